using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;
using Demongate.World;

namespace Demongate.Pickups;

/// <summary>
/// Smashable furniture of a level (crates, vases, chests, statues, candles): it never moves, the
/// hero's weapon breaks it in three blows whatever their damage, and it bursts in wood chips and
/// drops coins (now and then a healing potion instead). Each blow shows for one tick in a red tint,
/// and the picture then shows the damage: cracked after one blow, battered after two.
/// </summary>
public abstract class BreakableObject : Entity, IStruckSurface
{
    public const int Blows = 3;
    public const int ChipsWhenBroken = 10;

    /// <summary>One drop in this many is a healing potion instead of coins.</summary>
    public const int PotionOneIn = 20;

    /// <summary>The tint of the one tick a blow shows.</summary>
    public static readonly Color HitTint = new(1, 0.45f, 0.4f);

    /// <summary>Coins dropped by dungeon level: the lowest level of each band, and its range.</summary>
    private static readonly (int FromLevel, int Low, int High)[] coinRanges =
    [
        (int.MinValue, 1, 2),
        (27, 2, 4),
        (53, 4, 6),
    ];

    public int maxCamRange = 480;
    public bool inRange;

    /// <summary>It rings when struck: the weapon adds "clang".</summary>
    public bool metal;

    public int coinLow, coinHigh;

    /// <summary>The clips of the intact, cracked and battered looks (see <see cref="LooksOf"/>); index = blows taken.</summary>
    protected abstract string[] Looks { get; }

    /// <summary>A kind's clip <paramref name="clip"/> and its damaged twins, with the same pictures in the same order.</summary>
    public static string[] LooksOf(string clip) => [clip, clip + CrackedSuffix, clip + BatteredSuffix];

    public const string CrackedSuffix = "_cracked", BatteredSuffix = "_battered";

    public bool IsMetal => metal;

    public bool HasFlesh => false;

    public override void reset()
    {
        base.reset();
        frame = 1;
        alive = true;
        isActive = true;
        realW = realH = 32;
        xVel = yVel = 0;
        gravity = 0;
        hit = false;
        hitTimer = 0;
        hitMax = 1;
        scaleX = -1;
        scaleY = 1;
        alpha = 1;
        health = Blows;
        metal = false;
        maxCamRange = 480;
        inRange = false;
        (coinLow, coinHigh) = CoinRange(level?.dungeonLevel ?? 1);
        (collisionRect ??= new Rectangle(0, 0, realW, realH)).Set((int)x - realW / 2, (int)y - realH / 2, realW, realH);
        var position = SceneObject.Position;
        x = MathF.Floor(position.X);
        y = MathF.Floor(position.Y);
        if (currentSprite != null) currentSprite.Color = Color.White;
    }

    /// <summary>The inclusive range of coins a breakable drops on <paramref name="dungeonLevel"/>.</summary>
    public static (int Low, int High) CoinRange(int dungeonLevel)
    {
        var range = coinRanges[0];
        foreach (var band in coinRanges)
            if (dungeonLevel >= band.FromLevel) range = band;
        return (range.Low, range.High);
    }

    public override void onEnterFrame(float dt)
    {
        if (Game.IsPaused) return;
        testActiveRange();
        if (!isActive) return;
        handleAnimation(dt);
        updateRect();
    }

    public override void handleAnimation(float dt)
    {
        if (frame <= 0) frame = 1;
        gotoAndStop(frame - 1);
        handleHitAnimation(dt);
    }

    /// <summary>The blow's tint lasts one tick.</summary>
    public override void handleHitAnimation(float dt)
    {
        if (!hit) return;
        hitTimer += dt;
        if (hitTimer < hitMax) return;
        if (currentSprite != null) currentSprite.Color = Color.White;
        hit = false;
        hitTimer = 0;
    }

    /// <summary>One blow, whatever the damage; ignored while the last one still shows. True when it broke.</summary>
    public override bool takeHit(int damage, bool isCritical, bool ignoreText)
    {
        if (hit) return health <= 0;
        health--;
        if (health <= 0)
        {
            die();
            return true;
        }
        hit = true;
        if (currentSprite != null) currentSprite.Color = HitTint;
        showLook();
        return false;
    }

    /// <summary>Kept for kinds that wake near the camera; breakables are always awake.</summary>
    public virtual void testActiveRange() { }

    /// <summary>Broken, once: it vanishes in wood chips with a bang, leaves its drop and counts for the quests.</summary>
    public void die()
    {
        if (!alive) return;
        alpha = 0;
        alive = false;
        isActive = false;
        createGold();
        var game = Game.Instance;
        game.fxManager.emitParticles(new Vec2(x, y), 1, FXParticleTypes.WOOD, ChipsWhenBroken);
        AudioManager.PlaySound("explosion", SceneObject);
        SceneObject.SetActive(false);
        reportBroken();
    }

    /// <summary>What breaking it counts towards the quests and achievements; nothing for some kinds.</summary>
    protected virtual void reportBroken() { }

    /// <summary>A healing potion one time in twenty, otherwise a handful of coins, from its centre.</summary>
    public virtual void createGold()
    {
        var random = App.Random;
        var fx = Game.Instance.fxManager;
        var centre = new Vec2(x, y);
        if ((int)(random.Value * PotionOneIn) == 0) fx.emitHealingPotion(centre, 1);
        else fx.emitCoins(centre, 1, random.Range(coinLow, coinHigh + 1));
    }

    /// <summary>A kind's own values, set by its reset after the common ones: its picture, its body's size and whether it rings; then its look.</summary>
    protected void dress(int picture, int width, int height, bool rings)
    {
        frame = picture;
        realW = width;
        realH = height;
        metal = rings;
        showLook();
    }

    /// <summary>Shows the look of the blows taken so far on the current picture.</summary>
    protected void showLook()
    {
        var looks = Looks;
        currentAnimationName = looks[Math.Clamp(Blows - health, 0, looks.Length - 1)];
        rebuildAnimationClip();
        gotoAndStop(Math.Max(frame, 1) - 1);
    }

    /// <summary>The body box <paramref name="below"/> pixels under the centre, where the kind's picture stands.</summary>
    protected void placeBoxBelowCentre(int below) =>
        collisionRect?.Set((int)x - realW / 2, (int)y - realH / 2 - below, realW, realH);

    /// <summary>The level it stands in: the game's, or the map it was copied under while a level is populated without one.</summary>
    protected Map? level => map ??= SceneObject.Parent?.GetComponent<Map>();
}
