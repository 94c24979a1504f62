namespace Demongate.Engine;

/// <summary>Every box collider that exists, and the pointer test against them.</summary>
public sealed class ColliderRegistry
{
    /// <summary>How far behind the camera plane a collider can still be hit.</summary>
    public const float MaxDepth = 100;

    private readonly List<BoxCollider> all = new();

    internal void Add(BoxCollider collider) => all.Add(collider);

    /// <summary>Lets go of the colliders whose objects have been destroyed.</summary>
    internal void PruneDestroyed() => all.RemoveAll(c => c.SceneObject.IsDestroyed);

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
        for (int i = all.Count - 1; i >= 0; i--)
        {
            var c = all[i];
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
        bool anyTouch = false;
        foreach (var p in pointers) anyTouch |= p.IsTouch;
        foreach (var p in pointers)
        {
            if (p.IsTouch != anyTouch || !p.IsDown) continue;
            if (ReferenceEquals(FirstHit(camera, p.Position), collider)) return true;
        }
        return false;
    }

    /// <summary>Whether the pointer (touch or mouse) is over <paramref name="collider"/>, down or not.</summary>
    public bool IsHoveredBy(InputState input, Camera camera, BoxCollider collider)
    {
        foreach (var p in input.Pointers)
            if (ReferenceEquals(FirstHit(camera, p.Position), collider)) return true;
        return false;
    }
}
