using Demongate.Actors;

namespace Demongate.DevConsole;

/// <summary>How far a move has got, as its recipe needs to know.</summary>
public struct MoveProgress
{
    /// <summary>The hero has been off the ground (rising, or falling past his first tick).</summary>
    public bool LeftGround;

    /// <summary>Off the ground and no longer rising.</summary>
    public bool PastApex;

    /// <summary>At rest now, after having left the ground.</summary>
    public bool Landed;

    /// <summary>Below where the move started: through the platform.</summary>
    public bool Dropped;

    /// <summary>Takes in the hero's state at the end of a tick of the move.</summary>
    public void Observe(Player hero, float startY)
    {
        bool standing = !hero.airborne && hero.yVel == 0;
        if (!standing) LeftGround = true;
        if (LeftGround && hero.yVel <= 0) PastApex = true;
        Landed = LeftGround && standing;
        if (hero.y < startY) Dropped = true;
    }
}
