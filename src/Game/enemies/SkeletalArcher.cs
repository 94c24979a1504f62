using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>
/// A skeleton that stands and shoots arrows the way it faces whenever it is awake, whether the
/// hero is near or not: it idles facing him (1–12), draws (13) for a second, looses, and lowers
/// the bow (14). It falls but is not pushed back.
/// </summary>
public sealed class SkeletalArcher : Enemy
{
    public const int Idling = 1, Drawing = 2, Recovering = 3;
    public const int IdleFirst = 1, IdleLast = 12, DrawFrame = 13, RecoverFrame = 14;
    public const float DrawTicks = 30, RecoverTicks = 20;

    /// <summary>Its sounds start up to this many seconds late, so a row of archers does not twang as one.</summary>
    public const double SoundDelaySeconds = 0.1;

    private Action? drawSound, shootSound;

    public override void Awake()
    {
        base.Awake();
        drawSound = () => AudioManager.PlaySound("archer_draw", SceneObject);
        shootSound = () => AudioManager.PlaySound("archer_shoot", SceneObject);
    }

    public override void reset()
    {
        base.reset();
        apply(EnemyRoster.SkeletalArcher);
    }

    public override void handleAi(float dt)
    {
        idleTimer += dt;
        switch (state)
        {
            case Idling:
                facePlayerTiesRight();
                if (idleTimer < idleMax) break;
                idleTimer = 0;
                state = Drawing;
                App.After(App.Random.Range(0f, (float)SoundDelaySeconds), drawSound!, SceneObject);
                break;
            case Drawing:
                if (idleTimer < DrawTicks) break;
                idleTimer = 0;
                state = Recovering;
                shoot();
                break;
            case Recovering:
                if (idleTimer < RecoverTicks) break;
                idleTimer = 0;
                state = Idling;
                break;
        }
    }

    public override void handleAnimation(float dt)
    {
        if (!animationStepDue(dt)) return;
        if (state == Idling) loopFrames(IdleFirst, IdleLast);
        else frame = state == Drawing ? DrawFrame : RecoverFrame;
        showFrame(dt);
    }

    private void shoot()
    {
        App.After(App.Random.Range(0f, (float)SoundDelaySeconds), shootSound!, SceneObject);
        Game.Instance.fxManager.emitProjectile(new Vec2(x, y), ProjectileType.ARROW, scaleX, 0, 0);
    }
}
