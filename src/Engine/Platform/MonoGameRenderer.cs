using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Demongate.Engine;

/// <summary>
/// Draws a frame: the running drawables of the world layer that are in view through the world
/// camera, then the interface layer (see <see cref="DrawList"/>), into a render target of the
/// virtual screen's size, which is then shown at a whole-number scale with black bars. Sprites and text go through one sprite batch; static quad
/// meshes (tile chunks) are uploaded once and drawn in one call each.
/// </summary>
internal sealed class MonoGameRenderer : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly SpriteBatch batch;
    private readonly BasicEffect meshEffect;
    private readonly DrawList drawList = new();
    private RenderTarget2D? target;
    private char[] textScratch = new char[256];
    private bool batchOpen;
    private float cameraLeft, cameraTop;

    public MonoGameRenderer(GraphicsDevice device)
    {
        this.device = device;
        batch = new SpriteBatch(device);
        meshEffect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = false, LightingEnabled = false };
    }

    public RenderTarget2D? Target => target;

    /// <summary>Clear colour behind everything (the area no sprite covers).</summary>
    public XnaColor Background { get; set; } = XnaColor.Black;

    public void DrawFrame(EngineRuntime runtime)
    {
        var screen = runtime.Screen;
        EnsureTarget(screen.Width, screen.Height);
        device.SetRenderTarget(target);
        device.Clear(Background);
        drawList.Build(runtime.Renderables, runtime.Cameras.World, runtime.Cameras.Interface);
        DrawLayer(runtime.Cameras.World, 0, drawList.WorldCount);
        DrawDebugLines(runtime.DebugLines, runtime.Textures.White);
        DrawLayer(runtime.Cameras.Interface, drawList.WorldCount, drawList.Items.Length);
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
        meshEffect.Dispose();
        batch.Dispose();
    }

    private void EnsureTarget(int width, int height)
    {
        if (target != null && target.Width == width && target.Height == height) return;
        target?.Dispose();
        target = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
    }

    /// <summary>Draws the items <paramref name="from"/> up to <paramref name="to"/> of the frame's draw list through <paramref name="cam"/>.</summary>
    private void DrawLayer(Camera cam, int from, int to)
    {
        // Whole-pixel camera: pixel art must not shimmer as the view scrolls.
        cameraLeft = MathF.Floor(cam.Left);
        cameraTop = MathF.Floor(cam.Bottom) + cam.Height;
        var items = drawList.Items;
        for (int i = from; i < to; i++)
        {
            switch (items[i])
            {
                case SpriteRenderer sprite: DrawSprite(sprite); break;
                case TextMesh text: DrawText(text); break;
                case QuadMesh mesh: DrawMesh(mesh); break;
            }
        }
        CloseBatch();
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

    private void DrawSprite(SpriteRenderer sprite)
    {
        var frame = sprite.Frame;
        if (frame == null || sprite.Color.A <= 0) return;
        var texture = Upload(frame.Texture);
        if (texture == null) return;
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
        OpenBatch();
        batch.Draw(texture, ToScreen(position.X, position.Y),
            new Microsoft.Xna.Framework.Rectangle(frame.X, frame.Y, width, frame.Height),
            Premultiplied(sprite.Color), -obj.WorldRotation * (MathF.PI / 180f), new Vector2(originX, originY),
            new Vector2(MathF.Abs(scale.X) * fillStretch, MathF.Abs(scale.Y)), effects, 0);
    }

    private void DrawText(TextMesh text)
    {
        var font = text.Font;
        if (font?.Image == null || text.Chars.Length == 0 || text.Color.A <= 0) return;
        var texture = Upload(font.Image);
        if (texture == null) return;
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
            DrawTextPass(chars, text.Alignment, font, texture, anchor.X + s, top + s, s, Premultiplied(text.ShadowColor.WithAlpha(text.ShadowColor.A * text.Color.A)));
        DrawTextPass(chars, text.Alignment, font, texture, anchor.X, top, s, Premultiplied(text.Color));
    }

    private void DrawTextPass(ReadOnlySpan<char> chars, TextAlignment alignment, BitmapFont font, Texture2D texture, float anchorX, float top, int s, XnaColor color)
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
                batch.Draw(texture, new Vector2(penX + g.XOffset * s, penY + g.YOffset * s),
                    new Microsoft.Xna.Framework.Rectangle(g.X, g.Y, g.Width, g.Height), color, 0, Vector2.Zero, s, SpriteEffects.None, 0);
            penX += g.Advance * s;
        }
    }

    private static float LineStartX(ReadOnlySpan<char> fromLineStart, TextAlignment alignment, BitmapFont font, float anchorX, int s)
    {
        if (alignment == TextAlignment.Left) return anchorX;
        int width = font.MeasureLine(fromLineStart) * s;
        return alignment == TextAlignment.Center ? MathF.Floor(anchorX - width / 2f) : anchorX - width;
    }

    private sealed class MeshBuffers : IDisposable
    {
        public required VertexBuffer Vertices;
        public required IndexBuffer Indices;
        public int Version;
        public int QuadCount;

        public void Dispose()
        {
            Vertices.Dispose();
            Indices.Dispose();
        }
    }

    private void DrawMesh(QuadMesh mesh)
    {
        if (mesh.Texture == null || mesh.QuadCount == 0 || mesh.Color.A <= 0) return;
        var texture = Upload(mesh.Texture);
        if (texture == null) return;
        if (mesh.GpuCache is not MeshBuffers buffers || buffers.Version != mesh.Version)
        {
            (mesh.GpuCache as MeshBuffers)?.Dispose();
            buffers = BuildMesh(mesh);
            mesh.GpuCache = buffers;
        }
        var position = mesh.DrawPosition;
        // Only the rows of a tile chunk that the view crosses are sent.
        float viewBottom = cameraTop - target!.Height - MathF.Floor(position.Y), viewTop = cameraTop - MathF.Floor(position.Y);
        var (first, count) = mesh.QuadsWithin(viewBottom, viewTop);
        if (count <= 0) return;
        CloseBatch();
        meshEffect.Texture = texture;
        meshEffect.DiffuseColor = new Vector3(mesh.Color.R, mesh.Color.G, mesh.Color.B);
        meshEffect.Alpha = mesh.Color.A;
        meshEffect.World = Matrix.CreateTranslation(MathF.Floor(position.X), MathF.Floor(position.Y), 0)
            * Matrix.CreateScale(1, -1, 1) * Matrix.CreateTranslation(-cameraLeft, cameraTop, 0);
        meshEffect.View = Matrix.Identity;
        meshEffect.Projection = Matrix.CreateOrthographicOffCenter(0, target!.Width, target.Height, 0, -1, 1);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SetVertexBuffer(buffers.Vertices);
        device.Indices = buffers.Indices;
        foreach (var pass in meshEffect.CurrentTechnique.Passes)
        {
            pass.Apply();
            device.SamplerStates[0] = SamplerState.PointClamp;
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, first * 6, count * 2);
        }
    }

    private MeshBuffers BuildMesh(QuadMesh mesh)
    {
        var quads = mesh.Quads;
        var vertices = new VertexPositionTexture[quads.Length * 4];
        var indices = new int[quads.Length * 6];
        float tw = mesh.Texture!.Width, th = mesh.Texture.Height;
        for (int i = 0; i < quads.Length; i++)
        {
            var q = quads[i];
            // A small inset keeps point sampling from picking up the neighbouring cell at the edges.
            const float inset = 0.01f;
            float u0 = (q.SourceX + inset) / tw, u1 = (q.SourceX + q.SourceWidth - inset) / tw;
            float v0 = (q.SourceY + inset) / th, v1 = (q.SourceY + q.SourceHeight - inset) / th;
            var map = QuadCorners.Map(q.Rotate90, q.FlipX, q.FlipY);
            Vector2 Uv(QuadCorners.Corner c) => c switch
            {
                QuadCorners.Corner.TopLeft => new Vector2(u0, v0),
                QuadCorners.Corner.TopRight => new Vector2(u1, v0),
                QuadCorners.Corner.BottomRight => new Vector2(u1, v1),
                _ => new Vector2(u0, v1),
            };
            int v = i * 4;
            vertices[v] = new VertexPositionTexture(new Vector3(q.X, q.Y + q.Height, 0), Uv(map.TopLeft));
            vertices[v + 1] = new VertexPositionTexture(new Vector3(q.X + q.Width, q.Y + q.Height, 0), Uv(map.TopRight));
            vertices[v + 2] = new VertexPositionTexture(new Vector3(q.X + q.Width, q.Y, 0), Uv(map.BottomRight));
            vertices[v + 3] = new VertexPositionTexture(new Vector3(q.X, q.Y, 0), Uv(map.BottomLeft));
            int n = i * 6;
            indices[n] = v; indices[n + 1] = v + 1; indices[n + 2] = v + 2;
            indices[n + 3] = v; indices[n + 4] = v + 2; indices[n + 5] = v + 3;
        }
        var vb = new VertexBuffer(device, VertexPositionTexture.VertexDeclaration, vertices.Length, BufferUsage.WriteOnly);
        vb.SetData(vertices);
        var ib = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, indices.Length, BufferUsage.WriteOnly);
        ib.SetData(indices);
        return new MeshBuffers { Vertices = vb, Indices = ib, Version = mesh.Version, QuadCount = quads.Length };
    }

    private void DrawDebugLines(DebugLines lines, Texture white)
    {
        if (lines.Pending.Count == 0) return;
        var texture = Upload(white);
        if (texture == null) return;
        OpenBatch();
        foreach (var line in lines.Pending)
        {
            var a = ToScreen(line.From.X, line.From.Y);
            var b = ToScreen(line.To.X, line.To.Y);
            var d = b - a;
            float length = d.Length();
            batch.Draw(texture, a, null, Premultiplied(line.Color), MathF.Atan2(d.Y, d.X), Vector2.Zero, new Vector2(Math.Max(1, length), 1), SpriteEffects.None, 0);
        }
        CloseBatch();
    }

    private Texture2D? Upload(Texture texture)
    {
        if (texture.Gpu is Texture2D uploaded && (texture.Pixels == null || texture.GpuVersion == texture.Version)) return uploaded;
        try
        {
            if (texture.Pixels != null)
            {
                var gpu = texture.Gpu as Texture2D ?? new Texture2D(device, texture.Width, texture.Height);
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
                texture.Gpu = gpu;
                texture.GpuVersion = texture.Version;
                return gpu;
            }
            if (texture.Decoding is { } decoding)
            {
                // Decoded on a worker since the picture was named; only the upload is left.
                texture.Decoding = null;
                var picture = decoding.GetAwaiter().GetResult();
                var decoded = new Texture2D(device, picture.Width, picture.Height);
                decoded.SetData(picture.Pixels);
                texture.Gpu = decoded;
                return decoded;
            }
            using var stream = File.OpenRead(texture.SourcePath!);
            var loaded = Texture2D.FromStream(device, stream, DefaultColorProcessors.PremultiplyAlpha);
            texture.Gpu = loaded;
            return loaded;
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or ArgumentException)
        {
            Log.Warn("texture " + texture.Name + " could not be loaded: " + e.Message);
            texture.Gpu = new Texture2D(device, 1, 1);
            return null;
        }
    }
}
