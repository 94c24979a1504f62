/*
 * Tests how the map is uncovered as the hero moves and how the map window behaves. Hero positions
 * are in pixels and map cells in tiles of 32 pixels, so the tests convert between them. The first
 * test places the hero directly and runs one frame for each reveal; the second opens and closes
 * the map with its key and compares the dots with the hero's tile.
 */
namespace Demongate.Tests.UI;

public class MapScreenTests
{
    /// <summary>
    /// Counts the revealed cells, so a test can check the size of the seen area as well as single
    /// cells.
    /// </summary>
    private static int Seen(MapScreen map)
    {
        int seen = 0;
        for (int x = 0; x < map.mapWidth; x++)
            for (int y = 0; y < map.mapHeight; y++)
                if (map.customMapRevealed[x, y]) seen++;
        return seen;
    }

    [Fact]
    public void A_dungeon_level_is_seen_five_tiles_square_round_the_hero_and_the_portal_once_he_came_near()
    {
        using var run = TestRun.Game(3);
        var game = run.GameScene;
        var map = game.mapScreen;
        // Starts the map afresh, dropping what the first tick of the level had already revealed.
        map.createMap(map.mapWidth, map.mapHeight);
        Assert.Equal(0, Seen(map));
        // The centre of tile (10, 8). Two tiles each way give columns 8 to 12 and rows 6 to 10,
        // which is 25 cells.
        game.player.x = 10 * 32 + 16;
        game.player.y = 8 * 32 + 16;
        run.Frames(1);
        Assert.Equal(25, Seen(map));
        Assert.True(map.customMapRevealed[8, 6] && map.customMapRevealed[12, 10] && !map.customMapRevealed[13, 8]);

        game.player.x = 0;
        game.player.y = 0;
        run.Frames(1);
        // In the corner the square is cut off at the map's edge, leaving columns and rows 0 to 2.
        Assert.True(map.customMapRevealed[0, 0] && map.customMapRevealed[2, 2] && !map.customMapRevealed[3, 0]);

        Assert.False(map.portalRevealed);
        game.player.x = map.portalXPixels + 299;
        game.player.y = map.portalYPixels - 199;
        run.Frames(1);
        Assert.True(map.portalRevealed);
        // Walking away again must not hide a portal once it has been seen.
        game.player.x = 0;
        run.Frames(1);
        Assert.True(map.portalRevealed);
    }

    [Theory]
    [InlineData(LevelProgression.Caravan, true)]
    [InlineData(LevelProgression.KingsCourt, true)]
    [InlineData(5, false)]
    public void The_map_opens_with_its_key_shows_what_was_seen_and_blinks_while_the_game_is_paused(int level, bool wholeMapSeen)
    {
        using var run = TestRun.Game(level);
        var game = run.GameScene;
        var map = game.mapScreen;
        run.Frames(20);
        Assert.Equal(wholeMapSeen, Seen(map) == map.mapWidth * map.mapHeight);
        run.Tap(Key.M);
        run.Settle();
        Assert.True(game.paused && map.isShown && map.buttonsEnabled);
        Assert.Equal(1, AchievementHandler.Instance.GetValue(ACHIEVEMENT.NOT_LOST));
        Assert.True(map.mapDot!.isActive);
        Assert.Equal(wholeMapSeen, map.portalDot!.isActive);

        int hx = (int)(game.player.x / 32), hy = (int)(game.player.y / 32);
        var heroTile = map.customMap!.Frame!;
        // The map picture has one pixel for each tile.
        Assert.Equal((map.mapWidth, map.mapHeight), (heroTile.Width, heroTile.Height));
        float before = map.mapDot.alpha;
        // The game is paused, so a changed alpha shows that the dot blinks independently of game
        // ticks.
        run.Frames(3);
        Assert.NotEqual(before, map.mapDot.alpha);
        float u = map.tileUnits;
        Assert.Equal(new Vec3(hx * u + u / 2, hy * u + u / 2, 0), map.mapDot.SceneObject.LocalPosition);

        run.Tap(Key.M);
        run.Settle();
        Assert.False(game.paused || map.isShown);
        // Closing only hides the map; it stays in the list of active windows.
        Assert.Contains(map, WindowManager.Instance.activeWindows);
    }
}
