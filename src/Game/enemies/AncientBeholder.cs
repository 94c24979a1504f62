using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>
/// The second boss, a great floating eye among spikes. Its eye shut, it blinks three times (1–7),
/// opens (8–10) and glares, then fires: twelve aimed orbs one time, four volleys of nine heavy
/// orbs all round the next; it rests and closes (11–12). Its touch is deadly; its death disarms
/// the level's spikes. States: 1 blinking, 2 opening, 3 glare, 4 firing, 5 rest, 6 closing.
/// </summary>
public sealed class AncientBeholder : Boss
{
    public const int Blinking = 1, Opening = 2, Glare = 3, Firing = 4, Rest = 5, Closing = 6;

    /// <summary>A blink plays 2–7 and returns to 1 instead of reaching <see cref="BlinkEnd"/>.</summary>
    public const int BlinkEnd = 8, OpenFrame = 8, GlareFrame = 10, ClosedPastFrame = 12;

    public const int BlinksBeforeOpening = 3;
    public const float StareTicks = 20, GlareTicks = 30, RestTicks = 30;

    /// <summary>The two ways it fires, which alternate: single aimed shots, then volleys each followed by an aimed shot.</summary>
    public const int SingleShots = 1, Volleys = 2;

    public const int SingleShotCount = 12, VolleyCount = 4;
    public const float SingleShotTicks = 10, VolleyTicks = 20;

    /// <summary>The orbs leave the eye this far ahead of its centre.</summary>
    public const float EyeForward = 6;

    public const float VolleyShakeStrength = 12, VolleyShakeSeconds = 0.8f;

    /// <summary>The nine ways of a volley: down, down-right twice, right, up-right, up, up-left, left, down-left.</summary>
    private static readonly int[] volley =
    [
        EnergyOrb.Down, EnergyOrb.DownRight, EnergyOrb.DownRight, EnergyOrb.Right, EnergyOrb.UpRight,
        EnergyOrb.Up, EnergyOrb.UpLeft, EnergyOrb.Left, EnergyOrb.DownLeft,
    ];

    public readonly FloatingBob bob = new();
    public float blinkTimer;
    public int blinks, shotsFired;

    /// <summary>How the next firing state fires: <see cref="SingleShots"/> or <see cref="Volleys"/>.</summary>
    public int shootState;

    protected override BossStats stats => BossRoster.AncientBeholder;

    public override void reset()
    {
        base.reset();
        bob.reset();
        blinkTimer = 0;
        blinks = 0;
        shotsFired = 0;
        shootState = SingleShots;
    }

    public override void handleAi(float dt)
    {
        facePlayerTiesRight();
        if (!player.alive) state = Blinking;
        switch (state)
        {
            case Blinking:
                blink(dt);
                break;
            case Opening:
                if (++frame < GlareFrame) break;
                state = Glare;
                break;
            case Glare:
                if (waited(dt, GlareTicks)) state = Firing;
                break;
            case Firing:
                fire(dt);
                break;
            case Rest:
                if (waited(dt, RestTicks)) state = Closing;
                break;
            case Closing:
                if (++frame <= ClosedPastFrame) break;
                frame = 1;
                state = Blinking;
                break;
        }
    }

    /// <summary>After a 20-tick stare the lid flutters, one picture a tick; the third blink opens the eye.</summary>
    private void blink(float dt)
    {
        blinkTimer += dt;
        if (blinkTimer <= StareTicks) return;
        // A frame past the blink (the hero died with the eye open) shuts it at once.
        if (++frame < BlinkEnd) return;
        frame = 1;
        blinkTimer = 0;
        if (++blinks < BlinksBeforeOpening) return;
        blinks = 0;
        frame = OpenFrame;
        state = Opening;
    }

    private void fire(float dt)
    {
        bool single = shootState == SingleShots;
        if (!counted(dt, single ? SingleShotTicks : VolleyTicks)) return;
        if (!single) shootVolley();
        shootAimed();
        if (++shotsFired < (single ? SingleShotCount : VolleyCount)) return;
        shotsFired = 0;
        shootState = single ? Volleys : SingleShots;
        state = Rest;
    }

    private Vec2 eye => new(x + EyeForward * scaleX, y);

    /// <summary>A light orb aimed at the hero, with the orb's own damage.</summary>
    private void shootAimed() => shootAimedOrb(eye, 0, "beholder_shoot");

    /// <summary>Nine orbs all round, each with the beholder's full damage, and a heavy shake.</summary>
    private void shootVolley()
    {
        var game = Game.Instance;
        var from = eye;
        game.fxManager.emitFlash(from, FXParticleTypes.FLASH_SMALL);
        foreach (int way in volley) game.fxManager.emitProjectile(from, ProjectileType.ENERGY_ORB, scaleX, way, damage);
        AudioManager.PlaySound("beholder_volley", SceneObject);
        game.camView.screenShake(VolleyShakeStrength, VolleyShakeSeconds);
    }

    /// <summary>It floats in place, untouched by gravity, tiles or blows.</summary>
    public override void handleMovement(float dt) => y += bob.step(dt);

    /// <summary>Its death disarms the level: every spikes object is put away and spike tiles stop hurting the hero.</summary>
    public override void die()
    {
        if (!alive) return;
        base.die();
        var game = Game.Instance;
        game.spikesDisabled = true;
        foreach (var obj in game.map.hazards)
        {
            if (obj.GetComponent<Spikes>() is not { } spikes) continue;
            spikes.alive = false;
            spikes.isActive = false;
            obj.SetActive(false);
        }
    }
}
