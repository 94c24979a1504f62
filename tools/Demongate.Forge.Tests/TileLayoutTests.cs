/*
 * Compares what each terrain tile is drawn as with how LevelMap.KindOf makes it collide.
 * PaintedIds gathers the groups of tiles with their expected kinds and feeds both tests, so a new
 * terrain tile must join one of its groups.
 */
using Demongate.Forge.Maps;
using Demongate.Forge.Tiles;
using Demongate.World;

namespace Demongate.Forge.Tests;

public class TileLayoutTests
{
    public static TheoryData<string, int, int> PaintedIds()
    {
        var cases = new TheoryData<string, int, int>();
        // A rimmed piece is expected to collide as its own centre, whatever surrounds it.
        foreach (var (id, around) in SolidPieces.All) cases.Add("rimmed piece", id, around.Centre);
        foreach (var id in TerrainTiles.SolidFillVariants.Ids) cases.Add("fill", id, TileInfo.Solid);
        foreach (var id in new[] { TerrainTiles.PlatformLeft, TerrainTiles.PlatformMiddle, TerrainTiles.PlatformRight, TerrainTiles.PlatformHanging, TerrainTiles.BridgeLeft, TerrainTiles.BridgeMiddle, TerrainTiles.BridgeRight })
            cases.Add("platform", id, TileInfo.Platform);
        foreach (var decoration in TileLayout.Decorations) cases.Add(decoration.Name, decoration.Id, TileInfo.Open);
        foreach (var id in TerrainTiles.Placeholders) cases.Add("placeholder", id, TileInfo.Unclassified);
        return cases;
    }

    [Theory]
    [MemberData(nameof(PaintedIds))]
    public void Each_terrain_id_is_drawn_for_its_collision_kind(string role, int id, int drawnAs) =>
        Assert.True(LevelMap.KindOf(id) == drawnAs, $"id {id} ({role}) is drawn as kind {drawnAs} but collides as kind {LevelMap.KindOf(id)}");

    [Fact]
    public void Every_terrain_id_is_painted_exactly_once()
    {
        var painted = PaintedIds().Select(row => (int)row[1]).ToList();
        // Sorted, the ids must run 1, 2, 3 up to LastTerrainId: a repeated id or a gap breaks the
        // sequence.
        Assert.Equal(Enumerable.Range(1, TerrainTiles.LastTerrainId), painted.Order());
    }
}
