namespace Demongate.Core;

/// <summary>One registry entry: a template with its name and the object-layer tile id that spawns it.</summary>
public sealed record PrefabMapping(string name, int tileID, ObjectTemplate template);
