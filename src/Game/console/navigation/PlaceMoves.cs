using Demongate.World;

namespace Demongate.DevConsole;

/// <summary>
/// One worker's share of a movement graph: for each place it is given, every move tried from it,
/// played at once by its probe, and of the moves that come to rest at another place the quickest
/// few to each, those that cross no spikes first, appended to <see cref="Edges"/>. It reuses its
/// buffers from place to place.
/// </summary>
internal sealed class PlaceMoves : IMoveResults
{
    private readonly Map map;
    private readonly MovementGraph graph;
    private readonly HeroProbe probe;
    private readonly MoveRecipe[] jumps;
    private readonly List<MoveRecipe> tried = new();
    private readonly List<Landing> landings = new();
    private Landing[] byMove = [];
    private HeroButtons[] buttons = new HeroButtons[1024];
    private int buttonsUsed;
    private bool escaped;

    public PlaceMoves(Map map, MovementGraph graph, HeroProbe probe, MoveRecipes recipes)
    {
        this.map = map;
        this.graph = graph;
        this.probe = probe;
        jumps = recipes.Jumps;
    }

    /// <summary>The edges found so far, place after place.</summary>
    public List<MovementEdge> Edges { get; } = new();

    /// <summary>Plays every move from <paramref name="place"/> and adds its edges; true when some move carries the hero out of the map.</summary>
    public bool Play(StandingPlace place)
    {
        tried.Clear();
        tried.AddRange(MoveRecipes.Walks);
        tried.AddRange(jumps);
        foreach (int direction in MoveRecipes.Directions)
            if (!graph.Contains(new StandingPlace(place.Column + direction, place.Row))) tried.AddRange(MoveRecipes.WalkOffs(direction));
        if (Navigation.KindAt(map, place.Column, place.Row - 1) == TileInfo.Platform) tried.AddRange(MoveRecipes.Drops);

        if (byMove.Length < tried.Count) byMove = new Landing[tried.Count * 2];
        Array.Clear(byMove, 0, tried.Count);
        buttonsUsed = 0;
        escaped = false;
        probe.PlayAll(graph.PoseAt(place), System.Runtime.InteropServices.CollectionsMarshal.AsSpan(tried), this);

        // In the order the moves were tried, as the quickest of each destination are picked in.
        landings.Clear();
        for (int m = 0; m < tried.Count; m++)
            if (byMove[m].Ticks > 0 && byMove[m].To != place) landings.Add(byMove[m]);
        KeepQuickest(place);
        return escaped;
    }

    public void Finished(int move, MoveEnd end, ReadOnlySpan<HeroButtons> played, bool hurt, HeroPose rest)
    {
        escaped |= end == MoveEnd.Escaped;
        if (end != MoveEnd.Landed || graph.PlaceOf(rest.X, rest.Y) is not { } to) return;
        if (buttonsUsed + played.Length > buttons.Length) Array.Resize(ref buttons, Math.Max(buttons.Length * 2, buttonsUsed + played.Length));
        played.CopyTo(buttons.AsSpan(buttonsUsed));
        byMove[move] = new Landing(move, to, buttonsUsed, played.Length, hurt);
        buttonsUsed += played.Length;
    }

    /// <summary>For each destination, in the order it was first reached, its few quickest landings, those that cross no spikes first.</summary>
    private void KeepQuickest(StandingPlace from)
    {
        Span<int> picked = stackalloc int[MovementGraphBuilder.MovesPerDestination];
        for (int i = 0; i < landings.Count; i++)
        {
            var to = landings[i].To;
            bool seen = false;
            for (int j = 0; j < i && !seen; j++) seen = landings[j].To == to;
            if (seen) continue;
            int kept = 0;
            for (int j = i; j < landings.Count; j++)
            {
                if (landings[j].To != to) continue;
                // Inserted after every kept one that is no slower, so equal landings stay in the order they were tried.
                int at = kept;
                while (at > 0 && Before(landings[j], landings[picked[at - 1]])) at--;
                if (at >= picked.Length) continue;
                for (int k = Math.Min(kept, picked.Length - 1); k > at; k--) picked[k] = picked[k - 1];
                picked[at] = j;
                if (kept < picked.Length) kept++;
            }
            for (int k = 0; k < kept; k++)
            {
                var landing = landings[picked[k]];
                var script = InputScript.FromTicks(buttons.AsSpan(landing.ButtonsStart, landing.Ticks));
                Edges.Add(new MovementEdge(from, to, tried[landing.Move].Kind, script, landing.Hurts));
            }
        }
    }

    private static bool Before(in Landing a, in Landing b) => a.Hurts != b.Hurts ? !a.Hurts : a.Ticks < b.Ticks;

    /// <summary>A move that came to rest at <see cref="To"/>: its buttons lie in the buffer from <see cref="ButtonsStart"/>.</summary>
    private readonly record struct Landing(int Move, StandingPlace To, int ButtonsStart, int Ticks, bool Hurts);
}
