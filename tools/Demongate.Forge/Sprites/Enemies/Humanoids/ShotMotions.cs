using Demongate.Forge.Sprites.Figures;

namespace Demongate.Forge.Sprites.Enemies.Humanoids;

/// <summary>
/// Keys of the enemies that shoot, on the hero's proportions: the archer's bow (in the near hand)
/// lowered, drawn and loosed, and a cannon carried in both hands at the hip, levelled, fired with a
/// kick that rocks the shooter back, and brought round again.
/// </summary>
public static class ShotMotions
{
    public const string Arrow = "arrow";
    static Dictionary<string, float> Held(float weapon) => new() { [HumanoidEnemy.Weapon] = weapon, [Arrow] = 0 };

    public static HumanoidKey[] BowIdle =>
    [
        new(0, (0, -3), 2, (1, -3), (6, -4), (-3, -14), (4, -14), Angles: Held(62)),
        new(5 / 12f, (0, -2.5f), 1, (1, -2), (6, -3), (-3, -14), (4, -14), Angles: Held(66)),
        new(8 / 12f, (0, -2.5f), 1, (1, -2), (6, -3), (-3, -14), (4, -14), Angles: Held(66)),
    ];

    public static HumanoidKey[] BowDrawn => [new(0, (-1, -3.5f), -4, (-2, 4), (9, 4), (-5, -14), (5, -14), Angles: Held(90))];

    public static HumanoidKey[] BowLoosed => [new(0, (-1, -3.5f), -3, (-6, 5), (9, 4), (-5, -14), (5, -14), Angles: Held(92))];

    public static HumanoidKey[] CannonIdle =>
    [
        new(0, (0, -3.5f), 6, (7, -2), (2, -3), (-3, -14), (4, -14), Angles: Held(28)),
        new(5 / 12f, (0, -3), 5, (7, -1), (2, -2), (-3, -14), (4, -14), Angles: Held(32)),
        new(8 / 12f, (0, -3), 5, (7, -1), (2, -2), (-3, -14), (4, -14), Angles: Held(32)),
    ];

    public static HumanoidKey[] CannonWalk =>
    [
        new(0, (0, -4), 8, (7, -2), (2, -3), (5, -14), (-4, -14), FarToe: 10, Angles: Held(26)),
        new(1 / 4f, (0, -3), 8, (7, -1), (2, -2), (0, -14), (1, -11), NearToe: -20, Angles: Held(30)),
        new(2 / 4f, (0, -4), 8, (7, -2), (2, -3), (-4, -14), (5, -14), NearToe: 10, Angles: Held(26)),
        new(3 / 4f, (0, -3), 8, (7, -1), (2, -2), (1, -11), (0, -14), FarToe: -20, Angles: Held(30)),
    ];

    /// <summary>Levelled at the foe, braced on wide feet.</summary>
    public static HumanoidKey Aim => new(0, (0, -4.5f), 8, (8, 0), (2, -1), (-5, -14), (6, -14), Angles: Held(0));

    /// <summary>The kick of the shot: muzzle up, the shooter rocked back on his heels.</summary>
    public static HumanoidKey Kick => new(0, (-2, -4), -10, (6, 2), (0, 1), (-5, -14), (6, -14), Cape: -80, Angles: Held(18));

    public static HumanoidKey[] Raise => [CannonIdle[0], Aim with { Phase = 1 }];

    public static HumanoidKey[] Recoil => [Kick, Kick with { Phase = 0.3f, Pelvis = (-1, -4.5f), Lean = -2, Angles = Held(8) }, Aim with { Phase = 1 }];

    public static HumanoidKey[] Lower => [Aim, CannonIdle[0] with { Phase = 1 }];

    public static HumanoidKey[] Recover => [Kick, Kick with { Phase = 0.3f, Pelvis = (-1, -4.5f), Lean = -2, Angles = Held(8) }, CannonIdle[0] with { Phase = 1 }];
}
