namespace Demongate.Forge.Maps.Making;

/// <summary>
/// A hand-designed room, one or more 13 × 10 slots, drawn as text. Besides the ground letters of
/// <see cref="SketchGround"/>: door letters on the edges at the standard places, open when the door
/// is used and rock when not ('L'/'l' left low/high, 'R'/'r' right, 'U' up, 'D' down, and the same
/// letters inside a room for the tunnel behind a door); 'u' a platform only when the up door above
/// it is used (the top rung of a ladder); spots '*' item, 'e' enemy, 'g' gate; '^' spikes; '$' a
/// secret passage under cover and 'x' its reward; '?' rock or open at random.
/// </summary>
public sealed class RoomPiece
{
    public const int SlotWidth = 13;
    public const int SlotHeight = 10;
    const int GateWidth = 4;

    /// <summary>Where door letters go along a slot's edge: side doors by row, up and down doors by column.</summary>
    public static readonly (int First, int Last) LowDoorRows = (6, 8);
    public static readonly (int First, int Last) HighDoorRows = (2, 4);
    public static readonly (int First, int Last) ShaftColumns = (5, 7);

    public RoomPiece(string name, int weight, IReadOnlyList<string> rows, string? family = null)
    {
        Name = name;
        Family = family ?? name;
        Weight = weight;
        Rows = rows;
        if (rows.Count == 0 || rows.Count % SlotHeight != 0 || rows.Any(r => r.Length != rows[0].Length || r.Length % SlotWidth != 0))
            throw new ArgumentException($"room \"{name}\" is not a whole number of {SlotWidth} × {SlotHeight} slots");
        for (var y = 0; y < rows.Count; y++) SketchGround.RequirePairs(rows[y], y, $"room \"{name}\"");
        Doors = ReadDoors();
        var letters = string.Concat(rows);
        HasGate = letters.Contains('g');
        HasSecret = letters.Contains('$');
        HasSpikes = letters.Contains('^');
    }

    public string Name { get; }

    /// <summary>The room this one was drawn as: itself, or the room it mirrors.</summary>
    public string Family { get; }

    public int Weight { get; }

    public IReadOnlyList<string> Rows { get; }

    public int Across => Rows[0].Length / SlotWidth;

    public int Down => Rows.Count / SlotHeight;

    public IReadOnlySet<Door> Doors { get; }

    public bool HasGate { get; }

    public bool HasSecret { get; }

    public bool HasSpikes { get; }

    /// <summary>
    /// The same room flipped left to right: slopes turn round, left doors become right doors, and a
    /// gate spot moves to the new lower-left corner of its space.
    /// </summary>
    public RoomPiece Mirrored() => new($"{Name} (mirrored)", Weight, [.. Rows.Select(MirrorRow)], Family);

    static string MirrorRow(string row)
    {
        var letters = row.Reverse().Select(MirrorLetter).ToArray();
        for (var x = 0; x < letters.Length; x++)
            if (letters[x] == 'g') (letters[x], letters[x - GateWidth + 1]) = ('.', 'g');
        return new string(letters);
    }

    /// <summary>The door a door letter at (x, y) belongs to.</summary>
    public static Door DoorOf(char letter, int x, int y) => letter switch
    {
        'L' => new Door(DoorSide.Left, y / SlotHeight),
        'l' => new Door(DoorSide.Left, y / SlotHeight, true),
        'R' => new Door(DoorSide.Right, y / SlotHeight),
        'r' => new Door(DoorSide.Right, y / SlotHeight, true),
        'U' or 'u' => new Door(DoorSide.Up, x / SlotWidth),
        'D' => new Door(DoorSide.Down, x / SlotWidth),
        _ => throw new ArgumentOutOfRangeException(nameof(letter), letter, "not a door letter"),
    };

    public static bool IsDoorLetter(char letter) => letter is 'L' or 'l' or 'R' or 'r' or 'U' or 'D';

    static char MirrorLetter(char letter) => letter switch
    {
        'L' => 'R',
        'R' => 'L',
        'l' => 'r',
        'r' => 'l',
        _ => SketchGround.Mirror(letter),
    };

    HashSet<Door> ReadDoors()
    {
        var doors = new HashSet<Door>();
        var (width, height) = (Rows[0].Length, Rows.Count);
        for (var slot = 0; slot < Down; slot++)
        {
            AddSideDoor(doors, 0, slot, 'L', LowDoorRows);
            AddSideDoor(doors, 0, slot, 'l', HighDoorRows);
            AddSideDoor(doors, width - 1, slot, 'R', LowDoorRows);
            AddSideDoor(doors, width - 1, slot, 'r', HighDoorRows);
        }
        for (var slot = 0; slot < Across; slot++)
        {
            AddShaft(doors, 0, slot, 'U');
            AddShaft(doors, height - 1, slot, 'D');
        }
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                if (IsDoorLetter(Rows[y][x]) && !doors.Contains(DoorOf(Rows[y][x], x, y)))
                    throw new ArgumentException($"room \"{Name}\": '{Rows[y][x]}' at ({x}, {y}) belongs to no doorway on the edge");
        return doors;
    }

    void AddSideDoor(HashSet<Door> doors, int x, int slot, char letter, (int First, int Last) rows)
    {
        var cells = Enumerable.Range(slot * SlotHeight + rows.First, rows.Last - rows.First + 1).Select(y => Rows[y][x]).ToList();
        if (cells.All(c => c == letter)) doors.Add(DoorOf(letter, x, slot * SlotHeight));
        else if (cells.Any(c => c == letter)) throw new ArgumentException($"room \"{Name}\": door '{letter}' on column {x} must fill rows {rows.First}-{rows.Last} of its slot");
    }

    void AddShaft(HashSet<Door> doors, int y, int slot, char letter)
    {
        var cells = Enumerable.Range(slot * SlotWidth + ShaftColumns.First, ShaftColumns.Last - ShaftColumns.First + 1).Select(x => Rows[y][x]).ToList();
        if (cells.All(c => c == letter)) doors.Add(DoorOf(letter, slot * SlotWidth, y));
        else if (cells.Any(c => c == letter)) throw new ArgumentException($"room \"{Name}\": door '{letter}' on row {y} must fill columns {ShaftColumns.First}-{ShaftColumns.Last} of its slot");
    }
}
