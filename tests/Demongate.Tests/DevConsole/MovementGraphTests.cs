namespace Demongate.Tests.DevConsole;

public class MovementGraphTests : IDisposable
{
    // The maps below are made in a running engine; each test has its own.
    private readonly TestRun run = TestRun.Engine();

    public void Dispose() => run.Dispose();

    /// <summary>Floor row (counted from the bottom) of the little rooms below: the hero stands in row 1.</summary>
    private const int FloorRow = 1;

    private static MovementGraph GraphOf(string[] rows)
    {
        return MovementGraphs.For(TestMaps.FromRows(rows));
    }

    private static bool Reaches(MovementGraph graph, StandingPlace from, StandingPlace to) =>
        RouteMap.Towards(graph, [to]).Reaches(from);

    /// <summary>A room with a block <paramref name="height"/> tiles high at its right end, and room above for any jump.</summary>
    private static string[] Ledge(int height) =>
    [
        "############",
        .. Enumerable.Repeat("#..........#", 8 - height),
        .. Enumerable.Repeat("#......#####", height),
        "############",
    ];

    /// <summary>Two floors with a chasm <paramref name="width"/> tiles wide and too deep to climb out of between them.</summary>
    private static string[] Gap(int width) =>
    [
        new string('#', width + 8),
        .. Enumerable.Repeat("#" + new string('.', width + 6) + "#", 6),
        "####" + new string('.', width) + "####",
        .. Enumerable.Repeat("####" + new string('.', width) + "####", 5),
        new string('#', width + 8),
    ];

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void A_ledge_up_to_three_tiles_high_is_climbed_by_a_jump(int height, bool reached)
    {
        var graph = GraphOf(Ledge(height));
        var top = new StandingPlace(8, FloorRow + height);
        Assert.True(graph.Contains(top));
        Assert.Equal(reached, Reaches(graph, new StandingPlace(2, FloorRow), top));
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void A_chasm_up_to_six_tiles_wide_is_jumped(int width, bool reached)
    {
        var graph = GraphOf(Gap(width));
        int floor = 7;
        var farSide = new StandingPlace(width + 4, floor);
        Assert.Equal(reached, Reaches(graph, new StandingPlace(3, floor), farSide));
        Assert.False(Reaches(graph, new StandingPlace(4, 1), farSide));
    }

    [Fact]
    public void Holding_jump_on_a_platform_drops_the_hero_through_it_and_nothing_else_leads_down()
    {
        string[] rows =
        [
            "##########",
            "#........#",
            "#........#",
            "#........#",
            "#--------#",
            "#........#",
            "#........#",
            "##########",
        ];
        var graph = GraphOf(rows);
        var onPlatform = new StandingPlace(4, 4);
        var below = new StandingPlace(4, FloorRow);
        var drops = graph.EdgesFrom(onPlatform).Where(edge => edge.Kind == MoveKind.Drop).ToList();
        Assert.Contains(drops, edge => edge.To == below);
        Assert.All(graph.EdgesFrom(onPlatform).Where(edge => edge.To.Row < 4), edge => Assert.Equal(MoveKind.Drop, edge.Kind));
        Assert.True(Reaches(graph, below, onPlatform));
    }

    /// <summary>Spikes <paramref name="width"/> tiles wide on the floor of a room: jumped over when a jump clears them.</summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(9, true)]
    public void A_route_leaps_spikes_it_can_clear_and_crosses_them_only_when_it_must(int width, bool hurts)
    {
        string open = "#" + new string('.', width + 8) + "#";
        string[] rows = [new string('#', width + 10), .. Enumerable.Repeat(open, 6), "#...." + new string('^', width) + "....#", new string('#', width + 10)];
        var graph = GraphOf(rows);
        var route = RouteMap.Towards(graph, [new StandingPlace(width + 7, FloorRow)]).RouteFrom(new StandingPlace(2, FloorRow))!;
        Assert.Equal(hurts, route.Any(edge => edge.Hurts));
    }

    /// <summary>Walks along the bottom of the mixed map: a floor, a rising slope onto a block, across it, and down a falling slope.</summary>
    [Fact]
    public void Walks_lead_from_place_to_next_place_up_and_down_slopes()
    {
        var graph = GraphOf(TestMaps.Mixed);
        StandingPlace[] path = [new(6, 1), new(7, 1), new(8, 1), new(9, 2), new(10, 2), new(11, 2), new(12, 2), new(13, 1), new(14, 1), new(15, 1)];
        StandingPlace Walk(StandingPlace from, int direction) =>
            graph.EdgesFrom(from).Single(edge => edge.Kind == MoveKind.Walk && Math.Sign(edge.To.Column - from.Column) == direction).To;
        Assert.Equal(path[1..], path[..^1].Select(place => Walk(place, 1)));
        Assert.Equal(path[..^1], path[1..].Select(place => Walk(place, -1)));
    }

    /// <summary>The hero of the running game, given an edge's buttons through the keyboard, ends where the probe said.</summary>
    [Fact]
    public void An_edge_played_through_the_controls_ends_at_its_place()
    {
        var rows = Gap(6);
        using var rig = HeroRig.Standing(rows, 3, rows.Length - 1 - 7);
        var graph = MovementGraphs.For(rig.Map);
        var start = graph.PlaceOf(rig.Hero.x, rig.Hero.y)!.Value;
        var jump = RouteMap.Towards(graph, [new StandingPlace(10, 7)]).RouteFrom(start)!.Single();
        rig.Play(Tape(jump.Script));
        Assert.Equal(jump.To, graph.PlaceOf(rig.Hero.x, rig.Hero.y));
    }

    /// <summary>The moves of a place are played together, parting where their buttons part: each must end exactly as it would played alone.</summary>
    [Fact]
    public void Moves_played_together_end_as_each_would_alone()
    {
        var map = TestMaps.FromRows(TestMaps.Mixed);
        var graph = MovementGraphs.For(map);
        var probe = MovementGraphs.ProbeFor(map);
        MoveRecipe[] all = [.. MoveRecipes.Walks, .. new MoveRecipes(probe.FullJumpHold).Jumps, .. MoveRecipes.WalkOffs(-1), .. MoveRecipes.WalkOffs(1), .. MoveRecipes.Drops];
        for (int i = 0; i < graph.Places.Count; i += 7)
        {
            var pose = graph.PoseAt(graph.Places[i]);
            var together = new Outcomes(all.Length);
            probe.PlayAll(pose, all, together);
            for (int m = 0; m < all.Length; m++)
            {
                var alone = new Outcomes(1);
                probe.PlayAll(pose, all.AsSpan(m, 1), alone);
                Assert.Equal(alone.Of[0], together.Of[m]);
            }
        }
    }

    private sealed class Outcomes(int count) : IMoveResults
    {
        public readonly string?[] Of = new string?[count];

        public void Finished(int move, MoveEnd end, ReadOnlySpan<HeroButtons> played, bool hurt, HeroPose rest) =>
            Of[move] = end + " after " + InputScript.FromTicks(played) + (hurt ? ", hurt" : "") + " at " + rest;
    }

    private static string Tape(InputScript script) => string.Join("\n", script.Steps.Select(step => step.Ticks + " " + Keys(step.Buttons)));

    private static string Keys(HeroButtons buttons)
    {
        var keys = new List<string>();
        if (buttons.HasFlag(HeroButtons.Left)) keys.Add("Left");
        if (buttons.HasFlag(HeroButtons.Right)) keys.Add("Right");
        if (buttons.HasFlag(HeroButtons.Jump)) keys.Add("X");
        return keys.Count == 0 ? "-" : string.Join(" ", keys);
    }
}
