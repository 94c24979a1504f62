/*
 * Tests what happens when a level's map can't be imported, by starting the game on a copy of the
 * content with chosen maps replaced or removed. In normal play the level turns into King's Court
 * and a notice gives the reason; if that map fails too, an empty level remains and the notice
 * stays. A headless run prints the importer's message and returns exit code 1 instead.
 */
namespace Demongate.Tests.World;

/// <summary>A level whose map will not import: the player is told why and is taken to King's Court; a developer run fails that level.</summary>
public sealed class MapFallbackTests
{
    /// <summary>
    /// The sides multiply to 0, so a limit on the cell count alone would let this map through; the
    /// sides have to be checked one by one.
    /// </summary>
    private const string Oversized = "<map width=\"0\" height=\"2147483647\"><layer name=\"Tiles\" width=\"0\" height=\"2147483647\"><data/></layer></map>";
    /// <summary>
    /// Also pasted into the regular expressions further down, so it has to stay free of characters
    /// that mean something special there.
    /// </summary>
    private const string OversizedReason = "map size 0 x 2147483647 is outside the limits: each side must be 1 to 1024 tiles";

    /// <summary>
    /// Holds the level, the number of the map it loads, the replacement text and a part of the
    /// expected reason. A null text stands for a map file that is absent.
    /// </summary>
    public static TheoryData<int, int, string?, string> BrokenLevels => new()
    {
        { 13, 101, Oversized, OversizedReason },
        { LevelProgression.Caravan, 2, null, "content not found: Maps/level_2.tmx" },
        { LevelProgression.Tutorial, 200, "<map width=\"4\"", "Unexpected end of file" },
    };

    [Theory]
    [MemberData(nameof(BrokenLevels))]
    public void A_level_whose_map_will_not_import_says_why_on_screen_and_becomes_King_s_Court(int level, int mapNumber, string? tmx, string reason)
    {
        using var run = TestRun.Game(level, content: ContentCopy.Make().WithMap(mapNumber, tmx));
        var game = run.GameScene;
        string path = "Maps/level_" + mapNumber + ".tmx";

        Assert.Equal((LevelProgression.KingsCourt, 1, false), (game.map.dungeonLevel, game.map.currentLevel, game.map.bossBattle));
        Assert.True(game.map.mapTileW > 1, "King's Court was not built");
        Assert.Equal("King's Court", game.hud.levelText.levelText!.Text);
        Assert.Equal("kings_court", AudioManager.Instance.currentMusic);
        Assert.True(game.notice.IsShown);
        // The notice may break its text over several lines, so breaks become spaces before
        // comparing.
        string shown = game.notice.Message.Replace('\n', ' ');
        Assert.StartsWith("The map of " + LevelText.BannerFor(level) + " could not be read. " + path + ": ", shown);
        Assert.Contains(reason, shown);
        Assert.EndsWith("Back to King's Court.", shown);
        Assert.True(Log.Contains("warning: Tilemap failed to import: " + path));

        // One frame more than the notice's normal time on screen, after which it has to be gone.
        run.Frames((int)(ScreenNotice.DefaultSeconds * Game.TicksPerSecond) + 1);
        Assert.False(game.notice.IsShown);
    }

    [Fact]
    public void When_King_s_Court_will_not_import_either_the_level_is_left_empty_and_the_message_stays()
    {
        using var run = TestRun.Game(13, content: ContentCopy.Make().WithMap(101, Oversized).WithMap(1, null));
        var game = run.GameScene;
        Assert.Equal(LevelProgression.KingsCourt, game.map.dungeonLevel);
        Assert.Equal((1, 1), (game.map.mapTileW, game.map.mapTileH));
        Assert.All(Enumerable.Range(0, 3), layer => Assert.Equal(0, game.map.GetTileID(0, 0, layer)));
        // Thirty seconds of play show that this notice, unlike the one above, doesn't time out.
        run.Frames(30 * Game.TicksPerSecond);
        Assert.True(game.notice.IsShown);
        Assert.EndsWith("King's Court's map could not be read either: the game's files may be damaged.", game.notice.Message);
    }

    /// <summary>
    /// The first pattern covers an autoplay run with its closing totals, the second a plain
    /// headless run on one line. Both are anchored at the two ends, so extra output fails the test.
    /// </summary>
    [Theory]
    [InlineData("--autoplay --headless --from-level 13", @"^level 13, map 101, 0 ticks, failed: the map could not be read: Maps/level_101\.tmx: " + OversizedReason + @"\ncoins: 0 collected\nenemies: 0 met, 0 slain\nmissions: 0 completed\nlevels: 1 played, 0 finished\nbosses: 0 of 5 defeated$")]
    [InlineData("--headless --level 13 --seed 4", @"^headless: scene Main, \d+ frames, seed 4, \d+ ticks, level 0, .*, failed: level 13, the map could not be read: Maps/level_101\.tmx: " + OversizedReason + "$")]
    public void A_headless_run_fails_the_level_with_the_importer_s_message(string args, string printed)
    {
        var options = CommandLine.Parse(args.Split(' '));
        using var run = TestRun.Engine(options.Seed ?? 1, ContentCopy.Make().WithMap(101, Oversized));
        var output = new StringWriter();
        var console = Console.Out;
        // The console writer is shared by the whole process, so it is put back in the finally
        // block even when the run throws.
        Console.SetOut(output);
        int exitCode;
        try
        {
            GameStartup.Start(run.Runtime, options);
            var autoplayer = AutoplayLaunch.Start(options);
            // Autoplay options yield an autoplayer; a null one means a plain headless run.
            exitCode = autoplayer != null ? HeadlessRun.Autoplay(run.Runtime, autoplayer) : HeadlessRun.Run(run.Runtime, options);
        }
        finally
        {
            Console.SetOut(console);
        }
        Assert.Equal(1, exitCode);
        // The patterns use bare line feeds, so the platform's line endings are normalised first.
        Assert.Matches(printed, output.ToString().TrimEnd().ReplaceLineEndings("\n"));
    }
}
