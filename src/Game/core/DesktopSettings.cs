using Demongate.Engine;

namespace Demongate.Core;

/// <summary>
/// The options a desktop player expects beside the game's own: fullscreen, the window's size, when
/// the on-screen thumb buttons show, and the game-speed assist. Each is a stored setting, read with
/// a safe value when missing or out of range.
/// </summary>
public static class DesktopSettings
{
    public const string FullscreenKey = "fullscreen", WindowScaleKey = "windowScale";
    public const string ThumbButtonsKey = "showTouchControls", GameSpeedKey = "gameSpeed";

    public const int ThumbButtonsAutomatic = 0, ThumbButtonsAlways = 1, ThumbButtonsNever = 2;

    /// <summary>The game-speed steps, in percent of full speed; the first is the default.</summary>
    public static readonly int[] GameSpeeds = [100, 90, 80, 70];

    public const int DefaultWindowScale = 2;

    public static bool Fullscreen
    {
        get => App.Settings.GetInt(FullscreenKey) == 1;
        set => App.Settings.SetInt(FullscreenKey, value ? 1 : 0);
    }

    public static int WindowScale
    {
        get => Math.Clamp(App.Settings.GetInt(WindowScaleKey, DefaultWindowScale), DisplayMode.SmallestScale, App.Display.LargestScale);
        set => App.Settings.SetInt(WindowScaleKey, value);
    }

    public static int ThumbButtons
    {
        get
        {
            int mode = App.Settings.GetInt(ThumbButtonsKey);
            return mode is >= ThumbButtonsAutomatic and <= ThumbButtonsNever ? mode : ThumbButtonsAutomatic;
        }
        set => App.Settings.SetInt(ThumbButtonsKey, value);
    }

    /// <summary>Game speed in percent: one of <see cref="GameSpeeds"/>, full speed when anything else is stored.</summary>
    public static int GameSpeed
    {
        get
        {
            int percent = App.Settings.GetInt(GameSpeedKey, GameSpeeds[0]);
            return Array.IndexOf(GameSpeeds, percent) >= 0 ? percent : GameSpeeds[0];
        }
        set => App.Settings.SetInt(GameSpeedKey, value);
    }

    /// <summary>Whether the thumb buttons show, given whether a touch has been seen.</summary>
    public static bool ShowThumbButtons(bool touchSeen) => ThumbButtons switch
    {
        ThumbButtonsAlways => true,
        ThumbButtonsNever => false,
        _ => touchSeen,
    };

    /// <summary>Puts the stored window size and fullscreen into effect (at start and after the options change them).</summary>
    public static void ApplyDisplay()
    {
        App.Display.SetWindowScale(WindowScale);
        App.Display.SetFullscreen(Fullscreen);
    }
}
