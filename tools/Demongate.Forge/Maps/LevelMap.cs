using Demongate.World;

namespace Demongate.Forge.Maps;

/// <summary>
/// A level as the game reads it: the terrain layer ("Tiles") and the object layer ("Objects") of
/// global tile ids, both <see cref="Width"/> × <see cref="Height"/>. Cells are addressed as in the
/// Tiled editor: column x from the left, row y from the top. Cells outside the map are empty.
/// </summary>
public sealed class LevelMap
{

    readonly uint[] terrain;
    readonly uint[] objects;

    public LevelMap(int width, int height)
        : this(width, height, new uint[width * height], new uint[width * height])
    {
    }

    public LevelMap(int width, int height, uint[] terrain, uint[] objects)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (terrain.Length != width * height || objects.Length != width * height)
            throw new ArgumentException($"both layers need {width} × {height} cells");
        Width = width;
        Height = height;
        this.terrain = terrain;
        this.objects = objects;
    }

    public int Width { get; }

    public int Height { get; }

    public bool Contains(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    public uint TerrainGid(int x, int y) => Contains(x, y) ? terrain[y * Width + x] : 0;

    public uint ObjectGid(int x, int y) => Contains(x, y) ? objects[y * Width + x] : 0;

    public int TerrainId(int x, int y) => TileGid.IdOf(TerrainGid(x, y));

    public int ObjectId(int x, int y) => TileGid.IdOf(ObjectGid(x, y));

    public void SetTerrain(int x, int y, uint gid) => terrain[Index(x, y)] = gid;

    public void SetObject(int x, int y, uint gid) => objects[Index(x, y)] = gid;

    /// <summary>The game's own collision table.</summary>
    static readonly TileInfo Kinds = new();

    /// <summary>The game's collision kind of a terrain id; ids past the terrain range are unclassified.</summary>
    public static int KindOf(int id) => id <= TerrainTiles.LastTerrainId ? Kinds.KindOf(id) : TileInfo.Unclassified;

    /// <summary>How the game collides with the terrain cell; ids the game has no entry for behave as open.</summary>
    public int Kind(int x, int y) => KindOf(TerrainId(x, y));

    public bool IsSolid(int x, int y) => Kind(x, y) == TileInfo.Solid;

    /// <summary>A top the hero can stand on: solid ground or a one-way platform.</summary>
    public bool IsFloor(int x, int y) => Kind(x, y) is TileInfo.Solid or TileInfo.Platform;

    public static bool IsSlope(int kind) =>
        kind is TileInfo.RisingSlopeLower or TileInfo.RisingSlopeUpper or TileInfo.FallingSlopeUpper or TileInfo.FallingSlopeLower;

    /// <summary>The hero can stand in this cell on flat ground: it is passable and has a floor under it.</summary>
    public bool IsStandable(int x, int y) => IsPassable(x, y) && IsFloor(x, y + 1);

    /// <summary>Neither solid nor a slope: the hero's body can be in it.</summary>
    public bool IsPassable(int x, int y)
    {
        var kind = Kind(x, y);
        return kind != TileInfo.Solid && !IsSlope(kind);
    }

    /// <summary>Every cell the hero can stand in on flat ground, row by row from the top.</summary>
    public IEnumerable<(int X, int Y)> StandableCells()
    {
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
                if (IsStandable(x, y)) yield return (x, y);
    }

    public uint[] TerrainCells() => (uint[])terrain.Clone();

    public uint[] ObjectCells() => (uint[])objects.Clone();

    int Index(int x, int y) => Contains(x, y)
        ? y * Width + x
        : throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) lies outside the {Width} × {Height} map");
}
