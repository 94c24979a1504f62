using Demongate.Core;
using Demongate.Engine;

namespace Demongate.World;

/// <summary>
/// The current dungeon level: chooses its map and tileset, imports the map file into the layered tile
/// map (layer 0 terrain, 1 object markers, 2 secret cover), draws it with the level's tile sheet and
/// backdrop, owns the four lists of what lives in the level and updates them every tick, answers
/// which tile lies where, and turns the secret cover translucent while the hero is inside it.
/// </summary>
public sealed partial class Map : Component
{
    public const int TerrainLayer = 0;
    public const int ObjectLayer = 1;
    public const int SecretLayer = 2;
    public const string TerrainLayerName = "Tiles";
    public const string ObjectLayerName = "Objects";
    public const string SecretLayerName = "Secret";

    /// <summary>Layer-1 ids 1 to this are secret cover and are copied to layer 2.</summary>
    public const int LastSecretCoverId = 100;

    public const float SecretShownAlpha = 0.35f;

    /// <summary>A map with a random start carries this many start markers.</summary>
    public const int StartPositions = 2;

    public int tileW = 32, tileH = 32;

    /// <summary>The level's tiles: layer 0 terrain, 1 object markers, 2 secret cover.</summary>
    public TileMap tilemap = NewLevelTileMap();

    /// <summary>Tileset n is entry n − 1.</summary>
    public List<TileSheet> tilesets = new();
    public SceneObject background = null!;
    public List<SpriteRenderer> backgroundSprites = new();

    public List<SceneObject> enemies = new();
    public List<SceneObject> hazards = new();
    public List<SceneObject> breakables = new();
    public List<SceneObject> pickups = new();
    public SceneObject? enemiesGO, hazardsGO, breakablesGO, pickupsGO;

    public List<SceneObject> secretObjects = new();
    public bool secretAreaShown;
    public bool objectsLayerHidden;

    public int mapTileW, mapTileH;
    public int mapW, mapH;
    public int currentTiles = Tilesets.MossyDungeon;
    public int lastTiles;
    public int currentLevel;
    public int dungeonLevel;
    public int savedDungeonLevel;
    public bool bossBattle;
    public int playerStartX = 2, playerStartY = 2;
    /// <summary>Which of the random start markers (1 or 2) and of the key markers (1 to 3) this level uses.</summary>
    public int spawnPosition = 1;
    public int keyPosition = 1;
    public int debugForceLevel;
    public bool debugEnabled;

    /// <summary>Why the map of the level asked for could not be imported, when King's Court was built in its place; null when it imported.</summary>
    public MapImportFailure? importFailure;

    private readonly HashSet<SceneObject> failedObjects = new();
    private readonly Func<int, int, int> drawRange = (min, max) => App.Random.Range(min, max);
    private readonly BackgroundArt backgroundArt = new();

    public override void Awake()
    {
        tilemap.RenderRoot = SceneObject.Create("TileMap", SceneObject);
        tilesets = Tilesets.Load(Game.tileInfo);
        var backdrop = SceneObject.Create("Background", SceneObject);
        background = SceneObject.Create("bg", backdrop);
        // The scene starts with the royal hall's backdrop; King's Court keeps whatever it shows.
        background.AddComponent(new SpriteRenderer { SortingOrder = DrawOrder.Backdrop, Frame = backgroundArt.Frame(Tilesets.RoyalCastle) });
        backdrop.GetComponentsInChildren(backgroundSprites);
        updateDimensions();
    }

    /// <summary>Each frame: the developer's tile-sheet keys, hiding the object layer, and rebuilding tile chunks that changed.</summary>
    public override void Update()
    {
        if (App.DeveloperMode)
            for (int n = 1; n <= Tilesets.Count; n++)
                if (App.Input.WasPressed(Engine.Key.D0 + n)) setTileset(n);
        if (!objectsLayerHidden) HideObjectLayer();
        tilemap.Build();
    }

    /// <summary>Removes the level: its objects with their containers, the secret state and the tile map's render objects.</summary>
    public void reset()
    {
        enemiesGO?.Destroy();
        hazardsGO?.Destroy();
        breakablesGO?.Destroy();
        pickupsGO?.Destroy();
        enemiesGO = hazardsGO = breakablesGO = pickupsGO = null;
        enemies.Clear();
        hazards.Clear();
        breakables.Clear();
        pickups.Clear();
        failedObjects.Clear();
        secretAreaShown = false;
        tilemap.DestroyRenderObjects();
    }

    /// <summary>Chooses the map and tileset of <see cref="dungeonLevel"/> and builds the level.</summary>
    public void generateLevel()
    {
        var core = GameCore.Instance;
        TakeLevelSelectChoice(core);
        if (LevelMaps.Find(dungeonLevel) is { } fixedLevel) UseFixedLevel(fixedLevel);
        else
        {
            if (core.currentTilesForSet == 0) generateNewRandomTileset();
            currentTiles = core.currentTilesForSet;
            currentLevel = MapDrawRecord.Draw(core.mapRandomizer, drawRange);
        }
        if (debugForceLevel > 0)
        {
            currentTiles = Tilesets.MossyDungeon;
            currentLevel = debugForceLevel;
        }
        SetLevelSurroundings();
        spawnPosition = App.Random.Range(1, StartPositions + 1);
        keyPosition = App.Random.Range(1, LevelMarkers.Keys.Count + 1);
        loadMap();
    }

    /// <summary>Chooses the tune and tileset of the coming stretch of ordinary levels, each different from the last.</summary>
    public void generateNewRandomTileset()
    {
        var core = GameCore.Instance;
        int music = core.currentMusicForSet;
        do core.currentMusicForSet = App.Random.Range(1, 4);
        while (core.currentMusicForSet == music);
        int tiles = core.currentTilesForSet;
        do
        {
            int drawn = App.Random.Range(1, Tilesets.RoyalCastle + 1);
            // The royal tileset belongs to King's Court; ordinary levels use the overgrown ruins in its place.
            core.currentTilesForSet = drawn == Tilesets.RoyalCastle ? Tilesets.OvergrownRuins : drawn;
        }
        while (core.currentTilesForSet == tiles);
    }

    /// <summary>Loads the map file of <see cref="currentLevel"/>, measures it, prepares the map screen and populates the level.</summary>
    public void loadMap()
    {
        createContainers();
        importFailure = null;
        string error = loadTMX(MapNumbers.FileName(currentLevel));
        if (error.Length > 0) BuildKingsCourtInstead(error);
        updateDimensions();
        if (Game.Exists) Game.Instance.mapScreen.createMap(mapTileW, mapTileH);
        loadHazards();
    }

    /// <summary>Empty lists, and their containers under the map.</summary>
    internal void createContainers()
    {
        enemies.Clear();
        hazards.Clear();
        breakables.Clear();
        pickups.Clear();
        enemiesGO = SceneObject.Create("Enemies", SceneObject);
        hazardsGO = SceneObject.Create("Hazards", SceneObject);
        breakablesGO = SceneObject.Create("Breakables", SceneObject);
        pickupsGO = SceneObject.Create("Pickups", SceneObject);
    }

    /// <summary>
    /// Imports "Maps/" + <paramref name="filename"/> and rewrites the secret layer from the object
    /// layer; returns the importer's message when the map could not be read ("" when it was).
    /// </summary>
    public string loadTMX(string filename)
    {
        tilemap.DestroyRenderObjects();
        MapImporter.Import(tilemap, MapNumbers.Folder + "/" + filename, out string error);
        CopySecretCover();
        updateTileset();
        return error;
    }

    public void updateDimensions()
    {
        mapTileW = tilemap.Width;
        mapTileH = tilemap.Height;
        mapW = mapTileW * tileW;
        mapH = mapTileH * tileH;
    }

    public void setTileset(int tiles)
    {
        currentTiles = tiles;
        if (tiles == lastTiles) return;
        lastTiles = tiles;
        updateTileset();
    }

    /// <summary>Applies <see cref="currentTiles"/>: the backdrop (left alone for the royal tileset) and the tile sheet, rebuilding the tile map.</summary>
    public void updateTileset()
    {
        int tiles = Math.Clamp(currentTiles, 1, Tilesets.Count);
        if (tiles != Tilesets.RoyalCastle) showBackdrop(tiles);
        tilemap.DestroyRenderObjects();
        tilemap.SetSheet(tilesets[tiles - 1]);
        tilemap.ForceBuild();
        secretObjects.Clear();
        var root = tilemap.RenderRoot;
        if (root != null)
            foreach (var renderObject in root.Children)
                if (renderObject.Name == SecretLayerName) secretObjects.Add(renderObject);
        objectsLayerHidden = false;
        secretAreaShown = false;
        HideObjectLayer();
    }

    private void showBackdrop(int picture)
    {
        var frame = backgroundArt.Frame(picture);
        foreach (var sprite in backgroundSprites) sprite.Frame = frame;
    }

    /// <summary>The id (tile index + 1) at column x, row y of a layer; 0 when empty, outside the map, or no such layer.</summary>
    public int GetTileID(int x, int y, int layer) => tilemap.GetTile(x, y, layer) + 1;

    /// <summary>One tick of every object in the level: enemies, hazards, breakables, then pickups.</summary>
    public void update(float dt)
    {
        UpdateList(enemies, dt);
        UpdateList(hazards, dt);
        UpdateList(breakables, dt);
        UpdateList(pickups, dt);
    }

    /// <summary>Makes the secret cover translucent (true) or opaque (false); nothing when already so.</summary>
    public void showSecretArea(bool s)
    {
        if (s == secretAreaShown) return;
        secretAreaShown = s;
        var color = Color.White.WithAlpha(s ? SecretShownAlpha : 1f);
        foreach (var renderObject in secretObjects) tilemap.SetRenderColor(renderObject, color);
    }

    /// <summary>Developer console: play map <paramref name="levelNum"/> from now on, starting now.</summary>
    public void loadLevel(int levelNum)
    {
        debugForceLevel = levelNum;
        Game.Instance.loadNewLevel();
    }

    /// <summary>When <see cref="debugEnabled"/>, draws the boxes of every living object of the four lists.</summary>
    public void debugDraw()
    {
        var debugger = Debugger.Instance;
        if (!debugEnabled || debugger == null) return;
        DrawBoxes(enemies, debugger);
        DrawBoxes(hazards, debugger);
        DrawBoxes(breakables, debugger);
        DrawBoxes(pickups, debugger);
    }

    private void UseFixedLevel(LevelMaps.FixedLevel level)
    {
        currentLevel = level.Map;
        currentTiles = level.Tiles;
        if (level.StartsStretch) generateNewRandomTileset();
    }

    /// <summary>Whether the level is a boss fight, and King's Court in its own hall, also when the hero arrives from a dungeon he died in.</summary>
    private void SetLevelSurroundings()
    {
        if (dungeonLevel == LevelProgression.KingsCourt) showBackdrop(Tilesets.RoyalCastle);
        bossBattle = MapNumbers.IsBossArena(currentLevel);
        if (!bossBattle && Game.Exists) Game.Instance.hud.bossHealth?.Show(false);
    }

    /// <summary>
    /// The map asked for could not be read: King's Court is built instead, so the player is somewhere
    /// safe, and <see cref="importFailure"/> says why. Should King's Court's own map fail, the level is
    /// left empty rather than built from whatever the tile map held before.
    /// </summary>
    private void BuildKingsCourtInstead(string error)
    {
        var failure = new MapImportFailure(dungeonLevel, currentLevel, MapNumbers.PathOf(currentLevel), error, BackToKingsCourt: false);
        if (dungeonLevel != LevelProgression.KingsCourt)
        {
            dungeonLevel = LevelProgression.KingsCourt;
            UseFixedLevel(LevelMaps.Find(LevelProgression.KingsCourt)!.Value);
            SetLevelSurroundings();
            failure = failure with { BackToKingsCourt = loadTMX(MapNumbers.FileName(currentLevel)).Length == 0 };
        }
        importFailure = failure;
        if (failure.BackToKingsCourt) return;
        tilemap.Resize(1, 1, tilemap.PartitionSizeX, tilemap.PartitionSizeY);
        for (int layer = 0; layer < tilemap.LayerCount; layer++) tilemap.Layer(layer).Clear();
        CopySecretCover();
        updateTileset();
    }

    private static TileMap NewLevelTileMap()
    {
        var map = new TileMap(1, 1);
        map.AddLayer(TerrainLayerName);
        map.AddLayer(ObjectLayerName);
        map.AddLayer(SecretLayerName);
        map.Description(TerrainLayer).SortingOrder = DrawOrder.Terrain;
        map.Description(SecretLayer).SortingOrder = DrawOrder.SecretCover;
        return map;
    }

    private void TakeLevelSelectChoice(GameCore core)
    {
        int choice = core.dungeonLevelFromMenu;
        if (choice == -1)
        {
            dungeonLevel = LevelProgression.KingsCourt;
            core.dungeonLevelFromMenu = 0;
        }
        else if (choice > 0)
        {
            // The tutorial comes before any chosen level.
            dungeonLevel = core.tutorialLevelComplete ? choice : LevelProgression.Tutorial;
            if (core.tutorialLevelComplete) core.dungeonLevelFromMenu = 0;
        }
    }

    /// <summary>Layer 2 becomes the secret cover: layer 1's tiles with ids 1–100, every other cell empty.</summary>
    private void CopySecretCover()
    {
        var objects = tilemap.Layer(ObjectLayer);
        var secret = tilemap.Layer(SecretLayer);
        secret.Clear();
        for (int y = 0; y < tilemap.Height; y++)
            for (int x = 0; x < tilemap.Width; x++)
            {
                int tile = objects.GetTile(x, y);
                if (tile >= 0 && tile < LastSecretCoverId) secret.SetTile(x, y, tile);
            }
        secret.Optimize();
    }

    private void HideObjectLayer()
    {
        var objects = tilemap.RenderObject(ObjectLayer);
        objects?.SetActive(false);
        objectsLayerHidden = objects is { ActiveSelf: false };
    }

    /// <summary>Updates every object of <paramref name="list"/>; one that throws is skipped for this tick (and logged the first time), the others carry on.</summary>
    private void UpdateList(List<SceneObject> list, float dt)
    {
        for (int i = 0; i < list.Count; i++)
        {
            var current = list[i];
            try
            {
                current.GetComponent<ILevelObject>()?.update(dt);
            }
            catch (Exception e)
            {
                if (failedObjects.Add(current)) Log.Warn("level object " + current.Name + " failed to update: " + e);
            }
        }
    }

    private static void DrawBoxes(List<SceneObject> list, Debugger debugger)
    {
        foreach (var obj in list)
            if (obj.ActiveInHierarchy && !obj.IsDestroyed) obj.GetComponent<IDebugBoxes>()?.drawDebugBoxes(debugger);
    }
}
