namespace Demongate.Engine;

/// <summary>
/// What a frame draws, in order: the running drawables of the world layer and then of the interface
/// layer, each left out when it lies wholly outside its camera's view (with a margin), sorted once
/// for the frame by layer, <see cref="Renderable.SortingOrder"/>, depth (larger z first) and
/// creation. Then, within each layer, a drawable is moved back beside an earlier one drawn from the
/// same picture when nothing drawn between them overlaps it, so the sprite batch changes pictures
/// (one draw call each) less often and the frame looks exactly the same. Built into lists it keeps,
/// so a frame allocates nothing.
/// </summary>
public sealed class DrawList
{
    /// <summary>How far outside the view a drawable may lie and still be drawn, for what moves within the frame.</summary>
    public const float ViewMargin = 64;

    private readonly List<Renderable> running = new();
    /// <summary>Above this many drawables new to the list, a full sort beats putting last frame's order right.</summary>
    private const int InsertionLimit = 32;

    private Renderable[] items = [], next = [];
    private DrawKey[] keys = [];
    private int count;
    private int frame;
    private int[] runOf = [], runStart = [];
    private PictureRun[] runs = [];

    /// <summary>The drawables in draw order; the world's come first, <see cref="WorldCount"/> of them.</summary>
    public ReadOnlySpan<Renderable> Items => items.AsSpan(0, count);

    public int WorldCount { get; private set; }

    public void Build(RenderableRegistry registry, Camera world, Camera ui)
    {
        frame++;
        registry.CollectVisible(running);
        WorldCount = 0;
        int newcomers = 0;
        foreach (var r in running)
        {
            var layer = r.SceneObject.Layer;
            var camera = layer == world.Layer ? world : layer == ui.Layer ? ui : null;
            if (camera == null) continue;
            var position = r.SceneObject.Position;
            if (!r.MayOverlap(position, camera.Left - ViewMargin, camera.Bottom - ViewMargin, camera.Left + camera.Width + ViewMargin, camera.Bottom + camera.Height + ViewMargin)) continue;
            int rank = ReferenceEquals(camera, world) ? 0 : 1;
            if (rank == 0) WorldCount++;
            r.DrawPosition = position;
            r.DrawnInFrame = frame;
            r.DrawOrderKey = new DrawKey(rank, r.SortingOrder, position.Z, r.SceneObject.Sequence);
            if (r.ListedInFrame != frame - 1) newcomers++;
        }

        // Last frame's order first, keeping what is still drawn, then what is new: the list is then
        // nearly in order, and putting it right takes little more than one pass.
        if (next.Length < running.Count)
        {
            next = new Renderable[running.Count * 2];
            keys = new DrawKey[running.Count * 2];
        }
        int listed = 0;
        for (int i = 0; i < count; i++)
            if (items[i].DrawnInFrame == frame) Place(items[i], ref listed);
        foreach (var r in running)
            if (r.DrawnInFrame == frame && r.ListedInFrame != frame) Place(r, ref listed);
        Array.Clear(items, 0, count);
        (items, next) = (next, items);
        count = listed;
        if (newcomers > InsertionLimit) Array.Sort(keys, items, 0, count);
        else InsertionSort();
        GroupByPicture(0, WorldCount);
        GroupByPicture(WorldCount, count);
    }

    /// <summary>
    /// Puts the drawables <paramref name="from"/> up to <paramref name="to"/> into runs that share a
    /// picture: each joins the latest earlier run of its picture unless a run between overlaps it (or
    /// is drawn on its own, like a tile chunk), so any two that overlap keep their order.
    /// </summary>
    private void GroupByPicture(int from, int to)
    {
        int n = to - from;
        if (n < 2) return;
        if (runOf.Length < n) runOf = new int[n * 2];
        if (runs.Length < n)
        {
            runs = new PictureRun[n * 2];
            runStart = new int[n * 2 + 1];
        }
        int runCount = 0;
        for (int i = 0; i < n; i++)
        {
            var r = items[from + i];
            var picture = r.BatchPicture;
            bool bounded = r.TryGetReach(r.DrawPosition, out var box);
            int joined = -1;
            if (picture != null && bounded)
                for (int b = runCount - 1; b >= 0; b--)
                {
                    ref var run = ref runs[b];
                    if (run.Picture == null) break;
                    if (ReferenceEquals(run.Picture, picture))
                    {
                        joined = b;
                        break;
                    }
                    if (run.Reach.Overlaps(box)) break;
                }
            if (joined < 0)
            {
                // Unbounded drawables and those drawn on their own start a run nothing moves past.
                runs[runCount] = new PictureRun(picture != null && bounded ? picture : null, box, 0);
                joined = runCount++;
            }
            else runs[joined] = runs[joined] with { Reach = runs[joined].Reach.Union(box) };
            runs[joined] = runs[joined] with { Count = runs[joined].Count + 1 };
            runOf[i] = joined;
        }
        if (runCount == n) return;
        if (next.Length < n) next = new Renderable[items.Length];
        runStart[0] = 0;
        for (int b = 0; b < runCount; b++) runStart[b + 1] = runStart[b] + runs[b].Count;
        var ordered = next;
        for (int i = 0; i < n; i++) ordered[runStart[runOf[i]]++] = items[from + i];
        Array.Copy(ordered, 0, items, from, n);
        Array.Clear(ordered, 0, n);
    }

    /// <summary>Drawables drawn one after another from one picture (none for one drawn on its own), and the box they cover.</summary>
    private readonly record struct PictureRun(Texture? Picture, DrawBox Reach, int Count);

    private void Place(Renderable r, ref int listed)
    {
        r.ListedInFrame = frame;
        keys[listed] = r.DrawOrderKey;
        next[listed++] = r;
    }

    private void InsertionSort()
    {
        for (int i = 1; i < count; i++)
        {
            var key = keys[i];
            var item = items[i];
            int j = i - 1;
            while (j >= 0 && keys[j].CompareTo(key) > 0)
            {
                keys[j + 1] = keys[j];
                items[j + 1] = items[j];
                j--;
            }
            keys[j + 1] = key;
            items[j + 1] = item;
        }
    }

    /// <summary>Where a drawable comes in the frame: layer, sorting order, then back to front, then by creation.</summary>
    internal readonly record struct DrawKey(int Rank, int Order, float Depth, long Sequence) : IComparable<DrawKey>
    {
        public int CompareTo(DrawKey other)
        {
            if (Rank != other.Rank) return Rank.CompareTo(other.Rank);
            if (Order != other.Order) return Order.CompareTo(other.Order);
            if (Depth != other.Depth) return other.Depth.CompareTo(Depth);
            return Sequence.CompareTo(other.Sequence);
        }
    }
}
