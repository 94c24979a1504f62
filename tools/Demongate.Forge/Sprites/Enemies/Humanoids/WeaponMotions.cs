using Demongate.Forge.Sprites.Figures;

namespace Demongate.Forge.Sprites.Enemies.Humanoids;

/// <summary>
/// Keys shared by the enemies that fight hand to hand, on the hero's proportions: a breathing idle,
/// a walk, the wind-up that shows a blow is coming, and an overhead chop that lands on its first
/// picture and recovers over the rest. The weapon is in the near hand, on the bone
/// <see cref="HumanoidEnemy.Weapon"/>, its angle absolute (0 forward, 90 up).
/// </summary>
public static class WeaponMotions
{
    public const float WindUpAngle = 140;
    public const float StrikeAngle = -30;

    static Dictionary<string, float> Aim(float angle, string bone = HumanoidEnemy.Weapon) => new() { [bone] = angle };

    static (float X, float Y) Hips(Stance s, float lift = 0) => (0, -3 - s.Crouch + lift);

    static (int X, int Y) Add((int X, int Y) a, int dx, int dy) => (a.X + dx, a.Y + dy);

    /// <summary>Twelve pictures of breathing: the chest and the weapon rise a little halfway through.</summary>
    public static HumanoidKey[] Idle(Stance s) =>
    [
        new(0, Hips(s), s.Stoop, s.OtherHand, s.Grip, (-3, -14), (3, -14), Angles: Aim(s.Rest)),
        new(4 / 12f, Hips(s, 0.5f), s.Stoop - 1, Add(s.OtherHand, 0, 1), Add(s.Grip, 0, 1), (-3, -14), (3, -14), Angles: Aim(s.Rest + 4)),
        new(7 / 12f, Hips(s, 0.5f), s.Stoop - 1, Add(s.OtherHand, 0, 1), Add(s.Grip, 0, 1), (-3, -14), (3, -14), Angles: Aim(s.Rest + 4)),
    ];

    /// <summary>Two steps: each foot plants ahead, slides back under the body and swings forward again; the arms swing against the legs.</summary>
    public static HumanoidKey[] Walk(Stance s) =>
    [
        new(0, Hips(s, -0.5f), s.Stoop + 2, Add(s.OtherHand, -2, 0), Add(s.Grip, 1, 0), (5, -14), (-4, -14), FarToe: 10, Angles: Aim(s.Rest - 5)),
        new(1 / 4f, Hips(s, 0.5f), s.Stoop + 2, s.OtherHand, s.Grip, (0, -14), (1, -11), NearToe: -20, Angles: Aim(s.Rest)),
        new(2 / 4f, Hips(s, -0.5f), s.Stoop + 2, Add(s.OtherHand, 2, 0), Add(s.Grip, -1, 0), (-4, -14), (5, -14), NearToe: 10, Angles: Aim(s.Rest + 5)),
        new(3 / 4f, Hips(s, 0.5f), s.Stoop + 2, s.OtherHand, s.Grip, (1, -11), (0, -14), FarToe: -20, Angles: Aim(s.Rest)),
    ];

    /// <summary>The tell, held while the blow gathers: weight on the back foot, weapon high behind the head, the other arm thrust out at the target.</summary>
    public static HumanoidKey[] WindUp(Stance s) =>
    [
        new(0, (-1, -4 - s.Crouch), s.Stoop - 14, (6, 2), (-4, 8), (-6, -14), (5, -14), Cape: -80, Angles: Aim(WindUpAngle)),
    ];

    /// <summary>
    /// The blow and its recovery over <paramref name="pictures"/>: the first picture lands the strike
    /// low in front, the second follows through, the rest come back to the idle guard.
    /// </summary>
    public static HumanoidKey[] Chop(Stance s, int pictures)
    {
        var last = pictures - 1f;
        return
        [
            new(0, (2, -5 - s.Crouch), s.Stoop + 18, (-4, -2), (10, -1), (-5, -14), (7, -14), Cape: -140, Angles: Aim(StrikeAngle)),
            new(1 / last, (2, -5 - s.Crouch), s.Stoop + 20, (-4, -3), (9, -5), (-5, -14), (7, -14), Cape: -130, Angles: Aim(StrikeAngle - 35)),
            new(1, Hips(s), s.Stoop + 2, s.OtherHand, s.Grip, (-4, -14), (4, -14), Angles: Aim(s.Rest - 10)),
        ];
    }

    /// <summary>The four pictures after an axe leaves the hand: the arm flung forward, following through, and reaching back to the belt for the next.</summary>
    public static HumanoidKey[] Release(Stance s) =>
    [
        new(0, (2, -5 - s.Crouch), s.Stoop + 16, (-5, -3), (10, 4), (-5, -14), (7, -14), Cape: -140, Angles: Aim(20)),
        new(1 / 3f, (2, -5 - s.Crouch), s.Stoop + 18, (-4, -3), (9, -3), (-5, -14), (7, -14), Cape: -130, Angles: Aim(-20)),
        new(2 / 3f, (1, -4 - s.Crouch), s.Stoop + 8, (-3, -4), (5, -5), (-4, -14), (5, -14), Angles: Aim(-40)),
        new(1, Hips(s), s.Stoop + 4, s.OtherHand, (-1, -4), (-3, -14), (4, -14), Angles: Aim(-80)),
    ];

    /// <summary>The next axe drawn from the belt and brought up to the guard.</summary>
    public static HumanoidKey[] Rearm(Stance s) =>
    [
        new(0, Hips(s), s.Stoop + 3, s.OtherHand, (2, -4), (-3, -14), (3, -14), Angles: Aim(s.Rest - 30)),
        new(1, Hips(s), s.Stoop, s.OtherHand, s.Grip, (-3, -14), (3, -14), Angles: Aim(s.Rest)),
    ];
}
