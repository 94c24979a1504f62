/*
 * Each reset draws one of three pictures at random; the base class handles blows and breaking,
 * then calls back here for the quest count.
 */
using Demongate.Core;
using Demongate.Engine;
using Demongate.Progress;

namespace Demongate.Pickups;

/// <summary>A stone statue on its plinth, one of three; it rings when struck.</summary>
public sealed class Statue : BreakableObject
{
    public const string ClipName = "statue";
    public const int Pictures = 3;
    public const int Width = 32, Height = 48, BoxBelowCentre = 6;

    private static readonly string[] looks = LooksOf(ClipName);

    protected override string[] Looks => looks;

    public override void reset()
    {
        base.reset();
        // Must follow the base reset, which sets picture 1, a 32-pixel square body and no ring.
        dress(App.Random.Range(1, Pictures + 1), Width, Height, rings: true);
    }

    /// <summary>
    /// With y at 100, the box's y is 100 - 24 - 6 = 70.
    /// </summary>
    public override void updateRect() => placeBoxBelowCentre(BoxBelowCentre);

    protected override void reportBroken() => Game.Instance.questHandler.trackItem(QuestTracking.STATUES_BROKEN);
}
