using Demongate.Actors;
using Demongate.Engine;
using Demongate.World;

namespace Demongate.Tests;

/// <summary>A crowd of walking bodies in a level, for the crowd test and the physics benchmark.</summary>
public static class Crowd
{
    /// <summary>Bodies dropped into random empty cells, walking either way at 1–7 pixels a tick, turning at walls and, half of them, at ledges.</summary>
    public static List<Body> Populate(Map map, SeededRandom random, int count)
    {
        var crowd = new List<Body>(count);
        while (crowd.Count < count)
        {
            int column = random.Range(1, map.mapTileW - 1), row = random.Range(1, map.mapTileH - 1);
            if (map.GetTileID(column, row, Map.TerrainLayer) != 0) continue;
            var body = Body.Place(map, column * 32 + 16, row * 32 + 16);
            body.walkSpeed = random.Range(1, 8);
            body.scaleX = random.Range(0, 2) == 0 ? -1 : 1;
            body.TurnAtWalls();
            if (random.Range(0, 2) == 0) body.TurnAtLedges();
            crowd.Add(body);
        }
        return crowd;
    }

    /// <summary>One tick of every body.</summary>
    public static void Tick(List<Body> crowd)
    {
        foreach (var body in crowd) body.update(1);
    }
}
