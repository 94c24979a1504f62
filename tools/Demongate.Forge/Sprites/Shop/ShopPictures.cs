using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Effects;
using Demongate.Forge.Sprites.Hud;
using Demongate.UI;
using static Demongate.Forge.Sprites.Hud.WindowButtons;

namespace Demongate.Forge.Sprites.Shop;

/// <summary>
/// The shop's own pictures, cut from the interface's gilt plate: the dark wooden backgrounds with
/// a gilt line and studs inside their rims (and copies of their top and bottom bands, which cover
/// the list as it scrolls), the red banner, the list's trim and its darker ground, the row's
/// pieces, and the buttons: the row's four kinds in lacquers of their own (buy red, equip blue,
/// worn green, an owned potion dull), the close cross, the category plates and the page tabs.
/// </summary>
public static class ShopPictures
{
    static readonly Ramp BannerCloth = Ramp.Of("#2a080c", "#4a0e16", "#6a1620", "#8a2228", "#a83434");
    static readonly Ramp EquipLacquer = Ramp.Of("#0a1222", "#142236", "#1e324e", "#2a4468", "#3a5a84");
    static readonly Ramp WornLacquer = Ramp.Of("#08180e", "#102a18", "#1a4024", "#245832", "#327242");
    static readonly Ramp OwnedLacquer = Ramp.Of("#161014", "#22181e", "#2e2228", "#3a2c32", "#46363c");
    static readonly Ramp ShownLacquer = Ramp.Of("#5a3a14", "#86581e", "#b07a2c", "#d49c40", "#f0c060");

    const int RimInset = 6;

    public static IEnumerable<(string Name, Canvas Picture)> Sprites()
    {
        foreach (var (name, width) in new[] { (ShopArt.NarrowBackground, ShopLayout.NarrowWidth), (ShopArt.WideBackground, ShopLayout.WideWidth) })
        {
            var background = Background(width);
            yield return (name, background);
            yield return (ShopArt.Cover(name, ShopArt.TopCover), background.Crop(0, 0, width, ShopLayout.TopBand));
            yield return (ShopArt.Cover(name, ShopArt.BottomCover), background.Crop(0, ShopLayout.BackgroundHeight - ShopLayout.BottomBand, width, ShopLayout.BottomBand));
        }
        yield return (ShopArt.Banner, Banner());
        yield return (ShopArt.Trim, Trim());
        yield return (ShopArt.TrimBackground, TrimGround());
        yield return (ShopArt.IconFrame, GiltPlate.Paint(ShopLayout.IconFrameSize, ShopLayout.IconFrameSize, 3, (_, _) => HudPalette.Panel[0]));
        yield return (ShopArt.Highlight, Highlight());
        yield return (ShopArt.Divider, Divider());
        yield return (ShopArt.LockedPlate, LockedPlate());
        foreach (var look in Looks)
        {
            yield return (NameOf(ShopArt.Close, look), Close(look));
            yield return (NameOf(ShopArt.Category, look), Category(look));
            yield return (NameOf(ShopArt.Tab, look), Plate(ShopLayout.TabWidth, ShopLayout.TabHeight, 4, look));
        }
        yield return (ShopArt.TabShown.Up, Plate(ShopLayout.TabWidth, ShopLayout.TabHeight, 4, Look.Down, ShownLacquer));
        yield return (ShopArt.TabShown.Focused, Plate(ShopLayout.TabWidth, ShopLayout.TabHeight, 4, Look.Focused, ShownLacquer));
        Ramp?[] lacquers = [null, EquipLacquer, WornLacquer, OwnedLacquer];
        for (var state = 0; state < lacquers.Length; state++)
        {
            var button = ShopArt.RowButtons[state];
            yield return (button.Up, RowButton(Look.Up, lacquers[state]));
            if (button.Down != button.Up) yield return (button.Down, RowButton(Look.Down, lacquers[state]));
            yield return (button.Focused, RowButton(Look.Focused, lacquers[state]));
        }
    }

    static Canvas RowButton(Look look, Ramp? lacquer) => Plate(ShopLayout.RowButtonWidth, ShopLayout.RowButtonHeight, 4, look, lacquer);

    /// <summary>The window's wood in its gilt rim, a thin gilt line inside the rim and a stud at each of its corners.</summary>
    static Canvas Background(int width)
    {
        int height = ShopLayout.BackgroundHeight;
        var panel = GiltPlate.Paint(width, height, 5, PanelFrame.Grain);
        int right = width - 1 - RimInset, bottom = height - 1 - RimInset;
        for (var x = RimInset; x <= right; x++)
        {
            panel.Set(x, RimInset, HudPalette.Gilt[3]);
            panel.Set(x, bottom, HudPalette.Gilt[1]);
        }
        for (var y = RimInset; y <= bottom; y++)
        {
            panel.Set(RimInset, y, HudPalette.Gilt[3]);
            panel.Set(right, y, HudPalette.Gilt[1]);
        }
        foreach (var (x, y) in new[] { (RimInset, RimInset), (right, RimInset), (RimInset, bottom), (right, bottom) }) HudPlates.Diamond(panel, x, y);
        return panel;
    }

    /// <summary>Deep red cloth in a gilt rim, lit along its top, a gilt diamond at each end.</summary>
    static Canvas Banner()
    {
        int width = ShopLayout.BannerWidth, height = ShopLayout.BannerHeight;
        var banner = GiltPlate.Paint(width, height, 6, (x, y) => BannerCloth.Banded(0.9f - y / (float)height * 0.8f, x, y, 0.3f));
        foreach (var x in new[] { 5, width - 6 }) HudPlates.Diamond(banner, x, height / 2);
        return banner;
    }

    /// <summary>The list's frame: an ink line outside a gilt one, lit along the top and left; empty inside.</summary>
    static Canvas Trim()
    {
        int border = ShopLayout.TrimBorder;
        int width = ShopLayout.ViewWidth + 2 * border, height = ShopLayout.ViewHeight + 2 * border;
        var trim = new Canvas(width, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                int ring = Math.Min(Math.Min(x, y), Math.Min(width - 1 - x, height - 1 - y));
                if (ring >= border) continue;
                bool lit = x - (width - 1 - x) < 0 && ring == x || ring == y;
                trim.Set(x, y, ring == 0 ? HudPalette.Ink : HudPalette.Gilt[lit ? 4 : 2]);
            }
        return trim;
    }

    /// <summary>The ground under the rows: the window's wood a shade darker.</summary>
    static Canvas TrimGround()
    {
        var ground = new Canvas(ShopLayout.ViewWidth, ShopLayout.ViewHeight);
        for (var y = 0; y < ground.Height; y++)
            for (var x = 0; x < ground.Width; x++)
                ground.Set(x, y, HudPalette.Panel[HudPalette.Panel.IndexOf(PanelFrame.Grain(x, y)) - 1]);
        return ground;
    }

    /// <summary>A faint gilt glow behind the worn item's row, brighter along its edges.</summary>
    static Canvas Highlight()
    {
        var band = new Canvas(ShopLayout.RowWidth, ShopLayout.RowHeight);
        for (var y = 0; y < band.Height; y++)
            for (var x = 0; x < band.Width; x++)
            {
                bool edge = y == 0 || y == band.Height - 1 || x == 0 || x == band.Width - 1;
                band.Set(x, y, HudPalette.Gilt[edge ? 3 : 2] with { A = (byte)(edge ? 170 : 64) });
            }
        return band;
    }

    /// <summary>A groove between rows: a dark line over a faint gilt one, fading out at both ends.</summary>
    static Canvas Divider()
    {
        const int Fade = 24;
        var line = new Canvas(ShopLayout.DividerWidth, 2);
        for (var x = 0; x < line.Width; x++)
        {
            float strength = Math.Min(1, Math.Min(x + 1, line.Width - x) / (float)Fade);
            line.Set(x, 0, HudPalette.Ink with { A = (byte)(200 * strength) });
            line.Set(x, 1, HudPalette.Gilt[1] with { A = (byte)(110 * strength) });
        }
        return line;
    }

    /// <summary>A row still locked: grey stone in an iron rim, an iron chain across it.</summary>
    static Canvas LockedPlate()
    {
        int width = ShopLayout.RowWidth, height = ShopLayout.RowHeight - 2;
        var plate = GiltPlate.Paint(width, height, 4, (x, y) => HudPalette.LockedFace.Banded(0.35f - y / (float)height * 0.25f, x, y, 0.3f), rim: HudPalette.Iron);
        var chain = new Canvas(width, height);
        int middle = height / 2;
        for (var x = ShopLayout.IconFrameSize + 14; x < width - 12; x += 8)
        {
            chain.FillEllipse(x + 3, middle, 3.4f, 2.4f, HudPalette.Iron[3]);
            chain.FillEllipse(x + 3, middle, 1.6f, 0.8f, HudPalette.Iron[0]);
            chain.FillRect(x + 7, middle - 1, 2, 2, HudPalette.Iron[2]);
        }
        Outliner.Outline(chain, HudPalette.Ink);
        plate.Blend(chain, 0, 0);
        return plate;
    }

    /// <summary>The close button: a plate with a parchment cross, pressed a pixel lower.</summary>
    static Canvas Close(Look look)
    {
        int size = ShopLayout.CloseSize;
        var button = Plate(size, size, 4, look);
        var cross = new Canvas(size, size);
        int drop = look == Look.Down ? 1 : 0;
        for (var i = 7; i <= size - 8; i++)
        {
            cross.FillRect(i, i + drop, 2, 2, HudPalette.Parchment[4]);
            cross.FillRect(size - 2 - i, i + drop, 2, 2, HudPalette.Parchment[4]);
        }
        Outliner.Outline(cross, HudPalette.Ink);
        button.Blend(cross, 0, 0);
        return button;
    }

    /// <summary>A category plate with a dark well at the top for its icon and room for the caption under it.</summary>
    static Canvas Category(Look look)
    {
        var plate = Plate(ShopLayout.CategoryWidth, ShopLayout.CategoryHeight, 6, look);
        var well = GiltPlate.Paint(42, 38, 4, (_, _) => HudPalette.Panel[0], rim: RimOf(look));
        plate.Blend(well, (ShopLayout.CategoryWidth - well.Width) / 2, 11);
        return plate;
    }

    /// <summary>The padlock of a locked row's icon: a hasp over an iron body with a keyhole.</summary>
    public static Canvas LockedIcon() => ShadeGrid.Paint(
    [
        "....333333....",
        "...3......3...",
        "..3........3..",
        "..3........3..",
        "..3........3..",
        ".444444444444.",
        ".443333333322.",
        ".433222222211.",
        ".43322..22211.",
        ".4332....2211.",
        ".43322..22211.",
        ".433222.22211.",
        ".433222.22211.",
        ".433222222211.",
        ".422222222111.",
        ".221111111100.",
    ], HudPalette.Iron, HudPalette.Ink, IconFrame.Size);
}
