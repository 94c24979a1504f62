using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Effects;
using Demongate.Forge.Sprites.Figures;
using Demongate.UI;

namespace Demongate.Forge.Sprites.Hud;

/// <summary>
/// The windows' own pictures, cut from the same gilt plate as the HUD: the level select's portal
/// and boss buttons (a swirling gate, sealed with a padlock while locked), the pager's dot, the
/// options' volume notches, the level-up menu's attribute plates and their icons, the map screen's
/// frame and markers, and the death menu's blood-dark frame and skull.
/// </summary>
public static class WindowPictures
{
    public const int PortalWidth = 64, PortalHeight = 60, BossWidth = 120, BossHeight = 36;
    public const int AttributeWidth = 72, AttributeHeight = 60;

    public static IEnumerable<(string Name, Canvas Picture)> Sprites() =>
    [
        .. WindowButtons.Plain(ButtonLook.Wide, PanelFrame.ButtonWidth, PanelFrame.ButtonHeight, 4),
        .. WindowButtons.Plain(ButtonLook.Small, 16, 16, 3),
        .. WindowButtons.Plain(ButtonLook.Value, 46, 16, 3),
        .. WindowButtons.Plain(ButtonLook.Attribute, AttributeWidth, AttributeHeight, 6),
        .. WindowButtons.Looks.Select(look => (WindowButtons.NameOf(ButtonLook.Portal, look), Portal(PortalWidth, PortalHeight, look, HudPalette.PortalSwirl, 22))),
        .. WindowButtons.Looks.Select(look => (WindowButtons.NameOf(ButtonLook.BossPortal, look), Portal(BossWidth, BossHeight, look, HudPalette.BossSwirl, 0))),
        (OptionsMenu.EmptyNotch, Notch(filled: false)),
        (OptionsMenu.FilledNotch, Notch(filled: true)),
        (WindowArt.PagerDot, Dot()),
        (WindowBuilder.FocusArrow, FocusArrow()),
        .. NineSlices(WindowArt.MapFrame, MapFrame()),
        (WindowArt.HeroDot, HeroMarker()),
        (WindowArt.PortalDot, PortalMarker()),
        .. NineSlices(WindowArt.DeathFrame, DeathFrame()),
        (WindowArt.DeathSkull, Skull()),
        (WindowArt.StrengthIcon, Sword()),
        (WindowArt.StaminaIcon, HudIcons.Heart()),
        (WindowArt.DexterityIcon, Dagger()),
    ];

    /// <summary>
    /// A portal button: a gate swirling inside the plate (its middle <paramref name="swirlTop"/> from
    /// the top, or the whole plate when 0) over a dark band for the caption; locked, the swirl is dead
    /// stone with a padlock.
    /// </summary>
    public static Canvas Portal(int width, int height, WindowButtons.Look look, Ramp swirl, int swirlTop)
    {
        bool locked = look == WindowButtons.Look.Locked;
        float cx = width / 2f, cy = swirlTop > 0 ? swirlTop : height / 2f;
        float rx = swirlTop > 0 ? width / 2f - 8 : width / 2f - 4, ry = swirlTop > 0 ? swirlTop - 6 : height / 2f - 4;
        float brightness = look switch { WindowButtons.Look.Focused => 0.2f, WindowButtons.Look.Down => -0.25f, _ => 0 };
        var plate = GiltPlate.Paint(width, height, 6, (x, y) =>
        {
            float dx = (x + 0.5f - cx) / rx, dy = (y + 0.5f - cy) / ry;
            float r = MathF.Sqrt(dx * dx + dy * dy);
            if (swirlTop > 0 && y >= height - 18) return HudPalette.Smoke with { A = 255 };
            if (r > 1) return (locked ? HudPalette.LockedFace : HudPalette.Panel)[r > 1.15f ? 2 : 1];
            if (locked) return HudPalette.LockedFace.Banded(0.55f - r * 0.3f, x, y, 0.4f);
            float angle = MathF.Atan2(dy, dx) / (2 * MathF.PI);
            float arm = (angle * 3 + r * 1.6f) % 1;
            if (arm < 0) arm += 1;
            float t = 1 - r * 0.7f + (arm < 0.5f ? 0.15f : -0.15f) + brightness;
            return swirl.Banded(Math.Clamp(t, 0, 1), x, y, 0.35f);
        }, rim: WindowButtons.RimOf(look), outline: WindowButtons.OutlineOf(look));
        // A boss's caption runs across the middle, so its padlock hangs at the left end.
        if (locked) plate.Blend(Padlock(), swirlTop > 0 ? (int)cx - 6 : 6, (int)cy - 6);
        return plate;
    }

    static Canvas Padlock() => ShadeGrid.Paint(
    [
        "..333...",
        ".3...3..",
        ".3...3..",
        "44444442",
        "43322221",
        "43311221",
        "43322221",
        "22222211",
    ], HudPalette.Iron, HudPalette.Ink, 12);

    /// <summary>A volume notch: an empty dark slot, or one filled with warm gold.</summary>
    static Canvas Notch(bool filled) => GiltPlate.Paint(8, 12, 2, (x, y) =>
        filled ? HudPalette.Gilt.Banded(0.9f - y / 14f, x, y, 0.3f) : HudPalette.Smoke with { A = 230 }, innerLine: false);

    /// <summary>The marker beside the button holding the keyboard's focus: a bright gilt arrowhead pointing at it.</summary>
    static Canvas FocusArrow() => ShadeGrid.Paint(
    [
        "3.....",
        "443...",
        "44443.",
        "444442",
        "44442.",
        "442...",
        "2.....",
    ], HudPalette.FocusGilt, HudPalette.Ink, 9);

    /// <summary>A white round dot; the pager tints it faint for the pages not shown.</summary>
    static Canvas Dot()
    {
        var dot = new Canvas(6, 6);
        dot.FillCircle(3, 3, 2.8f, Rgba.White);
        return dot;
    }

    /// <summary>The map's frame: a thin gilt rim round the map's earthen ground.</summary>
    static Canvas MapFrame() => GiltPlate.Paint(24, 24, 2, (_, _) => Rgba.Hex("#6e6450"));

    static Canvas DeathFrame() => GiltPlate.Paint(24, 24, 3, (x, y) =>
    {
        var shade = y % 4 == 1 ? 3 : 2;
        if ((x + y / 4 % 2 * 4) % PanelFrame.Piece == 0) shade--;
        return HudPalette.Blood[shade];
    }, rim: HudPalette.Iron);

    static IEnumerable<(string Name, Canvas Picture)> NineSlices(string frame, Canvas panel) =>
        PanelFrame.Pieces.Select(p => (WindowArt.FramePiece(frame, p.Column, p.Row), panel.Crop(p.Column * PanelFrame.Piece, p.Row * PanelFrame.Piece, PanelFrame.Piece, PanelFrame.Piece)));

    /// <summary>The hero on the map: a red diamond with a white heart.</summary>
    static Canvas HeroMarker() => ShadeGrid.Paint(
    [
        "..2..",
        ".242.",
        "24442",
        ".242.",
        "..2..",
    ], Palettes.Ruby.Ramp, HudPalette.Ink, 7);

    /// <summary>The exit portal on the map: a violet ring.</summary>
    static Canvas PortalMarker() => ShadeGrid.Paint(
    [
        ".2222.",
        "23..32",
        "2....2",
        "2....2",
        "23..32",
        ".2222.",
    ], HudPalette.PortalSwirl, HudPalette.Ink, 8);

    public static Canvas Skull() => ShadeGrid.Paint(
    [
        "....444444....",
        "..4444444443..",
        ".444444444433.",
        ".44444444443..",
        "444..4444..333",
        "44....44....33",
        "44....44....32",
        "444..4334..332",
        ".44444..444332",
        "..444.22.4332.",
        "...4444443322.",
        "...4.4.3.3.2..",
        "...4.4.3.3.2..",
        "....333333....",
    ], Ramp.Of("#5a5040", "#8e846e", "#bcb298", "#e0d8c0", "#f6f0e0"), HudPalette.Ink, 20);

    /// <summary>A sword pointing up and right: strength.</summary>
    public static Canvas Sword() => ShadeGrid.Paint(
    [
        "..........44",
        ".........443",
        "........443.",
        ".......443..",
        "......443...",
        ".....443....",
        "..2.443.....",
        "..2243......",
        "...22.......",
        "..1.22......",
        ".1...2......",
        "1...........",
    ], Palettes.Steel.Ramp, HudPalette.Ink, 16);

    /// <summary>A quick dagger with a feathered edge: dexterity.</summary>
    static Canvas Dagger() => ShadeGrid.Paint(
    [
        ".....4.....",
        "....434....",
        "....434....",
        "....434....",
        "....434....",
        "...44344...",
        "..2222222..",
        ".....2.....",
        ".....1.....",
        "....111....",
    ], Palettes.Steel.Ramp, HudPalette.Ink, 16);
}
