namespace Demongate.World;

/// <summary>
/// The collision kind of every terrain tile id (0–164): 1 open, 2 solid, 3/4 rising slope lower/upper
/// half, 5/6 falling slope upper/lower half, 7 one-way platform, 0 unclassified (acts as open).
/// </summary>
public sealed class TileInfo
{
    public const int Unclassified = 0;
    public const int Open = 1;
    public const int Solid = 2;
    public const int RisingSlopeLower = 3;
    public const int RisingSlopeUpper = 4;
    public const int FallingSlopeUpper = 5;
    public const int FallingSlopeLower = 6;
    public const int Platform = 7;

    public const int TileCount = 165;

    /// <summary>(first id, last id, kind) ranges that make up the table.</summary>
    private static readonly (int First, int Last, int Kind)[] Ranges =
    [
        (0, 0, Open), (1, 13, Solid), (14, 16, Platform), (17, 19, Open), (20, 20, RisingSlopeLower),
        (21, 21, RisingSlopeUpper), (22, 22, FallingSlopeUpper), (23, 23, FallingSlopeLower), (24, 28, Solid),
        (29, 32, Platform), (33, 59, Open), (60, 99, Solid), (100, 100, Unclassified), (101, 106, Solid),
        (107, 109, RisingSlopeLower), (110, 121, Open), (122, 122, RisingSlopeLower), (123, 126, Open),
        (127, 127, RisingSlopeLower), (128, 135, Solid), (136, 138, RisingSlopeLower), (139, 147, Open),
        (148, 148, RisingSlopeLower), (149, 163, Open), (164, 164, Unclassified),
    ];

    /// <summary>Collision kind by terrain tile id.</summary>
    public readonly int[] tileData = new int[TileCount];

    public TileInfo()
    {
        foreach (var (first, last, kind) in Ranges)
            for (int id = first; id <= last; id++) tileData[id] = kind;
    }

    /// <summary>The kind of a tile id; ids outside the table act as open space.</summary>
    public int KindOf(int id) => (uint)id < TileCount ? tileData[id] : Open;
}
