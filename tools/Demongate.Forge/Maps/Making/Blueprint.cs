using Demongate.Forge.Maps.Checking;
using Demongate.World;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// A map under design: the ground of every cell (y down, as in the map file), the markers placed so
/// far, the cells under secret cover, cells kept for ways through, cells to keep free of decoration,
/// and the spots rooms offer.
/// </summary>
public sealed class Blueprint
{
    readonly Ground[] ground;
    readonly int[] markers;
    readonly bool[] secret;
    readonly bool[] bare;
    readonly bool[] claimed;

    public Blueprint(int width, int height)
    {
        Width = width;
        Height = height;
        ground = new Ground[width * height];
        markers = new int[width * height];
        secret = new bool[width * height];
        bare = new bool[width * height];
        claimed = new bool[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    public List<Spot> Spots { get; } = [];

    public bool Contains(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    /// <summary>The ground of a cell; outside the map counts as solid rock.</summary>
    public Ground this[int x, int y]
    {
        get => Contains(x, y) ? ground[y * Width + x] : Ground.Solid;
        set => ground[Index(x, y)] = value;
    }

    public int Marker(int x, int y) => Contains(x, y) ? markers[y * Width + x] : 0;

    public void SetMarker(int x, int y, int id) => markers[Index(x, y)] = id;

    /// <summary>Puts the gate marker on its lower-left tile and keeps its 4 × 4 space bare.</summary>
    public void PlaceGate(int x, int y)
    {
        SetMarker(x, y, LevelMarkers.Gate);
        for (var dy = 0; dy < GateRule.Size; dy++)
            for (var dx = 0; dx < GateRule.Size; dx++)
                if (Contains(x + dx, y - dy)) KeepBare(x + dx, y - dy);
    }

    public bool IsSecret(int x, int y) => Contains(x, y) && secret[y * Width + x];

    public void MarkSecret(int x, int y) => secret[Index(x, y)] = true;

    /// <summary>Kept free of decoration: doorways, the gate's space, marker cells.</summary>
    public bool IsBare(int x, int y) => !Contains(x, y) || bare[y * Width + x] || markers[y * Width + x] != 0;

    public void KeepBare(int x, int y) => bare[Index(x, y)] = true;

    /// <summary>Kept for a way through (a doorway and the floor before it, a landing, a ladder, a shaft, a secret passage): nothing else is built there, and it stays bare.</summary>
    public bool IsClaimed(int x, int y) => !Contains(x, y) || claimed[y * Width + x];

    public void Claim(int x, int y)
    {
        claimed[Index(x, y)] = true;
        KeepBare(x, y);
    }

    /// <summary>Open and not yet kept for anything: free to build on.</summary>
    public bool IsFree(int x, int y) => IsOpen(x, y) && !IsClaimed(x, y);

    public bool IsSolid(int x, int y) => this[x, y] is Ground.Solid or Ground.Pillar;

    public bool IsSlope(int x, int y) => this[x, y] is Ground.RisingLower or Ground.RisingUpper or Ground.FallingUpper or Ground.FallingLower;

    /// <summary>Solid as far as drawing goes: rock, slopes (which sit on rock) and secret passages (drawn as rock).</summary>
    public bool LooksSolid(int x, int y) => IsSolid(x, y) || IsSlope(x, y) || IsSecret(x, y);

    public bool IsOpen(int x, int y) => this[x, y] == Ground.Open;

    /// <summary>An open cell with a solid top under it.</summary>
    public bool IsOnSolidFloor(int x, int y) => IsOpen(x, y) && IsSolid(x, y + 1);

    int Index(int x, int y) => Contains(x, y)
        ? y * Width + x
        : throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) lies outside the {Width} × {Height} blueprint");
}
