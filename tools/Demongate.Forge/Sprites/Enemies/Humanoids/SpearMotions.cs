using Demongate.Forge.Sprites.Figures;

namespace Demongate.Forge.Sprites.Enemies.Humanoids;

/// <summary>
/// Keys of a spearman behind a shield, on the hero's proportions: the spear in the far hand at the
/// hip, the shield on the near forearm in front of the chest. He draws the spear back, drives it
/// out at full stretch, pulls it in, then raises the shield over his head and crouches behind it
/// until he lowers it again.
/// </summary>
public static class SpearMotions
{
    public const string Spear = HumanoidEnemy.Weapon;
    public const string Shield = "shield";

    static Dictionary<string, float> Held(float spear, float shield = 90) => new() { [Spear] = spear, [Shield] = shield };

    public static HumanoidKey[] Idle =>
    [
        new(0, (0, -3.5f), 4, (2, -3), (6, -1), (-3, -14), (4, -14), Angles: Held(6)),
        new(5 / 12f, (0, -3), 3, (2, -2), (6, 0), (-3, -14), (4, -14), Angles: Held(8)),
        new(8 / 12f, (0, -3), 3, (2, -2), (6, 0), (-3, -14), (4, -14), Angles: Held(8)),
    ];

    public static HumanoidKey[] Walk =>
    [
        new(0, (0, -4), 6, (1, -3), (7, -1), (5, -14), (-4, -14), FarToe: 10, Angles: Held(4)),
        new(1 / 4f, (0, -3), 6, (2, -2), (6, 0), (0, -14), (1, -11), NearToe: -20, Angles: Held(7)),
        new(2 / 4f, (0, -4), 6, (3, -3), (5, -1), (-4, -14), (5, -14), NearToe: 10, Angles: Held(4)),
        new(3 / 4f, (0, -3), 6, (2, -2), (6, 0), (1, -11), (0, -14), FarToe: -20, Angles: Held(7)),
    ];

    /// <summary>Spear drawn far back, weight on the back foot, shield forward.</summary>
    public static HumanoidKey[] WindUp => [new(0, (-1, -4.5f), -6, (-6, -1), (7, 1), (-6, -14), (5, -14), Angles: Held(10))];

    /// <summary>The thrust at full stretch, then the spear pulled back to the hip over the rest of the pictures.</summary>
    public static HumanoidKey[] Thrust =>
    [
        new(0, (3, -5), 16, (12, -1), (5, -3), (-5, -14), (8, -14), Cape: -140, Angles: Held(2, 100)),
        new(0.2f, (3, -5), 16, (11, -1), (5, -3), (-5, -14), (8, -14), Angles: Held(0, 100)),
        new(1, (0, -3.5f), 4, (2, -3), (6, -1), (-3, -14), (4, -14), Angles: Held(6)),
    ];

    /// <summary>From the guard up behind the shield: the shield rises over the head as he sinks down.</summary>
    public static HumanoidKey[] Raise =>
    [
        new(0, (0, -4), 6, (0, -3), (7, 2), (-4, -14), (5, -14), Angles: Held(15, 95)),
        new(1, (0, -5.5f), 10, (-2, -4), (8, 4), (-5, -14), (5, -14), Angles: Held(20, 100)),
    ];

    public static HumanoidKey[] Braced => [new(0, (0, -6), 10, (-2, -4), (8, 4), (-5, -14), (5, -14), Angles: Held(20, 100))];

    public static HumanoidKey[] Lower =>
    [
        new(0, (0, -5), 8, (0, -3), (7, 2), (-4, -14), (5, -14), Angles: Held(12, 95)),
        new(1, (0, -3.5f), 4, (2, -3), (6, -1), (-3, -14), (4, -14), Angles: Held(6)),
    ];
}
