namespace Demongate.Actors;

/// <summary>
/// What a target struck by the hero's weapon sounds like. A target without it counts as a creature
/// of flesh, not metal.
/// </summary>
public interface IStruckSurface
{
    /// <summary>A blow on it clangs (metal-bound chests and the like).</summary>
    bool IsMetal { get; }

    /// <summary>An edged blow cuts flesh; otherwise it crunches bone.</summary>
    bool HasFlesh { get; }
}
