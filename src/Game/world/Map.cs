namespace Demongate.World;

/// <summary>
/// The current dungeon level. Stand-in: it knows the level numbering the game loop needs (which
/// levels are boss levels, the level-select choice); map files, tiles and the object lists come
/// with the full level.
/// </summary>
public sealed class Map : Component
{
    public int tileW = 32, tileH = 32;
    public int dungeonLevel;
    public int savedDungeonLevel;
    public bool bossBattle;
    public int playerStartX = 2, playerStartY = 2;
    public int mapTileW = 40, mapTileH = 20;
    public int mapW => mapTileW * tileW;
    public int mapH => mapTileH * tileH;

    /// <summary>The level's tiles: layer 0 terrain, 1 object markers, 2 secret cover.</summary>
    public TileMap tilemap = new(40, 20);

    /// <summary>The id (tile index + 1) at column x, row y of a layer; 0 when empty, outside the map, or no such layer.</summary>
    public int GetTileID(int x, int y, int layer) => tilemap.GetTile(x, y, layer) + 1;

    public void reset() { }

    public void generateLevel()
    {
        var core = GameCore.Instance;
        if (core.dungeonLevelFromMenu == -1)
        {
            dungeonLevel = 0;
            core.dungeonLevelFromMenu = 0;
        }
        else if (core.dungeonLevelFromMenu > 0)
        {
            dungeonLevel = core.tutorialLevelComplete ? core.dungeonLevelFromMenu : -2;
            if (core.tutorialLevelComplete) core.dungeonLevelFromMenu = 0;
        }
        bossBattle = dungeonLevel is 13 or 26 or 39 or 52 or 65;
    }

    public void update(float dt) { }

    public void debugDraw() { }
}
