/*
 * Forwards each access to the engine run that is current at that moment, holding no state of its
 * own. Before EngineRuntime.Start has run, access throws InvalidOperationException. A later Start
 * swaps in new services, so a reference kept from an earlier run goes stale.
 */
namespace Demongate.Engine;

/// <summary>Short access to the running engine's services, for game code.</summary>
public static class App
{
    public static EngineRuntime Runtime => EngineRuntime.Current;
    /// <summary>
    /// One frame adds at most 0.25 s, so a 2 s stall moves Time, and delays measured on it, by only
    /// 0.25.
    /// </summary>
    public static GameClock Clock => EngineRuntime.Current.Clock;
    /// <summary>
    /// Each draw advances the one shared sequence, so an added draw shifts the numbers later
    /// callers get.
    /// </summary>
    public static SeededRandom Random => EngineRuntime.Current.Random;
    public static SceneManager Scenes => EngineRuntime.Current.Scenes;
    public static Tweener Tweens => EngineRuntime.Current.Tweens;
    public static InputState Input => EngineRuntime.Current.Input;
    public static AudioSystem Audio => EngineRuntime.Current.Audio;
    public static StoredSettings Settings => EngineRuntime.Current.Settings;
    public static ContentStore Content => EngineRuntime.Current.Content;
    public static AppPaths Paths => EngineRuntime.Current.Paths;
    public static Screen Screen => EngineRuntime.Current.Screen;
    public static DisplayMode Display => EngineRuntime.Current.Display;
    public static Cameras Cameras => EngineRuntime.Current.Cameras;
    public static TextureStore Textures => EngineRuntime.Current.Textures;
    public static SpriteLibraries Sprites => EngineRuntime.Current.Sprites;
    public static Fonts Fonts => EngineRuntime.Current.Fonts;
    public static DebugLines DebugLines => EngineRuntime.Current.DebugLines;
    public static ColliderRegistry Colliders => EngineRuntime.Current.Colliders;
    /// <summary>
    /// Sound may still be open when this is true, through HeadlessSound.
    /// </summary>
    public static bool IsHeadless => EngineRuntime.Current.Options.Headless;
    public static bool DeveloperMode => EngineRuntime.Current.Options.DeveloperMode;

    /// <summary>Runs <paramref name="callback"/> after <paramref name="seconds"/> of real time.</summary>
    public static int After(double seconds, Action callback, SceneObject? owner = null) =>
        EngineRuntime.Current.After(seconds, callback, owner);

    /// <summary>
    /// Does nothing once the call has run; handles restart at 1 with each engine run.
    /// </summary>
    public static void CancelDelayed(int handle) => EngineRuntime.Current.Delays.Cancel(handle);
}
