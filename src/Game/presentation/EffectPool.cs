using System.Collections;
using Demongate.Actors;

namespace Demongate.Presentation;

/// <summary>
/// The pooled objects of one kind: a request walks the pool for one whose scene object is switched
/// off, starting after the one it handed out last (the objects before it are the likeliest still
/// busy), and the owner makes and adds a new one only when all are busy; the active ones are
/// ticked, and a level start switches them all off and starts the walk again at the first. Nothing
/// is ever freed.
/// </summary>
public sealed class EffectPool<T> : IReadOnlyList<T> where T : MovieClip
{
    private readonly List<T> items = new();

    /// <summary>Where the next walk for a free object starts.</summary>
    private int next;

    public int Count => items.Count;

    public T this[int index] => items[index];

    /// <summary>An object not in use, or null when all are.</summary>
    public T? FirstFree() => FirstFree(0, static (_, _) => true);

    /// <summary>An object not in use that <paramref name="fits"/> <paramref name="state"/>, or null.</summary>
    public T? FirstFree<TState>(TState state, Func<T, TState, bool> fits)
    {
        int count = items.Count;
        for (int walked = 0; walked < count; walked++)
        {
            int i = (next + walked) % count;
            var item = items[i];
            if (item.SceneObject.ActiveSelf || !fits(item, state)) continue;
            next = (i + 1) % count;
            return item;
        }
        return null;
    }

    public T Add(T made)
    {
        items.Add(made);
        return made;
    }

    /// <summary>One tick of every object in use.</summary>
    public void Update(float dt)
    {
        foreach (var item in items)
            if (item.SceneObject.ActiveSelf) item.update(dt);
    }

    public void DeactivateAll()
    {
        next = 0;
        foreach (var item in items) item.SceneObject.SetActive(false);
    }

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => items.GetEnumerator();
}
