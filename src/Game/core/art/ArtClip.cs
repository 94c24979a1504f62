namespace Demongate.Core;

/// <summary>A clip the game plays, and how many pictures it shows of it.</summary>
public readonly record struct ArtClip(string Name, int Pictures);
