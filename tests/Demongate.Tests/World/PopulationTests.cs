/*
 * Checks what each marker id on the object layer turns into, where it is placed and which list of
 * the map it joins. Each test builds a PopulatedLevel from markers given as column, row and id,
 * then calls Populate, which resets the map, sets the dungeon level and scans the markers. A fixed
 * roll replaces the map's die, which makes outcomes that depend on chance repeatable; without it
 * the dice roll freely. Made reduces a spawned object to the name of its kind, and the tests
 * compare those names.
 */
using LevelKey = Demongate.World.Key;

namespace Demongate.Tests.World;

public sealed class PopulationTests
{
    /// <summary>
    /// Rows come in pairs around a threshold where the roll decides: 289 makes nothing on 5 and an
    /// enemy on 6, 290 needs 8, and 302 needs 10. The dungeon level can decide as well: 292 with a
    /// roll of 10 is empty on level 50, yet makes an enemy on 51 with a roll of 6. Marker 295
    /// splits one roll between a container (1 and 4), candles (5), a statue (6) and nothing (7 and
    /// 10).
    /// </summary>
    public static TheoryData<int, int, int, string[]> Rolls => new()
    {
        // marker, dungeon level, die roll, the kinds it may make (none: nothing)
        { 288, 5, 1, Kinds(1, 4) },
        { 289, 5, 5, [] },
        { 289, 5, 6, Kinds(1, 4) },
        { 290, 5, 7, [] },
        { 290, 5, 8, Kinds(1, 4) },
        { 291, 30, 10, [] },
        { 291, 51, 1, Kinds(1, 5) },
        { 292, 51, 5, [] },
        { 292, 51, 6, Kinds(1, 5) },
        { 292, 50, 10, [] },
        { 293, 26, 5, [] },
        { 293, 26, 6, ["Beholder"] },
        { 293, 27, 6, ["GrandBeholder"] },
        { 295, 5, 1, [LevelMarkers.Container] },
        { 295, 5, 4, [LevelMarkers.Container] },
        { 295, 5, 5, [LevelMarkers.Candles] },
        { 295, 5, 6, [LevelMarkers.Statue] },
        { 295, 5, 7, [] },
        { 295, 5, 10, [] },
        { 296, 5, 5, [] },
        { 296, 5, 6, [LevelMarkers.Chest] },
        { 300, 5, 1, [LevelMarkers.Chest] },
        { 302, 5, 9, [] },
        { 302, 5, 10, [LevelMarkers.Tome] },
        { 303, 5, 1, [LevelMarkers.Tome] },
        { 333, 13, 1, [nameof(OrcChieftain)] },
        { 334, 26, 1, [nameof(AncientBeholder)] },
        { 335, 39, 1, [nameof(Butcher)] },
        { 336, 52, 1, [nameof(StoneGolem)] },
        { 337, 65, 1, [nameof(Dragon)] },
        { 287, 5, 10, [] },
        { 100, 5, 10, [] },
    };

    [Theory]
    [MemberData(nameof(Rolls))]
    public void A_marker_makes_what_its_roll_and_level_allow(int marker, int dungeonLevel, int roll, string[] kinds)
    {
        using var level = new PopulatedLevel(3, 3, (1, 1, marker));
        level.Populate(dungeonLevel, roll: roll);
        // Made returns null for an object that was spawned but not readied, and OfType drops those
        // nulls, so only usable objects count.
        var made = level.All.Select(Made).OfType<string>().ToList();
        if (kinds.Length == 0)
        {
            Assert.Empty(made);
            return;
        }
        // Exactly one object must be made, and its kind must be among those allowed, since the
        // enemy type may vary within its range.
        Assert.Contains(Assert.Single(made), kinds);
    }

    /// <summary>The kind of a spawned object that was readied: an enemy or boss, breakable or tome of its own class.</summary>
    private static string? Made(SceneObject spawned)
    {
        // An enemy must also carry its class name as its object name, which ties the template that
        // was spawned to the class that runs it. An enemy that fails this falls through to the
        // loot check, which finds no breakable or tome and gives null.
        if (spawned.GetComponent<Enemy>() is { initialized: true, alive: true } enemy && enemy.GetType().Name == spawned.Name) return spawned.Name;
        // The cast gives both operands of ?? the common type Entity, so breakables and tomes share
        // one test.
        return (spawned.GetComponent<BreakableObject>() ?? (Entity?)spawned.GetComponent<Tome>()) is { initialized: true, alive: true } loot ? loot.GetType().Name : null;
    }

    /// <summary>The names of enemy types <paramref name="first"/> to <paramref name="last"/>.</summary>
    private static string[] Kinds(int first, int last) => Enumerable.Range(first, last - first + 1).Select(t => EnemyKinds.NameOf(t)!).ToArray();

    /// <summary>
    /// The range of types slides upward with depth, its lower and upper ends moving at different
    /// levels: level 14 draws 1 to 12, level 20 draws 5 to 12 and level 27 draws 5 to 16. From
    /// level 66 it drops back to 1 to 5.
    /// </summary>
    [Theory]
    [InlineData(-2, 1, 4)]
    [InlineData(6, 1, 4)]
    [InlineData(7, 1, 8)]
    [InlineData(13, 1, 8)]
    [InlineData(14, 1, 12)]
    [InlineData(20, 5, 12)]
    [InlineData(27, 5, 16)]
    [InlineData(33, 9, 16)]
    [InlineData(40, 9, 20)]
    [InlineData(46, 13, 20)]
    [InlineData(53, 13, 23)]
    [InlineData(59, 17, 23)]
    [InlineData(65, 17, 23)]
    [InlineData(66, 1, 5)]
    [InlineData(70, 1, 5)]
    public void Generic_enemy_markers_draw_every_type_of_the_level_range_and_no_other(int dungeonLevel, int first, int last)
    {
        // The 200 markers fill the 20 × 10 map; i = 37 gives column 17, row 1. No roll is fixed,
        // because the test needs the full spread of types. The widest range has twelve, so 200
        // draws make it very unlikely that one is missed.
        var markers = Enumerable.Range(0, 200).Select(i => (i % 20, i / 20, 288)).ToArray();
        using var level = new PopulatedLevel(20, 10, markers);
        var map = level.Populate(dungeonLevel);
        Assert.Equal(200, map.enemies.Count);
        // Comparing the sorted distinct names for equality catches both a missing type and one
        // from outside the range.
        Assert.Equal(Kinds(first, last).Order(), map.enemies.Select(e => e.Name).Distinct().Order());
        Assert.All(map.enemies, e => Assert.Same(level.Map.enemiesGO, e.Parent));
    }

    [Fact]
    public void Enemies_stand_at_their_tile_centre_and_breakables_just_under_their_tile_top()
    {
        using var level = new PopulatedLevel(6, 4, (1, 2, 288), (3, 1, 300), (4, 1, 295));
        var map = level.Populate(5, roll: 2);
        // The centre of tile (1, 2) is 1 × 32 + 16 = 48 and 2 × 32 + 16 = 80.
        Assert.Equal(new Vec3(48, 80, 0), Assert.Single(map.enemies).Position);
        // Row 1 ends at y 64, and both breakables are placed 2 below that. The chest is centred on
        // column 3 at 3 × 32 + 16 = 112; the container stands 1 to the right of the centre of
        // column 4, at 145. The list follows the scan, so the lower column comes first.
        Assert.Equal([new Vec3(112, 62, 0), new Vec3(145, 62, 0)], map.breakables.Select(b => b.Position));
        Assert.Equal([LevelMarkers.Chest, LevelMarkers.Container], map.breakables.Select(Made));
    }

    [Fact]
    public void A_tome_is_named_Tome_and_joins_the_pickups()
    {
        using var level = new PopulatedLevel(3, 3, (1, 1, 303));
        var tome = Assert.Single(level.Populate(5).pickups);
        Assert.Equal(LevelMarkers.Tome, tome.Name);
        Assert.Equal(new Vec3(48, 48, 0), tome.Position);
    }

    /// <summary>
    /// All three key markers are on the map, so the single pickup also proves that the other two
    /// made nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 9)]
    [InlineData(3, 16)]
    public void Only_the_chosen_key_marker_yields_the_key(int keyPosition, int column)
    {
        using var level = new PopulatedLevel(20, 3, (2, 1, LevelMarkers.Key1), (9, 1, LevelMarkers.Key2), (16, 1, LevelMarkers.Key3));
        var key = Assert.Single(level.Populate(5, keyPosition).pickups);
        var clip = key.GetComponent<LevelKey>()!;
        Assert.Equal((column * 32 + 16f, 48f, true), (clip.x, clip.y, clip.isActive));
    }

    /// <summary>
    /// For spawn position 1 the scan meets Start1 at (1, 0), then StartFixed at (3, 1), which wins.
    /// For 2 it passes StartFixed, then Start2 at (4, 1), and ends on Start2 at (0, 2). StartFixed
    /// counts for both positions, and a later match replaces an earlier one.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 1)]
    [InlineData(2, 0, 2)]
    public void The_last_start_marker_of_the_scan_that_counts_gives_the_start(int spawnPosition, int column, int row)
    {
        // The scan runs from the bottom row up, each row from the left.
        using var level = new PopulatedLevel(5, 4,
            (3, 1, LevelMarkers.StartFixed), (0, 2, LevelMarkers.Start2), (4, 1, LevelMarkers.Start2), (1, 0, LevelMarkers.Start1));
        var map = level.Populate(5, spawnPosition: spawnPosition);
        Assert.Equal((column, row), (map.playerStartX, map.playerStartY));
    }

    [Fact]
    public void Markers_without_a_registered_template_spawn_nothing_but_the_start_still_counts()
    {
        using var level = new PopulatedLevel(6, 3, (0, 1, 288), (1, 1, 295), (2, 1, 333), (3, 1, 328), (4, 1, 332), (5, 1, LevelMarkers.StartFixed));
        // The constructor has already registered the templates, so they are cleared before
        // Populate looks them up. The start marker needs no template, as it only sets the start
        // tile.
        level.Registry.mappings.Clear();
        var map = level.Populate(5, roll: 1);
        Assert.Empty(level.All);
        Assert.Equal((5, 1), (map.playerStartX, map.playerStartY));
    }

    [Fact]
    public void The_gate_sits_above_its_lower_left_tile_with_its_door_and_puff_and_the_backdrop_lies_further_back()
    {
        using var level = new PopulatedLevel(8, 16, (1, 1, LevelMarkers.Gate), (5, 14, LevelMarkers.Backdrop), (0, 1, LevelMarkers.FirstSign + 7));
        var map = level.Populate(0);
        var gate = map.hazards.Single(h => h.Name == ObjectKinds.DemonGate).GetComponent<DemonGate>()!;
        // The lower-left corner of tile (1, 1) is (32, 32); the gate's position lies 64 to the
        // right of it and 60 above.
        Assert.Equal((96f, 92f), (gate.x, gate.y));
        Assert.Equal("(64, 44, 64 x 112)", gate.doorRect!.ToString());
        Assert.NotNull(gate.door);
        Assert.Equal((false, 0f), (gate.puff!.isActive, gate.puff.alpha));

        var backdrop = map.hazards.Single(h => h.Name == ObjectKinds.Backdrop);
        // The depth of 1 sets the backdrop behind the objects placed at depth 0.
        Assert.Equal(new Vec3(96, 32, 1), backdrop.Position);

        var sign = map.hazards.Select(h => h.GetComponent<TutorialSign>()).OfType<TutorialSign>().Single();
        // Sign types count from 1, so the marker seven after the first gives type 8.
        Assert.Equal((8, "Find the key in each level to open the gateway to the next level"), (sign.type, sign.text));
    }

    /// <summary>
    /// With a throne at column 18 the king stands at 18 × 32 + 32 = 608. With only a floor he
    /// stands at 640, half of the 40 × 32 hall, on top of floor row 1 at y 64. With neither, he is
    /// at 320, five tiles right of the left edge of start column 5, at the height of the bottom of
    /// that tile.
    /// </summary>
    public static TheoryData<string, int, (int, int, int)[], Vec3> Courts => new()
    {
        // what the hall has, its floor row, its markers, where the king stands
        { "a throne", -1, [(5, 2, LevelMarkers.StartFixed), (18, 2, LevelMarkers.Scenery)], new Vec3(608, 64, 0) },
        { "a floor and no throne", 1, [(3, 2, LevelMarkers.StartFixed), (12, 2, LevelMarkers.Gate)], new Vec3(640, 64, 0) },
        { "no floor and no throne", -1, [(5, 2, LevelMarkers.StartFixed)], new Vec3(320, 64, 0) },
    };

    [Theory]
    [MemberData(nameof(Courts))]
    public void Kings_Court_puts_the_king_and_guard_by_the_throne(string hall, int floorRow, (int, int, int)[] markers, Vec3 king)
    {
        using var level = new PopulatedLevel(40, 6, floorRow, markers);
        var hazards = level.Populate(LevelProgression.KingsCourt).hazards;
        var room = hazards.Single(h => h.Name == ObjectKinds.ThroneRoom);
        // The failure message names the hall and the actual position, which a plain comparison
        // would not tell.
        Assert.True(king == room.Position, hall + ": " + room.Position);
        Assert.NotNull(room.GetComponent<ThroneRoom>());
        // The throne is the hall's scenery, or one put where the court stands.
        Assert.Equal(king + new Vec3(0, 32, 0), Assert.Single(hazards, h => h.Name == ObjectKinds.Scenery).Position);
        // The same markers on level 5 bring no court, so it is the dungeon level that calls for
        // it.
        Assert.DoesNotContain(level.Populate(5).hazards, h => h.Name == ObjectKinds.ThroneRoom);
    }
}
