namespace Demongate.Engine;

/// <summary>
/// Shows pictures of a clip from a sprite library on the object's <see cref="SpriteRenderer"/>.
/// The game picks the picture itself each tick (<see cref="ShowPicture"/>); a clip can also loop
/// on its own at a frame rate, which the global animation pause freezes.
/// </summary>
public sealed class Animator : Component
{
    private double elapsed;

    public SpriteLibrary? Library { get; set; }

    public AnimationClip? Clip { get; private set; }

    public int Picture { get; private set; }

    /// <summary>Pictures per second while <see cref="Playing"/>.</summary>
    public float FramesPerSecond { get; set; } = 12;

    public bool Playing { get; private set; }

    /// <summary>The renderer the pictures go to: this object's, else the one on a child named "Sprite".</summary>
    public SpriteRenderer? Target { get; set; }

    public override void Awake() =>
        Target ??= SceneObject.GetComponent<SpriteRenderer>() ?? SceneObject.FindChild("Sprite")?.GetComponent<SpriteRenderer>();

    /// <summary>The library's clip with this name, or null.</summary>
    public AnimationClip? FindClip(string clipName) => Library?.FindClip(clipName);

    /// <summary>Switches to <paramref name="clip"/> and shows its picture <paramref name="picture"/>, stopped.</summary>
    public void SetClip(AnimationClip clip, int picture = 0)
    {
        Clip = clip;
        Playing = false;
        ShowPicture(picture);
    }

    /// <summary>Shows picture <paramref name="picture"/> (0-based, clamped) of the current clip and stops.</summary>
    public void ShowPicture(int picture)
    {
        Playing = false;
        if (Clip == null) return;
        Picture = Math.Clamp(picture, 0, Math.Max(0, Clip.FrameCount - 1));
        if (Target != null) Target.Frame = Clip.FrameAt(Picture);
    }

    /// <summary>Loops the current clip on its own.</summary>
    public void Play()
    {
        Playing = true;
        elapsed = 0;
    }

    public void Stop() => Playing = false;

    public override void Update()
    {
        if (!Playing || Clip == null || Clip.FrameCount == 0 || EngineRuntime.Current.AnimationPaused) return;
        elapsed += EngineRuntime.Current.Clock.DeltaTime;
        double step = 1.0 / Math.Max(0.001f, FramesPerSecond);
        while (elapsed >= step)
        {
            elapsed -= step;
            Picture = (Picture + 1) % Clip.FrameCount;
        }
        if (Target != null) Target.Frame = Clip.FrameAt(Picture);
    }
}
