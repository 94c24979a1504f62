using Demongate.DevConsole;
using Demongate.Forge.Maps.Reach;

namespace Demongate.Forge.Maps.Checking;

/// <summary>
/// The places of one map and the moves between them, explored on demand through the movement
/// model and remembered, so several starts share the work.
/// </summary>
public sealed class PlaceGraph(IMovementModel model) : IMoveSink
{
    readonly Dictionary<StandingPlace, List<StandingPlace>> moves = [];
    readonly HashSet<StandingPlace> collecting = [];
    StandingPlace exploring;

    /// <summary>Places from which some move leaves the map.</summary>
    public HashSet<StandingPlace> Escapes { get; } = [];

    public IReadOnlyList<StandingPlace> MovesFrom(StandingPlace place)
    {
        if (moves.TryGetValue(place, out var known)) return known;
        collecting.Clear();
        exploring = place;
        model.Explore(place, this);
        collecting.Remove(place);
        return moves[place] = [.. collecting];
    }

    /// <summary>Every place reachable from <paramref name="origin"/>, the origin included.</summary>
    public HashSet<StandingPlace> ReachableFrom(StandingPlace origin)
    {
        var reached = new HashSet<StandingPlace> { origin };
        var open = new Queue<StandingPlace>([origin]);
        while (open.TryDequeue(out var place))
            foreach (var next in MovesFrom(place))
                if (reached.Add(next)) open.Enqueue(next);
        return reached;
    }

    /// <summary>The places of <paramref name="within"/> from which one of <paramref name="targets"/> can be reached.</summary>
    public HashSet<StandingPlace> LeadingTo(IEnumerable<StandingPlace> targets, HashSet<StandingPlace> within)
    {
        var arriving = new Dictionary<StandingPlace, List<StandingPlace>>();
        foreach (var place in within)
            foreach (var next in MovesFrom(place))
            {
                if (!arriving.TryGetValue(next, out var sources)) arriving[next] = sources = [];
                sources.Add(place);
            }
        var leading = new HashSet<StandingPlace>(targets.Where(within.Contains));
        var open = new Queue<StandingPlace>(leading);
        while (open.TryDequeue(out var place))
            foreach (var source in arriving.GetValueOrDefault(place) ?? [])
                if (leading.Add(source)) open.Enqueue(source);
        return leading;
    }

    void IMoveSink.Reached(StandingPlace place) => collecting.Add(place);

    void IMoveSink.Escaped(int x, int y) => Escapes.Add(exploring);
}
