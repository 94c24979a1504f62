/*
 * Gathers the interface's pictures under their HUD names and packs them into one atlas. Build
 * takes its list from Sprites, trims each picture and then sets its pivot; HudMockup reads the
 * same list and trims it the same way.
 */
using Demongate.Core;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Shop;
using Demongate.UI;

namespace Demongate.Forge.Sprites.Hud;

/// <summary>
/// The "hud" library: the interface's pictures by the names the HUD and the windows ask for, each
/// pivoted on its centre (bars are drawn from their left edge; the HUD moves their pivot itself).
/// </summary>
public static class HudLibrary
{
    /// <summary>
    /// Sizes of the fill alone: the frame adds a 2-pixel rim on each side, making 104 × 8. The
    /// notches fall every width / 10 = 10 pixels.
    /// </summary>
    public const int ExperienceWidth = 100, ExperienceHeight = 4;
    public const int BossWidth = 200, BossHeight = 8;

    /// <summary>
    /// Each call paints the pictures again. Names must be unique, since HudMockup turns the list
    /// into a dictionary, which throws on a duplicate.
    /// </summary>
    public static IEnumerable<(string Name, Canvas Picture)> Sprites() =>
    [
        (HudArt.Heart, HudIcons.Heart()),
        (HudArt.Coin, HudIcons.Coin()),
        (HudArt.Key, HudIcons.Key()),
        (HudArt.XpFrame, HudBars.Frame(ExperienceWidth, ExperienceHeight)),
        (HudArt.XpFill, HudBars.Fill(ExperienceWidth, ExperienceHeight, HudBars.Experience, notched: true)),
        (HudArt.BossFrame, HudBars.Frame(BossWidth, BossHeight)),
        (HudArt.BossFill, HudBars.Fill(BossWidth, BossHeight, HudBars.Health, notched: false)),
        (HudArt.Banner, HudPlates.Banner()),
        (HudArt.HintPlate, HudPlates.Hint()),
        (HudArt.PauseButton, HudIcons.Pause()),
        (HudArt.MapButton, HudIcons.Map()),
        (HudArt.ControlLeft, ThumbButtons.Left()),
        (HudArt.ControlRight, ThumbButtons.Right()),
        (HudArt.ControlJump, ThumbButtons.Jump()),
        (HudArt.ControlAttack, ThumbButtons.Attack()),
        .. PanelFrame.Slices(),
        .. WindowPictures.Sprites(),
        .. ShopPictures.Sprites(),
        .. ItemIcons.Sprites(),
    ];

    public static AtlasBuilder Build(ArtLibrary art)
    {
        var atlas = new AtlasBuilder(art);
        foreach (var (name, picture) in Sprites())
        {
            var trimmed = PlacedPicture.Trimmed(picture, 0, 0).Pixels;
            // The pivot comes from the trimmed size, as the untrimmed centre could be off. Halves
            // round down: a width of 11 pivots at 5.
            atlas.Sprite(name, trimmed, new PixelFrame(trimmed.Width, trimmed.Height, trimmed.Width / 2, trimmed.Height / 2));
        }
        return atlas;
    }
}
