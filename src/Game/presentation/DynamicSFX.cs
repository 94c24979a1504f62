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

    public override void Update() => Follow();

    /// <summary>The fade of a sound at <paramref name="distance"/> from the listener, for a view <paramref name="viewWidth"/> wide.</summary>
    public static float Fade(float gain, float maxGain, float sfxVolume, float distance, float viewWidth)
    {
        float v = Math.Max(0f, gain * (1f - distance / (2f * viewWidth)));
        return Math.Min(maxGain, v) * sfxVolume;
    }

    private void Follow()
    {
        if (attachedObject is { IsDestroyed: false } target)
        {
            var at = target.Position;
            SceneObject.Position = new Vec3(at.X, at.Y, forcedZ);
        }
        else
        {
            attachedObject = null;
            var own = SceneObject.Position;
            SceneObject.Position = new Vec3(own.X, own.Y, forcedZ);
        }
        if (audioSrc == null) return;
        var listener = AudioManager.Instance.SceneObject.Position;
        var offset = SceneObject.Position - listener;
        float distance = MathF.Sqrt(offset.X * offset.X + offset.Y * offset.Y + offset.Z * offset.Z);
        audioSrc.Volume = Fade(gain, maxGain, AudioManager.Instance.sfxVolume, distance, App.Cameras.World.Width);
    }
}
