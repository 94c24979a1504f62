namespace Demongate.DevConsole;

/// <summary>The goal of the level as it stands: the key while it lies there, then the gateway.</summary>
public static class LevelGoals
{
    private const int Tile = Entity.TileSize;
    private const int GateMarker = 282, FirstKeyMarker = 297;

    public static LevelGoal? Next(Game game)
    {
        var map = game.map;
        bool keyless = map.dungeonLevel is LevelProgression.Caravan or LevelProgression.KingsCourt;
        if (!keyless && !game.keyFound && Marker(map, FirstKeyMarker + map.keyPosition - 1) is var (kx, ky))
            return new LevelGoal("the key", new Rectangle(kx * Tile, ky * Tile + Tile, Tile, Tile / 2), false, false);
        if (Marker(map, GateMarker) is not var (gx, gy)) return null;
        return new LevelGoal("the gateway", new Rectangle(gx * Tile + Tile, gy * Tile + 12, 2 * Tile, 112), true, false);
    }

    private static (int X, int Y)? Marker(Map map, int id)
    {
        for (int y = 0; y < map.mapTileH; y++)
            for (int x = 0; x < map.mapTileW; x++)
                if (map.GetTileID(x, y, Map.ObjectLayer) == id) return (x, y);
        return null;
    }
}
