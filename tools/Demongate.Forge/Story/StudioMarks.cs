/*
 * Paints two 200 × 150 splash marks, each a picture sculpted in relief above centred lettering.
 * Shapes are drawn as masks, then raised or carved into a Relief in order, later ones working on
 * top of earlier ones. One Render call turns the result into pixels, so shaping has to be finished
 * before it, and outline and glow follow it. Studio gets its picture from Moth, while Forge builds
 * the anvil and hammer itself and has Sparks draw over them.
 */
using Demongate.Forge.Fonts;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hud;

namespace Demongate.Forge.Story;

/// <summary>
/// The studio's two marks for the splash: the ember moth over the studio's name, shown first, and
/// the anvil struck by a hammer over the name of the studio's forge, the one that shakes.
/// </summary>
public static class StudioMarks
{
    /// <summary>
    /// Lettering is centred by its measured width, so new text must come out no wider than 200 px
    /// to fit the mark.
    /// </summary>
    public const string StudioName = "CINDERMOTH", StudioLine = "G A M E S", ForgeLine = "CINDERMOTH FORGE";

    /// <summary>
    /// Runs from dark to light. Sparks indexes entries 3 to 5, so the ramp must keep at least six
    /// colours.
    /// </summary>
    static readonly Ramp Ember = Ramp.Of("#3a0c08", "#7a1e0c", "#b8421a", "#e8782a", "#ffc050", "#fff0a0");
    static readonly Ramp Iron = Ramp.Of("#121018", "#262430", "#3e3c4a", "#5e5c6c", "#8a8898", "#c4c2d0");
    static readonly Ramp Wood = Ramp.Of("#1e100a", "#3e2414", "#5e3a20", "#80542e");
    static readonly Rgba Ink = Palettes.Ink;
    static readonly Rgba EmberGlow = Rgba.Hex("#ff6a20");

    public static Canvas Studio()
    {
        const int w = 200, h = 150;
        var mark = new Canvas(w, h);
        // The 96 here must equal Moth's own width. Its 88 rows fill 4 to 91, so the name at 92
        // starts right beneath.
        mark.Blend(Moth(), (w - 96) / 2, 4);
        var name = Lettering.Sculpt(Lettering.Mask(GameFonts.Large(), StudioName, 1, 4), HudPalette.Gilt, 1.5f, Ink, null, 0x57D1);
        mark.Blend(name, (w - name.Width) / 2, 92);
        var line = Lettering.Caption(GameFonts.Small(), StudioLine, 1, HudPalette.Parchment[3], Ink);
        mark.Blend(line, (w - line.Width) / 2, 122);
        return mark;
    }

    /// <summary>A moth of embers, wings spread, seen from above: fore and hind wings on each side, a dark body, a glow round it all.</summary>
    static Canvas Moth()
    {
        const int size = 96;
        var relief = new Relief(size, 88);
        var wings = relief.Mask();
        var half = relief.Mask();
        // Only the left wings are drawn. They reach column 48, past the middle, so that the
        // mirrored halves meet without a gap.
        half.FillPolygon(Rgba.White, (48, 34), (30, 10), (12, 4), (4, 14), (10, 30), (26, 42), (48, 44));
        half.FillPolygon(Rgba.White, (48, 44), (28, 48), (14, 60), (16, 74), (30, 76), (42, 62), (48, 52));
        for (var y = 0; y < 88; y++)
            for (var x = 0; x < size; x++)
                if (half.Get(Math.Min(x, size - 1 - x), y).IsOpaque) wings.Set(x, y, Rgba.White);
        relief.Raise(wings, Ember, 3, 5, grain: 0.25f, tone: 0.05f);
        var veins = relief.Mask();
        // Each vein is drawn twice, with x and 95 - x: (12, 8) pairs with (83, 8). They are cut
        // after the wings are raised and before the body, which covers their roots.
        foreach (var (x, y) in new[] { (12, 8), (6, 20), (16, 66), (24, 74) })
        {
            veins.Line(48, 42, x, y, Rgba.White);
            veins.Line(95 - 48, 42, 95 - x, y, Rgba.White);
        }
        relief.Carve(veins, 1.5f);
        var eyes = relief.Mask();
        eyes.FillCircle(22, 22, 6, Rgba.White);
        eyes.FillCircle(73, 22, 6, Rgba.White);
        relief.Carve(eyes, 2, 3);
        var body = relief.Mask();
        // With an even width of 96 the middle lies between columns 47 and 48, hence 47.5.
        body.FillEllipse(47.5f, 44, 5, 24, Rgba.White);
        body.FillCircle(47.5f, 20, 5, Rgba.White);
        relief.Raise(body, Iron, 5, 3);
        var feelers = relief.Mask();
        feelers.Line(45, 16, 38, 4, Rgba.White);
        feelers.Line(50, 16, 57, 4, Rgba.White);
        relief.Raise(feelers, Iron, 2, 1);
        var moth = relief.Render(0x3077);
        Outliner.Outline(moth, Ink);
        var framed = new Canvas(size, 88);
        framed.Blit(moth, 0, 0);
        // The glow follows the outline, so it surrounds the inked shape; its strengths fall from
        // 90 to 12.
        Halo.Apply(framed, EmberGlow, 90, 60, 40, 24, 12);
        return framed;
    }

    public static Canvas Forge()
    {
        const int w = 200, h = 150;
        var mark = new Canvas(w, h);
        // As wide as the mark, so x is the same in both; y is 6 more in the mark, because the
        // relief is blended in at row 6.
        var relief = new Relief(w, 100);
        var anvil = relief.Mask();
        anvil.FillPolygon(Rgba.White, (40, 48), (150, 48), (156, 56), (128, 60), (118, 72), (116, 80), (84, 80), (82, 72), (70, 60), (44, 58), (30, 52));
        anvil.FillPolygon(Rgba.White, (72, 80), (128, 80), (136, 94), (64, 94));
        relief.Raise(anvil, Iron, 6, 4, grain: 0.15f);
        var face = relief.Mask();
        face.FillRect(44, 48, 106, 3, Rgba.White);
        relief.Raise(face, Iron, 1, 1, tone: 0.25f);
        var handle = relief.Mask();
        handle.FillPolygon(Rgba.White, (118, 6), (122, 4), (160, 36), (156, 40));
        relief.Raise(handle, Wood, 3, 2, grain: 0.3f);
        // Raised after the handle, so the head covers the handle's upper end.
        var head = relief.Mask();
        head.FillPolygon(Rgba.White, (102, 16), (118, 0), (134, 16), (118, 32));
        relief.Raise(head, Iron, 5, 3);
        var painted = relief.Render(0xA4F1);
        Outliner.Outline(painted, Ink);
        mark.Blend(painted, 0, 6);
        // Row 52 is two rows above the anvil's top, which lies at 48 + 6 = 54 in the mark.
        Sparks(mark, 96, 52);
        var name = Lettering.Sculpt(Lettering.Mask(GameFonts.Large(), ForgeLine, 1, 4), HudPalette.Gilt, 1.5f, Ink, null, 0xF06E);
        mark.Blend(name, (w - name.Width) / 2, 110);
        return mark;
    }

    /// <summary>Sparks thrown up and out from where the hammer meets the anvil.</summary>
    static void Sparks(Canvas mark, int cx, int cy)
    {
        // The sparks get a canvas of their own so that the halo forms around them alone and not
        // around the anvil and hammer already on the mark.
        var sparks = new Canvas(mark.Width, mark.Height);
        for (var i = 0; i < 22; i++)
        {
            // Angles run from 189° to 351°. Since y grows downwards, the sine there is negative
            // and every spark flies upwards.
            var angle = MathF.PI * (1.05f + 0.9f * ForgeRandom.Unit(0x5A4C, i, 0));
            var reach = 10 + 34 * ForgeRandom.Unit(0x5A4C, i, 1);
            var x = (int)(cx + MathF.Cos(angle) * reach);
            // Height is squeezed to 0.8, so a spark thrown straight up with a reach of 40 rises 32
            // px.
            var y = (int)(cy + MathF.Sin(angle) * reach * 0.8f);
            sparks.Set(x, y, Ember[4 + (i % 2)]);
            if (i % 3 == 0) sparks.Set(x + 1, y, Ember[3]);
        }
        Halo.Apply(sparks, EmberGlow, 120, 50);
        mark.Blend(sparks, 0, 0);
    }
}
