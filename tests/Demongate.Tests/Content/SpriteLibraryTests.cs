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
