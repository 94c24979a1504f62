namespace Demongate.Forge.Maps.Reach;

/// <summary>
/// A cell the hero can come to rest in, in the game's own tile coordinates: column from the left,
/// row from the bottom of the map (the hero's feet are on the floor of this cell).
/// </summary>
public readonly record struct StandingPlace(int Column, int Row);
