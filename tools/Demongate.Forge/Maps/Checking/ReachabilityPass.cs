using Demongate.DevConsole;
using Demongate.Forge.Maps.Reach;
using Demongate.Forge.Maps.Tmx;
using Demongate.World;

namespace Demongate.Forge.Maps.Checking;

/// <summary>
/// Plays the map under a movement model: from each start, every place the hero can get to; then
/// every key, the gateway and the other goals must be among them, no move may leave the map, and no
/// reachable place may be a trap (from each, the start or the gate is reachable again, and with it
/// every key the hero may still need).
/// </summary>
public sealed class ReachabilityPass(Func<MapUnderCheck, IMovementModel> modelFor)
{
    static readonly int[] StartMarkers = [LevelMarkers.Start1, LevelMarkers.Start2, LevelMarkers.StartFixed];

    public void Check(MapUnderCheck map, List<MapFault> faults)
    {
        IMovementModel model;
        try
        {
            model = modelFor(map);
        }
        catch (MapFormatException e)
        {
            faults.Add(new("format", e.Message));
            return;
        }
        using (model) Play(map, model, faults);
    }

    void Play(MapUnderCheck map, IMovementModel model, List<MapFault> faults)
    {
        var graph = new PlaceGraph(model);
        var goals = ReachGoals.For(map);
        var height = map.Map.Height;
        foreach (var id in StartMarkers)
            foreach (var (x, y) in map.Markers(id))
            {
                var start = $"{MarkerRoles.NameOf(id)} at ({x}, {y})";
                if (model.Settle(x, height - 1 - y) is not { } origin)
                {
                    faults.Add(new("reach", $"{start} has no floor under it", x, y));
                    continue;
                }
                var reached = graph.ReachableFrom(origin);
                var goalPlaces = goals.ToDictionary(goal => goal, goal => reached.Where(p => model.BodyAt(p).Intersects(goal.Box)).ToList());
                foreach (var (goal, places) in goalPlaces)
                    if (places.Count == 0) faults.Add(new("reach", $"{goal.Name} cannot be reached from {start}", goal.X, goal.Y));
                FindTraps(map, graph, origin, reached, goalPlaces, start, faults);
            }
        if (graph.Escapes.Count > 0)
        {
            var (x, y) = Tiled(TopLeftMost(graph.Escapes), height);
            faults.Add(new("escape", $"the hero can leave the map from here ({graph.Escapes.Count} such places); cells outside it are open", x, y));
        }
    }

    static void FindTraps(MapUnderCheck map, PlaceGraph graph, StandingPlace origin, HashSet<StandingPlace> reached,
        Dictionary<ReachGoal, List<StandingPlace>> goalPlaces, string start, List<MapFault> faults)
    {
        var home = graph.LeadingTo([origin], reached);
        var gates = goalPlaces.Where(pair => pair.Key.Kind == GoalKind.Gate).SelectMany(pair => pair.Value);
        var toGate = graph.LeadingTo(gates, reached);
        var keys = goalPlaces.Where(pair => pair.Key.Kind == GoalKind.Key)
            .Select(pair => (pair.Key, Leading: graph.LeadingTo(pair.Value, reached))).ToList();
        var stuck = reached.Where(place => !home.Contains(place)).OrderBy(p => p.Column).ThenByDescending(p => p.Row).ToList();
        var height = map.Map.Height;
        var lost = stuck.Where(place => !toGate.Contains(place)).ToList();
        if (lost.Count > 0)
        {
            var (x, y) = Tiled(lost[0], height);
            faults.Add(new("trap", $"neither {start} nor the gate can be reached again from here ({lost.Count} such places)", x, y));
            return;
        }
        foreach (var (key, leading) in keys)
        {
            var keyless = stuck.Where(place => !leading.Contains(place)).ToList();
            if (keyless.Count == 0) continue;
            var (x, y) = Tiled(keyless[0], height);
            faults.Add(new("trap", $"from here the hero cannot get back to {start} or on to {key.Name} ({keyless.Count} such places)", x, y));
            return;
        }
    }

    static StandingPlace TopLeftMost(IEnumerable<StandingPlace> places) =>
        places.OrderBy(p => p.Column).ThenByDescending(p => p.Row).First();

    /// <summary>A place in Tiled's terms: column from the left, row from the top.</summary>
    static (int X, int Y) Tiled(StandingPlace place, int height) => (place.Column, height - 1 - place.Row);
}
