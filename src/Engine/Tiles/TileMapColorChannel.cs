namespace Demongate.Engine;

/// <summary>
/// Colours at the corners of a tile map's cells: (width + 1) × (height + 1) entries, corner (0, 0)
/// at the map's lower-left. White everywhere until a colour is set; a channel that is all white
/// keeps no array (see <see cref="Optimize"/>). It travels with the map through resizes; the chunk
/// meshes are tinted per layer (<see cref="TileMap.SetRenderColor"/>), not per corner.
/// </summary>
public sealed class TileMapColorChannel
{
    private Color[]? colors;

    public TileMapColorChannel(int tilesWide, int tilesHigh) => Create(tilesWide, tilesHigh);

    /// <summary>Corners across: the map's width + 1.</summary>
    public int Width { get; private set; }

    /// <summary>Corners down: the map's height + 1.</summary>
    public int Height { get; private set; }

    public bool Contains(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    /// <summary>The colour of corner (x, y); white when unset or outside.</summary>
    public Color GetColor(int x, int y) => colors != null && Contains(x, y) ? colors[y * Width + x] : Color.White;

    public void SetColor(int x, int y, Color color)
    {
        if (!Contains(x, y) || (colors == null && color == Color.White)) return;
        colors ??= WhiteColors(Width * Height);
        colors[y * Width + x] = color;
    }

    public void Clear()
    {
        if (colors != null) Array.Fill(colors, Color.White);
    }

    public bool IsEmpty => colors == null || Array.TrueForAll(colors, c => c == Color.White);

    /// <summary>Compacts the channel: one that is all white gives up its array.</summary>
    public void Optimize()
    {
        if (colors != null && IsEmpty) colors = null;
    }

    /// <summary>Sizes the channel for a map of <paramref name="tilesWide"/> × <paramref name="tilesHigh"/>, keeping the overlapping corners.</summary>
    public void Resize(int tilesWide, int tilesHigh)
    {
        var old = colors;
        int oldWidth = Width, oldHeight = Height;
        Create(tilesWide, tilesHigh);
        if (old == null || Array.TrueForAll(old, c => c == Color.White)) return;
        colors = WhiteColors(Width * Height);
        GridCopy.Overlap(old, oldWidth, oldHeight, colors, Width, Height);
        Optimize();
    }

    private void Create(int tilesWide, int tilesHigh)
    {
        if (tilesWide < 0 || tilesHigh < 0) throw new ArgumentOutOfRangeException(nameof(tilesWide), tilesWide + " x " + tilesHigh + " is not a map size");
        Width = tilesWide + 1;
        Height = tilesHigh + 1;
        colors = null;
    }

    private static Color[] WhiteColors(int count)
    {
        var array = new Color[count];
        Array.Fill(array, Color.White);
        return array;
    }
}
