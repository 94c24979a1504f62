namespace Demongate.Engine;

/// <summary>
/// What a frame draws, in order: the running drawables of the world layer and then of the interface
/// layer, each left out when it lies wholly outside its camera's view (with a margin), sorted once
/// for the frame by layer, <see cref="Renderable.SortingOrder"/>, depth (larger z first) and
/// creation. Built into lists it keeps, so a frame allocates nothing.
/// </summary>
public sealed class DrawList
{
    /// <summary>How far outside the view a drawable may lie and still be drawn, for what moves within the frame.</summary>
    public const float ViewMargin = 64;

    private readonly List<Renderable> running = new();
    private readonly List<Renderable> items = new();
    private readonly Comparison<Renderable> drawOrder = CompareDrawOrder;

    /// <summary>The drawables in draw order; the world's come first, <see cref="WorldCount"/> of them.</summary>
    public IReadOnlyList<Renderable> Items => items;

    public int WorldCount { get; private set; }

    public void Build(RenderableRegistry registry, Camera world, Camera ui)
    {
        registry.CollectVisible(running);
        items.Clear();
        WorldCount = 0;
        foreach (var r in running)
        {
            var layer = r.SceneObject.Layer;
            var camera = layer == world.Layer ? world : layer == ui.Layer ? ui : null;
            if (camera == null) continue;
            var position = r.SceneObject.Position;
            if (!r.MayOverlap(position, camera.Left - ViewMargin, camera.Bottom - ViewMargin, camera.Left + camera.Width + ViewMargin, camera.Bottom + camera.Height + ViewMargin)) continue;
            r.DrawDepth = position.Z;
            r.DrawLayerRank = ReferenceEquals(camera, world) ? 0 : 1;
            if (r.DrawLayerRank == 0) WorldCount++;
            items.Add(r);
        }
        items.Sort(drawOrder);
    }

    private static int CompareDrawOrder(Renderable a, Renderable b)
    {
        if (a.DrawLayerRank != b.DrawLayerRank) return a.DrawLayerRank.CompareTo(b.DrawLayerRank);
        if (a.SortingOrder != b.SortingOrder) return a.SortingOrder.CompareTo(b.SortingOrder);
        if (a.DrawDepth != b.DrawDepth) return b.DrawDepth.CompareTo(a.DrawDepth);
        return a.SceneObject.Sequence.CompareTo(b.SceneObject.Sequence);
    }
}
