namespace Demongate.Enemies;

/// <summary>
/// Worms and hounds: they only ever walk the way they face, turning at walls and ledges, cycle
/// pictures 1–10, are pushed back by hits and hurt the hero only by touch.
/// </summary>
public abstract class CrawlingEnemy : Enemy
{
    public const int FirstFrame = 1, LastFrame = 10;

    public override void handleAnimation(float dt)
    {
        if (!animationStepDue(dt)) return;
        loopFrames(FirstFrame, LastFrame);
        showFrame(dt);
    }

    public override void handleMovement(float dt)
    {
        xVel = maxVel * scaleX;
        handleKnockback(dt);
        base.handleMovement(dt);
    }
}
