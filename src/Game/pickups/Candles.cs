using Demongate.Engine;

namespace Demongate.Pickups;

/// <summary>An iron candle stand whose flames flicker through four pictures, one a tick; it rings when struck and counts for nothing.</summary>
public sealed class Candles : BreakableObject
{
    public const string ClipName = "candles";
    public const int Pictures = 4;
    public const int Width = 32, Height = 64;

    private static readonly string[] looks = LooksOf(ClipName);

    protected override string[] Looks => looks;

    public override void reset()
    {
        base.reset();
        // Stands side by side do not flicker in step.
        dress(App.Random.Range(1, Pictures + 1), Width, Height, rings: true);
    }

    public override void handleAnimation(float dt)
    {
        if (!animationStepDue(dt)) return;
        if (++frame > Pictures) frame = 1;
        gotoAndStop(frame - 1);
        handleHitAnimation(dt);
    }
}
