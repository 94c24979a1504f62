using Demongate.DevConsole;

namespace Demongate.Forge.Maps.Reach;

/// <summary>Receives the outcomes of the moves a movement model tries from one place.</summary>
public interface IMoveSink
{
    void Reached(StandingPlace place);

    /// <summary>A move carried the hero out of the map; (x, y) is his last position in world pixels.</summary>
    void Escaped(int x, int y);
}
