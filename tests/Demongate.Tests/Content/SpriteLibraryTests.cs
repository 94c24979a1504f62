/*
 * Compares each sprite library with the list in ArtLibraries of what the game draws, and checks
 * the comparison itself on a made-up library. The first test turns a loaded library into clip
 * names with their picture names, hands them to Differences and expects an empty list, then checks
 * each sprite's bounds. The second feeds Differences one example of each kind of mismatch and
 * compares the messages in order.
 */
namespace Demongate.Tests.Content;

/// <summary>The generated sprite libraries hold exactly the clips and sprites the game draws from them, inside their sheets.</summary>
public class SpriteLibraryTests
{
    /// <summary>
    /// The names come from ArtLibraries.All, so a library added there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Libraries() => [.. ArtLibraries.All.Select(library => library.Name)];

    [Theory]
    [MemberData(nameof(Libraries))]
    public void A_library_holds_what_the_game_draws_from_it_and_nothing_else(string name)
    {
        using var run = TestRun.Engine();
        var library = App.Sprites.Get(name);
        var clips = library.Clips.ToDictionary(clip => clip.Name, clip => (IReadOnlyList<string>)[.. clip.Frames.Select(frame => frame.Name)]);
        var differences = ArtLibraries.All.Single(art => art.Name == name).Differences(clips, library.SpriteNames);
        Assert.True(differences.Count == 0, string.Join("\n", differences));
        foreach (var sprite in library.SpriteNames) AssertInsideSheet(library.FindSprite(sprite)!);
    }

    [Fact]
    public void Every_difference_from_what_the_game_draws_is_named()
    {
        // A swap asks for a gold twin of each plain picture the library holds, so walk_plain_2,
        // itself one too many, still calls for walk_gold_2; walk_gold_0 exists and is not
        // reported. wave_0 is named twice, through its clip and as a sprite. Unexpected sprites
        // come out in alphabetical order, stray before wave_0, although they go in the other way
        // round.
        var art = new ArtLibrary("hero")
        {
            Clips = [new("walk", 2), new("jump", 1)],
            Sprites = ["icon"],
            Swaps = [new("walk", "plain", ["plain", "gold"])],
        };
        var clips = new Dictionary<string, IReadOnlyList<string>>
        {
            ["walk"] = ["walk_plain_0", "walk_plain_1", "walk_plain_2"],
            ["wave"] = ["wave_0"],
        };
        string[] sprites = ["walk_plain_0", "walk_plain_1", "walk_plain_2", "walk_gold_0", "wave_0", "stray"];

        Assert.Equal(
        [
            "hero clip walk has 3 pictures; the game shows 2",
            "hero has no clip jump, which the game plays",
            "hero clip wave is not one the game plays",
            "hero has no sprite icon, which the game shows",
            "hero has no sprite walk_gold_1, which the game shows",
            "hero has no sprite walk_gold_2, which the game shows",
            "hero sprite stray is not one the game shows",
            "hero sprite wave_0 is not one the game shows",
        ], art.Differences(clips, sprites));
    }

    /// <summary>
    /// A picture may end exactly on the sheet's right or bottom edge, hence &lt;= there.
    /// </summary>
    static void AssertInsideSheet(SpriteFrame frame) =>
        Assert.True(frame.X >= 0 && frame.Y >= 0 && frame.X + frame.Width <= frame.Texture.Width && frame.Y + frame.Height <= frame.Texture.Height,
            $"{frame.Name} ({frame.X}, {frame.Y}, {frame.Width} × {frame.Height}) lies outside {frame.Texture.Name} ({frame.Texture.Width} × {frame.Texture.Height})");
}
