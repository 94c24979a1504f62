namespace Demongate.Tests.Actors;

public class CrowdTests
{
    private const int Bodies = 100;
    private const int Ticks = 3000;

    [Theory]
    [InlineData(1ul)]
    [InlineData(2ul)]
    public void A_hundred_walking_bodies_never_pass_through_floors_or_walls_nor_leave_the_level(ulong seed)
    {
        using var run = TestRun.Engine(seed);
        var map = TestMaps.FromRows(TestMaps.Mixed);
        var crowd = Crowd.Populate(map, App.Random, Bodies);

        for (int tick = 0; tick < Ticks; tick++)
        {
            Crowd.Tick(crowd);
            foreach (var body in crowd) AssertInsideOpenSpace(map, body, tick);
        }
    }

    /// <summary>
    /// The centre never enters a solid cell (at under 32 pixels a tick, a body passing through one
    /// would be caught inside it). Away from slopes the box never overlaps a solid cell; a box
    /// resting on a slope may reach a quarter of its height into the solid beside the slope's top.
    /// </summary>
    private static void AssertInsideOpenSpace(Map map, Body body, int tick)
    {
        string where = "tick " + tick + ", body at (" + body.x + ", " + body.y + ")";
        int left = (int)body.x - body.realW / 2, bottom = (int)body.y - body.realH / 2;
        int right = left + body.realW, top = bottom + body.realH;
        Assert.True(left >= 0 && bottom >= 0 && right <= map.mapW && top <= map.mapH, where + " left the level");
        int centreColumn = Cell(body.x), centreRow = Cell(body.y);
        Assert.False(IsSolid(map, centreColumn, centreRow), where + " is inside a solid cell");

        int allowed = NearSlope(map, centreColumn, centreRow) ? body.realH / 4 : 0;
        for (int column = Cell(left); column <= Cell(right - 1); column++)
            for (int row = Cell(bottom); row <= Cell(top - 1); row++)
            {
                if (!IsSolid(map, column, row)) continue;
                int across = Math.Min(right, column * 32 + 32) - Math.Max(left, column * 32);
                int up = Math.Min(top, row * 32 + 32) - Math.Max(bottom, row * 32);
                Assert.True(Math.Min(across, up) <= allowed, where + " is " + Math.Min(across, up) + " pixels into the solid cell " + column + ", " + row);
            }
    }

    private static int Cell(float pixel) => (int)MathF.Floor(pixel / 32);

    private static bool IsSolid(Map map, int column, int row) =>
        Game.tileInfo.KindOf(map.GetTileID(column, row, Map.TerrainLayer)) == TileInfo.Solid;

    private static bool NearSlope(Map map, int column, int row)
    {
        for (int c = column - 1; c <= column + 1; c++)
            for (int r = row - 1; r <= row; r++)
                if (Game.tileInfo.KindOf(map.GetTileID(c, r, Map.TerrainLayer)) is >= TileInfo.RisingSlopeLower and <= TileInfo.FallingSlopeLower)
                    return true;
        return false;
    }
}
