namespace Demongate.Tests.Content;

/// <summary>The generated sprite libraries hold every clip and sprite name the game asks for, inside their sheets.</summary>
public class SpriteLibraryTests
{
    public static TheoryData<string, string, int> Clips() => new()
    {
        { "player", "player", 32 },
        { "player_weapon", "player_weapon", 20 },
        { "fx", "wood_chip", 3 },
        { "fx", "stone", 3 },
        { "fx", "acid_spark", 3 },
        { "fx", "spark", 3 },
        { "fx", "meat", 3 },
        { "fx", "bone", 3 },
        { "fx", "head", 40 },
        { "fx", "flash_small", 1 },
        { "fx", "hit_flash", 8 },
        { "fx", "coin_spark", 12 },
        { "fx", "level_up_spark", 14 },
        { "fx", "explosion_small", 12 },
        { "coin", "coin", 36 },
        { "pickups", "treasure", 6 },
        { "pickups", "healing_potion", 10 },
        { "pickups", "tome", 24 },
        { "pickups", "container", 7 },
        { "pickups", "container_cracked", 7 },
        { "pickups", "container_battered", 7 },
        { "pickups", "chest", 4 },
        { "pickups", "chest_cracked", 4 },
        { "pickups", "chest_battered", 4 },
        { "pickups", "statue", 3 },
        { "pickups", "statue_cracked", 3 },
        { "pickups", "statue_battered", 3 },
        { "pickups", "candles", 4 },
        { "pickups", "candles_cracked", 4 },
        { "pickups", "candles_battered", 4 },
        { "level", "demon_gate", 1 },
        { "level", "demon_door", 38 },
        { "level", "door_puff", 9 },
        { "level", "key", 10 },
        { "level", "spikes", 1 },
        { "level", "start_portal", 8 },
        { "level", "tutorial_sign", 1 },
        { "level", "throne_backdrop", 1 },
        { "level", "throne_scenery", 1 },
        { "level", "caravan_scenery", 1 },
        { "level", "king", 8 },
        { "level", "guard", 8 },
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void A_clip_the_game_plays_has_all_its_pictures(string library, string clip, int pictures)
    {
        using var run = TestRun.Engine();
        var found = App.Sprites.Get(library).FindClip(clip);
        Assert.True(found != null, $"{library} has no clip {clip}");
        Assert.Equal(pictures, found.FrameCount);
        foreach (var frame in found.Frames) AssertInsideSheet(frame);
    }

    /// <summary>Pictures asked for by name: the HUD's, and the frame pieces and buttons the windows are built from.</summary>
    public static TheoryData<string, string> NamedSprites() => new()
    {
        { HudArt.Library, HudArt.Heart },
        { HudArt.Library, HudArt.Coin },
        { HudArt.Library, HudArt.Key },
        { HudArt.Library, HudArt.XpFrame },
        { HudArt.Library, HudArt.XpFill },
        { HudArt.Library, HudArt.BossFrame },
        { HudArt.Library, HudArt.BossFill },
        { HudArt.Library, HudArt.Banner },
        { HudArt.Library, HudArt.HintPlate },
        { HudArt.Library, HudArt.PauseButton },
        { HudArt.Library, HudArt.MapButton },
        { HudArt.Library, HudArt.ControlLeft },
        { HudArt.Library, HudArt.ControlRight },
        { HudArt.Library, HudArt.ControlJump },
        { HudArt.Library, HudArt.ControlAttack },
        { HudArt.Library, "ui_frame_tl" },
        { HudArt.Library, "ui_frame_t" },
        { HudArt.Library, "ui_frame_tr" },
        { HudArt.Library, "ui_frame_l" },
        { HudArt.Library, "ui_frame_c" },
        { HudArt.Library, "ui_frame_r" },
        { HudArt.Library, "ui_frame_bl" },
        { HudArt.Library, "ui_frame_b" },
        { HudArt.Library, "ui_frame_br" },
        { HudArt.Library, "ui_button" },
        { HudArt.Library, "ui_button_down" },
    };

    [Theory]
    [MemberData(nameof(NamedSprites))]
    public void A_sprite_asked_for_by_name_exists(string library, string name)
    {
        using var run = TestRun.Engine();
        var sprite = App.Sprites.Get(library).FindSprite(name);
        Assert.True(sprite != null, $"{library} has no sprite {name}");
        AssertInsideSheet(sprite);
    }

    /// <summary>The sprite sets the game swaps into the clips: one per armour suit ("armor00" … "armor10") and one per weapon art.</summary>
    public static TheoryData<string, string, int> SwappedSets()
    {
        var sets = new TheoryData<string, string, int>();
        for (var armour = 0; armour <= 10; armour++) sets.Add("player", $"player_armor{armour:00}", 32);
        for (var item = 1; item <= 20; item++) sets.Add("player_weapon", $"weapon_{(item % 2 == 1 ? "sword" : "mace")}{(item + 1) / 2}", 20);
        return sets;
    }

    [Theory]
    [MemberData(nameof(SwappedSets))]
    public void Every_picture_of_a_swapped_set_exists(string library, string prefix, int pictures)
    {
        using var run = TestRun.Engine();
        var sprites = App.Sprites.Get(library);
        var missing = Enumerable.Range(0, pictures).Select(p => $"{prefix}_{p:00}").Where(name => sprites.FindSprite(name) == null).ToList();
        Assert.True(missing.Count == 0, $"{library} lacks {string.Join(", ", missing)}");
        for (var p = 0; p < pictures; p++) AssertInsideSheet(sprites.FindSprite($"{prefix}_{p:00}")!);
    }

    static void AssertInsideSheet(SpriteFrame frame) =>
        Assert.True(frame.X >= 0 && frame.Y >= 0 && frame.X + frame.Width <= frame.Texture.Width && frame.Y + frame.Height <= frame.Texture.Height,
            $"{frame.Name} ({frame.X}, {frame.Y}, {frame.Width} × {frame.Height}) lies outside {frame.Texture.Name} ({frame.Texture.Width} × {frame.Texture.Height})");
}
