using System.Text;
using Demongate.Actors;
using Demongate.Core;
using Demongate.Enemies;
using Demongate.Engine;
using Demongate.Pickups;

namespace Demongate.Presentation;

/// <summary>
/// Owns the short-lived objects of a level made in bulk: coins, enemy projectiles, particles and
/// floating texts, one pool each. A request takes the first inactive object of its pool and makes
/// a new one only when all are busy; the active ones are updated once per tick; a level reset
/// deactivates them all. It also makes the potions and treasure of the level's pickup list, which
/// go with the level; within a level, one already collected is thrown again before a new one is made.
/// </summary>
public sealed class FXManager : Component
{
    public const string CoinName = "Coin", PotionName = "Potion", TreasureName = "Treasure";

    public readonly EffectPool<Coin> coinPool = new();
    public readonly EffectPool<Projectile> projectilePool = new();
    public readonly EffectPool<FXParticle> particlePool = new();
    public readonly EffectPool<DamageText> damageTextPool = new();

    public ObjectTemplate? projectilePrefab, fxParticlePrefab, damageTextPrefab, coinPrefab, treasurePrefab, healingPotionPrefab;

    public int poolSizeCoins = 50;
    public int poolSizeDamage = 15;
    public int poolSizeProjectiles = 25;
    public int poolSizeParticles = 100;

    /// <summary>The potions and treasure made for the level being played; they belong to its pickup list.</summary>
    private readonly List<HealingPotion> levelPotions = new();
    private readonly List<Treasure> levelTreasure = new();

    /// <summary>Coins of 3, 2 and 1: amounts above 7 take a gold coin, 5 to 7 a silver one, the rest copper.</summary>
    private const int GoldAbove = 7, SilverFrom = 5;

    public override void Start() => prepool();

    /// <summary>Fills the pools to their starting sizes, then deactivates everything.</summary>
    public void prepool()
    {
        // A freshly made object is active, so each request makes a new one.
        for (int i = 0; i < poolSizeCoins; i++) getCoin();
        for (int i = 0; i < poolSizeDamage; i++) getDamageText();
        for (int i = 0; i < poolSizeProjectiles; i++) getProjectile(ProjectileType.ARROW);
        for (int i = 0; i < poolSizeParticles; i++) getParticle(FXParticleTypes.WOOD);
        reset();
    }

    public Coin getCoin() => coinPool.FirstFree() ?? coinPool.Add(MakeCoin());

    public DamageText getDamageText() => damageTextPool.FirstFree() ?? damageTextPool.Add(Initialised(Make<DamageText>(damageTextPrefab, nameof(damageTextPrefab))));

    /// <summary>Any free particle: the caller sets its type.</summary>
    public FXParticle getParticle(FXParticleTypes type) =>
        particlePool.FirstFree() ?? particlePool.Add(Initialised(Make<FXParticle>(fxParticlePrefab, nameof(fxParticlePrefab))));

    /// <summary>A free projectile of <paramref name="type"/>'s kind; a projectile of one kind is never handed out for another.</summary>
    public Projectile getProjectile(ProjectileType type) =>
        projectilePool.FirstFree(type, static (projectile, wanted) => projectile.projectileType == wanted) ?? projectilePool.Add(MakeProjectile(type));

    private Coin MakeCoin()
    {
        var made = Make<Coin>(coinPrefab, nameof(coinPrefab));
        made.SceneObject.Name = CoinName;
        return made;
    }

    private Projectile MakeProjectile(ProjectileType type)
    {
        var template = projectilePrefab ?? throw new InvalidOperationException("the effects pool has no " + nameof(projectilePrefab));
        return Initialised(template.Instantiate(SceneObject).AddComponent(Projectile.Create(type)));
    }

    private static T Initialised<T>(T made) where T : MovieClip
    {
        made.init();
        return made;
    }

    public void emitDamageText(Vec2 pos, int damage, bool critical)
    {
        var text = getDamageText();
        text.reset();
        text.SetPosition(pos.X, pos.Y);
        text.setDamage(damage, critical);
        text.SceneObject.SetActive(true);
    }

    public void emitCustomText(Vec2 pos, string text)
    {
        var floating = getDamageText();
        floating.reset();
        floating.SetPosition(pos.X, pos.Y);
        floating.setText(text);
        floating.SceneObject.SetActive(true);
    }

    /// <summary>As <see cref="emitCustomText(Vec2, string)"/>, for a text built in place (the text is copied).</summary>
    public void emitCustomText(Vec2 pos, StringBuilder text)
    {
        var floating = getDamageText();
        floating.reset();
        floating.SetPosition(pos.X, pos.Y);
        floating.setText(text);
        floating.SceneObject.SetActive(true);
    }

    /// <summary>An enemy's shot of <paramref name="type"/> facing the way <paramref name="scaleX"/> says; a <paramref name="damage"/> of 0 keeps the projectile's own.</summary>
    public void emitProjectile(Vec2 pos, ProjectileType type, float scaleX, int direction, int damage)
    {
        var projectile = getProjectile(type);
        projectile.reset();
        projectile.scaleX = scaleX < 0 ? -1 : 1;
        projectile.SetPosition(pos.X, pos.Y);
        if (damage != 0) projectile.damage = damage;
        switch (type)
        {
            case ProjectileType.ARROW:
                // Out of the bow's mouth rather than the archer's centre.
                projectile.SetPosition(pos.X + 26 * projectile.scaleX, pos.Y - 2);
                break;
            case ProjectileType.SPEAR:
                projectile.SetPosition(pos.X + 26 * projectile.scaleX, pos.Y);
                break;
            case ProjectileType.ENERGY_ORB:
            case ProjectileType.ENERGY_ORB2:
            case ProjectileType.THROWING_AXE:
                projectile.type = direction;
                projectile.updateVelocity();
                break;
            case ProjectileType.BUTCHER_AXE:
                projectile.type = 1;
                projectile.updateVelocity();
                break;
        }
        projectile.updateRect();
        projectile.SceneObject.SetActive(true);
    }

    /// <summary>Throws <paramref name="amt"/> coins' worth, largest coins first (10 gives 3, 2, 2, 1, 1, 1); the direction is not used.</summary>
    public void emitCoins(Vec2 pos, int direction, int amt)
    {
        while (amt > 0)
        {
            int kind = amt > GoldAbove ? 3 : amt >= SilverFrom ? 2 : 1;
            amt -= kind;
            var coin = getCoin();
            coin.initWithType(kind);
            coin.SetPosition(pos.X, pos.Y);
            // The box goes with it, so the pickup test of its first ticks looks where it is.
            coin.updateRect();
            coin.SceneObject.SetActive(true);
        }
    }

    public void emitHealingPotion(Vec2 pos, int direction) =>
        ThrowIntoLevel(levelPotions, healingPotionPrefab, nameof(healingPotionPrefab), PotionName, pos);

    public void emitTreasure(Vec2 pos, int direction, int amt)
    {
        for (int i = 0; i < amt; i++) ThrowIntoLevel(levelTreasure, treasurePrefab, nameof(treasurePrefab), TreasureName, pos);
    }

    /// <summary><paramref name="amt"/> pieces of debris or gore of <paramref name="type"/>, flying both ways whatever <paramref name="direction"/> says.</summary>
    public void emitParticles(Vec2 pos, int direction, FXParticleTypes type, int amt)
    {
        for (int i = 0; i < amt; i++)
        {
            var particle = getParticle(type);
            particle.reset();
            particle.SetPosition(pos.X, pos.Y);
            particle.SetType(type);
            particle.SceneObject.SetActive(true);
        }
    }

    /// <summary>A severed head, picture <paramref name="headNum"/>, flying up and away from the way the victim faced (<paramref name="direction"/>).</summary>
    public void emitHead(Vec2 pos, float direction, int headNum)
    {
        var head = getParticle(FXParticleTypes.HEAD);
        head.reset();
        head.SetPosition(pos.X, pos.Y);
        head.SetType(FXParticleTypes.HEAD);
        var random = App.Random;
        head.yVel = random.Range(5f, 10f);
        head.xVel = -random.Range(0f, 8f) * direction;
        head.frame = headNum;
        head.SceneObject.SetActive(true);
    }

    /// <summary>A flash that stays where it is shown: a still one that fades, or one that plays its pictures once.</summary>
    public void emitFlash(Vec2 pos, FXParticleTypes type)
    {
        var flash = getParticle(type);
        flash.reset();
        flash.SetPosition(pos.X, pos.Y);
        flash.SetType(type);
        flash.gravity = 0;
        flash.xVel = flash.yVel = flash.rotationSpeed = 0;
        flash.frame = 1;
        switch (type)
        {
            case FXParticleTypes.FLASH_SMALL:
                flash.fadeOutSpeed = 0.1f;
                flash.fadeOutCutoff = 0.2f;
                break;
            case FXParticleTypes.FLASH_HIT:
                flash.frame = 3;
                flash.numFrames = FXParticle.PicturesOf(type);
                break;
            case FXParticleTypes.FLASH_LEVEL_UP:
            case FXParticleTypes.FLASH_COIN_SPARK:
            case FXParticleTypes.EXPLOSION_SMALL:
                flash.numFrames = FXParticle.PicturesOf(type);
                break;
        }
        flash.SceneObject.SetActive(true);
    }

    /// <summary>One tick of every active pooled object: coins, particles, projectiles, then texts.</summary>
    public void update(float dt)
    {
        coinPool.Update(dt);
        particlePool.Update(dt);
        projectilePool.Update(dt);
        damageTextPool.Update(dt);
    }

    /// <summary>Deactivates every pooled object (a level starts).</summary>
    public void reset()
    {
        coinPool.DeactivateAll();
        damageTextPool.DeactivateAll();
        projectilePool.DeactivateAll();
        particlePool.DeactivateAll();
        // The level's potions and treasure go with the level's pickups.
        levelPotions.Clear();
        levelTreasure.Clear();
    }

    /// <summary>Hands the box of every live projectile to the debug overlay.</summary>
    public void debugDraw()
    {
        var debugger = Debugger.Instance;
        if (debugger == null) return;
        foreach (var projectile in projectilePool)
            if (projectile.SceneObject.ActiveSelf && projectile.alive) debugger.DrawRect(projectile.collisionRect);
    }

    private T Make<T>(ObjectTemplate? template, string templateName, SceneObject? parent = null) where T : Component
    {
        if (template == null) throw new InvalidOperationException("the effects pool has no " + templateName);
        var made = template.Instantiate(parent ?? SceneObject);
        return made.GetComponent<T>() ?? throw new InvalidOperationException("template " + template.Name + " makes no " + typeof(T).Name);
    }

    private static SceneObject? LevelPickups() => Game.Exists ? Game.Instance.map.pickupsGO : null;

    /// <summary>
    /// Throws a potion or a piece of treasure from <paramref name="pos"/>: one of <paramref name="made"/>
    /// that has been collected, or a new one that joins the level's pickup list, which updates it from now on.
    /// </summary>
    private void ThrowIntoLevel<T>(List<T> made, ObjectTemplate? template, string templateName, string name, Vec2 pos) where T : Entity
    {
        T? pickup = null;
        foreach (var collected in made)
            if (collected.SceneObject is { ActiveSelf: false, IsDestroyed: false, DestroyPending: false })
            {
                pickup = collected;
                break;
            }
        if (pickup == null)
        {
            pickup = Make<T>(template, templateName, LevelPickups());
            pickup.SceneObject.Name = name;
            made.Add(pickup);
            if (Game.Exists) Game.Instance.map.pickups.Add(pickup.SceneObject);
        }
        pickup.init();
        pickup.SetPosition(pos.X, pos.Y);
        pickup.updateRect();
        pickup.SceneObject.SetActive(true);
    }
}
