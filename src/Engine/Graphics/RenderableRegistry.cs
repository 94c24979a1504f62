namespace Demongate.Engine;

/// <summary>Every drawable component that exists, for the renderer to walk each frame.</summary>
public sealed class RenderableRegistry
{
    private readonly List<Renderable> all = new();

    internal void Add(Renderable renderable) => all.Add(renderable);

    /// <summary>Copies the drawables that are running now into <paramref name="into"/>, dropping destroyed ones.</summary>
    public void CollectVisible(List<Renderable> into)
    {
        into.Clear();
        int write = 0;
        for (int read = 0; read < all.Count; read++)
        {
            var r = all[read];
            if (r.SceneObject.IsDestroyed) continue;
            all[write++] = r;
            if (r.IsRunning) into.Add(r);
        }
        all.RemoveRange(write, all.Count - write);
    }

    public int Count => all.Count;
}
