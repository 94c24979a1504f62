using Demongate.World;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// A map drawn whole by hand: the ground letters of <see cref="SketchGround"/>, '$' secret passage,
/// ',' open and kept bare of decoration, '^' spikes, the map's own letters for its markers, and
/// (where the map sets its scene by hand) letters for the props standing on its floor.
/// </summary>
public sealed record HandMap(int Number, string Title, DecorTheme Theme, IReadOnlyDictionary<char, int> Markers, IReadOnlyList<string> Rows,
    IReadOnlyDictionary<char, int>? Props = null)
{
    /// <summary>The tileset the game draws this map with.</summary>
    public int Tileset => LevelMaps.TilesOf(Number) ?? throw new InvalidOperationException($"map {Number} is no fixed level's map");
}
