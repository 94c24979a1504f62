using Demongate.Core;
using Demongate.Engine;
using Demongate.Progress;

namespace Demongate.Pickups;

/// <summary>A crate (pictures 1–4) or a clay vase (5–7) standing on the floor; a vase rings when struck.</summary>
public sealed class Container : BreakableObject
{
    public const string ClipName = "container";
    public const int Pictures = 7, LastCrate = 4;
    public const int Size = 32, BoxBelowCentre = 16;

    private static readonly string[] looks = LooksOf(ClipName);

    protected override string[] Looks => looks;

    public bool IsVase => frame > LastCrate;

    public override void reset()
    {
        base.reset();
        // 0 shows as picture 1, so the first crate is the likeliest picture.
        int picture = App.Random.Range(0, Pictures + 1);
        dress(picture, Size, Size, rings: picture > LastCrate);
    }

    public override void updateRect() => placeBoxBelowCentre(BoxBelowCentre);

    protected override void reportBroken()
    {
        var game = Game.Instance;
        if (IsVase)
        {
            game.questHandler.trackItem(QuestTracking.VASES_BROKEN);
            return;
        }
        game.questHandler.trackItem(QuestTracking.CRATES_BROKEN);
        AchievementHandler.Instance.Increment(ACHIEVEMENT.CRATE_SMASHER, 1);
    }
}
