namespace Demongate.UI;

/// <summary>The four pictures of a window button, by their names in the "hud" library.</summary>
public sealed record ButtonLook(string Up, string Down, string Focused, string Locked)
{
    /// <summary>The wide caption button of most windows.</summary>
    public static readonly ButtonLook Wide = Of("ui_button");

    /// <summary>A small square button (the − and + of the volumes).</summary>
    public static readonly ButtonLook Small = Of("ui_small");

    /// <summary>A short button holding a value (the options' choices, the controls page's keys).</summary>
    public static readonly ButtonLook Value = Of("ui_value");

    public static readonly ButtonLook Portal = Of("portal_button");
    public static readonly ButtonLook BossPortal = Of("boss_portal_button");

    /// <summary>The level-up menu's attribute buttons.</summary>
    public static readonly ButtonLook Attribute = Of("levelup_button");

    /// <summary>Every button look the windows use.</summary>
    public static readonly IReadOnlyList<ButtonLook> All = [Wide, Small, Value, Portal, BossPortal, Attribute];

    public IEnumerable<string> Pictures => [Up, Down, Focused, Locked];

    /// <summary>Pictures named <paramref name="stem"/> + "_up", "_down", "_focus" and "_locked".</summary>
    public static ButtonLook Of(string stem) => new(stem + "_up", stem + "_down", stem + "_focus", stem + "_locked");
}
