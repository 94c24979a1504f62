using Demongate.Actors;

namespace Demongate.DevConsole;

/// <summary>
/// Where the hero can stand on a level and how he gets from one such place to another: the standing
/// places of a 28 × 32 hero as nodes, and as edges every walk, jump, walk off a ledge and drop through
/// a platform that the game's own physics carries from a standing start at one place to rest at
/// another, each with the buttons that make it. Built by <see cref="MovementGraphBuilder"/>.
/// </summary>
public sealed class MovementGraph
{
    private static readonly IReadOnlyList<MovementEdge> NoEdges = [];

    private readonly int width, height;
    private readonly int[] placeIndex;
    private readonly List<StandingPlace> places = new();
    private readonly List<HeroPose> poses = new();
    private readonly List<IReadOnlyList<MovementEdge>> edges = new();
    private readonly HashSet<StandingPlace> escapes = new();
    private Dictionary<StandingPlace, List<MovementEdge>>? arriving;

    internal MovementGraph(int width, int height, long terrainFingerprint)
    {
        this.width = width;
        this.height = height;
        TerrainFingerprint = terrainFingerprint;
        placeIndex = new int[width * height];
        Array.Fill(placeIndex, -1);
    }

    /// <summary>The terrain the graph was built on (see <see cref="Navigation.TerrainFingerprint"/>).</summary>
    public long TerrainFingerprint { get; }

    public IReadOnlyList<StandingPlace> Places => places;

    /// <summary>Places from which some move carries the hero out of the map.</summary>
    public IReadOnlySet<StandingPlace> Escapes => escapes;

    public int EdgeCount { get; private set; }

    public bool Contains(StandingPlace place) => IndexOf(place.Column, place.Row) >= 0;

    /// <summary>How the hero stands at <paramref name="place"/>: in the middle of its cell, on its floor.</summary>
    public HeroPose PoseAt(StandingPlace place) => poses[IndexOf(place.Column, place.Row)];

    public IReadOnlyList<MovementEdge> EdgesFrom(StandingPlace place)
    {
        int i = IndexOf(place.Column, place.Row);
        return i >= 0 ? edges[i] : NoEdges;
    }

    /// <summary>Every edge that ends at <paramref name="place"/>.</summary>
    public IReadOnlyList<MovementEdge> EdgesInto(StandingPlace place)
    {
        if (arriving == null)
        {
            arriving = new Dictionary<StandingPlace, List<MovementEdge>>();
            foreach (var from in edges)
                foreach (var edge in from)
                {
                    if (!arriving.TryGetValue(edge.To, out var into)) arriving[edge.To] = into = new List<MovementEdge>();
                    into.Add(edge);
                }
        }
        return arriving.TryGetValue(place, out var found) ? found : NoEdges;
    }

    /// <summary>
    /// The place of a hero standing with his centre at (x, y): the cell under his centre or, when he
    /// stands out over a ledge, under the corner that holds him; on a slope the row may be one off
    /// the row of his feet. Null when no place is there.
    /// </summary>
    public StandingPlace? PlaceOf(float x, float y)
    {
        int feet = (int)MathF.Floor(y) - Player.BodyHeight / 2;
        int row = Navigation.CellOf(feet);
        int centre = Navigation.CellOf((int)x);
        int left = Navigation.CellOf((int)x - Player.BodyWidth / 2);
        int right = Navigation.CellOf((int)x + Player.BodyWidth / 2 - 1);
        foreach (int r in (ReadOnlySpan<int>)[row, row - 1, row + 1])
            foreach (int c in (ReadOnlySpan<int>)[centre, left, right])
                if (IndexOf(c, r) >= 0) return new StandingPlace(c, r);
        return null;
    }

    internal void AddPlace(StandingPlace place, HeroPose pose)
    {
        placeIndex[place.Row * width + place.Column] = places.Count;
        places.Add(place);
        poses.Add(pose);
        edges.Add(NoEdges);
    }

    internal void SetEdges(int index, IReadOnlyList<MovementEdge> from)
    {
        EdgeCount += from.Count - edges[index].Count;
        edges[index] = from;
        arriving = null;
    }

    internal void AddEscape(StandingPlace place) => escapes.Add(place);

    private int IndexOf(int column, int row) =>
        (uint)column < (uint)width && (uint)row < (uint)height ? placeIndex[row * width + column] : -1;
}
