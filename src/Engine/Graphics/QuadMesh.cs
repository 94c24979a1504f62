namespace Demongate.Engine;

/// <summary>
/// Static textured geometry: many quads of one texture, built once and drawn in one call
/// (the tile map's chunks). Quad positions are in the object's local space, y up. Change
/// <see cref="Color"/> freely; change the quads only through <see cref="SetQuads"/>, which the
/// renderer notices and uploads again.
/// </summary>
public sealed class QuadMesh : Renderable
{
    private Quad[] quads = [];

    /// <summary>The quads' box in the object's units, kept as they are set; a mesh is drawn moved, never scaled.</summary>
    private float minX, minY, maxX = -1, maxY = -1;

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

    /// <summary>The renderer's uploaded copy.</summary>
    internal object? GpuCache { get; set; }

    public void SetQuads(ReadOnlySpan<Quad> newQuads)
    {
        quads = newQuads.ToArray();
        Version++;
        minX = minY = float.MaxValue;
        maxX = maxY = float.MinValue;
        foreach (var q in quads)
        {
            minX = Math.Min(minX, q.X);
            minY = Math.Min(minY, q.Y);
            maxX = Math.Max(maxX, q.X + q.Width);
            maxY = Math.Max(maxY, q.Y + q.Height);
        }
    }

    internal override bool MayOverlap(Vec3 position, float left, float bottom, float right, float top) =>
        position.X + maxX >= left && position.X + minX <= right && position.Y + maxY >= bottom && position.Y + minY <= top;
}
