using Demongate.Core;
using Demongate.Engine;
using Demongate.Progress;

namespace Demongate.Pickups;

/// <summary>
/// A treasure chest whose grade (its picture, 1–4) rises with the dungeon level, and with it the
/// treasure inside; it holds no coins and no potion.
/// </summary>
public sealed class Chest : BreakableObject
{
    public const string ClipName = "chest";
    public const int Width = 32, Height = 20, BoxBelowCentre = 20;

    /// <summary>Grades (and pictures) 1 to 4.</summary>
    public const int Grades = 4;

    /// <summary>Grades by dungeon level: the lowest level of each, and the pieces of treasure it holds.</summary>
    private static readonly (int FromLevel, int Low, int High)[] grades =
    [
        (int.MinValue, 1, 2),
        (13, 3, 4),
        (26, 5, 6),
        (39, 7, 8),
    ];

    private static readonly string[] looks = LooksOf(ClipName);

    /// <summary>The inclusive range of treasure pieces inside.</summary>
    public int lowAmount, highAmount;

    protected override string[] Looks => looks;

    public override void reset()
    {
        base.reset();
        int grade = Grade(level?.dungeonLevel ?? 1);
        type = grade;
        (_, lowAmount, highAmount) = grades[grade - 1];
        dress(grade, Width, Height, rings: false);
    }

    /// <summary>The chest grade (1–4) of <paramref name="dungeonLevel"/>.</summary>
    public static int Grade(int dungeonLevel)
    {
        int grade = 1;
        for (int i = 0; i < grades.Length; i++)
            if (dungeonLevel >= grades[i].FromLevel) grade = i + 1;
        return grade;
    }

    public override void updateRect() => placeBoxBelowCentre(BoxBelowCentre);

    public override void createGold()
    {
        int pieces = lowAmount + (int)(App.Random.Value * (highAmount - lowAmount + 1));
        Game.Instance.fxManager.emitTreasure(new Vec2(x, y), 1, pieces);
    }

    protected override void reportBroken() => Game.Instance.questHandler.trackItem(QuestTracking.CHESTS_BROKEN);
}
