using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Hud;

namespace Demongate.Forge.Story;

/// <summary>The title's corner buttons, on the HUD's round gilt plates, and the story's tap-to-continue mark.</summary>
public static class StoryIcons
{
    const int ButtonSize = 22;

    /// <summary>A cog of eight teeth round a hole, on a plate lit when it holds the focus.</summary>
    public static Canvas Settings(WindowButtons.Look look)
    {
        var icon = new Canvas(ButtonSize, ButtonSize);
        var paper = HudPalette.Parchment;
        const float c = ButtonSize / 2f;
        for (var tooth = 0; tooth < 8; tooth++)
        {
            var a = tooth * MathF.PI / 4;
            var (dx, dy) = (MathF.Cos(a), MathF.Sin(a));
            icon.FillCircle(c + dx * 6, c + dy * 6, 1.6f, paper[3]);
        }
        icon.FillCircle(c, c, 5.2f, paper[3]);
        icon.FillCircle(c - 1, c - 1, 3.2f, paper[4]);
        icon.FillCircle(c, c, 2, Rgba.Transparent);
        return HudIcons.OnPlate(icon, look);
    }

    /// <summary>A speech bubble with three dots: the studio's page.</summary>
    public static Canvas Social(WindowButtons.Look look)
    {
        var icon = new Canvas(ButtonSize, ButtonSize);
        var paper = HudPalette.Parchment;
        icon.FillEllipse(11, 10, 6.5f, 4.8f, paper[3]);
        icon.FillEllipse(10, 9, 5, 3.4f, paper[4]);
        icon.FillPolygon(paper[3], (7, 13), (11, 14), (6, 18));
        foreach (var x in new[] { 8, 11, 14 }) icon.Set(x, 10, HudPalette.Panel[1]);
        return HudIcons.OnPlate(icon, look);
    }

    /// <summary>Two gilt chevrons pointing down, the lower one brighter.</summary>
    public static Canvas TapToContinue()
    {
        var mark = new Canvas(13, 11);
        var gilt = HudPalette.Gilt;
        Chevron(mark, 1, gilt[2]);
        Chevron(mark, 5, gilt[4]);
        Outliner.Outline(mark, HudPalette.Ink);
        return mark;
    }

    static void Chevron(Canvas mark, int top, Rgba colour)
    {
        for (var i = 0; i < 5; i++)
        {
            mark.FillRect(1 + i, top + i, 2, 1, colour);
            mark.FillRect(10 - i, top + i, 2, 1, colour);
        }
    }
}
