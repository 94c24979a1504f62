/*
 * Run creates the graphics device, LoadContent builds the pipeline on it, and the first Draw uses
 * that pipeline and ends the loop.
 */
using Demongate.Bare;
using Microsoft.Xna.Framework;

// Opens the game's 960 × 640 window, draws one frame the way the game does (see BarePipeline) and quits.
using var bare = new BareWindow();
bare.Run();

internal sealed class BareWindow : Game
{
    private BarePipeline? pipeline;

    public BareWindow()
    {
        // The manager registers itself with the game, so no field need hold it.
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = BarePipeline.VirtualWidth * BarePipeline.Scale,
            PreferredBackBufferHeight = BarePipeline.VirtualHeight * BarePipeline.Scale,
            SynchronizeWithVerticalRetrace = true,
        };
        IsFixedTimeStep = false;
        Window.Title = "Bare";
    }

    /// <summary>
    /// The constructor is too early for this: GraphicsDevice exists only once Run has initialised
    /// the game.
    /// </summary>
    protected override void LoadContent() => pipeline = new BarePipeline(GraphicsDevice);

    protected override void Draw(GameTime gameTime)
    {
        pipeline!.Draw();
        base.Draw(gameTime);
        Exit();
    }
}
