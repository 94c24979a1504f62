/*
 * Draws a labelled preview sheet of the interface art, both as single pictures and assembled as
 * they appear in play. Render loads the sprites once into a dictionary from name to canvas, and
 * each row looks its pictures up there, so a renamed or missing sprite stops the whole sheet with
 * an exception. The private helpers build the small scenes: Bar, Plate and Window draw on a crop
 * or a newly assembled canvas, since the dictionary's pictures are used again in other places. The
 * sheet itself is rendered last, after its rows are added.
 */
using Demongate.Forge.Fonts;
using Demongate.Forge.Painting;
using Demongate.UI;

namespace Demongate.Forge.Sprites.Hud;

/// <summary>
/// docs/hud.png: the interface pictures as the HUD uses them: icons (the key also dimmed, as before it
/// is found), the bars part filled, the plates behind their texts, the controls raw and in the three
/// tints of their states, and the frame pieces put together into a window with its buttons.
/// </summary>
public static class HudSheet
{
    static readonly Rgba Shadow = Rgba.Hex("#000000");

    public static Canvas Render()
    {
        // ToDictionary throws on a repeated name, so two sprites cannot share one. The pictures
        // are trimmed here, so widths and heights below are those of the trimmed art.
        var art = HudLibrary.Sprites().ToDictionary(s => s.Name, s => PlacedPicture.Trimmed(s.Picture, 0, 0).Pixels);
        var small = new TextPainter(GameFonts.Small());
        var large = new TextPainter(GameFonts.Large());
        var sheet = new ContactSheet(3, columns: 12);
        sheet.Row("hud_heart, hud_coin, hud_key (lit and dimmed), hud_button_pause, hud_button_map",
            [art[HudArt.Heart], art[HudArt.Coin], art[HudArt.Key], art[HudArt.Key].Faded(0.5f), art[HudArt.PauseButton], art[HudArt.MapButton]]);
        sheet.Row("hud_xp_frame with hud_xp_fill at 100%, 60% and 15%, and its label",
            [.. new[] { 1f, 0.6f, 0.15f }.Select(f => Bar(art[HudArt.XpFrame], art[HudArt.XpFill], f)), Labelled(art[HudArt.XpFrame], art[HudArt.XpFill], small)]);
        sheet.Row("hud_boss_frame with hud_boss_fill at 100% and 35%", new[] { 1f, 0.35f }.Select(f => Bar(art[HudArt.BossFrame], art[HudArt.BossFill], f)));
        sheet.Row("hud_banner and hud_hint behind their texts", [Plate(art[HudArt.Banner], "Level 3", large), Plate(art[HudArt.HintPlate], "Press B to enter the portal!", small)]);
        string[] controls = [HudArt.ControlLeft, HudArt.ControlRight, HudArt.ControlJump, HudArt.ControlAttack];
        // The tint is the outer loop, so the twelve tinted pictures come as three groups of four
        // controls, in the order the caption gives.
        sheet.Row("controls: as painted; tinted up (25%), pressed (75%), disabled (10%)",
            [.. controls.Select(c => art[c]), .. new[] { 0.25f, 0.75f, 0.1f }.SelectMany(alpha => controls.Select(c => OnStone(art[c].Faded(alpha))))]);
        sheet.Row("ui_frame_tl, ui_frame_t ... ui_frame_br", PanelFrame.Pieces.Select(p => art[p.Name]));
        // The stem is only caption text; the pictures come from the ButtonLook, so a new button
        // needs both halves of its pair to agree.
        foreach (var (stem, button) in new[] { ("ui_button", ButtonLook.Wide), ("ui_small", ButtonLook.Small), ("ui_value", ButtonLook.Value), ("levelup_button", ButtonLook.Attribute), ("portal_button", ButtonLook.Portal), ("boss_portal_button", ButtonLook.BossPortal) })
            sheet.Row(stem + ": up, down, focused, locked", button.Pictures.Select(name => art[name]));
        sheet.Row("options_notch1, options_notch2, pager_dot, ui_focus_arrow, map_dot_hero, map_dot_portal, death_skull, levelup_strength, levelup_stamina, levelup_dexterity",
            new[] { "options_notch1", "options_notch2", "pager_dot", "ui_focus_arrow", "map_dot_hero", "map_dot_portal", "death_skull", "levelup_strength", "levelup_stamina", "levelup_dexterity" }.Select(n => art[n]));
        // Cutting the first two letters turns "ui_frame_tl" into "_frame_tl", which gives
        // "map_frame_tl" and "death_frame_tl"; this works only while the window frame's prefix is
        // two letters long.
        sheet.Row("map_frame_tl ... br, death_frame_tl ... br", [.. PanelFrame.Pieces.Select(p => art["map" + p.Name[2..]]), .. PanelFrame.Pieces.Select(p => art["death" + p.Name[2..]])]);
        sheet.Row("a window of the frame pieces with its buttons", [Window(art, small)]);
        return sheet.Render();
    }

    static Canvas Bar(Canvas frame, Canvas fill, float amount)
    {
        var bar = frame.Crop(0, 0, frame.Width, frame.Height);
        // Rounding up keeps at least one column visible for any amount above zero: a fill 50
        // pixels wide at 0.15 gives 7.5 and shows 8. The amount must stay within 0 to 1, or the
        // crop would be wider than the fill.
        var shown = (int)MathF.Ceiling(fill.Width * amount);
        bar.Blend(fill.Crop(0, 0, shown, fill.Height), HudBars.Rim, HudBars.Rim);
        return bar;
    }

    /// <summary>The bar as the HUD lays it out: "LVL" and the level right-aligned 4 pixels left of the frame.</summary>
    static Canvas Labelled(Canvas frame, Canvas fill, TextPainter font)
    {
        const string label = "LVL7";
        var width = font.Measure(label) + 4;
        var scene = new Canvas(width + frame.Width, Math.Max(frame.Height, 10));
        font.DrawShadowed(scene, label, 0, scene.Height / 2 - font.CapMiddle, Rgba.White, Shadow);
        scene.Blend(Bar(frame, fill, 0.4f), width, (scene.Height - frame.Height) / 2);
        return scene;
    }

    static Canvas Plate(Canvas plate, string text, TextPainter font)
    {
        var scene = plate.Crop(0, 0, plate.Width, plate.Height);
        // Half the plate's height less the font's CapMiddle sets the middle of the capitals on the
        // plate's middle row.
        font.DrawShadowed(scene, text, (plate.Width - font.Measure(text)) / 2, plate.Height / 2 - font.CapMiddle, Rgba.White, Shadow);
        return scene;
    }

    /// <summary>A patch of dark dungeon stone behind a see-through control, as a player sees it over a level.</summary>
    static Canvas OnStone(Canvas control)
    {
        var ground = new Canvas(control.Width, control.Height);
        // Blocks 11 wide and 8 high alternate like a chessboard: (11, 0) sums to 1 and is light,
        // (11, 8) sums to 2 and is dark.
        for (var y = 0; y < ground.Height; y++)
            for (var x = 0; x < ground.Width; x++)
                ground.Set(x, y, (x / 11 + y / 8) % 2 == 0 ? Rgba.Hex("#2d3142") : Rgba.Hex("#444b5d"));
        ground.Blend(control, 0, 0);
        return ground;
    }

    /// <summary>A 160 × 96 window: corners once, edges and middle repeated, two buttons with their labels.</summary>
    static Canvas Window(IReadOnlyDictionary<string, Canvas> art, TextPainter font)
    {
        // Both sizes must be multiples of the 8-pixel piece, here 20 by 12 pieces; otherwise
        // Assemble never reaches its right or bottom edge.
        const int Width = 160, Height = 96;
        var window = PanelFrame.Assemble(art, Width, Height);
        font.DrawShadowed(window, "PAUSED", (Width - font.Measure("PAUSED")) / 2, 12, Rgba.White, Shadow);
        foreach (var (label, name, top) in new[] { ("RESUME", "ui_button_focus", 32), ("QUIT", "ui_button_down", 62) })
        {
            var button = art[name].Crop(0, 0, PanelFrame.ButtonWidth, PanelFrame.ButtonHeight);
            // The pressed button's caption sits one pixel lower, so that it appears to sink with
            // the face.
            var drop = name == "ui_button_down" ? 1 : 0;
            font.DrawShadowed(button, label, (button.Width - font.Measure(label)) / 2, button.Height / 2 - font.CapMiddle + drop, Rgba.White, Shadow);
            window.Blend(button, (Width - button.Width) / 2, top);
        }
        return window;
    }
}
