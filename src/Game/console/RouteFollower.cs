using Demongate.Actors;
using Demongate.World;

namespace Demongate.DevConsole;

/// <summary>
/// Takes the hero across a level along its movement graph to a goal box. Each time he stands still
/// between moves, the probe plays every move of his place from exactly where he stands, and the one
/// that leaves him the fewest ticks from the goal is played through the controls; a move that ended
/// somewhere unplanned is simply followed by a new choice from wherever he is. When no move of his
/// place works from there, a step or two to either side is tried first.
/// </summary>
public sealed class RouteFollower
{
    private static readonly InputScript[] Nudges =
    [
        InputScript.FromTicks([HeroButtons.Left, HeroButtons.None]),
        InputScript.FromTicks([HeroButtons.Right, HeroButtons.None]),
        InputScript.FromTicks([HeroButtons.Left, HeroButtons.Left, HeroButtons.None]),
        InputScript.FromTicks([HeroButtons.Right, HeroButtons.Right, HeroButtons.None]),
    ];

    private readonly MovementGraph graph;
    private readonly HeroProbe probe;
    private readonly Dictionary<(int, int, int, int), RouteMap> routes = new();
    private InputScript? playing;
    private int played;
    private StandingPlace? planned;

    public RouteFollower(Map map)
    {
        graph = MovementGraphs.For(map);
        probe = MovementGraphs.ProbeFor(map);
    }

    /// <summary>A move is being played.</summary>
    public bool IsMidMove => playing != null;

    /// <summary>Drops the move being played: the next step chooses afresh from wherever the hero then stands.</summary>
    public void Abandon() => playing = null;

    /// <summary>Moves chosen so far, and how many of them ended somewhere other than planned.</summary>
    public int Moves { get; private set; }

    public int Missteps { get; private set; }

    /// <summary>Why the follower is stuck, when it is.</summary>
    public string StuckReason { get; private set; } = "";

    /// <summary>
    /// The buttons for the hero's next tick, <paramref name="ticksRan"/> ticks after the last call,
    /// heading for <paramref name="goal"/> (named <paramref name="goalName"/> in messages).
    /// </summary>
    public FollowState Step(Player hero, Rectangle goal, string goalName, int ticksRan, out HeroButtons buttons)
    {
        buttons = HeroButtons.None;
        if (playing != null)
        {
            played += ticksRan;
            if (played < playing.LengthTicks)
            {
                buttons = playing.At(played);
                return FollowState.Moving;
            }
            playing = null;
            if (graph.PlaceOf(hero.x, hero.y) != planned) Missteps++;
        }
        if (hero.airborne || hero.yVel != 0 || hero.swinging) return FollowState.Waiting;
        var pose = HeroPose.Of(hero);
        if (pose.BodyBox().Intersects(goal)) return FollowState.AtGoal;
        var route = RouteTo(goal);
        if (!Choose(pose, route, out var script, out var to))
        {
            var here = graph.PlaceOf(pose.X, pose.Y);
            StuckReason = here == null ? "the hero stands at no known place, (" + (int)pose.X + ", " + (int)pose.Y + ")"
                : route.Reaches(here.Value) ? "no move from " + here + " leads on to " + goalName
                : "no way from " + here + " to " + goalName;
            return FollowState.Stuck;
        }
        playing = script;
        played = 0;
        planned = to;
        Moves++;
        buttons = script.At(0);
        return FollowState.Moving;
    }

    /// <summary>Ticks of moves from where the hero stands to <paramref name="goal"/>; <see cref="int.MaxValue"/> when he stands nowhere known or there is no way.</summary>
    public int TicksTo(Player hero, Rectangle goal) =>
        graph.PlaceOf(hero.x, hero.y) is { } here ? RouteTo(goal).TicksFrom(here) : int.MaxValue;

    /// <summary>The quickest move on from <paramref name="pose"/>, or a nudge that makes one possible.</summary>
    private bool Choose(in HeroPose pose, RouteMap route, out InputScript script, out StandingPlace to)
    {
        script = null!;
        to = default;
        int best = int.MaxValue;
        var here = graph.PlaceOf(pose.X, pose.Y);
        if (here != null)
            foreach (var edge in graph.EdgesFrom(here.Value))
                if (Outcome(pose, edge.Script, route, route.TicksFrom(here.Value), out var end, out int left) && RouteMap.CostOf(edge) + left < best)
                {
                    (best, script, to) = (RouteMap.CostOf(edge) + left, edge.Script, end);
                }
        if (best < int.MaxValue) return true;
        int hereTicks = here == null ? int.MaxValue : route.TicksFrom(here.Value);
        foreach (var nudge in Nudges)
        {
            var shifted = probe.Predict(pose, nudge);
            if (!shifted.IsStanding || graph.PlaceOf(shifted.X, shifted.Y) is not { } from) continue;
            foreach (var edge in graph.EdgesFrom(from))
                if (Outcome(shifted, edge.Script, route, hereTicks, out _, out int left) && nudge.LengthTicks + RouteMap.CostOf(edge) + left < best)
                {
                    (best, script, to) = (nudge.LengthTicks + RouteMap.CostOf(edge) + left, nudge, from);
                }
        }
        return best < int.MaxValue;
    }

    /// <summary>Where <paramref name="move"/> played from <paramref name="pose"/> leaves the hero, if it brings him nearer than <paramref name="nearerThan"/> ticks.</summary>
    private bool Outcome(in HeroPose pose, InputScript move, RouteMap route, int nearerThan, out StandingPlace end, out int left)
    {
        end = default;
        left = int.MaxValue;
        var rest = probe.Predict(pose, move);
        if (!rest.IsStanding || graph.PlaceOf(rest.X, rest.Y) is not { } place) return false;
        end = place;
        left = route.TicksFrom(place);
        return left < nearerThan;
    }

    private RouteMap RouteTo(Rectangle goal)
    {
        var key = (goal.x, goal.y, goal.width, goal.height);
        if (!routes.TryGetValue(key, out var route))
            routes[key] = route = RouteMap.Towards(graph, graph.Places.Where(place => graph.PoseAt(place).BodyBox().Intersects(goal)));
        return route;
    }
}
