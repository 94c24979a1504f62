using Demongate.Actors;
using Demongate.World;

namespace Demongate.DevConsole;

/// <summary>
/// Builds the movement graph of a level with <see cref="HeroProbe"/>s: every cell the hero can rest
/// in is found by putting him there and letting him settle; from each, every move of
/// <see cref="MoveRecipes"/> is played and each that comes to rest at another place becomes an edge.
/// The probes share nothing but the map they read, so each plays the moves of its own places, all
/// the moves of a place at once (<see cref="HeroProbe.PlayAll"/>), into buffers it keeps.
/// </summary>
public static class MovementGraphBuilder
{
    /// <summary>Ticks a hero put just above a floor or slope may take to come to rest on it.</summary>
    private const int SettleTicks = 16;

    /// <summary>Of the moves from one place to the same other place, the quickest few are kept (another may work where one fails).</summary>
    public const int MovesPerDestination = 3;

    private const int Tile = Entity.TileSize;

    /// <summary>How many probes to play moves with at once.</summary>
    public static int ProbeCount => Math.Clamp(Environment.ProcessorCount, 1, 8);

    /// <summary>The graph of <paramref name="map"/>, its moves played by <paramref name="probes"/> side by side (one thread each).</summary>
    public static MovementGraph Build(Map map, IReadOnlyList<HeroProbe> probes)
    {
        foreach (var probe in probes) probe.Map = map;
        var graph = new MovementGraph(map.mapTileW, map.mapTileH, Navigation.TerrainFingerprint(map));
        FindPlaces(map, probes[0], graph);
        var recipes = new MoveRecipes(probes[0].FullJumpHold);
        int count = graph.Places.Count, next = -1;
        var firstEdge = new int[count];
        var workerOf = new int[count];
        var edgeCount = new int[count];
        var escapes = new bool[count];
        var found = new PlaceMoves[probes.Count];
        Parallel.For(0, probes.Count, worker =>
        {
            var moves = found[worker] = new PlaceMoves(map, graph, probes[worker], recipes);
            for (int i = Interlocked.Increment(ref next); i < count; i = Interlocked.Increment(ref next))
            {
                workerOf[i] = worker;
                firstEdge[i] = moves.Edges.Count;
                escapes[i] = moves.Play(graph.Places[i]);
                edgeCount[i] = moves.Edges.Count - firstEdge[i];
            }
        });
        // Each worker's edges lie in one array; a place's edges are a stretch of its worker's.
        var edgesOf = Array.ConvertAll(found, moves => moves?.Edges.ToArray() ?? []);
        for (int i = 0; i < count; i++)
        {
            if (edgeCount[i] > 0) graph.SetEdges(i, new ArraySegment<MovementEdge>(edgesOf[workerOf[i]], firstEdge[i], edgeCount[i]));
            if (escapes[i]) graph.AddEscape(graph.Places[i]);
        }
        return graph;
    }

    /// <summary>
    /// A cell is a standing place when a hero put in its middle, just above its floor (or into its
    /// slope), comes to rest there: an open cell over a floor or platform, or a slope cell.
    /// </summary>
    internal static void FindPlaces(Map map, HeroProbe probe, MovementGraph graph)
    {
        for (int row = 0; row < map.mapTileH; row++)
            for (int column = 0; column < map.mapTileW; column++)
            {
                int kind = Navigation.KindAt(map, column, row);
                int under = Navigation.KindAt(map, column, row - 1);
                bool slope = Navigation.IsSlope(kind);
                if (kind == TileInfo.Solid || (!slope && under != TileInfo.Solid && under != TileInfo.Platform)) continue;
                float feet = row * Tile + (slope ? Tile / 2 : 1);
                if (probe.Settle(probe.AtRest(column * Tile + Tile / 2, feet + Player.BodyHeight / 2), SettleTicks) is not { } pose) continue;
                int restRow = Navigation.CellOf((int)pose.Y - Player.BodyHeight / 2);
                if (Navigation.CellOf((int)pose.X) != column || Math.Abs(restRow - row) > 1) continue;
                graph.AddPlace(new StandingPlace(column, row), pose);
            }
    }
}
