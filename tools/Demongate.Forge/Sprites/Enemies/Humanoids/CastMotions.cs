using Demongate.Forge.Sprites.Figures;

namespace Demongate.Forge.Sprites.Enemies.Humanoids;

/// <summary>
/// Keys of a caster with a staff in the near hand, on the hero's proportions: he leans on it as he
/// stands and walks, lifts it high and forward over five pictures (holding the last while the
/// spell flies) and brings it down over four.
/// </summary>
public static class CastMotions
{
    public const string Staff = HumanoidEnemy.Weapon;

    static Dictionary<string, float> Held(float angle) => new() { [Staff] = angle };

    public static HumanoidKey[] Idle =>
    [
        new(0, (0, -3), 3, (-2, -5), (6, -1), (-3, -14), (3, -14), Cape: -97, Angles: Held(88)),
        new(5 / 12f, (0, -2.5f), 2, (-2, -4), (6, 0), (-3, -14), (3, -14), Cape: -93, Angles: Held(90)),
        new(8 / 12f, (0, -2.5f), 2, (-2, -4), (6, 0), (-3, -14), (3, -14), Cape: -93, Angles: Held(90)),
    ];

    public static HumanoidKey[] Walk =>
    [
        new(0, (0, -3.5f), 5, (-3, -4), (8, 0), (5, -14), (-4, -14), Cape: -110, FarToe: 10, Angles: Held(80)),
        new(1 / 4f, (0, -2.5f), 5, (-2, -4), (6, 0), (0, -14), (1, -11), Cape: -105, NearToe: -20, Angles: Held(88)),
        new(2 / 4f, (0, -3.5f), 5, (0, -4), (4, 0), (-4, -14), (5, -14), Cape: -110, NearToe: 10, Angles: Held(98)),
        new(3 / 4f, (0, -2.5f), 5, (-2, -4), (6, 0), (1, -11), (0, -14), Cape: -105, FarToe: -20, Angles: Held(88)),
    ];

    /// <summary>Five pictures from the stance to the staff held high and forward, the other palm thrust out.</summary>
    public static HumanoidKey[] Raise =>
    [
        new(0, (0, -3), 0, (-1, -3), (6, 2), (-3, -14), (4, -14), Cape: -100, Angles: Held(82)),
        new(0.5f, (0, -3), -6, (2, 0), (7, 7), (-4, -14), (4, -14), Cape: -90, Angles: Held(70)),
        new(1, (0, -3), -8, (9, 3), (7, 11), (-5, -14), (5, -14), Cape: -85, Angles: Held(58)),
    ];

    public static HumanoidKey[] Lower =>
    [
        new(0, (0, -3), -4, (7, 1), (7, 8), (-4, -14), (4, -14), Cape: -90, Angles: Held(70)),
        new(1, (0, -3), 3, (-2, -5), (6, -1), (-3, -14), (3, -14), Cape: -97, Angles: Held(88)),
    ];
}
