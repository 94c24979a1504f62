namespace Demongate.Engine;

/// <summary>
/// Static textured geometry: many quads of one texture, built once (the tile map's chunks), of
/// which the renderer sends only those in view. Quad positions are in the object's local space,
/// y up. Change <see cref="Color"/> freely; change the quads only through <see cref="SetQuads"/>.
/// </summary>
public sealed class QuadMesh : Renderable
{
    private Quad[] quads = [];

    /// <summary>The quads' box in the object's units, kept as they are set; a mesh is drawn moved, never scaled.</summary>
    private float minX, minY, maxX = -1, maxY = -1;
    private bool rowsRising;
    private bool onWholePixels;

    /// <summary>One quad: a rectangle in local space and the texture rectangle (pixels, y from the top) it shows.</summary>
    public struct Quad
    {
        public float X, Y, Width, Height;
        public int SourceX, SourceY, SourceWidth, SourceHeight;
        public bool FlipX, FlipY, Rotate90;
    }

    public Texture? Texture
    {
        get => texture;
        set
        {
            texture = value;
            value?.DecodeAhead();
        }
    }

    private Texture? texture;

    /// <summary>Colour of every vertex (the secret cover turns translucent through this).</summary>
    public Color Color { get; set; } = Color.White;

    public ReadOnlySpan<Quad> Quads => quads;

    public int QuadCount => quads.Length;

    /// <summary>Bumped when the quads change.</summary>
    public int Version { get; private set; }

    public void SetQuads(ReadOnlySpan<Quad> newQuads)
    {
        quads = newQuads.ToArray();
        Version++;
        minX = minY = float.MaxValue;
        maxX = maxY = float.MinValue;
        rowsRising = true;
        onWholePixels = true;
        for (int i = 0; i < quads.Length; i++)
        {
            var q = quads[i];
            if (q.X != MathF.Floor(q.X) || q.Y != MathF.Floor(q.Y) || q.Width != MathF.Floor(q.Width) || q.Height != MathF.Floor(q.Height)) onWholePixels = false;
            if (i > 0 && (q.Y < quads[i - 1].Y || q.Height != quads[0].Height)) rowsRising = false;
            minX = Math.Min(minX, q.X);
            minY = Math.Min(minY, q.Y);
            maxX = Math.Max(maxX, q.X + q.Width);
            maxY = Math.Max(maxY, q.Y + q.Height);
        }
    }

    /// <summary>
    /// The stretch of quads that may reach into the band from <paramref name="bottom"/> to
    /// <paramref name="top"/> (the object's units): when the quads lie in rows of one height, lowest
    /// row first (as a tile chunk's do), only the rows in the band; otherwise all of them.
    /// </summary>
    internal (int First, int Count) QuadsWithin(float bottom, float top)
    {
        if (!rowsRising || quads.Length == 0) return (0, quads.Length);
        float height = quads[0].Height;
        int first = FirstAtOrAbove(bottom - height), end = FirstAtOrAbove(top);
        return (first, end - first);
    }

    /// <summary>The first quad whose bottom is above <paramref name="y"/> (the quads being in rising rows).</summary>
    private int FirstAtOrAbove(float y)
    {
        int low = 0, high = quads.Length;
        while (low < high)
        {
            int mid = (low + high) / 2;
            if (quads[mid].Y > y) high = mid;
            else low = mid + 1;
        }
        return low;
    }

    /// <summary>
    /// The box the quads cover in the object's units (left, bottom, width, height), when every quad
    /// lies on whole units; none otherwise.
    /// </summary>
    internal (int Left, int Bottom, int Width, int Height)? WholePixelBox =>
        onWholePixels && quads.Length > 0 ? ((int)minX, (int)minY, (int)(maxX - minX), (int)(maxY - minY)) : null;

    /// <summary>The renderer's picture of the mesh, kept while the mesh stays the same.</summary>
    internal int CacheSlot { get; set; } = -1;

    /// <summary>The last frame the renderer was asked to draw the mesh in.</summary>
    internal int SeenInFrame { get; set; } = -1;

    internal override bool MayOverlap(Vec3 position, float left, float bottom, float right, float top) =>
        position.X + maxX >= left && position.X + minX <= right && position.Y + maxY >= bottom && position.Y + minY <= top;
}
