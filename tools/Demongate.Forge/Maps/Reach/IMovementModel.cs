using Demongate.DevConsole;

namespace Demongate.Forge.Maps.Reach;

/// <summary>
/// How the hero gets about one map: where he comes to rest and which places one move (a walk, a
/// jump of any hold and steering, a walk off a ledge, a drop through a platform) takes him to. The
/// reachability pass only sees places; <see cref="GameMovementModel"/> answers with the game's physics.
/// </summary>
public interface IMovementModel : IDisposable
{
    /// <summary>Where the hero comes to rest when put on tile (column, row); null when he falls out of the map.</summary>
    StandingPlace? Settle(int column, int row);

    void Explore(StandingPlace from, IMoveSink sink);

    /// <summary>The hero's body box while he stands at the place.</summary>
    PixelBox BodyAt(StandingPlace place);
}
