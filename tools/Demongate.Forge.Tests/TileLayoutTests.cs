using Demongate.Forge.Tiles;

namespace Demongate.Forge.Tests;

public class TileLayoutTests
{
    public static TheoryData<string, int, TileShape> PaintedIds()
    {
        var cases = new TheoryData<string, int, TileShape>();
        foreach (var (id, around) in SolidPieces.All) cases.Add("rimmed piece", id, around.Centre);
        foreach (var id in TileLayout.SolidFillVariants.Ids) cases.Add("fill", id, TileShape.Solid);
        foreach (var id in new[] { TileLayout.PlatformLeft, TileLayout.PlatformMiddle, TileLayout.PlatformRight, TileLayout.PlatformHanging, TileLayout.BridgeLeft, TileLayout.BridgeMiddle, TileLayout.BridgeRight })
            cases.Add("platform", id, TileShape.OneWay);
        foreach (var decoration in TileLayout.Decorations) cases.Add(decoration.Name, decoration.Id, TileShape.Open);
        foreach (var id in TileLayout.Placeholders) cases.Add("placeholder", id, TileShape.Unclassified);
        return cases;
    }

    [Theory]
    [MemberData(nameof(PaintedIds))]
    public void Each_terrain_id_is_drawn_for_its_collision_kind(string role, int id, TileShape drawnAs) =>
        Assert.True(TerrainShapes.Of(id) == drawnAs, $"id {id} ({role}) is drawn as {drawnAs} but collides as {TerrainShapes.Of(id)}");

    [Fact]
    public void Every_terrain_id_is_painted_exactly_once()
    {
        var painted = PaintedIds().Select(row => (int)row[1]).ToList();
        Assert.Equal(Enumerable.Range(1, TerrainShapes.LastTerrainId), painted.Order());
    }
}
