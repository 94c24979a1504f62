using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Demongate.Engine;

/// <summary>
/// Draws a frame: the running drawables of the world layer that are in view through the world
/// camera, then the interface layer (see <see cref="DrawList"/>), into a render target of the
/// virtual screen's size, which is then shown at a whole-number scale with black bars. Sprites,
/// text and tile chunks all go through one sprite batch; the pictures share a few large textures
/// (<see cref="TexturePages"/>) and each chunk is drawn from a picture of it kept between frames
/// (<see cref="ChunkPictures"/>), so a frame is a few draw calls of a few hundred quads.
/// </summary>
internal sealed class MonoGameRenderer : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly SpriteBatch batch;
    private readonly TexturePages pages;
    private readonly ChunkPictures chunkPictures;
    private int frame;
    private readonly DrawList drawList = new();
    private readonly OpaqueCover cover = new();
    private RenderTarget2D? target;
    private char[] textScratch = new char[256];
    private bool batchOpen;
    private float cameraLeft, cameraTop;

    public MonoGameRenderer(GraphicsDevice device)
    {
        this.device = device;
        batch = new SpriteBatch(device);
        pages = new TexturePages(device);
        chunkPictures = new ChunkPictures(device, batch);
    }

    public RenderTarget2D? Target => target;

    /// <summary>Clear colour behind everything (the area no sprite covers).</summary>
    public XnaColor Background { get; set; } = XnaColor.Black;

    public void DrawFrame(EngineRuntime runtime)
    {
        var screen = runtime.Screen;
        EnsureTarget(screen.Width, screen.Height);
        frame++;
        drawList.Build(runtime.Renderables, runtime.Cameras.World, runtime.Cameras.Interface);
        PrepareChunks();
        device.SetRenderTarget(target);
        device.Clear(Background);
        DrawLayer(runtime.Cameras.World, 0, drawList.WorldCount);
        DrawDebugLines(runtime.DebugLines, runtime.Textures.White);
        DrawLayer(runtime.Cameras.Interface, drawList.WorldCount, drawList.Items.Length);
        CloseBatch();
        runtime.DebugLines.Clear();
        device.SetRenderTarget(null);
        device.Clear(XnaColor.Black);
        batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        batch.Draw(target, new Microsoft.Xna.Framework.Rectangle(screen.OffsetX, screen.OffsetY, screen.Width * screen.Scale, screen.Height * screen.Scale), XnaColor.White);
        batch.End();
    }

    /// <summary>Writes the last frame as a PNG, enlarged by <paramref name="scale"/>.</summary>
    public void SaveScreenshot(string path, int scale)
    {
        if (target == null) return;
        scale = Math.Max(1, scale);
        using var big = new RenderTarget2D(device, target.Width * scale, target.Height * scale);
        device.SetRenderTarget(big);
        batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        batch.Draw(target, new Microsoft.Xna.Framework.Rectangle(0, 0, big.Width, big.Height), XnaColor.White);
        batch.End();
        device.SetRenderTarget(null);
        GlFinish.Run();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        big.SaveAsPng(file, big.Width, big.Height);
    }

    public void Dispose()
    {
        target?.Dispose();
        chunkPictures.Dispose();
        batch.Dispose();
    }

    private void EnsureTarget(int width, int height)
    {
        if (target != null && target.Width == width && target.Height == height) return;
        target?.Dispose();
        target = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
    }

    /// <summary>
    /// Draws the items <paramref name="from"/> up to <paramref name="to"/> of the frame's draw list
    /// through <paramref name="cam"/>. Both layers are drawn in screen pixels, so the batch stays open
    /// from one to the next.
    /// </summary>
    private void DrawLayer(Camera cam, int from, int to)
    {
        // Whole-pixel camera: pixel art must not shimmer as the view scrolls.
        cameraLeft = MathF.Floor(cam.Left);
        cameraTop = MathF.Floor(cam.Bottom) + cam.Height;
        NoteOpaqueBands(from, to);
        var items = drawList.Items;
        for (int i = from; i < to; i++)
        {
            switch (items[i])
            {
                case SpriteRenderer sprite: DrawSprite(sprite, i); break;
                case TextMesh text: DrawText(text); break;
                case QuadMesh mesh: DrawMesh(mesh, i); break;
            }
        }
    }

    /// <summary>Notes where the opaque tiles of the chunks among the items <paramref name="from"/> up to <paramref name="to"/> fall on screen.</summary>
    private void NoteOpaqueBands(int from, int to)
    {
        cover.Clear();
        var items = drawList.Items;
        for (int i = from; i < to; i++)
        {
            if (items[i] is not QuadMesh { QuadCount: > 0 } mesh || mesh.Color.A < 1) continue;
            BandsOnScreen(mesh, out var corner, out var opaque);
            foreach (var area in opaque)
                cover.Add(Before(corner.X + area.Left), Before(corner.Y + area.Top), After(corner.X + area.Right, target!.Width),
                    After(corner.Y + area.Bottom, target.Height), i);
        }
    }

    /// <summary>An edge at or past the screen's edge reaches on for ever: nothing off the screen needs hiding.</summary>
    private static float Before(float edge) => edge <= 0 ? float.NegativeInfinity : edge;

    private static float After(float edge, int screenEdge) => edge >= screenEdge ? float.PositiveInfinity : edge;

    /// <summary>
    /// The bands of <paramref name="mesh"/>'s chunk picture to send this frame, with the screen point
    /// the page's corner falls on and the areas its opaque tiles fill; empty when the chunk is out of
    /// view or drawn tile by tile.
    /// </summary>
    private ReadOnlySpan<Microsoft.Xna.Framework.Rectangle> BandsOnScreen(QuadMesh mesh, out Vector2 corner, out ReadOnlySpan<Microsoft.Xna.Framework.Rectangle> opaque)
    {
        corner = default;
        opaque = [];
        var position = mesh.DrawPosition;
        float left = MathF.Floor(position.X) - cameraLeft, top = cameraTop - MathF.Floor(position.Y);
        if (mesh.QuadsWithin(top - target!.Height, top).Count <= 0) return [];
        var bands = chunkPictures.Bands(mesh, frame, out var slot, out opaque);
        if (bands.IsEmpty || mesh.WholePixelBox is not { } box) return [];
        corner = new Vector2(left + box.Left - slot.X, top - box.Bottom - box.Height - slot.Y);
        return bands;
    }

    private void OpenBatch()
    {
        if (batchOpen) return;
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        batchOpen = true;
    }

    private void CloseBatch()
    {
        if (!batchOpen) return;
        batch.End();
        batchOpen = false;
    }

    private Vector2 ToScreen(float worldX, float worldY) => new(MathF.Floor(worldX) - cameraLeft, cameraTop - MathF.Floor(worldY));

    private static XnaColor Premultiplied(Color c)
    {
        float a = Math.Clamp(c.A, 0, 1);
        return new XnaColor(c.R * a, c.G * a, c.B * a, a);
    }

    private void DrawSprite(SpriteRenderer sprite, int order)
    {
        var frame = sprite.Frame;
        if (frame == null || sprite.Color.A <= 0) return;
        var picture = Upload(frame.Texture);
        if (picture == null) return;
        var obj = sprite.SceneObject;
        var position = sprite.DrawPosition;
        var scale = obj.WorldScale;
        if (scale.X == 0 || scale.Y == 0) return;
        // A partly filled bar shows the left part of its picture; a one-pixel picture is stretched instead.
        int width = frame.Width;
        float fillStretch = 1;
        if (sprite.FillAmount < 1)
        {
            float exact = frame.Width * Math.Clamp(sprite.FillAmount, 0, 1);
            if (exact <= 0) return;
            width = Math.Max(1, (int)MathF.Ceiling(exact - 0.001f));
            fillStretch = exact / width;
        }
        var effects = SpriteEffects.None;
        float originX = frame.PivotX, originY = frame.PivotY;
        if (scale.X < 0)
        {
            effects |= SpriteEffects.FlipHorizontally;
            originX = width - originX;
        }
        if (scale.Y < 0)
        {
            effects |= SpriteEffects.FlipVertically;
            originY = frame.Height - originY;
        }
        var at = ToScreen(position.X, position.Y);
        int sourceY = picture.Y + frame.Y, height = frame.Height;
        if (cover.Count > 0 && obj.WorldRotation == 0)
        {
            // Rows an opaque tile band will hide are left out (flipped, the picture's rows run bottom up).
            float across = MathF.Abs(scale.X) * fillStretch, down = MathF.Abs(scale.Y);
            float spriteLeft = at.X - originX * across;
            if (cover.Clip(order, spriteLeft, spriteLeft + width * across, at.Y - originY * down, down, height, out int cutTop, out int cutBottom)) return;
            sourceY += (effects & SpriteEffects.FlipVertically) != 0 ? cutBottom : cutTop;
            height -= cutTop + cutBottom;
            originY -= cutTop;
        }
        OpenBatch();
        batch.Draw(picture.Sheet, at,
            new Microsoft.Xna.Framework.Rectangle(picture.X + frame.X, sourceY, width, height),
            Premultiplied(sprite.Color), -obj.WorldRotation * (MathF.PI / 180f), new Vector2(originX, originY),
            new Vector2(MathF.Abs(scale.X) * fillStretch, MathF.Abs(scale.Y)), effects, 0);
    }

    private void DrawText(TextMesh text)
    {
        var font = text.Font;
        if (font?.Image == null || text.Chars.Length == 0 || text.Color.A <= 0) return;
        var picture = Upload(font.Image);
        if (picture == null) return;
        int length = text.Chars.Length;
        if (textScratch.Length < length) textScratch = new char[Math.Max(length, textScratch.Length * 2)];
        text.Chars.CopyTo(0, textScratch, length);
        ReadOnlySpan<char> chars = textScratch.AsSpan(0, length);
        var position = text.DrawPosition;
        int s = Math.Max(1, text.PixelScale);
        var anchor = ToScreen(position.X, position.Y);
        float top = anchor.Y - MathF.Floor(BitmapFont.LineCount(chars) * font.LineHeight * s / 2f);
        OpenBatch();
        if (text.Shadow)
            DrawTextPass(chars, text.Alignment, font, picture, anchor.X + s, top + s, s, Premultiplied(text.ShadowColor.WithAlpha(text.ShadowColor.A * text.Color.A)));
        DrawTextPass(chars, text.Alignment, font, picture, anchor.X, top, s, Premultiplied(text.Color));
    }

    private void DrawTextPass(ReadOnlySpan<char> chars, TextAlignment alignment, BitmapFont font, PagedPicture picture, float anchorX, float top, int s, XnaColor color)
    {
        float penY = top;
        float penX = LineStartX(chars, alignment, font, anchorX, s);
        for (int i = 0; i < chars.Length; i++)
        {
            char c = chars[i];
            if (c == '\n')
            {
                penY += font.LineHeight * s;
                penX = LineStartX(chars[(i + 1)..], alignment, font, anchorX, s);
                continue;
            }
            if (!font.TryGetGlyph(c, out var g)) continue;
            if (g.Width > 0 && g.Height > 0)
                batch.Draw(picture.Sheet, new Vector2(penX + g.XOffset * s, penY + g.YOffset * s),
                    new Microsoft.Xna.Framework.Rectangle(picture.X + g.X, picture.Y + g.Y, g.Width, g.Height), color, 0, Vector2.Zero, s, SpriteEffects.None, 0);
            penX += g.Advance * s;
        }
    }

    private static float LineStartX(ReadOnlySpan<char> fromLineStart, TextAlignment alignment, BitmapFont font, float anchorX, int s)
    {
        if (alignment == TextAlignment.Left) return anchorX;
        int width = font.MeasureLine(fromLineStart) * s;
        return alignment == TextAlignment.Center ? MathF.Floor(anchorX - width / 2f) : anchorX - width;
    }

    /// <summary>Brings the pictures of the tile chunks in this frame up to date, before the frame's own drawing starts.</summary>
    private void PrepareChunks()
    {
        foreach (var item in drawList.Items)
            if (item is QuadMesh { Texture: { } texture, QuadCount: > 0 } mesh && mesh.Color.A > 0 && Upload(texture) is { } picture)
                chunkPictures.Prepare(mesh, picture, frame);
        chunkPictures.Finish();
    }

    private void DrawMesh(QuadMesh mesh, int order)
    {
        if (mesh.Texture == null || mesh.QuadCount == 0 || mesh.Color.A <= 0) return;
        var picture = Upload(mesh.Texture);
        if (picture == null) return;
        var position = mesh.DrawPosition;
        float left = MathF.Floor(position.X) - cameraLeft, top = cameraTop - MathF.Floor(position.Y);
        // Only the rows of a tile chunk that the view crosses are looked at, and only the quads in view sent.
        var (first, count) = mesh.QuadsWithin(top - target!.Height, top);
        if (count <= 0) return;
        // The tint multiplies colour and coverage alike, as tile chunks have always been drawn (a
        // translucent secret cover stays light over what lies behind it).
        var color = new XnaColor(mesh.Color.R, mesh.Color.G, mesh.Color.B, mesh.Color.A);
        OpenBatch();
        var bands = BandsOnScreen(mesh, out var corner, out _);
        if (!bands.IsEmpty)
        {
            foreach (var band in bands)
            {
                float bandX = corner.X + band.X, bandY = corner.Y + band.Y;
                if (bandX < target.Width && bandX + band.Width > 0 && bandY < target.Height && bandY + band.Height > 0)
                {
                    // A band behind opaque tiles drawn later (a wall behind the ground) leaves out the rows they hide.
                    if (cover.Clip(order, bandX, bandX + band.Width, bandY, 1, band.Height, out int cutTop, out int cutBottom)) continue;
                    var shown = new Microsoft.Xna.Framework.Rectangle(band.X, band.Y + cutTop, band.Width, band.Height - cutTop - cutBottom);
                    batch.Draw(chunkPictures.Page, new Vector2(bandX, bandY + cutTop), shown, color);
                }
            }
            return;
        }
        foreach (ref readonly var q in mesh.Quads.Slice(first, count))
        {
            float x = left + q.X, y = top - q.Y - q.Height;
            if (x >= target.Width || x + q.Width <= 0 || y >= target.Height || y + q.Height <= 0) continue;
            TileQuads.Draw(batch, picture, q, x, y, color);
        }
    }

    private void DrawDebugLines(DebugLines lines, Texture white)
    {
        if (lines.Pending.Count == 0) return;
        var picture = Upload(white);
        if (picture == null) return;
        OpenBatch();
        foreach (var line in lines.Pending)
        {
            var a = ToScreen(line.From.X, line.From.Y);
            var b = ToScreen(line.To.X, line.To.Y);
            var d = b - a;
            float length = d.Length();
            batch.Draw(picture.Sheet, a, new Microsoft.Xna.Framework.Rectangle(picture.X, picture.Y, 1, 1), Premultiplied(line.Color), MathF.Atan2(d.Y, d.X), Vector2.Zero, new Vector2(Math.Max(1, length), 1), SpriteEffects.None, 0);
        }
    }

    private PagedPicture? Upload(Texture texture)
    {
        if (texture.Gpu is PagedPicture uploaded && (texture.Pixels == null || texture.GpuVersion == texture.Version)) return uploaded;
        try
        {
            if (texture.Pixels != null)
            {
                // Made in code and changed while the game runs: a texture of its own, written again when it changes.
                var gpu = (texture.Gpu as PagedPicture)?.Sheet ?? new Texture2D(device, texture.Width, texture.Height);
                var premultiplied = new byte[texture.Pixels.Length];
                for (int i = 0; i < premultiplied.Length; i += 4)
                {
                    int a = texture.Pixels[i + 3];
                    premultiplied[i] = (byte)(texture.Pixels[i] * a / 255);
                    premultiplied[i + 1] = (byte)(texture.Pixels[i + 1] * a / 255);
                    premultiplied[i + 2] = (byte)(texture.Pixels[i + 2] * a / 255);
                    premultiplied[i + 3] = (byte)a;
                }
                gpu.SetData(premultiplied);
                var made = texture.Gpu as PagedPicture ?? new PagedPicture(gpu, 0, 0);
                texture.Gpu = made;
                texture.GpuVersion = texture.Version;
                return made;
            }
            // Decoded on a worker since the picture was named, when it was; only the upload is left.
            var decoding = texture.Decoding;
            texture.Decoding = null;
            var picture = decoding != null ? decoding.GetAwaiter().GetResult() : PictureDecoder.Decode(texture.SourcePath!);
            var placed = pages.Place(picture);
            texture.Gpu = placed;
            return placed;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A missing or broken picture file: logged once, then drawn as nothing.
            Log.Warn("texture " + texture.Name + " could not be loaded: " + e.Message);
            texture.Gpu = new PagedPicture(new Texture2D(device, 1, 1), 0, 0);
            return null;
        }
    }
}
