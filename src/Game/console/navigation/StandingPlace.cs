namespace Demongate.DevConsole;

/// <summary>
/// A cell the hero can come to rest in: column from the left, row from the bottom of the map. His
/// feet are on the floor of the cell, or on the slope it holds.
/// </summary>
public readonly record struct StandingPlace(int Column, int Row)
{
    public override string ToString() => "(" + Column + ", " + Row + ")";
}
