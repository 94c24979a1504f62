using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;
using Demongate.Progress;

namespace Demongate.Actors;

/// <summary>
/// The strike: on a swing's striking tick the hit box is tested against the level's breakables, the
/// enemies' destructible projectiles and the enemies, in that order; every target struck takes the
/// blow, a flash marks it, and the impact's sounds and camera shake follow.
/// </summary>
public sealed partial class WeaponHand
{
    /// <summary>An enemy's hit flash sits this far from its centre, towards the weapon.</summary>
    public const int EnemyFlashOffset = 10;

    /// <summary>Chances in percent of an edged blow on flesh sounding a cut and a stab.</summary>
    public const int FleshCutChance = 90, FleshStabChance = 25;

    private bool breakableStruck, projectileStruck, enemyStruck, metalStruck, fleshStruck, criticalStruck, lastDestroyed;

    public void testEnemyCollision()
    {
        breakableStruck = projectileStruck = enemyStruck = metalStruck = fleshStruck = criticalStruck = lastDestroyed = false;
        if (!Game.Exists) return;
        var game = Game.Instance;
        strikeBreakables(game.map.breakables, game.fxManager);
        strikeProjectiles(game.fxManager);
        strikeEnemies(game.map.enemies, game.fxManager);
        if (!breakableStruck && !projectileStruck && !enemyStruck) return;
        playImpactSounds();
        shakeCamera(game.camView);
    }

    private bool canStrike(Entity? target) =>
        target != null && target.alive && !target.hit && target.collisionRect != null && target.collisionRect.Intersects(weaponRect);

    /// <summary>Breakables are never struck critically; each counts the blow itself.</summary>
    private void strikeBreakables(List<SceneObject> breakables, FXManager fx)
    {
        for (int i = 0; i < breakables.Count; i++)
        {
            var target = breakables[i].GetComponent<Entity>();
            if (!canStrike(target)) continue;
            breakableStruck = true;
            lastDestroyed = target!.takeHit(damage, false, false);
            if (target is IStruckSurface { IsMetal: true }) metalStruck = true;
            fx.emitFlash(new Vec2(target.x, y), FXParticleTypes.FLASH_HIT);
        }
    }

    /// <summary>A destructible projectile in the way is destroyed outright.</summary>
    private void strikeProjectiles(FXManager fx)
    {
        var projectiles = fx.projectilePool;
        for (int i = 0; i < projectiles.Count; i++)
        {
            var projectile = projectiles[i];
            if (!projectile.SceneObject.ActiveSelf || !projectile.destructible || !canStrike(projectile)) continue;
            projectile.die();
            projectileStruck = true;
            lastDestroyed = true;
            AchievementHandler.Instance.SetValue(ACHIEVEMENT.SICK_REFLEXES, 1);
            fx.emitFlash(new Vec2(projectile.x, y), FXParticleTypes.FLASH_HIT);
        }
    }

    /// <summary>Each enemy struck rolls for a critical hit (double damage) against the hero's critical chance.</summary>
    private void strikeEnemies(List<SceneObject> enemies, FXManager fx)
    {
        var stats = Main.playerStats;
        for (int i = 0; i < enemies.Count; i++)
        {
            var target = enemies[i].GetComponent<Entity>();
            if (!canStrike(target)) continue;
            bool critical = stats.RollCritical();
            enemyStruck = true;
            criticalStruck |= critical;
            fleshStruck |= target is not IStruckSurface { HasFlesh: false };
            lastDestroyed = target!.takeHit(damage, critical, false);
            float flashX = target.x <= x ? target.x + EnemyFlashOffset : target.x - EnemyFlashOffset;
            fx.emitFlash(new Vec2(flashX, y), FXParticleTypes.FLASH_HIT);
        }
    }

    private void playImpactSounds()
    {
        var at = SceneObject;
        if (!enemyStruck)
        {
            AudioManager.PlaySound("heavy_hit", at);
            AudioManager.PlaySound("blunt_hit", at);
            if (metalStruck) AudioManager.PlaySound("clang", at);
            return;
        }
        if (isBluntWeapon)
        {
            AudioManager.PlaySound(criticalStruck ? "blunt_critical_hit" : "blunt_hit", at);
            return;
        }
        if (criticalStruck) AudioManager.PlaySound("critical_hit", at);
        else if (fleshStruck)
        {
            if (roll() < FleshCutChance) AudioManager.PlaySound("new_sword_hit", at);
            if (roll() < FleshStabChance) AudioManager.PlaySound("sword_stab", at);
        }
        else AudioManager.PlaySound("bone_crunch_hit", at);
        AudioManager.PlaySound("blunt_hit", at);
    }

    private void shakeCamera(CamView camera)
    {
        var shake = isBluntWeapon ? ImpactShake.Blunt : ImpactShake.Edged;
        if (criticalStruck) camera.screenShake(shake.CriticalStrength, shake.CriticalSeconds);
        else if (projectileStruck || roll() >= (lastDestroyed ? shake.DestroyedRoll : shake.OtherRoll)) camera.screenShake(shake.Strength, shake.Seconds);
    }

    private static int roll() => App.Random.Range(0, 100);
}
