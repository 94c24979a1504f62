namespace Demongate.DevConsole;

/// <summary>
/// One way of moving from a standing start, decided tick by tick from how the move is going:
/// walking a tile's length; a jump with the button held <see cref="JumpHold"/> ticks, steered
/// <see cref="Direction"/> until the landing or only until the top of the arc; walking off a ledge,
/// steering on until the landing or letting go once falling; or dropping through the one-way
/// platform underfoot by holding jump, steering once through.
/// </summary>
public readonly record struct MoveRecipe(MoveKind Kind, int Direction, int JumpHold, bool SteerToLanding)
{
    /// <summary>The buttons for the next tick of the move.</summary>
    public HeroButtons ButtonsAt(int tick, int walkTicks, MoveProgress progress)
    {
        var direction = Direction < 0 ? HeroButtons.Left : Direction > 0 ? HeroButtons.Right : HeroButtons.None;
        return Kind switch
        {
            MoveKind.Walk => tick < walkTicks ? direction : HeroButtons.None,
            MoveKind.Jump => (tick < JumpHold ? HeroButtons.Jump : HeroButtons.None)
                | (SteerToLanding || !progress.PastApex ? direction : HeroButtons.None),
            MoveKind.WalkOff => SteerToLanding || !progress.LeftGround ? direction : HeroButtons.None,
            _ => progress.Dropped ? direction : HeroButtons.Jump,
        };
    }

    /// <summary>The buttons of the move are all played: a walk after its ticks, a drop once it has landed below, anything else once it has landed.</summary>
    public bool IsPlayed(int tick, int walkTicks, MoveProgress progress) => Kind switch
    {
        MoveKind.Walk => tick >= walkTicks,
        MoveKind.Drop => progress.Dropped && progress.Landed,
        _ => progress.Landed,
    };
}
