using System.Collections;
using Demongate.Actors;

namespace Demongate.Presentation;

/// <summary>
/// The pooled objects of one kind: a request takes the first one whose scene object is switched
/// off, and the owner makes and adds a new one only when all are busy; the active ones are ticked,
/// and a level start switches them all off. Nothing is ever freed.
/// </summary>
public sealed class EffectPool<T> : IReadOnlyList<T> where T : MovieClip
{
    private readonly List<T> items = new();

    public int Count => items.Count;

    public T this[int index] => items[index];

    /// <summary>The first object not in use, or null when all are.</summary>
    public T? FirstFree()
    {
        foreach (var item in items)
            if (!item.SceneObject.ActiveSelf) return item;
        return null;
    }

    /// <summary>The first object not in use that <paramref name="fits"/> <paramref name="state"/>, or null.</summary>
    public T? FirstFree<TState>(TState state, Func<T, TState, bool> fits)
    {
        foreach (var item in items)
            if (!item.SceneObject.ActiveSelf && fits(item, state)) return item;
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
        foreach (var item in items) item.SceneObject.SetActive(false);
    }

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => items.GetEnumerator();
}
