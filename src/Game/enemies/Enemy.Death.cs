using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;
using Demongate.Progress;
using Demongate.World;

namespace Demongate.Enemies;

/// <summary>Taking hits, spike tiles, dying and the coins it leaves.</summary>
public abstract partial class Enemy
{
    /// <summary>A spike tile under an enemy deals this much: enough to kill any of them.</summary>
    public const int SpikeDamage = 1000;

    public const int HitGoreParticles = 2, DeathGoreParticles = 10;

    /// <summary>
    /// A blow of <paramref name="damage"/> (doubled when critical), ignored while the last one still
    /// flashes: it pushes the enemy back, bleeds a little or kills it, and shows the damage taken
    /// unless <paramref name="ignoreText"/>. True when the enemy is left at 0 health or less.
    /// </summary>
    public override bool takeHit(int damage, bool isCritical, bool ignoreText)
    {
        if (hit) return health <= 0;
        knockBack = true;
        int taken = isCritical ? damage * 2 : damage;
        health -= taken;
        var fx = Game.Instance.fxManager;
        var at = new Vec2(x, y);
        if (health <= 0) die();
        else
        {
            tint(HitTint);
            flashFading = false;
            hit = true;
            fx.emitParticles(at, (int)scaleX, gore, HitGoreParticles);
        }
        if (!ignoreText) fx.emitDamageText(at, taken, isCritical);
        return health <= 0;
    }

    /// <summary>A spike tile (marker layer) under the enemy's centre kills it, without a damage number; unlike the hero's, this ignores whether spikes are off.</summary>
    public override void testSpikeCollision()
    {
        if (hit || map == null) return;
        if (map.GetTileID(centerX, centerY, Map.ObjectLayer) == LevelMarkers.Spikes) takeHit(SpikeDamage, false, true);
    }

    /// <summary>
    /// Once: the kill is counted, the enemy vanishes, its head (and its mount's) flies off with gore
    /// and its death sound, coins drop, the hero gains its experience and the quest counter hears of it.
    /// </summary>
    public virtual void die()
    {
        if (!alive) return;
        AchievementHandler.Instance.Increment(ACHIEVEMENT.SLAYER, 1);
        Main.playerStats.enemiesSlain++;
        alpha = 0;
        alive = false;
        isActive = false;
        var game = Game.Instance;
        var fx = game.fxManager;
        var at = new Vec2(x, y);
        fx.emitHead(at, scaleX, headNum);
        if (headNumCreature > 0) fx.emitHead(at, scaleX, headNumCreature);
        fx.emitParticles(at, (int)scaleX, gore, DeathGoreParticles);
        AudioManager.PlaySound(enemyFlesh ? "blood_splat" : "bone_crunch", SceneObject);
        createGold();
        game.player.addXp(xp);
        if (questTrackingNum != QuestTracking.NONE) game.questHandler.trackItem(questTrackingNum);
        SceneObject.SetActive(false);
    }

    /// <summary>Drops between <see cref="moneyLow"/> and <see cref="moneyHigh"/> coins' worth, both included.</summary>
    public virtual void createGold() =>
        Game.Instance.fxManager.emitCoins(new Vec2(x, y), (int)scaleX, App.Random.Range(moneyLow, moneyHigh + 1));

    private FXParticleTypes gore => enemyFlesh ? FXParticleTypes.MEAT : FXParticleTypes.BONE;
}
