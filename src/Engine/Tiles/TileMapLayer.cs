namespace Demongate.Engine;

/// <summary>One layer of a tile map: a grid of raw cells (tile index plus flags, −1 empty), row 0 at the bottom.</summary>
public sealed class TileMapLayer
{
    private int[] cells;

    public TileMapLayer(int width, int height)
    {
        Width = width;
        Height = height;
        cells = new int[width * height];
        Array.Fill(cells, -1);
    }

    public int Width { get; private set; }
    public int Height { get; private set; }

    public bool Contains(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    /// <summary>The raw cell at (x, y), −1 when empty or outside the layer.</summary>
    public int GetRawTile(int x, int y) => Contains(x, y) ? cells[y * Width + x] : -1;

    public void SetRawTile(int x, int y, int raw)
    {
        if (Contains(x, y)) cells[y * Width + x] = raw;
    }

    /// <summary>The tile index at (x, y), −1 when empty or outside.</summary>
    public int GetTile(int x, int y) => TileFlags.TileOf(GetRawTile(x, y));

    /// <summary>Sets the tile index (−1 clears the cell), keeping the cell's flags.</summary>
    public void SetTile(int x, int y, int tile)
    {
        if (!Contains(x, y)) return;
        int i = y * Width + x;
        cells[i] = tile < 0 ? -1 : (tile & TileFlags.IndexMask) | TileFlags.FlagsOf(cells[i]);
    }

    /// <summary>Sets the flag bits of a non-empty cell.</summary>
    public void SetTileFlags(int x, int y, int flags)
    {
        if (!Contains(x, y)) return;
        int i = y * Width + x;
        if (cells[i] != -1) cells[i] = (cells[i] & TileFlags.IndexMask) | (flags & TileFlags.All);
    }

    public void Clear() => Array.Fill(cells, -1);

    public bool IsEmpty => Array.TrueForAll(cells, c => c == -1);
}
