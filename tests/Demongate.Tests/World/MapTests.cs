/*
 * Checks how a level is chosen, loaded, measured, drawn and updated, mainly on tiny maps written
 * out as text. BuildLevel stores such a map under a number, forces that number and generates the
 * level, so the map must be written before generateLevel runs. The tests of level choice ask the
 * fixture for every map instead and set the dungeon level, the forced map or the menu choice
 * themselves. Map text lists its rows from the top down while the game counts y from the bottom,
 * so the last row of an array is y 0.
 */
namespace Demongate.Tests.World;

public sealed class MapTests
{
    /// <summary>A 4 × 3 level: solid floor, and on the object layer a start marker, secret cover and markers.</summary>
    private static string Level(uint[]? objects = null) => TmxText.Map(4, 3,
        ("Tiles", [0, 0, 0, 0, 0, 0, 0, 0, 1, 1, 1, 1]),
        ("Objects", objects ?? [100, 101, 1, 0, 0, 0, 0, 0, 326, 0, 0, 0]));

    /// <summary>
    /// Forcing the map number bypasses the choice by dungeon level, so a test gets exactly the map
    /// it wrote. The caller owns the returned fixture and must dispose it.
    /// </summary>
    private static LevelFixture BuildLevel(int map, string tmx, bool withArt = false, bool developerMode = false)
    {
        var level = new LevelFixture(withArt: withArt, developerMode: developerMode);
        level.WriteMap(map, tmx);
        level.Map.debugForceLevel = map;
        level.Map.generateLevel();
        return level;
    }

    /// <summary>
    /// The columns are dungeon level, forced map (0 for none), then the expected map, tileset and
    /// boss flag. In the last two rows a forced map wins over the dungeon level, and the boss flag
    /// follows the map: level 5 forced to 103 is a boss battle, level 26 forced to 20 is not.
    /// </summary>
    public static TheoryData<int, int, int, int, bool> LevelChoices => new()
    {
        { -2, 0, 200, 1, false },
        { -1, 0, 2, 2, false },
        { 0, 0, 1, 6, false },
        { 13, 0, 101, 1, true },
        { 26, 0, 102, 4, true },
        { 39, 0, 103, 3, true },
        { 52, 0, 104, 5, true },
        { 65, 0, 105, 2, true },
        { 5, 103, 103, 1, true },
        { 26, 20, 20, 1, false },
    };

    [Theory]
    [MemberData(nameof(LevelChoices))]
    public void Dungeon_level_chooses_map_and_tileset(int dungeonLevel, int forced, int expectedMap, int expectedTiles, bool boss)
    {
        using var level = new LevelFixture(everyMap: true);
        level.Map.dungeonLevel = dungeonLevel;
        level.Map.debugForceLevel = forced;
        level.Map.generateLevel();
        Assert.Equal((expectedMap, expectedTiles, boss), (level.Map.currentLevel, level.Map.currentTiles, level.Map.bossBattle));
    }

    /// <summary>
    /// Tileset 3 and music 2 stand for the stretch that is ending. Level 26 itself is drawn with
    /// tileset 4, while the value picked for the coming stretch waits in Core until level 27 reads
    /// it.
    /// </summary>
    [Fact]
    public void A_boss_level_starts_a_new_stretch_that_the_next_ordinary_level_uses()
    {
        using var level = new LevelFixture(everyMap: true);
        level.Core.currentTilesForSet = 3;
        level.Core.currentMusicForSet = 2;
        level.Map.dungeonLevel = 26;
        level.Map.generateLevel();
        // The pick is random, so it is kept here to compare with the next level; the checks below
        // only bound it to the allowed tilesets other than the old one.
        int stretch = level.Core.currentTilesForSet;
        Assert.Equal(4, level.Map.currentTiles);
        Assert.NotEqual(3, stretch);
        Assert.Contains(stretch, new[] { 1, 2, 4, 5, 7 });
        Assert.NotEqual(2, level.Core.currentMusicForSet);

        level.Map.dungeonLevel = 27;
        level.Map.generateLevel();
        Assert.Equal(stretch, level.Map.currentTiles);
        Assert.InRange(level.Map.currentLevel, 3, 74);
        // An ordinary level marks the map it picked with 1 in mapRandomizer, at the index of the
        // map number.
        Assert.Equal(1, level.Core.mapRandomizer[level.Map.currentLevel]);
    }

    /// <summary>
    /// Choice 27 is taken and cleared to 0 once the tutorial is complete. Before that the level
    /// becomes −2 and the choice stays stored for later. Choice −1 leads to level 0 even with the
    /// tutorial undone. The starting level of 5 is overridden in all three rows.
    /// </summary>
    [Theory]
    [InlineData(27, false, -2, 27)]
    [InlineData(27, true, 27, 0)]
    [InlineData(-1, false, 0, 0)]
    public void The_level_select_choice_is_taken(int choice, bool tutorialDone, int expectedLevel, int choiceAfter)
    {
        using var level = new LevelFixture(everyMap: true);
        level.Map.dungeonLevel = 5;
        level.Core.dungeonLevelFromMenu = choice;
        level.Core.tutorialLevelComplete = tutorialDone;
        level.Map.generateLevel();
        Assert.Equal((expectedLevel, choiceAfter), (level.Map.dungeonLevel, level.Core.dungeonLevelFromMenu));
    }

    /// <summary>
    /// Ids 100 and 101 sit side by side in the top row to test both sides of the limit. The start
    /// marker 326 at (0, 0) is above it too, so it leaves no cover, and 101 still reads back from
    /// the object layer because the source is not altered.
    /// </summary>
    [Fact]
    public void Secret_layer_copies_object_ids_up_to_100_only()
    {
        using var level = BuildLevel(7, Level());
        var map = level.Map;
        Assert.Equal(100, map.GetTileID(0, 2, Map.SecretLayer));
        Assert.Equal(0, map.GetTileID(1, 2, Map.SecretLayer));
        Assert.Equal(1, map.GetTileID(2, 2, Map.SecretLayer));
        Assert.Equal(0, map.GetTileID(0, 0, Map.SecretLayer));
        Assert.Equal(101, map.GetTileID(1, 2, Map.ObjectLayer));
    }

    /// <summary>
    /// Map 8 has the same size but no id from 1 to 100, so any cover left over from map 7 at (0, 2)
    /// or (2, 2) would show up as a layer that is not empty.
    /// </summary>
    [Fact]
    public void The_next_level_rewrites_the_whole_secret_layer()
    {
        using var level = BuildLevel(7, Level());
        level.WriteMap(8, Level([0, 0, 0, 0, 0, 0, 0, 0, 326, 0, 0, 0]));
        level.Map.reset();
        level.Map.debugForceLevel = 8;
        level.Map.generateLevel();
        Assert.True(level.Map.tilemap.Layer(Map.SecretLayer).IsEmpty);
    }

    /// <summary>
    /// On a 4 × 3 map the first invalid column is 4 and the first invalid row is 3, so the rows
    /// test one step past each edge, and a layer index beyond either end. Callers may therefore
    /// look up neighbouring tiles without checking bounds first.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(4, 0, 0)]
    [InlineData(0, 3, 0)]
    [InlineData(0, 0, 3)]
    [InlineData(0, 0, -1)]
    public void GetTileID_outside_the_map_is_0(int x, int y, int layer)
    {
        using var level = BuildLevel(7, Level());
        Assert.Equal(0, level.Map.GetTileID(x, y, layer));
    }

    [Fact]
    public void Map_measures_the_level_and_finds_the_start_tile()
    {
        using var level = BuildLevel(7, Level());
        var map = level.Map;
        // Tiles are 32 units square, so 4 × 32 = 128 and 3 × 32 = 96.
        Assert.Equal((4, 3, 128, 96), (map.mapTileW, map.mapTileH, map.mapW, map.mapH));
        Assert.Equal(1, map.GetTileID(0, 0, Map.TerrainLayer));
        Assert.Equal((0, 0), (map.playerStartX, map.playerStartY));
    }

    /// <summary>
    /// Marker 285 is in column 0 and 286 in column 3 of the bottom row; spawn position 1 selects
    /// the first and 2 the second.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 3)]
    public void Two_start_markers_are_chosen_between_by_spawn_position(int spawnPosition, int expectedX)
    {
        using var level = BuildLevel(7, Level([0, 0, 0, 0, 0, 0, 0, 0, 285, 0, 0, 286]));
        level.Map.spawnPosition = spawnPosition;
        // generateLevel has already scanned the markers, so the scan must run again for the new
        // spawn position to count.
        level.Map.loadHazards();
        Assert.Equal(expectedX, level.Map.playerStartX);
    }

    [Fact]
    public void The_level_is_drawn_with_the_object_layer_hidden_and_the_cover_over_the_actors()
    {
        using var level = BuildLevel(7, Level());
        var tilemap = level.Map.tilemap;
        Assert.False(tilemap.RenderObject(Map.ObjectLayer)!.ActiveSelf);
        Assert.True(level.Map.objectsLayerHidden);
        // The secret layer's render object is the one that showSecretArea recolours, so it must be
        // the same instance and not a copy.
        var cover = Assert.Single(level.Map.secretObjects);
        Assert.Same(tilemap.RenderObject(Map.SecretLayer), cover);
        Assert.Equal(DrawOrder.SecretCover, cover.GetComponentInChildren<QuadMesh>()!.SortingOrder);
        Assert.Equal(DrawOrder.Terrain, tilemap.RenderObject(Map.TerrainLayer)!.GetComponentInChildren<QuadMesh>()!.SortingOrder);
    }

    [Fact]
    public void ShowSecretArea_recolours_only_on_a_change()
    {
        using var level = BuildLevel(7, Level());
        var mesh = level.Map.secretObjects[0].GetComponentInChildren<QuadMesh>()!;
        level.Map.showSecretArea(true);
        Assert.Equal(Color.White.WithAlpha(Map.SecretShownAlpha), mesh.Color);
        // Red is a colour the map would not set itself. If it survives the repeated call, that
        // call wrote nothing; the change back to false must then overwrite it.
        mesh.Color = Color.Red;
        level.Map.showSecretArea(true);
        Assert.Equal(Color.Red, mesh.Color);
        level.Map.showSecretArea(false);
        Assert.Equal(Color.White, mesh.Color);
    }

    [Fact]
    public void The_level_loads_the_tile_sheet_and_backdrop_of_its_tileset()
    {
        using var level = BuildLevel(7, Level(), withArt: true);
        var map = level.Map;
        Assert.Equal("Tiles/tileset_1.png", map.tilemap.Sheet!.Texture.Name);
        Assert.Equal("Backgrounds/bg1.png", map.backgroundSprites.Single().Frame!.Texture.Name);
        // Tilesets are numbered from 1 but stored from index 0, so tileset 1 is tilesets[0].
        Assert.Equal(map.tilemap.Sheet, map.tilesets[0]);
    }

    [Fact]
    public void A_game_that_opens_in_Kings_Court_shows_the_halls_own_backdrop()
    {
        using var run = TestRun.Game(LevelProgression.KingsCourt);
        Assert.Equal("Backgrounds/bg6.png", run.GameScene.map.backgroundSprites.Single().Frame!.Texture.Name);
    }

    [Fact]
    public void Developer_key_6_switches_the_tile_sheet_but_not_the_backdrop()
    {
        using var level = BuildLevel(7, Level(), withArt: true, developerMode: true);
        // The key press is only queued as input here; the map reacts to it during the frame that
        // follows.
        App.Input.PressKey(Key.D6);
        level.Runtime.RunFrame(1 / 30.0);
        Assert.Equal(6, level.Map.currentTiles);
        Assert.Equal("Tiles/tileset_6.png", level.Map.tilemap.Sheet!.Texture.Name);
        Assert.Equal("Backgrounds/bg1.png", level.Map.backgroundSprites.Single().Frame!.Texture.Name);
    }

    [Fact]
    public void Number_keys_do_nothing_outside_developer_mode()
    {
        using var level = BuildLevel(7, Level(), withArt: true);
        App.Input.PressKey(Key.D6);
        level.Runtime.RunFrame(1 / 30.0);
        Assert.Equal(1, level.Map.currentTiles);
    }

    /// <summary>
    /// Counts its updates, so a test can tell whether the map reached it on every tick.
    /// </summary>
    private sealed class Counter : Component, ILevelObject
    {
        public int updates;

        public void update(float dt) => updates++;
    }

    private sealed class Broken : Component, ILevelObject
    {
        public void update(float dt) => throw new InvalidOperationException("broken on purpose");
    }

    /// <summary>
    /// The failing object stands between two counters: the one behind it shows that the loop
    /// carries on after the exception, and three ticks with a single log line show that later
    /// failures of the same object stay silent. The name Cracked picks out its line in the log.
    /// </summary>
    [Fact]
    public void A_failing_object_is_skipped_alone_and_logged_once()
    {
        using var level = new LevelFixture();
        var map = level.Map;
        var before = SceneObject.Create("Before").AddComponent<Counter>();
        var broken = SceneObject.Create("Cracked");
        broken.AddComponent<Broken>();
        var behind = SceneObject.Create("Behind").AddComponent<Counter>();
        map.enemies.AddRange([before.SceneObject, broken, behind.SceneObject]);

        for (int tick = 0; tick < 3; tick++) map.update(1);

        Assert.Equal((3, 3), (before.updates, behind.updates));
        Assert.Single(Log.Recent, line => line.Contains("Cracked failed to update", StringComparison.Ordinal));
    }

    [Fact]
    public void Xml_and_base64_forms_of_one_map_import_alike()
    {
        using var level = new LevelFixture(contentFolder: LevelFixture.FixtureContent);
        // Both maps start at 1 × 1, so the 12 × 8 size checked below can come only from the
        // import.
        var xml = new TileMap(1, 1);
        var base64 = new TileMap(1, 1);
        Assert.True(MapImporter.Import(xml, "Maps/level_81.tmx"));
        Assert.True(MapImporter.Import(base64, "Maps/level_82.tmx"));
        Assert.Equal((12, 8, 2), (xml.Width, xml.Height, xml.LayerCount));
        for (int layer = 0; layer < 2; layer++)
            for (int y = 0; y < 8; y++)
                for (int x = 0; x < 12; x++)
                    Assert.Equal(xml.GetRawTile(x, y, layer), base64.GetRawTile(x, y, layer));
        // Raw tiles carry the flip and rotation flags along with the id. At least one tile must be
        // both rotated and flipped, or the comparison above would not cover those flags. The index
        // i runs row by row: 14 is column 2, row 1.
        Assert.Contains(Enumerable.Range(0, 12 * 8), i => TileFlags.FlagsOf(xml.GetRawTile(i % 12, i / 12, 0)) == (TileFlags.Rotate90 | TileFlags.FlipY));
    }

    [Fact]
    public void The_large_fixture_builds_a_whole_level()
    {
        using var level = new LevelFixture(contentFolder: LevelFixture.FixtureContent);
        level.Map.debugForceLevel = 80;
        level.Map.generateLevel();
        var map = level.Map;
        Assert.Equal((80, 80), (map.mapTileW, map.mapTileH));
        Assert.Equal((3, 2), (map.playerStartX, map.playerStartY));
        // The count covers all 6,400 tiles, so it also fails if cover appears outside the expected
        // 24.
        Assert.Equal(6 * 4, Enumerable.Range(0, 80 * 80).Count(i => map.GetTileID(i % 80, i / 80, Map.SecretLayer) > 0));
    }
}
