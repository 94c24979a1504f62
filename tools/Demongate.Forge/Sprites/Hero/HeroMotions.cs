using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Figures;

namespace Demongate.Forge.Sprites.Hero;

/// <summary>
/// The hero's keyframes. Phases run from 0 to 1 over a motion's pictures (twelfths for idle and
/// run, sixths for the attack); pictures between keys are blended. Cells are from his centre, y up;
/// the ground is 16 below, so a planted ankle sits at y −14.
/// </summary>
public static class HeroMotions
{
        /// <summary>Breathing: the chest lifts a pixel at the top of the breath, pictures 6–9.</summary>
    static readonly HumanoidKey[] Idle =
    [
        new(0, (0, -3), 0, null, (-2, -5), (-2, -14), (3, -14), Cape: -97),
        new(3 / 12f, (0, -3), 1, null, (-1, -5), (-2, -14), (3, -14), Cape: -94),
        new(6 / 12f, (0, -2), -1, null, (-2, -4), (-2, -14), (3, -14), Cape: -91),
        new(9 / 12f, (0, -2), -1, null, (-2, -4), (-2, -14), (3, -14), Cape: -93),
        new(10 / 12f, (0, -3), 0, null, (-2, -5), (-2, -14), (3, -14), Cape: -96),
    ];

    static readonly HumanoidKey[] Jump =
    [
        new(0, (0, -3), -4, null, (-7, 3), (-3, -10), (4, -8), Cape: -118, FarToe: -35, NearToe: -10),
    ];

    static readonly HumanoidKey[] Fall =
    [
        new(0, (0, -2), 2, null, (-7, 5), (-3, -12), (3, -11), Cape: 125, FarToe: -40, NearToe: -25),
    ];

    /// <summary>Two strides; the body is highest on pictures 2–3 and 8–9, where the game raises the weapon.</summary>
    static readonly HumanoidKey[] Run =
    [
        new(0, (0, -3), 14, null, (-5, -1), (-6, -10), (6, -14), Cape: -150, FarToe: -45, NearToe: 15),
        new(2 / 12f, (0, -2), 14, null, (-2, -2), (0, -9), (1, -13), Cape: -160, FarToe: -30),
        new(3 / 12f, (0, -2), 14, null, (1, -1), (3, -9), (-2, -13), Cape: -165, FarToe: -10),
        new(5 / 12f, (0, -3), 14, null, (4, 1), (6, -13), (-6, -10), Cape: -155, FarToe: 10, NearToe: -45),
        new(6 / 12f, (0, -3), 14, null, (4, 1), (6, -14), (-6, -10), Cape: -150, FarToe: 15, NearToe: -45),
        new(8 / 12f, (0, -2), 14, null, (1, -1), (1, -13), (0, -9), Cape: -160, NearToe: -30),
        new(9 / 12f, (0, -2), 14, null, (-2, -2), (-2, -13), (3, -9), Cape: -165, NearToe: -10),
        new(11 / 12f, (0, -3), 14, null, (-5, -1), (-6, -10), (6, -13), Cape: -155, FarToe: -45, NearToe: 10),
    ];

    /// <summary>The body's half of a swing: wind up behind the shoulder, over the top, strike forward on the third picture, follow through.</summary>
    static readonly HumanoidKey[] Attack =
    [
        new(0, (0, -3), -8, (-6, 6), (3, -1), (3, -14), (-3, -14), Cape: -100),
        new(1 / 6f, (0, -3), -2, (6, 10), (1, -2), (3, -14), (-3, -14), Cape: -105),
        new(2 / 6f, (1, -4), 12, (10, 4), (-5, 0), (5, -14), (-4, -14), Cape: -130, ArmForward: true),
        new(3 / 6f, (1, -4), 14, (9, -1), (-5, -1), (5, -14), (-4, -14), Cape: -125, ArmForward: true),
        new(4 / 6f, (1, -4), 9, (8, -2), (-4, -2), (5, -14), (-4, -14), Cape: -112, ArmForward: true),
        new(5 / 6f, (0, -3), 4, (7, -1), (-3, -3), (4, -14), (-3, -14), Cape: -100),
    ];

    public static KeyframeTrack Track(HeroMotion motion) => motion switch
    {
        HeroMotion.Idle => Build(Idle, loops: true),
        HeroMotion.Jump => Build(Jump, loops: false),
        HeroMotion.Fall => Build(Fall, loops: false),
        HeroMotion.Run => Build(Run, loops: true),
        HeroMotion.Attack => Build(Attack, loops: false),
        _ => throw new ArgumentOutOfRangeException(nameof(motion), motion, null),
    };

    static KeyframeTrack Build(IEnumerable<HumanoidKey> keys, bool loops) =>
        new(keys.Select(key => (key.Phase, key.ToPose())).ToList(), loops);
}
