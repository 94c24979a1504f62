using Demongate.Engine;

namespace Demongate.Presentation;

/// <summary>
/// A decaying shake for a camera that a <see cref="FollowCamera"/> on the same object moves: each
/// frame a random push of the running intensity, which shrinks by the decay until it is used up.
/// </summary>
public sealed class CamShake : Component
{
    /// <summary>A direction shorter than this counts as none.</summary>
    private const float MinimumDirection = 0.00001f;

    public bool Shaking;

    /// <summary>The configured shake: what <see cref="DoShake"/> starts with.</summary>
    public float shakeDecay, shakeIntensity;

    /// <summary>The running shake.</summary>
    public float ShakeDecay, ShakeIntensity;

    /// <summary>The object's rotation when the shake started.</summary>
    public float OriginalRot;

    public FollowCamera? camFollowScript;

    public override void Awake() => camFollowScript = SceneObject.GetComponent<FollowCamera>();

    public void DoShake()
    {
        OriginalRot = SceneObject.LocalRotation;
        ShakeDecay = shakeDecay;
        ShakeIntensity = shakeIntensity;
        Shaking = true;
    }

    public override void Update()
    {
        if (!Shaking) return;
        if (ShakeIntensity <= 0)
        {
            Shaking = false;
            SceneObject.LocalRotation = 0;
            return;
        }
        var push = randomScreenDirection();
        camFollowScript?.addOffset(push.X * ShakeIntensity, push.Y * ShakeIntensity);
        ShakeIntensity -= ShakeDecay;
    }

    /// <summary>The screen-plane part of a random point of the unit sphere, normalised; none when the point is a pole.</summary>
    private static Vec2 randomScreenDirection()
    {
        float z = App.Random.Range(-1f, 1f);
        float angle = App.Random.Range(0f, MathF.Tau);
        if (MathF.Sqrt(1 - z * z) < MinimumDirection) return Vec2.Zero;
        return new Vec2(MathF.Cos(angle), MathF.Sin(angle));
    }
}
