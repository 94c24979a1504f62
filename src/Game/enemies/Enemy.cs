using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;
using Demongate.Progress;
using Demongate.World;

namespace Demongate.Enemies;

/// <summary>
/// The common base of every hostile creature of a level (the roster's kinds, the bosses and the
/// spikes): it wakes and sleeps by its distance from the camera, hurts the hero by touch and with
/// its weapon box, tells when the hero is close enough to attack, flashes and is pushed back when
/// struck, dies with its head, gore, coins and experience, and turns round at walls and ledges.
/// Each tick runs the kind's AI, movement and animation steps in that order.
/// </summary>
public abstract partial class Enemy : Entity, IStruckSurface, IDebugBoxes
{
    public const int DefaultCamRange = 480;
    public const float DefaultContactShare = 0.5f;

    /// <summary>The hero is in reach within the weapon's width and this much more, or within <see cref="ReachWithoutWeapon"/> for a kind without one; and within <see cref="ReachHeight"/> up or down.</summary>
    public const int ReachBeyondWeapon = 8, ReachWithoutWeapon = 110, ReachHeight = 60;

    /// <summary>Within this many pixels to either side the enemy does not turn to face the hero, so it does not flicker round while he stands on top of it.</summary>
    public const int FacingDeadZone = 32;

    /// <summary>Ticks an animation step of the hit state lasts.</summary>
    public const int HitFlashSteps = 1;

    public static readonly Color HitTint = Color.Red;

    public delegate void EnemyCallback();

    /// <summary>Raised each time the weapon box lands a blow on the hero.</summary>
    public event EnemyCallback? onAttackHitPlayer;

    /// <summary>Sounds handed to the hero's hit-sound rule when the weapon lands ("hit" becomes his armour's own).</summary>
    public string soundOnHitPlayer = "", soundOnHitPlayerExtra = "";

    /// <summary>Played when the enemy's body touches the hero.</summary>
    public string soundOnHurtPlayer = "";

    /// <summary>The severed head thrown at death, and the mount's head of a rider (thrown only when above 0).</summary>
    public int headNum, headNumCreature;

    public QuestTracking questTrackingNum;

    /// <summary>Share of <see cref="damage"/> that a touch of the body deals.</summary>
    public float playerCollisionMultiplier;

    /// <summary>Flesh bleeds (meat, "blood_splat"); bone breaks (bone, "bone_crunch").</summary>
    public bool enemyFlesh;

    public bool enemyTurnsAtWalls, enemyTurnsAtLedges;

    /// <summary>While set, ledges do not turn the enemy (a raised shield holds its ground).</summary>
    public bool disableLedgeTurn;

    /// <summary>The weapon box, reaching <see cref="weaponW"/> forward from the centre; live only while an attack tests it.</summary>
    public Rectangle weaponRect = new(0, 0, 0, 0);

    public int weaponW, weaponH;

    /// <summary>A marker box drawn by the debug overlay only.</summary>
    public Rectangle damageRect = new(0, 0, 0, 0);

    public int damageW, damageH;

    /// <summary>The body box is <see cref="hitW"/> × <see cref="hitH"/> from the usual lower-left corner (big enemies tower over their 32-pixel base).</summary>
    public bool collisionRectUsesHitSize;

    public int hitW, hitH;

    /// <summary>Rushing speed of the charging kinds.</summary>
    public int chargeVel;

    /// <summary>Farther than this from the camera the enemy sleeps.</summary>
    public int maxCamRange;

    /// <summary>Damage of a weapon blow; a touch deals its share.</summary>
    public int damage;

    /// <summary>Coins dropped at death, both ends included.</summary>
    public int moneyLow, moneyHigh;

    /// <summary>The hero stood in reach at the last range test.</summary>
    public bool inRange;

    public float idleTimer;
    public int idleMax;

    /// <summary>Experience the hero gains for the kill.</summary>
    public int xp;

    private OnCollideEvent? wallTurn, ledgeTurn;
    private EnemyCallback? blowLanded;
    private (string First, string Second) blowSounds = ("", "");
    private (float Strength, float Seconds) blowShake;

    /// <summary>The hit state has ended but the red is still showing for the step after it, so the flash is seen.</summary>
    private bool flashFading;

    bool IStruckSurface.IsMetal => false;

    bool IStruckSurface.HasFlesh => enemyFlesh;

    protected static Player player => Game.Instance.player;

    public override void Awake()
    {
        base.Awake();
        wallTurn = onWallCollision;
        ledgeTurn = onLedgeCollision;
        blowLanded = attackHitPlayer;
    }

    /// <summary>The shared starting values; a new enemy sleeps until its first tick decides, facing left.</summary>
    public override void reset()
    {
        base.reset();
        collisionRectUsesHitSize = false;
        enemyFlesh = true;
        headNumCreature = -1;
        questTrackingNum = QuestTracking.NONE;
        playerCollisionMultiplier = DefaultContactShare;
        maxCamRange = DefaultCamRange;
        hitTimer = 0;
        hitMax = HitFlashSteps;
        realW = realH = TileSize;
        xVel = yVel = 0;
        gravity = 1;
        state = 1;
        frame = 1;
        alive = true;
        isActive = false;
        hit = false;
        flashFading = false;
        inRange = false;
        knockBack = false;
        knockBackTimer = 0;
        enemyTurnsAtLedges = true;
        scaleX = -1;
        scaleY = 1;
        enemyTurnsAtWalls = true;
        gotoAndStop(0);
        collisionRect = new Rectangle((int)x - realW / 2, (int)y - realH / 2, realW, realH);
        damageRect = new Rectangle((int)x, (int)y, 0, 0);
        weaponRect = new Rectangle((int)x, (int)y - weaponH / 2, weaponW, weaponH);
        var position = SceneObject.Position;
        x = MathF.Floor(position.X);
        y = MathF.Floor(position.Y);
        subscribeTurns();
    }

    /// <summary>The kind's values from its row of the roster, and its clip.</summary>
    protected void apply(in EnemyStats stats)
    {
        currentAnimationName = stats.Clip;
        headNum = stats.Head;
        headNumCreature = stats.CreatureHead;
        questTrackingNum = stats.Quest;
        health = maxHealth = stats.Health;
        damage = stats.Damage;
        playerCollisionMultiplier = stats.ContactShare;
        moneyLow = stats.CoinsLow;
        moneyHigh = stats.CoinsHigh;
        xp = stats.Xp;
        realW = stats.Width;
        realH = stats.Height;
        collisionRectUsesHitSize = stats.HitWidth > 0;
        hitW = stats.HitWidth;
        hitH = stats.HitHeight;
        maxVel = stats.Walk;
        chargeVel = stats.Rush;
        weaponW = stats.WeaponWidth;
        weaponH = stats.WeaponHeight;
        idleMax = stats.IdleMax;
        enemyFlesh = stats.Flesh;
        soundOnHitPlayer = stats.HitSound;
        soundOnHitPlayerExtra = stats.HitSoundExtra;
        soundOnHurtPlayer = stats.HurtSound;
        blowSounds = stats.BlowSounds;
        blowShake = stats.BlowShake;
        // A kind that adds effects to its landed blows listens for them, once however often it is reset.
        onAttackHitPlayer -= blowLanded;
        if (blowSounds.First.Length > 0 || blowShake.Strength > 0) onAttackHitPlayer += blowLanded;
        rebuildAnimationClip();
        updateRect();
    }

    /// <summary>One tick while the game runs and the enemy lives: wake or sleep, then, awake, AI, movement, animation, touch and spikes.</summary>
    public override void onEnterFrame(float dt)
    {
        if (Game.IsPaused || !alive) return;
        testActiveRange();
        if (!isActive) return;
        handleAi(dt);
        handleMovement(dt);
        handleAnimation(dt);
        testPlayerCollision();
        testSpikeCollision();
    }

    /// <summary>Sleeps (hidden, frozen) farther than <see cref="maxCamRange"/> from the camera and wakes nearer; exactly at the range nothing changes.</summary>
    public virtual void testActiveRange()
    {
        if (!Game.Exists) return;
        var camera = Game.Instance.camView.SceneObject.Position;
        var here = SceneObject.Position;
        double dx = here.X - camera.X, dy = here.Y - camera.Y;
        double distanceSquared = dx * dx + dy * dy, range = (double)maxCamRange * maxCamRange;
        if (isActive && distanceSquared > range)
        {
            SceneObject.SetActive(false);
            isActive = false;
        }
        else if (!isActive && alive && distanceSquared < range)
        {
            SceneObject.SetActive(true);
            isActive = true;
        }
    }

    /// <summary>The kind's decisions; the base decides nothing.</summary>
    public virtual void handleAi(float dt) { }

    /// <summary>
    /// The body box (the hit size from the usual lower-left corner for big enemies), the debug
    /// marker, and the weapon box reaching forward from the centre, its bottom half its height below.
    /// </summary>
    public override void updateRect()
    {
        int X = (int)x, Y = (int)y;
        collisionRect?.Set(X - realW / 2, Y - realH / 2, collisionRectUsesHitSize ? hitW : realW, collisionRectUsesHitSize ? hitH : realH);
        damageRect.Set(X - damageW / 2, Y - damageH / 2, damageRect.width, damageRect.height);
        placeWeapon(X, Y);
    }

    /// <summary>Places the weapon box for the enemy's centre (<paramref name="X"/>, <paramref name="Y"/>): forward of it in the facing direction.</summary>
    protected virtual void placeWeapon(int X, int Y) =>
        weaponRect.Set(scaleX == 1 ? X : X - weaponW, Y - weaponH / 2, weaponW, weaponH);

    /// <summary>Whether the hero stands within reach: the weapon's width and a little more across (110 without a weapon), 60 up or down.</summary>
    public virtual void testPlayerRange()
    {
        int reach = weaponW < 1 ? ReachWithoutWeapon : weaponW + ReachBeyondWeapon;
        inRange = inReach(reach, ReachHeight);
    }

    /// <summary>The hero is nearer than <paramref name="across"/> and <paramref name="upOrDown"/> pixels on each axis.</summary>
    protected bool inReach(int across, int upOrDown) =>
        MathF.Abs(player.x - x) < across && MathF.Abs(player.y - y) < upOrDown;

    /// <summary>Turns towards the hero unless he is within <paramref name="deadZone"/> pixels to either side; with no dead zone a hero straight above counts as on the left.</summary>
    protected void facePlayer(int deadZone)
    {
        var hero = player;
        if (hero.x <= x - deadZone) scaleX = -1;
        else if (hero.x >= x + deadZone) scaleX = 1;
    }

    /// <summary>Turns towards the hero; a hero straight above counts as on the right.</summary>
    protected void facePlayerTiesRight() => scaleX = player.x < x ? -1 : 1;

    /// <summary>A touch of the body costs the hero its share of the damage (rounded, halves to even), with the kind's hurt sound when it will count.</summary>
    public virtual void testPlayerCollision()
    {
        if (!touchesPlayer()) return;
        var hero = player;
        if (hero.alive && !hero.hit && soundOnHurtPlayer.Length > 0) AudioManager.PlaySound(soundOnHurtPlayer, SceneObject);
        hero.takeHit(contactDamage(), false, false);
    }

    /// <summary>The enemy is shown and its body box meets the hero's.</summary>
    protected bool touchesPlayer()
    {
        var heroBox = player.collisionRect;
        return SceneObject.ActiveSelf && collisionRect != null && heroBox != null && collisionRect.Intersects(heroBox);
    }

    /// <summary>The damage one touch deals.</summary>
    protected int contactDamage() => (int)MathF.Round(playerCollisionMultiplier * damage, MidpointRounding.ToEven);

    /// <summary>A blow of the weapon box, placed where the enemy stands now: the hero, alive and not already hurt, takes the full damage and its sounds.</summary>
    public void testWeaponCollision()
    {
        var hero = player;
        updateRect();
        if (!hero.alive || hero.hit || hero.collisionRect == null || !weaponRect.Intersects(hero.collisionRect)) return;
        onAttackHitPlayer?.Invoke();
        hero.takeHit(damage, false, false);
        hero.hitPlayerSound(SceneObject, soundOnHitPlayer, soundOnHitPlayerExtra);
    }

    /// <summary>What the kind adds to a blow it lands: its sounds and a shake of the screen.</summary>
    public virtual void attackHitPlayer()
    {
        if (blowSounds.First.Length > 0) AudioManager.PlaySound(blowSounds.First, SceneObject);
        if (blowSounds.Second.Length > 0) AudioManager.PlaySound(blowSounds.Second, SceneObject);
        if (blowShake.Strength > 0) Game.Instance.camView.screenShake(blowShake.Strength, blowShake.Seconds);
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        onAttackHitPlayer = null;
    }

    /// <summary>Turns round at a wall.</summary>
    public void onWallCollision(Entity entity) => scaleX = -scaleX;

    /// <summary>Turns round at a ledge, unless ledge turns are off.</summary>
    public void onLedgeCollision(Entity entity)
    {
        if (!disableLedgeTurn) scaleX = -scaleX;
    }

    /// <summary>The hit flash, at each animation step: red for one step after a damaging hit, immune to further hits for that step.</summary>
    public override void handleHitAnimation(float dt)
    {
        if (flashFading)
        {
            flashFading = false;
            tint(Color.White);
        }
        if (!hit) return;
        hitTimer += dt;
        if (hitTimer < hitMax) return;
        hit = false;
        hitTimer = 0;
        // A hit taken earlier this tick would otherwise turn white again before it is ever drawn.
        flashFading = true;
    }

    /// <summary>Advances through <paramref name="first"/>–<paramref name="last"/>, entering at the first from outside the loop and wrapping back to it.</summary>
    protected void loopFrames(int first, int last) => frame = frame < first || frame >= last ? first : frame + 1;

    /// <summary>Ends an animation step: the hit flash, then the picture of <see cref="frame"/> (1-based).</summary>
    protected void showFrame(float dt)
    {
        handleHitAnimation(dt);
        gotoAndStop(frame - 1);
    }

    protected void tint(Color color)
    {
        if (currentSprite != null) currentSprite.Color = color.WithAlpha(alpha);
    }

    private void subscribeTurns()
    {
        onWallCollideLeft -= wallTurn;
        onWallCollideRight -= wallTurn;
        onLedgeCollideLeft -= ledgeTurn;
        onLedgeCollideRight -= ledgeTurn;
        if (enemyTurnsAtWalls)
        {
            onWallCollideLeft += wallTurn;
            onWallCollideRight += wallTurn;
        }
        if (!enemyTurnsAtLedges) return;
        onLedgeCollideLeft += ledgeTurn;
        onLedgeCollideRight += ledgeTurn;
    }

    /// <summary>White the enemy's collision box, green its marker, red its weapon.</summary>
    public void drawDebugBoxes(Debugger debugger)
    {
        debugger.DrawRect(collisionRect, Color.White);
        debugger.DrawRect(damageRect, Color.Green);
        debugger.DrawRect(weaponRect, Color.Red);
    }
}
