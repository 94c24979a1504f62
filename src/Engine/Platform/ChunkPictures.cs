using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Demongate.Engine;

/// <summary>
/// Keeps a picture of each tile chunk in view, drawn once into a slot of one shared render target
/// and again only when the chunk changes, so a frame sends a few quads per chunk instead of one
/// per tile. The tiles of a chunk never overlap, so the picture blended as a whole looks exactly like
/// its tiles blended one by one. Only the bands of rows that hold tiles are sent, each as wide as
/// its tiles reach, so the empty parts of a chunk cost nothing. The slot least recently drawn is
/// reused. A chunk gets a picture when it is drawn a second frame running, so one that only
/// flashes past costs no picture, and the first frame of a level waits for none. Until then, and
/// when it is too large for a slot or its quads are not on whole pixels, it is drawn tile by tile.
/// </summary>
internal sealed class ChunkPictures(GraphicsDevice device, SpriteBatch batch) : IDisposable
{
    /// <summary>A slot holds a chunk of 16 × 16 tiles of 32 pixels, with half a tile to spare for staggered rows.</summary>
    public const int SlotSize = 544;
    /// <summary>Room for twelve chunks: the view crosses at most six of a layer. A larger page costs start-up time to make.</summary>
    public const int PageWidth = 4 * SlotSize, PageHeight = 3 * SlotSize;
    private const int Across = PageWidth / SlotSize;

    /// <summary>At most this many bands are kept for a chunk; a chunk with more is sent as one picture.</summary>
    private const int MaxBands = 64;

    private readonly Slot[] slots = new Slot[Across * (PageHeight / SlotSize)];
    private readonly XnaRectangle[] bands = new XnaRectangle[Across * (PageHeight / SlotSize) * MaxBands];
    private readonly XnaRectangle[] opaqueAreas = new XnaRectangle[Across * (PageHeight / SlotSize) * MaxBands];
    private readonly int[] opaqueCounts = new int[Across * (PageHeight / SlotSize)];
    private readonly int[] bandCounts = new int[Across * (PageHeight / SlotSize)];
    private RenderTarget2D? page;
    private Texture2D? clear;
    private bool drawing;

    private struct Slot
    {
        public QuadMesh? Mesh;
        public PagedPicture? Picture;
        public int Version;
        public int LastFrame;
    }

    public Texture2D? Page => page;

    /// <summary>
    /// Makes sure <paramref name="mesh"/> has an up-to-date picture for frame <paramref name="frame"/>,
    /// drawing it when needed. Call <see cref="Finish"/> after the last chunk of the frame.
    /// </summary>
    public void Prepare(QuadMesh mesh, PagedPicture picture, int frame)
    {
        bool seenBefore = mesh.SeenInFrame == frame - 1;
        mesh.SeenInFrame = frame;
        if (mesh.WholePixelBox is not { } box || box.Width > SlotSize || box.Height > SlotSize) return;
        int s = mesh.CacheSlot;
        if (s >= 0 && ReferenceEquals(slots[s].Mesh, mesh))
        {
            slots[s].LastFrame = frame;
            if (slots[s].Version == mesh.Version && ReferenceEquals(slots[s].Picture, picture)) return;
        }
        else
        {
            if (!seenBefore) return;
            s = FreeSlot(frame);
            if (s < 0) return;
            if (slots[s].Mesh is { } previous) previous.CacheSlot = -1;
            mesh.CacheSlot = s;
        }
        slots[s] = new Slot { Mesh = mesh, Picture = picture, Version = mesh.Version, LastFrame = frame };
        var area = SlotArea(s, box.Width, box.Height);
        Draw(mesh, picture, area, box);
        bandCounts[s] = ChunkBands.Find(mesh.Quads, area, box, bands.AsSpan(s * MaxBands, MaxBands));
        opaqueCounts[s] = ChunkBands.FindOpaque(mesh.Quads, area, box, picture.Opacity, opaqueAreas.AsSpan(s * MaxBands, MaxBands));
    }

    /// <summary>Ends the drawing of this frame's new chunk pictures, if any.</summary>
    public void Finish()
    {
        if (!drawing) return;
        batch.End();
        drawing = false;
    }

    /// <summary>
    /// The bands of <paramref name="mesh"/>'s picture this frame, each an area of the page placed
    /// as far from the picture's top-left corner as from the slot's, with the areas of the page its
    /// opaque tiles fill (they hide what lies behind them); empty when it has no picture.
    /// </summary>
    public ReadOnlySpan<XnaRectangle> Bands(QuadMesh mesh, int frame, out XnaRectangle slot, out ReadOnlySpan<XnaRectangle> opaque)
    {
        slot = default;
        opaque = [];
        int s = mesh.CacheSlot;
        if (s < 0 || !ReferenceEquals(slots[s].Mesh, mesh) || slots[s].LastFrame != frame || mesh.WholePixelBox is not { } box) return [];
        slot = SlotArea(s, box.Width, box.Height);
        opaque = opaqueAreas.AsSpan(s * MaxBands, opaqueCounts[s]);
        return bands.AsSpan(s * MaxBands, bandCounts[s]);
    }

    public void Dispose()
    {
        page?.Dispose();
        clear?.Dispose();
    }

    private int FreeSlot(int frame)
    {
        int best = -1;
        for (int i = 0; i < slots.Length; i++)
        {
            if (slots[i].Mesh == null) return i;
            if (slots[i].LastFrame < frame && (best < 0 || slots[i].LastFrame < slots[best].LastFrame)) best = i;
        }
        return best;
    }

    private static XnaRectangle SlotArea(int s, int width, int height) => new(s % Across * SlotSize, s / Across * SlotSize, width, height);

    private void Draw(QuadMesh mesh, PagedPicture picture, XnaRectangle area, (int Left, int Bottom, int Width, int Height) box)
    {
        if (!drawing)
        {
            page ??= new RenderTarget2D(device, PageWidth, PageHeight, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
            if (clear == null)
            {
                clear = new Texture2D(device, 1, 1);
                clear.SetData([XnaColor.Transparent]);
            }
            device.SetRenderTarget(page);
            // Copied as they are: the tiles do not overlap, and blending waits for the chunk's own quad.
            batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
            drawing = true;
        }
        batch.Draw(clear, area, XnaColor.White);
        int top = box.Bottom + box.Height;
        foreach (ref readonly var q in mesh.Quads)
            TileQuads.Draw(batch, picture, q, area.X + q.X - box.Left, area.Y + top - q.Y - q.Height, XnaColor.White);
    }
}
