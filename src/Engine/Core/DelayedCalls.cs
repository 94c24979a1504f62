namespace Demongate.Engine;

/// <summary>
/// Calls made after a number of real seconds. A call tied to an owner object is dropped when the
/// owner is destroyed first. Runs on the main thread during the engine frame.
/// </summary>
public sealed class DelayedCalls
{
    private readonly List<Entry> pending = new();
    private readonly List<Entry> due = new();
    private int nextId = 1;

    private struct Entry
    {
        public int Id;
        public double DueTime;
        public Action Callback;
        public SceneObject? Owner;
    }

    public int Count => pending.Count;

    /// <summary>Schedules <paramref name="callback"/> <paramref name="seconds"/> from now; returns a handle for <see cref="Cancel"/>.</summary>
    public int Schedule(double now, double seconds, Action callback, SceneObject? owner = null)
    {
        int id = nextId++;
        pending.Add(new Entry { Id = id, DueTime = now + Math.Max(0, seconds), Callback = callback, Owner = owner });
        return id;
    }

    public void Cancel(int handle) => pending.RemoveAll(e => e.Id == handle);

    public void CancelAll(SceneObject owner) => pending.RemoveAll(e => ReferenceEquals(e.Owner, owner));

    public void CancelAll() => pending.Clear();

    /// <summary>Runs every call that is due, in the order they fall due (ties in scheduling order).</summary>
    public void Run(double now)
    {
        if (pending.Count == 0) return;
        due.Clear();
        for (int i = pending.Count - 1; i >= 0; i--)
        {
            if (pending[i].DueTime <= now)
            {
                due.Add(pending[i]);
                pending.RemoveAt(i);
            }
        }
        if (due.Count == 0) return;
        due.Sort((a, b) => a.DueTime != b.DueTime ? a.DueTime.CompareTo(b.DueTime) : a.Id.CompareTo(b.Id));
        foreach (var entry in due)
        {
            if (entry.Owner is { IsDestroyed: true }) continue;
            entry.Callback();
        }
        due.Clear();
    }
}
