using Demongate.Core;
using Demongate.Engine;
using Demongate.Progress;
using Demongate.World;

namespace Demongate.Actors;

/// <summary>
/// The hero: the one entity the player steers. He runs, jumps higher the longer the button is held,
/// drops through one-way platforms, swings the weapon of his <see cref="WeaponHand"/>, blinks and is
/// untouchable for a moment after a hit, dies, spins in through a portal at every level start and
/// out at the exit, and turns experience into character levels. His lasting numbers live in
/// <see cref="PlayerStats"/>: he copies them at every reset and writes back health and experience.
/// </summary>
public sealed partial class Player : Entity
{
    public const string ClipName = "player";
    public const string Library = "player";
    public const string WeaponChildName = "Weapon";

    public const int BodyWidth = 28, BodyHeight = 32;

    /// <summary>First picture of each animation of the "player" clip (0-based).</summary>
    public const int IdleFrame = 0, JumpFrame = 12, FallFrame = 13, RunFrame = 14, AttackFrame = 26;

    public const int IdlePictures = 12, RunPictures = 12, AttackPictures = 6;

    public bool leftPressed, rightPressed, attackPressed, jumpPressed;

    /// <summary>The jump button is still held since it last acted: no second jump, and held on a platform it drops the hero through.</summary>
    public bool xStillPressed;

    /// <summary>The attack button is still held since it started a swing: the facing is locked.</summary>
    public bool cStillPressed;

    public bool keysDisabled;
    public WeaponHand? weapon;
    public bool canSwing = true;

    /// <summary>Ticks since the last swing started, and the ticks between swings (by the weapon's speed class).</summary>
    public float swingDelay;
    public float swingDelayMax;

    public bool swinging;

    /// <summary>Walking speed while swinging on the ground.</summary>
    public int swingVel = 1;

    public bool inControl;
    public int xp;

    /// <summary>Coins' worth picked up since the hero was made (the autoplayer reports it).</summary>
    public long moneyPickedUp;
    public int xpLevel;
    public int idleFrame, jumpFrame, fallFrame, runFrame, attackFrame;

    public override void Awake()
    {
        base.Awake();
        weapon = SceneObject.FindChild(WeaponChildName)?.GetComponent<WeaponHand>();
    }

    /// <summary>A fresh start at the beginning of a level: health and experience from the stats, the entry spin about to play.</summary>
    public override void reset()
    {
        base.reset();
        var stats = Main.playerStats;
        currentAnimationName = ClipName;
        realW = BodyWidth;
        realH = BodyHeight;
        setDefaultSpeeds();
        state = 1;
        airborne = true;
        alive = true;
        xVel = yVel = 0;
        onSlope = false;
        alpha = 1;
        // The entry spin grows the hero from nothing.
        scaleX = scaleY = 0;
        hit = false;
        immune = false;
        hitTimer = 0;
        hitState = 0;
        health = stats.currentHealth;
        maxHealth = stats.maxHealth;
        xStillPressed = cStillPressed = false;
        keysDisabled = false;
        canSwing = true;
        swingDelay = 0;
        swinging = false;
        swingVel = 1;
        inControl = false;
        xp = stats.playerXp;
        death_screen_shown = false;
        // A swing the hero was in when he left the last level or died ends with it.
        weapon?.cancelSwing();
        resetJump();
        resetWarp();
        var position = SceneObject.Position;
        x = MathF.Floor(position.X);
        y = MathF.Floor(position.Y);
        collisionRect = new Rectangle((int)x - realW / 2, (int)y - realH / 2, realW, realH);
        showSprites(true);
        sortFrames();
        frame = idleFrame;
    }

    /// <summary>Placed on the start tile of a new level: no hurt state, no speed, untinted.</summary>
    public void loadNewLevel()
    {
        hit = false;
        immune = false;
        hitTimer = 0;
        hitState = 0;
        xVel = yVel = 0;
        tint(Color.White);
    }

    /// <summary>After any change of equipment: the armour's look, the weapon's look and damage, and the swing delay.</summary>
    public void updateItems()
    {
        sortFrames();
        frame = idleFrame;
        weapon ??= SceneObject.FindChild(WeaponChildName)?.GetComponent<WeaponHand>();
        weapon?.updateWeapon();
        var stats = Main.playerStats;
        int speedClass = Main.itemStats.weaponStats.Number(stats.equippedWeapon, ItemColumn.Value2);
        swingDelayMax = WeaponSpeed.SwingDelay(speedClass, (int)swingDelayMax);
    }

    public void sortFrames()
    {
        type = Main.playerStats.equippedArmor + 1;
        idleFrame = IdleFrame;
        jumpFrame = JumpFrame;
        fallFrame = FallFrame;
        runFrame = RunFrame;
        attackFrame = AttackFrame;
        rebuildAnimationClip();
    }

    /// <summary>The hero's clip with the worn armour's pictures in place of the unarmoured ones, stopped at picture 0.</summary>
    public override void rebuildAnimationClip() =>
        showClipWithArt(ClipName, ItemArt.ArmorArtPlaceholder, ItemArt.ArmorArtName(Math.Clamp(type - 1, 0, ItemArt.MaxArmorArt)));

    public override void testHorizontalCollision(float dt) => testHeroHorizontalCollision(dt);

    public override void testVerticalCollision(float dt) => testHeroVerticalCollision(dt);

    /// <summary>One tick: movement, animation, weapon, secret areas and spikes while playing; the portal spin; the death countdown.</summary>
    public override void onEnterFrame(float dt)
    {
        if (alive && inControl)
        {
            handleMovement(dt);
            handleAnimation(dt);
            handleWeapon();
            testSecretCollision();
            testSpikeCollision();
        }
        if (warping) handleWarp(dt);
        if (!alive) handleDeath(dt);
    }

    public void onLeftPress() => leftPressed = true;
    public void onLeftRelease() => leftPressed = false;
    public void onRightPress() => rightPressed = true;
    public void onRightRelease() => rightPressed = false;
    public void onJumpPress() => jumpPressed = true;
    public void onJumpRelease() => jumpPressed = false;
    public void onAttackPress() => attackPressed = true;
    public void onAttackRelease() => attackPressed = false;

    /// <summary>A menu, shopkeeper or the exit takes over: the swing stops at once.</summary>
    public void cancelAttack()
    {
        attackPressed = false;
        cStillPressed = false;
        frame = idleFrame;
        gotoAndStop(frame);
        swinging = false;
        canSwing = true;
        weapon?.cancelSwing();
    }

    /// <summary>Coins and treasure picked up, the one way money comes from the level.</summary>
    public void addMoney(int a)
    {
        Main.playerStats.AddMoney(a);
        moneyPickedUp += a;
    }

    /// <summary>Heals up to the maximum; the stored health is not written here.</summary>
    public void addHealth(int a) => health = Math.Min(maxHealth, health + a);

    public override void removeSelf() { }

    /// <summary>The level reveals its secret cover while either side of the hero's body is inside it.</summary>
    public void testSecretCollision()
    {
        if (map == null) return;
        map.showSecretArea(isSecretCover(map.GetTileID(right, centerY, Map.SecretLayer)) || isSecretCover(map.GetTileID(left, centerY, Map.SecretLayer)));
    }

    private static bool isSecretCover(int id) => id is >= 1 and <= 32;

    private void handleWeapon() => weapon?.updatePosition(x, y, scaleX, frame, idleFrame);

    private void showSprites(bool shown)
    {
        if (currentSprite != null) currentSprite.Enabled = shown;
        if (weapon?.currentSprite != null) weapon.currentSprite.Enabled = shown;
    }

    /// <summary>Colours the body and the weapon alike (the hurt blink), keeping the body's opacity.</summary>
    private void tint(Color color)
    {
        if (currentSprite != null) currentSprite.Color = color.WithAlpha(alpha);
        if (weapon?.currentSprite != null) weapon.currentSprite.Color = color;
    }
}
