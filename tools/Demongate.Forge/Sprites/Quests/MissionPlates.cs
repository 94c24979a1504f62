using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Hud;
using Demongate.UI;

namespace Demongate.Forge.Sprites.Quests;

/// <summary>
/// The plates behind the missions: the missions menu's row (lighter wood than the window, lit
/// along its top), the cover of an empty slot (grey stone in an iron rim, as a locked button is),
/// the quest popup's banner with a gilt diamond at each end, and the achievements page's
/// progress bar, a gilt fill in an iron frame.
/// </summary>
public static class MissionPlates
{
    public const int BarWidth = 176, BarHeight = 2;

    public const int PopupWidth = 164, PopupHeight = 44;

    static readonly Ramp RowWood = Ramp.Of("#1a0e10", "#28161a", "#362024", "#462c2e", "#583a38");

    public static Canvas Row() => GiltPlate.Paint(MissionRow.Width, MissionRow.Height, 4, (x, y) =>
    {
        var shade = 0.85f - y / (MissionRow.Height * 1.3f);
        if ((x + y / 4 % 2 * 5) % 10 == 0) shade -= 0.15f;
        return RowWood.Banded(shade, x, y, 0.3f);
    });

    public static Canvas Empty() => GiltPlate.Paint(MissionRow.Width, MissionRow.Height, 4,
        (x, y) => HudPalette.LockedFace.Banded(0.5f - y / (MissionRow.Height * 2.5f), x, y, 0.4f), rim: HudPalette.Iron);

    public static Canvas Popup()
    {
        var plate = GiltPlate.Paint(PopupWidth, PopupHeight, 6, (x, y) => RowWood.Banded(0.8f - y / (PopupHeight * 1.4f), x, y, 0.3f));
        foreach (var x in new[] { 4, PopupWidth - 5 }) HudPlates.Diamond(plate, x, PopupHeight / 2);
        return plate;
    }

    /// <summary>An iron frame, so an empty bar does not read as a gilt one.</summary>
    public static Canvas BarFrame() => GiltPlate.Paint(BarWidth + 2 * HudBars.Rim, BarHeight + 2 * HudBars.Rim, 2, (_, _) => HudPalette.Smoke, innerLine: false, rim: HudPalette.Iron);

    public static Canvas BarFill() => HudBars.Fill(BarWidth, BarHeight, HudPalette.Gilt, notched: false);
}
