namespace Demongate.Engine;

/// <summary>
/// Every box collider that exists, and the pointer test against them. The pointers are tested once
/// per frame and camera: every interface item asking in that frame reads the same answer.
/// </summary>
public sealed class ColliderRegistry
{
    /// <summary>How far behind the camera plane a collider can still be hit.</summary>
    public const float MaxDepth = 100;

    private readonly List<BoxCollider> all = new();
    private readonly List<PointerHits> hitsByCamera = new();

    /// <summary>Each collider's place in <see cref="all"/>, so one leaves without a search.</summary>
    private readonly Dictionary<BoxCollider, int> slots = new(ReferenceEqualityComparer.Instance);

    internal void Add(BoxCollider collider)
    {
        slots[collider] = all.Count;
        all.Add(collider);
    }

    /// <summary>Takes a collider out at once: the last one moves into its place.</summary>
    internal void Remove(BoxCollider collider)
    {
        if (!slots.Remove(collider, out int slot)) return;
        int last = all.Count - 1;
        if (slot != last)
        {
            all[slot] = all[last];
            slots[all[slot]] = slot;
        }
        all.RemoveAt(last);
    }

    public int Count => all.Count;

    /// <summary>
    /// The collider a pointer at <paramref name="screenPoint"/> hits through <paramref name="camera"/>:
    /// the nearest one (smallest depth, then the newest) among the running colliders of the camera's
    /// layer, so a button under another collider is not hit.
    /// </summary>
    public BoxCollider? FirstHit(Camera camera, Vec2 screenPoint)
    {
        var world = camera.ScreenToWorld(screenPoint);
        BoxCollider? best = null;
        float bestDepth = float.MaxValue;
        long bestSequence = -1;
        foreach (var c in all)
        {
            if (!c.IsRunning || c.SceneObject.Layer != camera.Layer || !c.Contains(world)) continue;
            float depth = c.SceneObject.Position.Z;
            if (depth > MaxDepth) continue;
            long sequence = c.SceneObject.Sequence;
            if (depth < bestDepth || (depth == bestDepth && sequence > bestSequence))
            {
                best = c;
                bestDepth = depth;
                bestSequence = sequence;
            }
        }
        return best;
    }

    /// <summary>
    /// Whether any pointer that is down hits <paramref name="collider"/> first: the touches when there
    /// are any, otherwise the mouse.
    /// </summary>
    public bool IsPressedBy(InputState input, Camera camera, BoxCollider collider)
    {
        var pointers = input.Pointers;
        var hits = HitsThisFrame(input, camera);
        bool anyTouch = false;
        foreach (var p in pointers) anyTouch |= p.IsTouch;
        for (int i = 0; i < pointers.Length; i++)
        {
            var p = pointers[i];
            if (p.IsTouch != anyTouch || !p.IsDown) continue;
            if (ReferenceEquals(hits[i], collider)) return true;
        }
        return false;
    }

    /// <summary>Whether the pointer (touch or mouse) is over <paramref name="collider"/>, down or not.</summary>
    public bool IsHoveredBy(InputState input, Camera camera, BoxCollider collider)
    {
        var hits = HitsThisFrame(input, camera);
        for (int i = 0; i < input.Pointers.Length; i++)
            if (ReferenceEquals(hits[i], collider)) return true;
        return false;
    }

    /// <summary>What each pointer hits through <paramref name="camera"/> this frame, tested on the first question after the pointers last changed.</summary>
    private IReadOnlyList<BoxCollider?> HitsThisFrame(InputState input, Camera camera)
    {
        PointerHits? entry = null;
        foreach (var known in hitsByCamera)
            if (ReferenceEquals(known.Camera, camera)) entry = known;
        if (entry == null) hitsByCamera.Add(entry = new PointerHits(camera));
        int frame = EngineRuntime.IsStarted ? EngineRuntime.Current.Clock.FrameCount : 0;
        if (entry.Frame != frame || entry.Input != input || entry.PointerVersion != input.PointerVersion)
        {
            entry.Frame = frame;
            entry.Input = input;
            entry.PointerVersion = input.PointerVersion;
            entry.Hits.Clear();
            foreach (var p in input.Pointers) entry.Hits.Add(FirstHit(camera, p.Position));
        }
        return entry.Hits;
    }

    private sealed class PointerHits(Camera camera)
    {
        public Camera Camera { get; } = camera;
        public int Frame = -1;
        public InputState? Input;
        public int PointerVersion;
        public List<BoxCollider?> Hits { get; } = new();
    }
}
