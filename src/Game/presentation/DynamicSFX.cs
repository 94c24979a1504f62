using Demongate.Engine;

namespace Demongate.Presentation;

/// <summary>
/// Makes a sound follow a scene object and fade with its distance from the listener: the volume is
/// gain × (1 − d / 2W), never below 0, capped at <see cref="maxGain"/> and scaled by the effects
/// volume, with W the width of the camera's view. When the object is gone the sound stays where it
/// last was and keeps fading.
/// </summary>
public sealed class DynamicSFX : Component
{
    public AudioSource? audioSrc;
    public SceneObject? attachedObject;
    public float forcedZ;
    public float gain = 1f;
    public float maxGain = 1f;

    public override void OnEnable() => Follow();

    /// <summary>Starts following <paramref name="target"/> with the sound of <paramref name="source"/>, at <paramref name="startGain"/> before the fade.</summary>
    public void AttachTo(AudioSource source, SceneObject target, float startGain, float maximumGain)
    {
        audioSrc = source;
        attachedObject = target;
        gain = startGain;
        maxGain = maximumGain;
        forcedZ = 0f;
        followed = null;
        if (Enabled) Follow();
        else Enabled = true;
    }

    /// <summary>Stops following, and lets go of the object followed so it can be collected.</summary>
    public void Detach()
    {
        Enabled = false;
        attachedObject = null;
        followed = null;
    }

    // An ended sound is not heard, so it waits for the prune without following anything.
    public override void Update()
    {
        if (audioSrc is { IsPlaying: true }) Follow();
    }

    /// <summary>The fade of a sound at <paramref name="distance"/> from the listener, for a view <paramref name="viewWidth"/> wide.</summary>
    public static float Fade(float gain, float maxGain, float sfxVolume, float distance, float viewWidth)
    {
        float v = Math.Max(0f, gain * (1f - distance / (2f * viewWidth)));
        return Math.Min(maxGain, v) * sfxVolume;
    }

    private void Follow()
    {
        var manager = AudioManager.Instance;
        var listener = manager.SceneObject.Position;
        if (attachedObject is { IsDestroyed: true }) attachedObject = null;
        var at = attachedObject?.Position ?? SceneObject.Position;
        var heardFrom = new FollowedState(at.X, at.Y, forcedZ, listener, gain, maxGain, manager.sfxVolume, App.Cameras.World.Width);
        // The sound sits under the listener's object, so while neither it nor what it follows moves, nothing changes.
        if (followed == heardFrom) return;
        followed = heardFrom;
        SceneObject.Position = new Vec3(at.X, at.Y, forcedZ);
        if (audioSrc == null) return;
        var offset = SceneObject.Position - listener;
        float distance = MathF.Sqrt(offset.X * offset.X + offset.Y * offset.Y + offset.Z * offset.Z);
        audioSrc.Volume = Fade(gain, maxGain, manager.sfxVolume, distance, heardFrom.ViewWidth);
    }

    /// <summary>Everything the sound's place and volume are worked out from.</summary>
    private readonly record struct FollowedState(float X, float Y, float Z, Vec3 Listener, float Gain, float MaxGain, float SfxVolume, float ViewWidth);

    private FollowedState? followed;
}
