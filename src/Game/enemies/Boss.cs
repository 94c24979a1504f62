using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;
using Demongate.Progress;
using Demongate.UI;

namespace Demongate.Enemies;

/// <summary>
/// A boss: an enemy that guards a boss level and drives a long scripted attack cycle from its AI
/// step, in which the AI sets the picture itself; the animation step only shows it and runs the
/// hit flash. Every tick it copies its health into the HUD's boss bar and shows the bar, also
/// after its death. Its defeat is recorded, pays the first time more than on a repeat, and opens
/// the level's exit.
/// </summary>
public abstract class Boss : Enemy
{
    /// <summary>Treasure pickups thrown by a boss's first defeat, beside its coins.</summary>
    public const int FirstDefeatTreasures = 4;

    /// <summary>The pictures of standing idle.</summary>
    public const int IdleFirst = 1, IdleLast = 20;

    /// <summary>The small shake of a single shot.</summary>
    public const float ShotShakeStrength = 2, ShotShakeSeconds = 0.2f;

    /// <summary>The achievement each boss's defeat sets, by boss number.</summary>
    private static readonly ACHIEVEMENT[] defeatAchievements = [ACHIEVEMENT.BOSS1, ACHIEVEMENT.BOSS2, ACHIEVEMENT.BOSS3, ACHIEVEMENT.BOSS4, ACHIEVEMENT.BOSS5];

    /// <summary>The HUD's boss bar, which this boss fills.</summary>
    public BossHealthBar? healthBar;

    /// <summary>0 the orc chieftain … 4 the dragon: the boss's entry of the defeated-bosses record and its achievement.</summary>
    public int bossNum;

    /// <summary>The name the boss bar shows.</summary>
    public string barName = "";

    /// <summary>The boss's numbers.</summary>
    protected abstract BossStats stats { get; }

    /// <summary>The shared enemy values, then the boss's own; it starts in state 1 at picture 1, facing left, and names itself on the bar.</summary>
    public override void reset()
    {
        healthBar = Game.Exists ? Game.Instance.hud.bossHealth : null;
        base.reset();
        var own = stats;
        bossNum = own.BossNum;
        apply(own.Kind);
        barName = own.BarName;
        if (healthBar?.name != null) healthBar.name.Text = barName;
    }

    /// <summary>The enemy's tick, then the bar: it shows this boss's health every tick the boss is updated, dead or alive.</summary>
    public override void onEnterFrame(float dt)
    {
        base.onEnterFrame(dt);
        updateHealth();
    }

    public void updateHealth()
    {
        if (healthBar == null) return;
        healthBar.health = health;
        healthBar.healthMax = maxHealth;
        healthBar.Show(true);
    }

    /// <summary>Shows the picture the AI chose (at least the first) and runs the hit flash.</summary>
    public override void handleAnimation(float dt)
    {
        if (!animationStepDue(dt)) return;
        if (frame <= 0) frame = 1;
        showFrame(dt);
    }

    /// <summary>The enemy's death, then the level's exit opens as if its key had been taken.</summary>
    public override void die()
    {
        if (!alive) return;
        base.die();
        Game.Instance.keyFound = true;
    }

    /// <summary>
    /// Records the defeat and sets the boss's achievement (the dragon's also the legendary hero's).
    /// The first defeat throws a random share of coins and four treasures; a repeat only the
    /// smallest share of coins.
    /// </summary>
    public override void createGold()
    {
        bool first = Main.playerStats.RecordBossDefeat(bossNum);
        var achievements = AchievementHandler.Instance;
        if (bossNum >= 0 && bossNum < defeatAchievements.Length) achievements.SetValue(defeatAchievements[bossNum], 1);
        if (bossNum == defeatAchievements.Length - 1) achievements.SetValue(ACHIEVEMENT.LEGENDARY_HERO, 1);
        var fx = Game.Instance.fxManager;
        if (!first)
        {
            fx.emitCoins(new Vec2(x, y), (int)scaleX, moneyLow);
            return;
        }
        base.createGold();
        fx.emitTreasure(new Vec2(x, y), (int)scaleX, FirstDefeatTreasures);
    }

    /// <summary>Centres the body box across the boss, its lower edge at <paramref name="lowerEdge"/>: big bosses are struck on either side alike.</summary>
    protected void centreBodyAcross(int lowerEdge) => collisionRect?.Set((int)x - hitW / 2, lowerEdge, hitW, hitH);

    /// <summary>Counts <see cref="Enemy.idleTimer"/> on and tells when it has passed <paramref name="ticks"/>, resetting it then.</summary>
    protected bool waited(float dt, float ticks)
    {
        idleTimer += dt;
        if (idleTimer <= ticks) return false;
        idleTimer = 0;
        return true;
    }

    /// <summary>Counts <see cref="Enemy.idleTimer"/> on and tells when it has reached <paramref name="ticks"/>, resetting it then.</summary>
    protected bool counted(float dt, float ticks)
    {
        idleTimer += dt;
        if (idleTimer < ticks) return false;
        idleTimer = 0;
        return true;
    }

    /// <summary>An idle state: standing at pictures 1–20 for <see cref="Enemy.idleMax"/> ticks; true when they are over.</summary>
    protected bool idled(float dt)
    {
        xVel = 0;
        loopFrames(IdleFirst, IdleLast);
        return counted(dt, idleMax);
    }

    /// <summary>An orb aimed at the hero from <paramref name="from"/>, with a flash there, a small shake and <paramref name="sound"/>.</summary>
    protected void shootAimedOrb(Vec2 from, int orbDamage, string sound)
    {
        var game = Game.Instance;
        game.fxManager.emitProjectile(from, ProjectileType.ENERGY_ORB, scaleX, EnergyOrb.Aimed, orbDamage);
        game.fxManager.emitFlash(from, FXParticleTypes.FLASH_SMALL);
        game.camView.screenShake(ShotShakeStrength, ShotShakeSeconds);
        AudioManager.PlaySound(sound, SceneObject);
    }
}
