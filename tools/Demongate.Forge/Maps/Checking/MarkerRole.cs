namespace Demongate.Forge.Maps.Checking;

/// <summary>A marker id the game spawns something for: its name in messages and its footing.</summary>
public sealed record MarkerRole(int Id, string Name, MarkerFooting Footing);
