using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;

namespace Demongate.Engine;

/// <summary>
/// The desktop window: a resizable window titled "Demongate", never smaller than the 480 × 320
/// virtual screen, sized and switched to borderless fullscreen as the game's <see cref="DisplayMode"/>
/// asks (F11 or Alt+Enter toggle fullscreen too); it runs one engine frame per display refresh
/// (vsync, and a <see cref="FrameCap"/> where vsync does not hold) and draws the virtual screen
/// crisply scaled.
/// </summary>
public sealed class DesktopHost : Microsoft.Xna.Framework.Game
{
    private readonly EngineRuntime runtime;
    private readonly HostOptions options;
    private readonly GraphicsDeviceManager graphics;
    private readonly Pointer[] pointerScratch = new Pointer[10];
    private MonoGameRenderer? renderer;
    private FrameCap? frameCap;
    private bool gameReady;
    private int framesDrawn;
    private int appliedDisplayVersion = -1;

    /// <summary>The mouse wheel's running total as last read, so each frame takes only its own turn.</summary>
    private int? lastWheelValue;

    /// <summary>The wheel's running total moves this much per notch.</summary>
    private const float WheelNotch = 120;

    /// <summary>Room left round a window for the desktop's panels when choosing the largest scale.</summary>
    private const int DesktopMarginX = 40, DesktopMarginY = 80;

    [DllImport("libSDL2-2.0.so.0", EntryPoint = "SDL_SetWindowMinimumSize")]
    private static extern void SetWindowMinimumSizeLinux(IntPtr window, int width, int height);

    [DllImport("SDL2", EntryPoint = "SDL_SetWindowMinimumSize")]
    private static extern void SetWindowMinimumSizeOther(IntPtr window, int width, int height);

    public DesktopHost(EngineRuntime runtime, HostOptions options)
    {
        this.runtime = runtime;
        this.options = options;
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 960,
            PreferredBackBufferHeight = 640,
            SynchronizeWithVerticalRetrace = true,
            HardwareModeSwitch = false,
        };
        // The game keeps its own fixed 30-tick clock; the host just reports real frame time, or in
        // lockstep runs one tick's frame thirty times a second.
        IsFixedTimeStep = options.Lockstep;
        if (options.Lockstep) TargetElapsedTime = TimeSpan.FromSeconds(InputTape.TickSeconds);
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = options.Title;
        // A late size event of the window from before fullscreen must not shrink the fullscreen picture.
        Window.ClientSizeChanged += (_, _) =>
        {
            // Until the game is ready its first scene may be building on a worker; the window's size is applied once it is.
            if (gameReady && !runtime.Display.Fullscreen) runtime.Screen.Resize(Window.ClientBounds.Width, Window.ClientBounds.Height);
        };
        Window.KeyDown += (_, e) => OnKey(e.Key, true);
        // MonoGame pumps the audio device's queues at the start of every frame of its loop.
        runtime.Audio.DevicePumpedByHost = true;
        // The mixer goes quiet in the background when the player's setting says so.
        Activated += (_, _) => runtime.Audio.HasFocus = true;
        Deactivated += (_, _) => runtime.Audio.HasFocus = false;
        Window.KeyUp += (_, e) => OnKey(e.Key, false);
    }

    /// <summary>Opens the window and runs until the game quits or the frame limit is reached.</summary>
    public static void RunWindow(EngineRuntime runtime, HostOptions options)
    {
        // Not disposed: the program ends next, and the system takes back the window, its graphics
        // context and the sound device at once, where closing them one by one takes a while.
        new DesktopHost(runtime, options).Run();
    }

    protected override void Initialize()
    {
        options.WaitForGame?.Invoke();
        gameReady = true;
        var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        runtime.Display.ReportLargestScale(Math.Min((mode.Width - DesktopMarginX) / Screen.MinimumVirtualWidth, (mode.Height - DesktopMarginY) / Screen.VirtualHeight));
        base.Initialize();
        SetMinimumSize();
        GameIcon.Apply(Window.Handle, runtime.Content);
        ApplyDisplayMode();
        // In lockstep MonoGame's own fixed step already holds the frames to the game's ticks.
        if (options.Lockstep) return;
        int refresh = FrameCap.RefreshRateOf(Window.Handle);
        frameCap = new FrameCap(refresh);
        Log.Debug("frames capped at the display's " + (refresh > 0 ? refresh : FrameCap.UnknownRefreshRate) + " a second");
    }


    protected override void LoadContent() => renderer = new MonoGameRenderer(GraphicsDevice);

    protected override void UnloadContent() => renderer?.Dispose();

    protected override void Update(GameTime gameTime)
    {
        if (!options.IgnoreInput) PollPadAndPointers();
        runtime.RunFrame(options.Lockstep ? HeadlessLoop.FrameSeconds : gameTime.ElapsedGameTime.TotalSeconds);
        if (runtime.Display.Version != appliedDisplayVersion) ApplyDisplayMode();
        if (runtime.QuitRequested) Exit();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        renderer!.DrawFrame(runtime);
        framesDrawn++;
        if (options.FrameLimit > 0 && framesDrawn >= options.FrameLimit)
        {
            if (options.ScreenshotPath != null)
            {
                renderer.SaveScreenshot(options.ScreenshotPath, options.ScreenshotScale > 0 ? options.ScreenshotScale : runtime.Screen.Scale);
                Log.Info("screenshot written to " + options.ScreenshotPath);
            }
            Exit();
        }
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        frameCap?.EndFrame();
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        runtime.Settings.Flush();
        base.OnExiting(sender, args);
    }

    // The HUD needs the whole virtual screen, so the window never shrinks below it.
    private void SetMinimumSize()
    {
        try
        {
            if (OperatingSystem.IsLinux()) SetWindowMinimumSizeLinux(Window.Handle, Screen.MinimumVirtualWidth, Screen.VirtualHeight);
            else SetWindowMinimumSizeOther(Window.Handle, Screen.MinimumVirtualWidth, Screen.VirtualHeight);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warn("the window's minimum size could not be set: " + e.Message);
        }
    }

    private void ApplyDisplayMode()
    {
        var display = runtime.Display;
        appliedDisplayVersion = display.Version;
        if (display.Fullscreen)
        {
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            graphics.PreferredBackBufferWidth = mode.Width;
            graphics.PreferredBackBufferHeight = mode.Height;
        }
        else
        {
            graphics.PreferredBackBufferWidth = Screen.MinimumVirtualWidth * display.WindowScale;
            graphics.PreferredBackBufferHeight = Screen.VirtualHeight * display.WindowScale;
        }
        graphics.IsFullScreen = display.Fullscreen;
        graphics.ApplyChanges();
        runtime.Screen.Resize(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);
    }

    private void OnKey(Keys xnaKey, bool down)
    {
        var key = KeyMap.From(xnaKey);
        if (key == Key.None || options.IgnoreInput) return;
        if (down && (key == Key.F11 || (key == Key.Enter && (runtime.Input.IsDown(Key.LeftAlt) || runtime.Input.IsDown(Key.RightAlt)))))
        {
            runtime.Display.SetFullscreen(!runtime.Display.Fullscreen);
            return;
        }
        if (down) runtime.Input.PressKey(key);
        else runtime.Input.ReleaseKey(key);
    }

    private void PollPadAndPointers()
    {
        var pad = GamePad.GetState(PlayerIndex.One);
        var buttons = PadButton.None;
        if (pad.IsConnected)
        {
            if (pad.Buttons.A == ButtonState.Pressed) buttons |= PadButton.A;
            if (pad.Buttons.B == ButtonState.Pressed) buttons |= PadButton.B;
            if (pad.Buttons.X == ButtonState.Pressed) buttons |= PadButton.X;
            if (pad.Buttons.Y == ButtonState.Pressed) buttons |= PadButton.Y;
            if (pad.Buttons.Start == ButtonState.Pressed) buttons |= PadButton.Start;
            if (pad.Buttons.Back == ButtonState.Pressed) buttons |= PadButton.Back;
            if (pad.Buttons.LeftShoulder == ButtonState.Pressed) buttons |= PadButton.LeftShoulder;
            if (pad.Buttons.RightShoulder == ButtonState.Pressed) buttons |= PadButton.RightShoulder;
            if (pad.DPad.Left == ButtonState.Pressed) buttons |= PadButton.DPadLeft;
            if (pad.DPad.Right == ButtonState.Pressed) buttons |= PadButton.DPadRight;
            if (pad.DPad.Up == ButtonState.Pressed) buttons |= PadButton.DPadUp;
            if (pad.DPad.Down == ButtonState.Pressed) buttons |= PadButton.DPadDown;
        }
        var stick = pad.ThumbSticks.Left;
        runtime.Input.SetPad(pad.IsConnected, buttons, new Vec2(stick.X, stick.Y));

        int count = 0;
        if (IsActive)
        {
            var mouse = Mouse.GetState();
            if (lastWheelValue is int last) runtime.Input.TurnScrollWheel((mouse.ScrollWheelValue - last) / WheelNotch);
            lastWheelValue = mouse.ScrollWheelValue;
            pointerScratch[count++] = new Pointer
            {
                Id = -1,
                Position = runtime.Screen.WindowToVirtual(mouse.X, mouse.Y),
                IsDown = mouse.LeftButton == ButtonState.Pressed,
            };
        }
        foreach (var touch in TouchPanel.GetState())
        {
            if (count == pointerScratch.Length) break;
            if (touch.State is not (TouchLocationState.Pressed or TouchLocationState.Moved)) continue;
            pointerScratch[count++] = new Pointer
            {
                Id = touch.Id,
                Position = runtime.Screen.WindowToVirtual(touch.Position.X, touch.Position.Y),
                IsDown = true,
                IsTouch = true,
            };
        }
        runtime.Input.SetPointers(pointerScratch.AsSpan(0, count));
    }
}
