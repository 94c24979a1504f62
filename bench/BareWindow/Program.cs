using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

// Opens the game's 960 × 640 window, draws one frame the way the game does (a 480 × 320 render
// target, cleared and drawn with a sprite batch, shown twice as large) and quits.
using var bare = new BareWindow();
bare.Run();

internal sealed class BareWindow : Game
{
    private const int VirtualWidth = 480, VirtualHeight = 320, Scale = 2;
    private readonly GraphicsDeviceManager graphics;
    private SpriteBatch? batch;
    private RenderTarget2D? target;
    private Texture2D? pixel;

    public BareWindow()
    {
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = VirtualWidth * Scale,
            PreferredBackBufferHeight = VirtualHeight * Scale,
            SynchronizeWithVerticalRetrace = true,
        };
        IsFixedTimeStep = false;
        Window.Title = "Bare";
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        target = new RenderTarget2D(GraphicsDevice, VirtualWidth, VirtualHeight, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        pixel = new Texture2D(GraphicsDevice, 1, 1);
        pixel.SetData([Color.White]);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.SetRenderTarget(target);
        GraphicsDevice.Clear(Color.Black);
        batch!.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        batch.Draw(pixel, new Rectangle(VirtualWidth / 2 - 8, VirtualHeight / 2 - 8, 16, 16), Color.White);
        batch.End();
        GraphicsDevice.SetRenderTarget(null);
        GraphicsDevice.Clear(Color.Black);
        batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        batch.Draw(target, new Rectangle(0, 0, VirtualWidth * Scale, VirtualHeight * Scale), Color.White);
        batch.End();
        base.Draw(gameTime);
        Exit();
    }
}
