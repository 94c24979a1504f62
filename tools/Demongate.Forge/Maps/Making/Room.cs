namespace Demongate.Forge.Maps.Making;

/// <summary>
/// One room of a dungeon: its open interior (the hero stands on its bottom row, over the rock of
/// the floor below), its shape, and the shelves that split it into floors.
/// </summary>
public sealed class Room(int index, TileArea interior, RoomShape shape)
{
    public int Index { get; } = index;

    public TileArea Interior { get; } = interior;

    public RoomShape Shape { get; } = shape;

    /// <summary>The row the hero stands in on the room's floor.</summary>
    public int Floor => Interior.Bottom;

    public List<Shelf> Shelves { get; } = [];

    /// <summary>The rows the hero can stand in against a wall: the floor and every shelf out from that wall, highest first.</summary>
    public IEnumerable<int> LevelsAt(WallSide side) =>
        Shelves.Where(s => s.Side == side).Select(s => s.Standing).Append(Floor).OrderBy(row => row);

    /// <summary>The column just inside a wall.</summary>
    public int InsideOf(WallSide side) => side == WallSide.Left ? Interior.X : Interior.Right;
}
