using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;
using Demongate.Progress;

namespace Demongate.Actors;

/// <summary>
/// The hero's weapon: a sprite of its own on the hero's child object "Weapon", placed from the
/// hero every tick. It plays a three-swing combo (1 → 2 → 3, back to 1 after 20 idle ticks) and on
/// the third tick of each swing strikes everything its hit box meets (see the hit test).
/// </summary>
public sealed partial class WeaponHand : MovieClip
{
    public const string ClipName = "player_weapon";
    public const string Library = "player_weapon";

    /// <summary>Picture marks of the clip: rest, and the first picture of each swing.</summary>
    public const int IdleFrame = 1, SwingOneFrame = 2, SwingTwoFrame = 8, SwingThreeFrame = 14;

    /// <summary>Each swing strikes on the third of its six pictures.</summary>
    public const int StrikePicture = 2;

    public const int SwingPictures = 6;

    /// <summary>Idle ticks after a swing before the combo starts again at the first swing.</summary>
    public const float ComboResetTicks = 20;

    public const int HitBoxWidth = 64, HitBoxHeight = 40, ThirdSwingHitBoxHeight = 64;

    /// <summary>How far below the hand the hit box starts: the box is centred on the hero's height.</summary>
    public const int HitBoxDrop = 20, ThirdSwingHitBoxDrop = 32;

    /// <summary>On these hero pictures (counted from his idle picture) his hand is raised, and the weapon with it.</summary>
    private static readonly int[] handRaisedPictures = [6, 7, 8, 9, 16, 17, 22, 23];

    public const int HandRaise = 2;

    public int type;
    public bool swinging;

    /// <summary>Which swing of the combo plays next or now: 1, 2 or 3.</summary>
    public int swingState = 1;

    public bool swordInFront;
    public Rectangle weaponRect = new(0, 0, HitBoxWidth, ThirdSwingHitBoxHeight);

    /// <summary>This tick is the striking tick of a swing.</summary>
    public bool deadly;

    /// <summary>Damage of a hit: the weapon's plus the hero's strength.</summary>
    public int damage;

    /// <summary>Ticks since the last swing ended.</summary>
    public float swingResetTimer;

    public bool isBluntWeapon;
    public int idleFrame, swingOneFrame, swingTwoFrame, swingThreeFrame;

    public override void Awake()
    {
        base.Awake();
        currentAnimationName = ClipName;
        var position = SceneObject.Position;
        x = position.X;
        y = position.Y;
        weaponRect = new Rectangle((int)x, (int)y - ThirdSwingHitBoxDrop, HitBoxWidth, ThirdSwingHitBoxHeight);
        updateWeapon();
    }

    public void swing()
    {
        swinging = true;
        swingResetTimer = 0;
    }

    /// <summary>Stops the swing at once, back at rest; the combo keeps its place.</summary>
    public void cancelSwing()
    {
        swinging = false;
        deadly = false;
        swingResetTimer = 0;
        frame = idleFrame;
        gotoAndStop(frame);
    }

    /// <summary>Follows the hero: his centre (2 pixels higher on pictures where his hand is raised) and his facing.</summary>
    public void updatePosition(float X, float Y, float scale, int f, int iFrame)
    {
        x = X;
        y = Y;
        scaleX = scale;
        if (Array.IndexOf(handRaisedPictures, f - iFrame) >= 0) y = Y + HandRaise;
        updateRect();
    }

    /// <summary>The hit box lies in front of the hero's centre, 64 wide, and 64 high during the third swing.</summary>
    public void updateRect()
    {
        bool third = swingState == 3;
        int left = scaleX == 1 ? (int)x : (int)x - HitBoxWidth;
        weaponRect.Set(left, (int)y - (third ? ThirdSwingHitBoxDrop : HitBoxDrop), HitBoxWidth, third ? ThirdSwingHitBoxHeight : HitBoxHeight);
    }

    /// <summary>The swing step, once a tick: the next picture, the strike, the combo's reset, and drawing in front of or behind the hero.</summary>
    public void handleAnimation(float dt)
    {
        if (!swinging) frame = idleFrame;
        else if (swingState == 1) stepSwing(swingOneFrame, swingTwoFrame - 1, 2);
        else if (swingState == 2) stepSwing(swingTwoFrame, swingThreeFrame - 1, 3);
        else stepSwing(swingThreeFrame, swingThreeFrame + SwingPictures - 1, 1);
        if (swinging && deadly) AudioManager.PlaySound("whoosh", SceneObject);
        gotoAndStop(frame);
        swordInFront = frame >= idleFrame + 3 && frame <= swingThreeFrame - 1;
        if (deadly) testEnemyCollision();
        if (!swinging && swingState != 1)
        {
            swingResetTimer += dt;
            if (swingResetTimer >= ComboResetTicks) swingState = 1;
        }
        var o = SceneObject;
        o.Position = new Vec3(MathF.Floor(x), MathF.Floor(y), o.Position.Z);
        if (currentSprite != null) currentSprite.SortingOrder = swordInFront ? DrawOrder.WeaponInFront : DrawOrder.WeaponBehind;
    }

    /// <summary>The damage of the worn weapon plus strength.</summary>
    public void updateDamage() => damage = Main.playerStats.HitDamage();

    /// <summary>Takes on the equipped weapon: its kind, look and damage, at rest.</summary>
    public void updateWeapon()
    {
        type = Main.playerStats.equippedWeapon;
        isBluntWeapon = ItemArt.IsBluntWeapon(type);
        sortFrames();
        frame = idleFrame;
        gotoAndStop(frame);
        updateDamage();
    }

    /// <summary>After the shop or the console changed the weapon.</summary>
    public void updateEquipmentArt()
    {
        type = Main.playerStats.equippedWeapon;
        updateWeapon();
        rebuildAnimationClip();
    }

    public void sortFrames()
    {
        idleFrame = IdleFrame;
        swingOneFrame = SwingOneFrame;
        swingTwoFrame = SwingTwoFrame;
        swingThreeFrame = SwingThreeFrame;
        rebuildAnimationClip();
    }

    /// <summary>The weapon clip with the equipped weapon's pictures in place of the placeholder mace's the clip is drawn with, stopped at picture 0.</summary>
    public override void rebuildAnimationClip() => showClipWithArt(ClipName, ItemArt.WeaponArtPlaceholder, ItemArt.WeaponArtName(type));

    public void removeSelf() { }

    /// <summary>
    /// One step of the playing swing, whose pictures run from <paramref name="first"/> to <paramref name="last"/>:
    /// it strikes on its third picture and, past its last, is over with <paramref name="next"/> to play next.
    /// </summary>
    private void stepSwing(int first, int last, int next)
    {
        if (frame < first) frame = first - 1;
        frame++;
        deadly = frame == first + StrikePicture;
        if (frame <= last) return;
        deadly = false;
        swinging = false;
        frame = idleFrame;
        swingState = next;
    }
}
