using System.Numerics;
using Demongate.Forge.Sprites.Figures;

namespace Demongate.Forge.Sprites.Enemies.Humanoids;

/// <summary>
/// Keys of a heavy two-handed weapon, on the hero's proportions: carried on the shoulder at rest
/// and on the walk, and whirled round the body in a full turn over eight pictures as he rushes in.
/// </summary>
public static class SpinMotions
{
    public const string Weapon = HumanoidEnemy.Weapon;
    const float ShoulderHeight = 6;

    /// <summary>The weapon's angle on each picture of the turn: over the head, out in front, low ahead, then round behind and up again, never down into the floor.</summary>
    static readonly float[] Turn = [90, 45, 0, -30, 210, 180, 140, 115];
    const float ArmsLength = 6;

    static Dictionary<string, float> Held(float angle) => new() { [Weapon] = angle };

    public static HumanoidKey[] Idle =>
    [
        new(0, (0, -3.5f), 4, (2, 3), (5, 4), (-3, -14), (4, -14), Angles: Held(150)),
        new(5 / 12f, (0, -3), 3, (2, 4), (5, 5), (-3, -14), (4, -14), Angles: Held(153)),
        new(8 / 12f, (0, -3), 3, (2, 4), (5, 5), (-3, -14), (4, -14), Angles: Held(153)),
    ];

    public static HumanoidKey[] Walk =>
    [
        new(0, (0, -4), 6, (2, 3), (5, 4), (5, -14), (-4, -14), FarToe: 10, Angles: Held(148)),
        new(1 / 4f, (0, -3), 6, (2, 4), (5, 5), (0, -14), (1, -11), NearToe: -20, Angles: Held(152)),
        new(2 / 4f, (0, -4), 6, (2, 3), (5, 4), (-4, -14), (5, -14), NearToe: 10, Angles: Held(148)),
        new(3 / 4f, (0, -3), 6, (2, 4), (5, 5), (1, -11), (0, -14), FarToe: -20, Angles: Held(152)),
    ];

    /// <summary>Eight steps of a turn: both fists on the haft, swung at arm's length round the chest, the feet shuffling wide.</summary>
    public static HumanoidKey[] Whirl() => Enumerable.Range(0, 8).Select(step =>
    {
        var angle = Turn[step];
        var fists = new Vector2(MathF.Cos(angle * MathF.PI / 180), MathF.Sin(angle * MathF.PI / 180)) * ArmsLength + new Vector2(0, ShoulderHeight);
        var hand = ((int)MathF.Round(fists.X), (int)MathF.Round(fists.Y));
        var shuffle = step % 2 == 0 ? 1 : -1;
        return new HumanoidKey(step / 8f, (0, -4.5f), 6 * MathF.Cos(angle * MathF.PI / 180), (hand.Item1 - 1, hand.Item2), hand,
            (-5 + shuffle, -14), (6 - shuffle, -14), Angles: Held(angle));
    }).ToArray();
}
