namespace Demongate.UI;

/// <summary>
/// The windows' pictures in the "hud" sprite library: three frames of nine pieces each, the
/// buttons of <see cref="ButtonLook"/>, and the single pictures the windows place.
/// </summary>
public static class WindowArt
{
    /// <summary>The frames: a window's, the map screen's and the death menu's.</summary>
    public const string WindowFrame = "ui_frame_", MapFrame = "map_frame_", DeathFrame = "death_frame_";

    /// <summary>What follows a frame's name for each piece, row by row from the top left: corners drawn once, edges and middle repeated.</summary>
    public static readonly IReadOnlyList<string> FramePieceSuffixes = ["tl", "t", "tr", "l", "c", "r", "bl", "b", "br"];

    public const string PagerDot = "pager_dot", HeroDot = "map_dot_hero", PortalDot = "map_dot_portal", DeathSkull = "death_skull";
    public const string StrengthIcon = "levelup_strength", StaminaIcon = "levelup_stamina", DexterityIcon = "levelup_dexterity";

    /// <summary>The piece of a frame at <paramref name="column"/> and <paramref name="row"/> (0, 1 or 2 each) of its three-by-three grid.</summary>
    public static string FramePiece(string frame, int column, int row) => frame + FramePieceSuffixes[row * 3 + column];

    public static IEnumerable<string> FramePieces(string frame) => FramePieceSuffixes.Select(suffix => frame + suffix);

    /// <summary>Every picture the windows show by name.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        .. FramePieces(WindowFrame), .. FramePieces(MapFrame), .. FramePieces(DeathFrame),
        .. ButtonLook.All.SelectMany(look => look.Pictures),
        OptionsMenu.EmptyNotch, OptionsMenu.FilledNotch, WindowBuilder.FocusArrow,
        PagerDot, HeroDot, PortalDot, DeathSkull, StrengthIcon, StaminaIcon, DexterityIcon,
    ];
}
