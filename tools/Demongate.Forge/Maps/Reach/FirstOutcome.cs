namespace Demongate.Forge.Maps.Reach;

/// <summary>Keeps where a single move ended: the place reached, or none when the hero left the map.</summary>
sealed class FirstOutcome : IMoveSink
{
    public StandingPlace? Place { get; private set; }

    public void Reached(StandingPlace place) => Place ??= place;

    public void Escaped(int x, int y)
    {
    }
}
