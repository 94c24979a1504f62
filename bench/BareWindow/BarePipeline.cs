using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Demongate.Bare;

/// <summary>
/// The bare drawing pipeline the game is measured against: a 480 × 320 render target cleared and
/// drawn into with a sprite batch, then shown twice as large, as the game draws a frame.
/// </summary>
public sealed class BarePipeline : IDisposable
{
    public const int VirtualWidth = 480, VirtualHeight = 320, Scale = 2;

    private readonly GraphicsDevice device;
    private readonly SpriteBatch batch;
    private readonly RenderTarget2D target;
    private readonly Texture2D pixel;

    public BarePipeline(GraphicsDevice device)
    {
        this.device = device;
        batch = new SpriteBatch(device);
        target = new RenderTarget2D(device, VirtualWidth, VirtualHeight, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        pixel = new Texture2D(device, 1, 1);
        pixel.SetData([Color.White]);
    }

    public void Draw()
    {
        device.SetRenderTarget(target);
        device.Clear(Color.Black);
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        batch.Draw(pixel, new Rectangle(VirtualWidth / 2 - 8, VirtualHeight / 2 - 8, 16, 16), Color.White);
        batch.End();
        device.SetRenderTarget(null);
        device.Clear(Color.Black);
        batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        batch.Draw(target, new Rectangle(0, 0, VirtualWidth * Scale, VirtualHeight * Scale), Color.White);
        batch.End();
    }

    public void Dispose()
    {
        pixel.Dispose();
        target.Dispose();
        batch.Dispose();
    }
}
