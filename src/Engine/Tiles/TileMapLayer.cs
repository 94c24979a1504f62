namespace Demongate.Engine;

/// <summary>
/// One layer of a tile map: a grid of raw cells (tile index plus flags, −1 empty), row 0 at the
/// bottom, cut into chunks for drawing. A layer that holds nothing keeps no cell array at all
/// (see <see cref="Optimize"/>), and every write marks its chunk so that only changed chunks are rebuilt.
/// </summary>
public sealed class TileMapLayer
{
    private int[]? cells;
    private bool[] dirtyChunks = [];
    private bool anyDirty;

    public TileMapLayer(int width, int height, int chunkWidth = TileMap.DefaultPartitionSize, int chunkHeight = TileMap.DefaultPartitionSize) =>
        Create(width, height, chunkWidth, chunkHeight);

    public int Width { get; private set; }
    public int Height { get; private set; }
    public int ChunkWidth { get; private set; }
    public int ChunkHeight { get; private set; }
    public int ChunksAcross { get; private set; }
    public int ChunksDown { get; private set; }

    public bool Contains(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    /// <summary>The raw cell at (x, y), −1 when empty or outside the layer.</summary>
    public int GetRawTile(int x, int y) => cells != null && Contains(x, y) ? cells[y * Width + x] : -1;

    public void SetRawTile(int x, int y, int raw)
    {
        if (!Contains(x, y) || (cells == null && raw == -1)) return;
        cells ??= EmptyCells(Width * Height);
        cells[y * Width + x] = raw;
        MarkDirty(x, y);
    }

    /// <summary>The tile index at (x, y), −1 when empty or outside.</summary>
    public int GetTile(int x, int y) => TileFlags.TileOf(GetRawTile(x, y));

    /// <summary>Sets the tile index (−1 clears the cell), keeping the cell's flags.</summary>
    public void SetTile(int x, int y, int tile)
    {
        int raw = GetRawTile(x, y);
        SetRawTile(x, y, tile < 0 ? -1 : (tile & TileFlags.IndexMask) | TileFlags.FlagsOf(raw));
    }

    /// <summary>Sets the flag bits of a non-empty cell.</summary>
    public void SetTileFlags(int x, int y, int flags)
    {
        int raw = GetRawTile(x, y);
        if (raw != -1) SetRawTile(x, y, (raw & TileFlags.IndexMask) | (flags & TileFlags.All));
    }

    public void Clear()
    {
        if (cells == null) return;
        Array.Fill(cells, -1);
        MarkAllDirty();
    }

    public bool IsEmpty => cells == null || Array.TrueForAll(cells, c => c == -1);

    /// <summary>Compacts the layer: one that holds no tile gives up its cell array.</summary>
    public void Optimize()
    {
        if (cells != null && IsEmpty) cells = null;
    }

    /// <summary>Gives the layer a new size and chunk size, keeping the cells of the overlapping area.</summary>
    public void Resize(int width, int height, int chunkWidth, int chunkHeight)
    {
        var old = cells;
        int oldWidth = Width, oldHeight = Height;
        Create(width, height, chunkWidth, chunkHeight);
        if (old == null || Array.TrueForAll(old, c => c == -1)) return;
        cells = EmptyCells(width * height);
        GridCopy.Overlap(old, oldWidth, oldHeight, cells, width, height);
        Optimize();
    }

    /// <summary>True when a cell of chunk (cx, cy) changed since the chunk was last built.</summary>
    internal bool IsChunkDirty(int cx, int cy) => dirtyChunks[cy * ChunksAcross + cx];

    internal bool AnyChunkDirty => anyDirty;

    internal void MarkAllDirty()
    {
        Array.Fill(dirtyChunks, true);
        anyDirty = true;
    }

    internal void ClearDirty()
    {
        Array.Clear(dirtyChunks);
        anyDirty = false;
    }

    private void Create(int width, int height, int chunkWidth, int chunkHeight)
    {
        if (width < 0 || height < 0) throw new ArgumentOutOfRangeException(nameof(width), width + " x " + height + " is not a layer size");
        if (chunkWidth < 1 || chunkHeight < 1) throw new ArgumentOutOfRangeException(nameof(chunkWidth), chunkWidth + " x " + chunkHeight + " is not a chunk size");
        Width = width;
        Height = height;
        ChunkWidth = chunkWidth;
        ChunkHeight = chunkHeight;
        ChunksAcross = (width + chunkWidth - 1) / chunkWidth;
        ChunksDown = (height + chunkHeight - 1) / chunkHeight;
        cells = null;
        dirtyChunks = new bool[ChunksAcross * ChunksDown];
        MarkAllDirty();
    }

    private void MarkDirty(int x, int y)
    {
        dirtyChunks[y / ChunkHeight * ChunksAcross + x / ChunkWidth] = true;
        anyDirty = true;
    }

    private static int[] EmptyCells(int count)
    {
        var array = new int[count];
        Array.Fill(array, -1);
        return array;
    }
}
