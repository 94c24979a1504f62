using Demongate.Engine;
using Demongate.Progress;

namespace Demongate.Pickups;

/// <summary>A piece of treasure: thrown, bounced and collected like a coin, worth 25, showing one still picture of six.</summary>
public sealed class Treasure : Coin
{
    public const int Kind = 4;
    public const int Value = 25;
    public const int Pictures = 6;

    public override void reset()
    {
        base.reset();
        realW = 32;
        realH = 32;
        type = Kind;
        coinValue = Value;
        foundCounter = QuestTracking.TREASURE_PICKED_UP;
        frame = App.Random.Range(1, Pictures + 1);
        showClip(PickupArt.Treasure);
        updateRect();
    }

    /// <summary>Treasure does not spin: it keeps its picture.</summary>
    public override void handleAnimation(float dt)
    {
        if (!animationStepDue(dt)) return;
        if (frame <= 0) frame = 1;
        gotoAndStop(frame - 1);
    }
}
