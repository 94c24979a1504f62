using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>
/// The fourth boss, a golem four tiles tall. It idles (1–20), walks at the hero for 200 ticks
/// shaking the ground at each step (21–40), idles, marches on him stamping ten times twice
/// (41–60, each stamp a blow ahead of it), idles, and fires three aimed orbs from its chest
/// (61–70) without turning. Between them it keeps turning to the hero. States: 1 idle, 2 walk,
/// 3 idle, 4 march, 5 idle, 6 shooting.
/// </summary>
public sealed class StoneGolem : Boss
{
    public const int Idle = 1, Walk = 2, IdleBeforeMarch = 3, March = 4, IdleBeforeShooting = 5, Shooting = 6;
    public const int WalkFirst = 21, WalkLast = 40, StepFrame = 33;
    public const int MarchFirst = 41, MarchLast = 60, SecondWhooshFrame = 51, FirstStampFrame = 43, SecondStampFrame = 53;
    public const int ShootFirst = 61, ShootLast = 70, ShotFrame = 67;
    public const float WalkTicks = 200;

    /// <summary>Its march speed; it walks at its full speed.</summary>
    public const int MarchSpeed = 2;

    /// <summary>Loops of the march after the first (ten in all), and loops of shooting (one shot each).</summary>
    public const int MarchLoopsMax = 9, ShootingLoops = 3;

    /// <summary>Its body box's lower edge sits this far above a box centred on it, at its feet.</summary>
    public const int BodyRaise = 40;

    /// <summary>The orbs leave its chest, this far ahead of and above its centre.</summary>
    public const float ChestForward = 25, ChestHeight = 60;

    public const float StepShakeStrength = 4, StepShakeSeconds = 0.3f;
    public const float StampShakeStrength = 12, StampShakeSeconds = 0.4f;

    public int shotsFired, strikes;

    protected override BossStats stats => BossRoster.StoneGolem;

    public override void reset()
    {
        base.reset();
        shotsFired = 0;
        strikes = 0;
    }

    public override void handleAi(float dt)
    {
        if (!player.alive) state = Walk;
        switch (state)
        {
            case Idle:
                if (idled(dt)) state = Walk;
                break;
            case Walk:
                walk(dt);
                break;
            case IdleBeforeMarch:
                if (idled(dt)) state = March;
                break;
            case March:
                march();
                break;
            case IdleBeforeShooting:
                if (idled(dt)) state = Shooting;
                break;
            case Shooting:
                shoot();
                break;
        }
        // It turns to the hero a tile or more away, except while it shoots.
        if (state != Shooting && player.alive) facePlayer(FacingDeadZone);
    }

    private void walk(float dt)
    {
        xVel = maxVel * scaleX;
        loopFrames(WalkFirst, WalkLast);
        if (frame == StepFrame)
        {
            AudioManager.PlaySound("creature_footstep", SceneObject);
            Game.Instance.camView.screenShake(StepShakeStrength, StepShakeSeconds);
        }
        if (!waited(dt, WalkTicks)) return;
        frame = 1;
        state = IdleBeforeMarch;
    }

    /// <summary>One picture of the march: a whoosh as each foot lifts, a stamp and a blow as it lands; the tenth loop ends it.</summary>
    private void march()
    {
        xVel = MarchSpeed * scaleX;
        bool starting = frame < MarchFirst;
        if (frame == MarchLast && ++strikes > MarchLoopsMax)
        {
            strikes = 0;
            frame = 1;
            xVel = 0;
            state = IdleBeforeShooting;
            return;
        }
        loopFrames(MarchFirst, MarchLast);
        if (starting || frame == SecondWhooshFrame) AudioManager.PlaySound("whoosh", SceneObject);
        if (frame != FirstStampFrame && frame != SecondStampFrame) return;
        AudioManager.PlaySound("creature_footstep", SceneObject);
        Game.Instance.camView.screenShake(StampShakeStrength, StampShakeSeconds);
        testWeaponCollision();
    }

    /// <summary>One picture of shooting: an orb as the chest glows; the third loop ends it.</summary>
    private void shoot()
    {
        xVel = 0;
        if (frame == ShootLast && shotsFired >= ShootingLoops)
        {
            shotsFired = 0;
            frame = 1;
            state = Idle;
            return;
        }
        loopFrames(ShootFirst, ShootLast);
        if (frame != ShotFrame) return;
        shotsFired++;
        shootAimedOrb(new Vec2(x + ChestForward * scaleX, y + ChestHeight), 0, "shoot");
    }

    /// <summary>The body box stands from its feet to above its head, centred across it.</summary>
    public override void updateRect()
    {
        base.updateRect();
        centreBodyAcross((int)y - hitH / 2 + BodyRaise);
    }
}
