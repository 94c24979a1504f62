namespace Demongate.DevConsole;

/// <summary>Told how each move of <see cref="HeroProbe.PlayAll"/> ended.</summary>
public interface IMoveResults
{
    /// <summary>
    /// Move <paramref name="move"/> (its place in the recipes) ended as <paramref name="end"/> after
    /// holding <paramref name="played"/>, tick by tick; <paramref name="hurt"/> when it crossed
    /// spikes; <paramref name="rest"/> is where the hero stood when it landed.
    /// </summary>
    void Finished(int move, MoveEnd end, ReadOnlySpan<HeroButtons> played, bool hurt, HeroPose rest);
}
