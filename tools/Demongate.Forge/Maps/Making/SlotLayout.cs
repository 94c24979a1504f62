namespace Demongate.Forge.Maps.Making;

/// <summary>
/// A dungeon's plan: a grid of 13 × 10 slots, the doorways between neighbouring slots, and the rooms
/// (groups of slots) that will each get one room piece.
/// </summary>
public sealed class SlotLayout
{
    readonly SideDoor[,] across;
    readonly bool[,] down;

    public SlotLayout(int slotsAcross, int slotsDown)
    {
        Across = slotsAcross;
        Down = slotsDown;
        across = new SideDoor[slotsAcross, slotsDown];
        down = new bool[slotsAcross, slotsDown];
    }

    public int Across { get; }

    public int Down { get; }

    public List<SlotGroup> Groups { get; } = [];

    /// <summary>The doorway between slot (x, y) and the slot to its right.</summary>
    public SideDoor RightOf(int x, int y) => x >= 0 && x < Across - 1 && y >= 0 && y < Down ? across[x, y] : SideDoor.None;

    public void SetRightOf(int x, int y, SideDoor door) => across[x, y] = door;

    /// <summary>Whether a shaft joins slot (x, y) and the slot below it.</summary>
    public bool Below(int x, int y) => x >= 0 && x < Across && y >= 0 && y < Down - 1 && down[x, y];

    public void SetBelow(int x, int y, bool shaft) => down[x, y] = shaft;

    public bool Connected(int x, int y, int nx, int ny) =>
        nx == x + 1 ? RightOf(x, y) != SideDoor.None
        : nx == x - 1 ? RightOf(nx, y) != SideDoor.None
        : ny == y + 1 ? Below(x, y)
        : ny == y - 1 && Below(x, ny);

    public SlotGroup GroupAt(int x, int y) => Groups.First(group => group.Covers(x, y));

    /// <summary>The doorways a room needs, numbered by slot along each side as room pieces number them.</summary>
    public HashSet<Door> DoorsOf(SlotGroup group)
    {
        var doors = new HashSet<Door>();
        for (var j = 0; j < group.Down; j++)
        {
            var y = group.Y + j;
            if (RightOf(group.X - 1, y) is var left and not SideDoor.None) doors.Add(new Door(DoorSide.Left, j, left == SideDoor.High));
            if (RightOf(group.X + group.Across - 1, y) is var right and not SideDoor.None) doors.Add(new Door(DoorSide.Right, j, right == SideDoor.High));
        }
        for (var i = 0; i < group.Across; i++)
        {
            var x = group.X + i;
            if (Below(x, group.Y - 1)) doors.Add(new Door(DoorSide.Up, i));
            if (Below(x, group.Y + group.Down - 1)) doors.Add(new Door(DoorSide.Down, i));
        }
        return doors;
    }

    /// <summary>The rooms joined to this one by a doorway.</summary>
    public IEnumerable<SlotGroup> Neighbours(SlotGroup group)
    {
        var found = new HashSet<SlotGroup>();
        for (var x = group.X; x < group.X + group.Across; x++)
            for (var y = group.Y; y < group.Y + group.Down; y++)
                foreach (var (nx, ny) in (ReadOnlySpan<(int, int)>)[(x - 1, y), (x + 1, y), (x, y - 1), (x, y + 1)])
                    if (nx >= 0 && ny >= 0 && nx < Across && ny < Down && !group.Covers(nx, ny) && Connected(x, y, nx, ny))
                        found.Add(GroupAt(nx, ny));
        return found;
    }

    /// <summary>How many doorways away every room is from <paramref name="from"/>.</summary>
    public Dictionary<SlotGroup, int> Distances(SlotGroup from)
    {
        var distances = new Dictionary<SlotGroup, int> { [from] = 0 };
        var open = new Queue<SlotGroup>([from]);
        while (open.TryDequeue(out var group))
            foreach (var next in Neighbours(group))
                if (distances.TryAdd(next, distances[group] + 1)) open.Enqueue(next);
        return distances;
    }
}
