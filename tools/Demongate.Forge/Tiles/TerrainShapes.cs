/*
 * Finds the collision shape of a terrain id by walking a table of inclusive id ranges and taking
 * the first that holds it.
 */
namespace Demongate.Forge.Tiles;

/// <summary>
/// The game's fixed collision table for terrain ids 0–164. The art must give every id exactly
/// this silhouette, whatever the material.
/// </summary>
public static class TerrainShapes
{
    /// <summary>
    /// Of uses this only in its error text, so raising it adds no shape; the last row of Table has
    /// to move with it.
    /// </summary>
    public const int LastTerrainId = 164;

    /// <summary>
    /// The ranges follow on without gap or overlap, so each id from 0 to 164 matches exactly one
    /// row and the row order does not affect the result.
    /// </summary>
    static readonly (TileRange Ids, TileShape Shape)[] Table =
    [
        (new(0, 0), TileShape.Open),
        (new(1, 13), TileShape.Solid),
        (new(14, 16), TileShape.OneWay),
        (new(17, 19), TileShape.Open),
        (new(20, 20), TileShape.RisingLower),
        (new(21, 21), TileShape.RisingUpper),
        (new(22, 22), TileShape.FallingUpper),
        (new(23, 23), TileShape.FallingLower),
        (new(24, 28), TileShape.Solid),
        (new(29, 32), TileShape.OneWay),
        (new(33, 59), TileShape.Open),
        (new(60, 99), TileShape.Solid),
        (new(100, 100), TileShape.Unclassified),
        (new(101, 106), TileShape.Solid),
        (new(107, 109), TileShape.RisingLower),
        (new(110, 121), TileShape.Open),
        (new(122, 122), TileShape.RisingLower),
        (new(123, 126), TileShape.Open),
        (new(127, 127), TileShape.RisingLower),
        (new(128, 135), TileShape.Solid),
        (new(136, 138), TileShape.RisingLower),
        (new(139, 147), TileShape.Open),
        (new(148, 148), TileShape.RisingLower),
        (new(149, 163), TileShape.Open),
        (new(164, 164), TileShape.Unclassified),
    ];

    public static TileShape Of(int id)
    {
        foreach (var (ids, shape) in Table)
            if (ids.Contains(id)) return shape;
        // Negative ids and ids above 164 end here, so they fail loudly instead of passing as Open.
        throw new ArgumentOutOfRangeException(nameof(id), id, $"terrain ids run from 0 to {LastTerrainId}");
    }
}
