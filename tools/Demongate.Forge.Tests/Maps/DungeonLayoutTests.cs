/*
 * Tests the building blocks of dungeon maps one at a time: cutting a map into plots, spacing the
 * planks of a ladder, furnishing a room and bridging a chasm. The last two work on a Blueprint,
 * which TileFinisher turns into a level that the map rules can check; the feature test then writes
 * that level as TMX and walks it with the movement model. Rows count downwards in a blueprint but
 * upwards in the model's pixels.
 */
using Demongate.Forge.Maps;
using Demongate.Forge.Maps.Checking;
using Demongate.Forge.Maps.Making;
using Demongate.Forge.Maps.Reach;
using Demongate.Forge.Maps.Tmx;
using Demongate.Forge.Painting;
using Demongate.World;
using L = Demongate.Forge.Tiles.TileLayout;

namespace Demongate.Forge.Tests.Maps;

public class DungeonLayoutTests
{
    [Theory]
    [InlineData(40, 22, 1UL)]
    [InlineData(80, 62, 2UL)]
    [InlineData(53, 41, 3UL)]
    public void The_plots_of_a_map_cover_it_inside_its_rim_once_each(int width, int height, ulong seed)
    {
        var plots = MapPartition.Cut(width, height, new ForgeRandom(seed));
        // Right and Bottom are inclusive, and the last column and row belong to no plot: for 40 by
        // 22, columns 0 to 38 and rows 0 to 20 must count 1, while column 39 and row 21 stay 0. An
        // overlap shows as 2, a hole as 0.
        var cover = new int[width, height];
        foreach (var plot in plots)
        {
            Assert.True(plot.Area.Width >= MapPartition.MinPlotWidth && plot.Area.Height >= MapPartition.MinPlotHeight, $"{plot} is smaller than a room");
            for (var y = plot.Area.Y; y <= plot.Area.Bottom; y++)
                for (var x = plot.Area.X; x <= plot.Area.Right; x++) cover[x, y]++;
        }
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                Assert.Equal(x == width - 1 || y == height - 1 ? 0 : 1, cover[x, y]);
    }

    /// <summary>Top plank on row 10; the foot is the row the hero stands in at the bottom.</summary>
    [Theory]
    [InlineData(12, new[] { 10 }, false)]
    [InlineData(13, new[] { 10 }, true)]
    [InlineData(14, new[] { 10, 12 }, false)]
    [InlineData(15, new[] { 10, 13 }, false)]
    [InlineData(16, new[] { 10, 12, 14 }, false)]
    [InlineData(20, new[] { 10, 13, 16, 18 }, false)]
    public void A_ladder_keeps_every_plank_within_a_climb_and_the_lowest_a_full_climb_over_the_floor(int foot, int[] planks, bool plinth)
    {
        // Planks lie two or three rows apart, the lowest two rows over the foot: a foot of 20
        // gives 10, 13, 16 and 18. A foot of 13 is the exception, since 11 would lie right under
        // the top plank; that ladder keeps one plank and asks for a plinth.
        var (rows, needsPlinth) = Ladders.Planks(10, foot);
        Assert.Equal(planks, rows);
        Assert.Equal(plinth, needsPlinth);
    }

    public static TheoryData<string> Features() => [.. RoomFeatures.BothWays.Select(f => f.Name)];

    /// <summary>
    /// Each piece stood alone in a room, its spots filled with breakables and walking enemies, keeps
    /// the climb, gap, passage and footing rules, and the game's hero reaches every spot from the
    /// floor beside it and gets back.
    /// </summary>
    [Theory]
    [MemberData(nameof(Features))]
    public void A_room_feature_is_playable_on_its_own(string name)
    {
        var piece = RoomFeatures.BothWays.Single(f => f.Name == name);
        // The margin leaves four open columns on either side of the piece, inside a one-tile ring
        // that is not opened.
        var (width, height) = (piece.Width + 10, piece.Height + 6);
        var blueprint = new Blueprint(width, height);
        for (var y = 1; y < height - 1; y++)
            for (var x = 1; x < width - 1; x++) blueprint[x, y] = Ground.Open;
        piece.StandOn(blueprint, 5, height - 2, 0);
        foreach (var spot in blueprint.Spots) blueprint.SetMarker(spot.X, spot.Y, spot.Kind == SpotKind.Enemy ? LevelMarkers.EnemyAlways : LevelMarkers.Breakable);
        var level = TileFinisher.Finish(blueprint, 1);
        var map = new MapUnderCheck(level, MapKind.Dungeon, null);
        var faults = new List<MapFault>();
        foreach (var rule in new IMapRule[] { new StepRule(), new GapRule(), new PassageRule(), new MarkerFootingRule() }) rule.Check(map, faults);
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        using var model = new GameMovementModel(TmxWriter.Write(level));
        var graph = new PlaceGraph(model);
        var origin = model.Settle(1, 1) ?? throw new InvalidOperationException("no floor beside the piece");
        var reached = graph.ReachableFrom(origin);
        // LeadingTo keeps the places with a way back to the origin, so a smaller count means the
        // hero can get stuck somewhere.
        Assert.Equal(reached.Count, graph.LeadingTo([origin], reached).Count);
        foreach (var spot in blueprint.Spots)
        {
            // Flips the row: in a level 10 high, spot row 8 becomes tile row 1 from the bottom.
            var cell = new PixelBox(spot.X * L.TileSize, (height - 1 - spot.Y) * L.TileSize, L.TileSize, L.TileSize);
            Assert.True(reached.Any(place => model.BodyAt(place).Intersects(cell)), $"the {spot.Kind} spot at ({spot.X}, {spot.Y}) cannot be reached");
        }
    }

    [Fact]
    public void A_chasm_too_wide_to_jump_gets_a_plank_halfway()
    {
        string[] rows =
        [
            "####################",
            "#..................#",
            "#..................#",
            "#..................#",
            "#..................#",
            "######........######",
            "######........######",
            "######........######",
            "######........######",
            "####################",
        ];
        var blueprint = HandMapMaker.Sketch(new HandMap(0, "chasm", DecorThemes.Crypt, new Dictionary<char, int>(), rows));
        Assert.NotEmpty(GapRule.TooWide(TileFinisher.Finish(blueprint, 1)));
        Assert.True(GapMender.Mend(blueprint, 1));
        // The plank fills the two middle columns of the gap from 6 to 13, leaving at most three to
        // jump on either side.
        Assert.Equal(Ground.Platform, blueprint[9, 5]);
        Assert.Equal(Ground.Platform, blueprint[10, 5]);
    }
}
