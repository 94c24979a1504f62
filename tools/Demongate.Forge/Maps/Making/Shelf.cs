namespace Demongate.Forge.Maps.Making;

/// <summary>
/// A ledge of rock out from one wall of a tall room, splitting it into an upper and a lower floor:
/// the rock is on <see cref="Row"/> from column <see cref="First"/> to <see cref="Last"/>.
/// </summary>
public readonly record struct Shelf(WallSide Side, int Row, int First, int Last)
{
    /// <summary>The row the hero stands in on top of it.</summary>
    public int Standing => Row - 1;
}
