/*
 * Lays out the pictures of QuestLibrary.Sprites as labelled rows on one contact sheet. Render
 * looks each picture up by its QuestArt name, while Bar and Dimmed imitate what is put together at
 * run time: a partly filled progress bar and an unearned badge.
 */
using Demongate.Forge.Painting;
using Demongate.Progress;
using Demongate.UI;

namespace Demongate.Forge.Sprites.Quests;

/// <summary>docs/quests.png: the 75 mission icons in hand-out order, the missions' plates and the 24 achievement badges, lit and dimmed.</summary>
public static class QuestSheet
{
    public static Canvas Render()
    {
        // A repeated name throws here, and a name the library lacks throws at its lookup below.
        var art = QuestLibrary.Sprites().ToDictionary(s => s.Name, s => s.Picture);
        var sheet = new ContactSheet(3, columns: 15);
        sheet.Row("quest_icon1 ... quest_icon75", Enumerable.Range(1, QuestList.All.Count).Select(n => art[QuestArt.IconOf(n)]));
        sheet.Row("quest_display1, quest_empty", [art[QuestArt.RowBackground], art[QuestArt.EmptySlot]]);
        // The label's 60% is plain text, so it has to change together with the 0.6f.
        sheet.Row("quest_popup, achievement_bar_frame with achievement_bar_fill at 60%", [art[QuestArt.PopupPlate], Bar(art[QuestArt.BarFrame], art[QuestArt.BarFill], 0.6f)]);
        var badges = Enum.GetValues<ACHIEVEMENT>().Select(a => art[QuestArt.BadgeOf(a)]).ToList();
        sheet.Row("achievement badges, earned", badges);
        sheet.Row("achievement badges, not yet earned (as the page dims them)", badges.Select(Dimmed));
        return sheet.Render();
    }

    static Canvas Bar(Canvas frame, Canvas fill, float amount)
    {
        var bar = frame.Crop(0, 0, frame.Width, frame.Height);
        // The cast drops the fraction: 60% of the 176-pixel fill is 105 pixels. Shifting by the
        // rim puts the fill inside the frame, which is larger by one rim on each side.
        bar.Blend(fill.Crop(0, 0, (int)(fill.Width * amount), fill.Height), Hud.HudBars.Rim, Hud.HudBars.Rim);
        return bar;
    }

    /// <summary>The tint the achievements page lays on a badge not yet earned.</summary>
    static Canvas Dimmed(Canvas badge)
    {
        var dim = new Canvas(badge.Width, badge.Height);
        for (var y = 0; y < badge.Height; y++)
            for (var x = 0; x < badge.Width; x++)
            {
                var c = badge.Get(x, y);
                // Blue keeps slightly more than red and green, giving a cool tint: white becomes
                // (89, 89, 102). Alpha is unchanged, so the badge keeps its outline shape.
                dim.Set(x, y, new Rgba((byte)(c.R * 0.35f), (byte)(c.G * 0.35f), (byte)(c.B * 0.4f), c.A));
            }
        return dim;
    }
}
