namespace Demongate.Engine;

/// <summary>
/// Runs tweens on real time: a value or an object's local position moves from a start to an end
/// over a duration along an easing curve, with a callback per step and one on completion.
/// A cancelled tween calls neither again.
/// </summary>
public sealed class Tweener
{
    private readonly List<Tween> running = new();
    private int nextId = 1;

    private sealed class Tween
    {
        public int Id;
        public SceneObject? Target;
        public float From, To;
        public Vec3 FromPosition, ToPosition;
        public bool MovesPosition;
        public double Duration, Elapsed;
        public Ease Ease;
        public Action<float>? OnStep;
        public Action? OnComplete;
        public bool Cancelled;
    }

    public int Count => running.Count;

    /// <summary>Tweens a number; <paramref name="target"/> only groups it for <see cref="CancelAll(SceneObject)"/>.</summary>
    public int Value(SceneObject? target, float from, float to, double seconds, Ease ease, Action<float>? onStep, Action? onComplete = null)
    {
        var tween = new Tween
        {
            Id = nextId++, Target = target, From = from, To = to, Duration = seconds, Ease = ease,
            OnStep = onStep, OnComplete = onComplete,
        };
        running.Add(tween);
        return tween.Id;
    }

    /// <summary>Moves <paramref name="target"/>'s local position from where it is now to <paramref name="to"/>.</summary>
    public int MoveLocal(SceneObject target, Vec3 to, double seconds, Ease ease, Action? onComplete = null)
    {
        var tween = new Tween
        {
            Id = nextId++, Target = target, MovesPosition = true, FromPosition = target.LocalPosition, ToPosition = to,
            Duration = seconds, Ease = ease, OnComplete = onComplete,
        };
        running.Add(tween);
        return tween.Id;
    }

    public bool IsRunning(int id) => running.Exists(t => t.Id == id && !t.Cancelled);

    public bool IsTweening(SceneObject target) => running.Exists(t => ReferenceEquals(t.Target, target) && !t.Cancelled);

    public void Cancel(int id)
    {
        foreach (var t in running) if (t.Id == id) t.Cancelled = true;
    }

    public void CancelAll(SceneObject target)
    {
        foreach (var t in running) if (ReferenceEquals(t.Target, target)) t.Cancelled = true;
    }

    public void CancelAll()
    {
        foreach (var t in running) t.Cancelled = true;
    }

    /// <summary>Advances every tween by <paramref name="seconds"/>; finished ones report their end value and complete.</summary>
    public void Update(double seconds)
    {
        // Callbacks may start or cancel tweens; new ones join at the end and first move next frame.
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            var t = running[i];
            if (t.Cancelled) continue;
            if (t.Target is { IsDestroyed: true }) { t.Cancelled = true; continue; }
            t.Elapsed += seconds;
            float linear = t.Duration <= 0 ? 1f : (float)Math.Min(1.0, t.Elapsed / t.Duration);
            float eased = EaseCurves.Evaluate(t.Ease, linear);
            if (t.MovesPosition) t.Target!.LocalPosition = Vec3.Lerp(t.FromPosition, t.ToPosition, eased);
            else t.OnStep?.Invoke(linear >= 1 ? t.To : t.From + (t.To - t.From) * eased);
            if (linear >= 1 && !t.Cancelled)
            {
                t.Cancelled = true;
                t.OnComplete?.Invoke();
            }
        }
        running.RemoveAll(t => t.Cancelled);
    }
}
