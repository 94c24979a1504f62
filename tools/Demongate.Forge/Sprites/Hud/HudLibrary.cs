using Demongate.Forge.Characters;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Hud;

/// <summary>
/// The "hud" library: the interface's pictures by the names the HUD and the windows ask for, each
/// pivoted on its centre (bars are drawn from their left edge; the HUD moves their pivot itself).
/// </summary>
public static class HudLibrary
{
    public const string Name = "hud";
    public const int ExperienceWidth = 100, ExperienceHeight = 4;
    public const int BossWidth = 200, BossHeight = 8;

    public static IEnumerable<(string Name, Canvas Picture)> Sprites() =>
    [
        ("hud_heart", HudIcons.Heart()),
        ("hud_coin", HudIcons.Coin()),
        ("hud_key", HudIcons.Key()),
        ("hud_xp_frame", HudBars.Frame(ExperienceWidth, ExperienceHeight)),
        ("hud_xp_fill", HudBars.Fill(ExperienceWidth, ExperienceHeight, HudBars.Experience, notched: true)),
        ("hud_boss_frame", HudBars.Frame(BossWidth, BossHeight)),
        ("hud_boss_fill", HudBars.Fill(BossWidth, BossHeight, HudBars.Health, notched: false)),
        ("hud_banner", HudPlates.Banner()),
        ("hud_hint", HudPlates.Hint()),
        ("hud_button_pause", HudIcons.Pause()),
        ("hud_button_map", HudIcons.Map()),
        ("hud_control_left", ThumbButtons.Left()),
        ("hud_control_right", ThumbButtons.Right()),
        ("hud_control_jump", ThumbButtons.Jump()),
        ("hud_control_attack", ThumbButtons.Attack()),
        .. PanelFrame.Slices(),
        .. WindowArt.Sprites(),
    ];

    public static AtlasBuilder Build()
    {
        var atlas = new AtlasBuilder(Name);
        foreach (var (name, picture) in Sprites())
        {
            var trimmed = PlacedPicture.Trimmed(picture, 0, 0).Pixels;
            atlas.Sprite(name, trimmed, new PixelFrame(trimmed.Width, trimmed.Height, trimmed.Width / 2, trimmed.Height / 2));
        }
        return atlas;
    }
}
