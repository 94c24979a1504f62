using System.Collections.Concurrent;

namespace Demongate.Engine;

/// <summary>
/// One run of the engine: the clock, the random source, scenes, tweens, delayed calls, input,
/// audio, settings, content and paths. The host (a window or a headless loop) calls
/// <see cref="RunFrame"/> once per frame; the game reaches the services through <see cref="Current"/>.
/// </summary>
public sealed class EngineRuntime
{
    private static EngineRuntime? current;
    private readonly ConcurrentQueue<Action> posted = new();
    private long destroyedAtLastPrune;

    private EngineRuntime(EngineOptions options)
    {
        Options = options;
        Paths = options.Paths;
        Random = new SeededRandom(options.Seed);
        Settings = new StoredSettings(Paths.SettingsFile);
        Content = new ContentStore(Paths.ContentFolder);
        Audio = new AudioSystem(!options.Headless || options.HeadlessSound, Content, options.Seed);
        Cameras = new Cameras(Screen);
        Textures = new TextureStore(Content, decodeAhead: !options.Headless);
        Sprites = new SpriteLibraries(Content, Textures);
        Fonts = new Fonts(Content, Textures);
    }

    /// <summary>The running engine; throws when none has been started.</summary>
    public static EngineRuntime Current => current ?? throw new InvalidOperationException("the engine has not been started");

    public static bool IsStarted => current != null;

    public EngineOptions Options { get; }
    public AppPaths Paths { get; }
    public GameClock Clock { get; } = new();
    public SeededRandom Random { get; }
    public SceneManager Scenes { get; } = new();
    public Tweener Tweens { get; } = new();
    public DelayedCalls Delays { get; } = new();
    public InputState Input { get; } = new();
    public AudioSystem Audio { get; }
    public StoredSettings Settings { get; }
    public ContentStore Content { get; }
    public Screen Screen { get; } = new();
    public DisplayMode Display { get; } = new();
    public Cameras Cameras { get; }
    public TextureStore Textures { get; }
    public SpriteLibraries Sprites { get; }
    public Fonts Fonts { get; }
    public RenderableRegistry Renderables { get; } = new();
    public DebugLines DebugLines { get; } = new();
    public ColliderRegistry Colliders { get; } = new();

    /// <summary>The sprite toolkit's global animation pause: while set, animators keep their pictures.</summary>
    public bool AnimationPaused { get; set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Scripted input played before each frame's updates (developer runs, tests and benchmarks); none in play.</summary>
    public InputTape? InputTape { get; set; }

    /// <summary>Hears every change of <see cref="Input"/> (a recorded run); null when the run is not recorded.</summary>
    public InputRecorder? InputRecorder
    {
        get => Input.Recorder;
        set => Input.Recorder = value;
    }

    /// <summary>Recorded input played in place of the player's (a replay, which quits at its end); null otherwise.</summary>
    public InputReplay? InputReplay { get; set; }

    /// <summary>Starts a fresh engine run, replacing any earlier one in this process.</summary>
    public static EngineRuntime Start(EngineOptions options)
    {
        current?.Shutdown();
        Log.ClearRecent();
        Log.Configure(options.LogToFile ? options.Paths.LogFile : null, options.LogToStandardError);
        current = new EngineRuntime(options);
        return current;
    }

    /// <summary>One engine frame of <paramref name="seconds"/> of real time.</summary>
    public void RunFrame(double seconds)
    {
        Clock.Advance(seconds);
        while (posted.TryDequeue(out var action)) action();
        InputTape?.Apply(Input, Clock.Time);
        InputReplay?.ApplyBeforeUpdates(Input);
        InputRecorder?.UpdatesBegin();
        Scenes.ProcessPendingLoad();
        Scenes.UpdateComponents();
        Tweens.Update(Clock.DeltaTime);
        Delays.Run(Clock.Time);
        Audio.Update(Clock.DeltaTime);
        Scenes.EndFrame();
        PruneRegistries();
        Input.EndFrame();
        InputRecorder?.FrameEnded();
        if (InputReplay == null) return;
        InputReplay.FrameEnded();
        if (InputReplay.Finished) Quit();
    }

    /// <summary>Runs <paramref name="action"/> on the main thread at the start of the next frame; callable from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs <paramref name="callback"/> after <paramref name="seconds"/> of real time (dropped if <paramref name="owner"/> is destroyed first).</summary>
    public int After(double seconds, Action callback, SceneObject? owner = null) =>
        Delays.Schedule(Clock.Time, seconds, callback, owner);

    /// <summary>Asks the host to close at the end of this frame; the settings are written first.</summary>
    public void Quit()
    {
        Settings.Flush();
        QuitRequested = true;
    }

    /// <summary>
    /// Opens a web address in the user's browser. Only http and https addresses are accepted, so
    /// nothing but a web page can be started this way.
    /// </summary>
    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warn("refused to open \"" + url + "\": not a web address");
            return false;
        }
        if (Options.Headless)
        {
            Log.Debug("would open " + uri.AbsoluteUri);
            return true;
        }
        try
        {
            using var _ = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true });
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warn("could not open " + uri.AbsoluteUri + ": " + e.Message);
            return false;
        }
    }

    /// <summary>
    /// After a frame that destroyed objects, the drawables' registry lets go of theirs, in every
    /// mode: a headless run draws nothing, so no renderer would ever do it for it.
    /// </summary>
    private void PruneRegistries()
    {
        if (Scenes.DestroyedObjects == destroyedAtLastPrune) return;
        destroyedAtLastPrune = Scenes.DestroyedObjects;
        Renderables.PruneDestroyed();
    }

    private void Shutdown()
    {
        Scenes.DestroyAll();
        Settings.Flush();
        Audio.Dispose();
    }
}
