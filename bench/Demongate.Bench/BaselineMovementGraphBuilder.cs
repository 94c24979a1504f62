using Demongate.DevConsole;
using Demongate.World;

namespace Demongate.Bench;

/// <summary>
/// The movement graph built the way the game first did it, kept only so the benchmark can set the
/// game's builder against it in the same run: every cell the hero can rest in is found by putting
/// him there and letting him settle; from each, every move of
/// <see cref="MoveRecipes"/> is played and each that comes to rest at another place becomes an edge.
/// The probes share nothing but the map they read, so each plays the moves of its own places.
/// </summary>
public static class BaselineMovementGraphBuilder
{
    /// <summary>Of the moves from one place to the same other place, the quickest few are kept (another may work where one fails).</summary>
    private const int MovesPerDestination = 3;

    /// <summary>Each probe's buttons of the last move it played, and whether that move crossed spikes.</summary>
    private sealed class LastMove
    {
        public readonly HeroButtons[] Played = new HeroButtons[HeroProbe.MaxTicks + 1];
        public int Ticks;
        public bool Hurt;
    }

    /// <summary>The graph of <paramref name="map"/>, its moves played by <paramref name="probes"/> side by side (one thread each).</summary>
    public static MovementGraph Build(Map map, IReadOnlyList<HeroProbe> probes)
    {
        foreach (var probe in probes) probe.Map = map;
        var graph = new MovementGraph(map.mapTileW, map.mapTileH, Navigation.TerrainFingerprint(map));
        // Finding the places has not changed: the game's own way is used.
        MovementGraphBuilder.FindPlaces(map, probes[0], graph);
        var recipes = new MoveRecipes(probes[0].FullJumpHold);
        int count = graph.Places.Count, next = -1;
        var moves = new List<MovementEdge>[count];
        var escapes = new bool[count];
        var last = probes.Select(_ => new LastMove()).ToArray();
        Parallel.For(0, probes.Count, worker =>
        {
            for (int i = Interlocked.Increment(ref next); i < count; i = Interlocked.Increment(ref next))
                moves[i] = MovesFrom(map, graph, probes[worker], last[worker], recipes, graph.Places[i], out escapes[i]);
        });
        for (int i = 0; i < count; i++)
        {
            graph.SetEdges(i, moves[i]);
            if (escapes[i]) graph.AddEscape(graph.Places[i]);
        }
        return graph;
    }

    /// <summary>Every move from <paramref name="place"/> that comes to rest at another place, the quickest few to each.</summary>
    private static List<MovementEdge> MovesFrom(Map map, MovementGraph graph, HeroProbe probe, LastMove last, MoveRecipes recipes, StandingPlace place, out bool escapes)
    {
        var pose = graph.PoseAt(place);
        var found = new List<MovementEdge>();
        bool escaped = false;
        void Try(MoveRecipe[] moves)
        {
            foreach (var recipe in moves)
            {
                var end = Play(probe, last, pose, recipe);
                escaped |= end == MoveEnd.Escaped;
                if (end != MoveEnd.Landed) continue;
                var rest = probe.Pose;
                if (graph.PlaceOf(rest.X, rest.Y) is { } to && to != place)
                    found.Add(new MovementEdge(place, to, recipe.Kind, InputScript.FromTicks(last.Played.AsSpan(0, last.Ticks)), last.Hurt));
            }
        }
        Try(MoveRecipes.Walks);
        Try(recipes.Jumps);
        foreach (int direction in MoveRecipes.Directions)
            if (!graph.Contains(new StandingPlace(place.Column + direction, place.Row))) Try(MoveRecipes.WalkOffs(direction));
        if (Navigation.KindAt(map, place.Column, place.Row - 1) == TileInfo.Platform) Try(MoveRecipes.Drops);
        escapes = escaped;
        return Quickest(found);
    }

    /// <summary>Plays one move from <paramref name="start"/>, then nothing held until the hero has stood for a tick.</summary>
    private static MoveEnd Play(HeroProbe probe, LastMove last, in HeroPose start, MoveRecipe recipe)
    {
        start.ApplyTo(probe.Hero);
        last.Ticks = 0;
        last.Hurt = false;
        var progress = new MoveProgress();
        int walkTicks = probe.WalkTicks;
        bool over = false;
        for (int tick = 0; tick < HeroProbe.MaxTicks; tick++)
        {
            over |= recipe.IsPlayed(tick, walkTicks, progress);
            if (!over && HeroProbe.Abandons(recipe, tick, progress)) return MoveEnd.Abandoned;
            var buttons = over ? HeroButtons.None : recipe.ButtonsAt(tick, walkTicks, progress);
            last.Played[last.Ticks++] = buttons;
            probe.Step(buttons);
            last.Hurt |= probe.OnSpikes;
            if (probe.HasLeftMap) return MoveEnd.Escaped;
            progress.Observe(probe.Hero, start.Y);
            if (over && probe.IsStanding) return MoveEnd.Landed;
        }
        return MoveEnd.Escaped;
    }

    /// <summary>Of the moves to each place, the quickest few, those that cross no spikes first.</summary>
    private static List<MovementEdge> Quickest(List<MovementEdge> found) =>
        [.. found.GroupBy(edge => edge.To).SelectMany(moves => moves.OrderBy(edge => edge.Hurts).ThenBy(edge => edge.Ticks).Take(MovesPerDestination))];
}
