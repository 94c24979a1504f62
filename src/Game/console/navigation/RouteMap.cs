namespace Demongate.DevConsole;

/// <summary>
/// How many ticks of moves the hero needs from each standing place to reach one of a set of goal
/// places, over the edges of a movement graph; and, from any place, the quickest move to make next.
/// A move across spikes counts as <see cref="SpikeTicks"/> longer, so routes go round or over them
/// where they can.
/// </summary>
public sealed class RouteMap
{
    /// <summary>What a move that costs the hero health is worth in ticks: twenty seconds of detour.</summary>
    public const int SpikeTicks = 600;

    private readonly MovementGraph graph;
    private readonly Dictionary<StandingPlace, int> ticksToGoal = new();

    private RouteMap(MovementGraph graph) => this.graph = graph;

    public static RouteMap Towards(MovementGraph graph, IEnumerable<StandingPlace> goals)
    {
        var map = new RouteMap(graph);
        var open = new PriorityQueue<StandingPlace, int>();
        foreach (var goal in goals)
            if (graph.Contains(goal) && map.ticksToGoal.TryAdd(goal, 0)) open.Enqueue(goal, 0);
        while (open.TryDequeue(out var place, out int ticks))
        {
            if (ticks > map.ticksToGoal[place]) continue;
            foreach (var edge in graph.EdgesInto(place))
            {
                int via = ticks + CostOf(edge);
                if (map.ticksToGoal.TryGetValue(edge.From, out int known) && known <= via) continue;
                map.ticksToGoal[edge.From] = via;
                open.Enqueue(edge.From, via);
            }
        }
        return map;
    }

    public bool Reaches(StandingPlace from) => ticksToGoal.ContainsKey(from);

    /// <summary>The ticks a move counts for: its length, and more when it crosses spikes.</summary>
    public static int CostOf(MovementEdge edge) => edge.Ticks + (edge.Hurts ? SpikeTicks : 0);

    /// <summary>Ticks of moves from <paramref name="from"/> to the nearest goal; <see cref="int.MaxValue"/> when there is no way.</summary>
    public int TicksFrom(StandingPlace from) => ticksToGoal.TryGetValue(from, out int ticks) ? ticks : int.MaxValue;

    public bool IsGoal(StandingPlace place) => TicksFrom(place) == 0;

    /// <summary>The moves from <paramref name="from"/> that lead on towards a goal, quickest route first.</summary>
    public IEnumerable<MovementEdge> MovesOnFrom(StandingPlace from)
    {
        int here = TicksFrom(from);
        return graph.EdgesFrom(from)
            .Where(edge => TicksFrom(edge.To) < here)
            .OrderBy(edge => CostOf(edge) + TicksFrom(edge.To));
    }

    /// <summary>The quickest route from <paramref name="from"/> to a goal; empty at a goal, null when there is none.</summary>
    public List<MovementEdge>? RouteFrom(StandingPlace from)
    {
        if (!Reaches(from)) return null;
        var route = new List<MovementEdge>();
        for (var place = from; !IsGoal(place);)
        {
            var next = MovesOnFrom(place).First();
            route.Add(next);
            place = next.To;
        }
        return route;
    }
}
