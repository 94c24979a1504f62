namespace Demongate.Forge.Maps.Making;

/// <summary>
/// A dungeon's rooms and how they may be joined: the map's size, every room, every pair of rooms
/// near enough across a wall or a floor to be joined, and the passages chosen among them.
/// </summary>
public sealed class FloorPlan(int width, int height, IReadOnlyList<Room> rooms, IReadOnlyList<RoomLink> links)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public IReadOnlyList<Room> Rooms { get; } = rooms;

    public IReadOnlyList<RoomLink> Links { get; } = links;

    public List<Passage> Passages { get; } = [];

    /// <summary>The rooms joined to <paramref name="room"/> by a passage.</summary>
    public IEnumerable<Room> Neighbours(Room room) =>
        Passages.Where(p => p.Link.First == room || p.Link.Second == room).Select(p => p.Link.Other(room));

    /// <summary>How many passages away every room is from <paramref name="from"/>.</summary>
    public Dictionary<Room, int> Distances(Room from)
    {
        var distances = new Dictionary<Room, int> { [from] = 0 };
        var open = new Queue<Room>([from]);
        while (open.TryDequeue(out var room))
            foreach (var next in Neighbours(room))
                if (distances.TryAdd(next, distances[room] + 1)) open.Enqueue(next);
        return distances;
    }

    /// <summary>The room whose interior holds the cell, if any.</summary>
    public Room? RoomAt(int x, int y) => Rooms.FirstOrDefault(room => room.Interior.Contains(x, y));
}
