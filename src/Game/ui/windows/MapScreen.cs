using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;
using Demongate.World;

namespace Demongate.UI;

/// <summary>
/// The map of the current level, one pixel per tile drawn four units wide, shown only where the
/// hero has been (a five-by-five square round him each tick), with a blinking dot for the hero and
/// one for the exit portal once he has come near it. It belongs to the gameplay scene and is kept
/// when hidden; every level rebuilds its picture.
/// </summary>
public sealed class MapScreen : CustomWindow
{
    public const int MaxTiles = 80;

    /// <summary>Units a tile takes on the map; a level too big for the screen at this size is drawn smaller.</summary>
    public const int TileUnits = 4;

    public const int RevealRadius = 2;
    public const float PortalRevealX = 300, PortalRevealY = 200;

    /// <summary>The portal marker sits this many units right of the portal's tile: the middle of the gate.</summary>
    private const int PortalMarkerOffsetX = 8;

    /// <summary>The largest map area that fits the screen with the window's frame, title and button.</summary>
    private const int MaxMapWidth = 448, MaxMapHeight = 232;

    private const int FrameMargin = 6, WindowMarginX = 16, WindowTop = 30, WindowBottom = 36;

    public int mapWidth, mapHeight;
    public bool portalRevealed;
    public int portalX, portalY;
    public int portalXPixels, portalYPixels;
    public SceneObject? mapDots;
    public MapDot? mapDot, portalDot;
    public SpriteRenderer? customMapBkg, customMap;
    public Texture? customTexture;
    public Color[] mapTileColors = [];
    public bool[,] customMapRevealed = new bool[MaxTiles, MaxTiles];
    public int[,] customMapTiles = new int[MaxTiles, MaxTiles];

    /// <summary>Units per tile for the current level.</summary>
    public int tileUnits = TileUnits;

    private SceneObject? frame;
    private TextMesh? title;
    private WindowButton? closeButton;

    public static readonly string[] Palette = ["f1e5d5", "452b08", "452b08", "452b08", "452b08", "452b08", "452b08", "918f88", "6e6450"];
    public const int UnseenColour = 7, BackgroundColour = 8;

    public override void Awake()
    {
        removeWindowOnHide = false;
        onSlideInStart -= updateView;
        onSlideInStart += updateView;
        mapTileColors = Array.ConvertAll(Palette, CoreGame.Utils.HexToColor);
        customTexture = Texture.Generated("map_screen", MaxTiles, MaxTiles);
        customTexture.FillRect(0, 0, MaxTiles, MaxTiles, mapTileColors[UnseenColour]);
        customTexture.Apply();
    }

    public override void OnDestroy() => onSlideInStart -= updateView;

    public void closeClicked()
    {
        if (Game.Exists) Game.Instance.showMapScreen(false);
    }

    public override void backPressed() => closeClicked();

    public override void Update()
    {
        base.Update();
        if (buttonsEnabled && isShown && !isAnimating && ControlBindings.Current.WasPressed(DefaultBindings.Map, App.Input)) closeClicked();
    }

    /// <summary>A new level of <paramref name="w"/> × <paramref name="h"/> tiles: nothing seen yet (all of it in King's Court and the caravan).</summary>
    public void createMap(int w, int h)
    {
        if (w > MaxTiles || h > MaxTiles) Log.Warn("map screen: a level of " + w + " x " + h + " tiles is shown only up to " + MaxTiles + " x " + MaxTiles);
        mapWidth = Math.Clamp(w, 1, MaxTiles);
        mapHeight = Math.Clamp(h, 1, MaxTiles);
        tileUnits = TileUnits;
        while (tileUnits > 1 && (mapWidth * tileUnits > MaxMapWidth || mapHeight * tileUnits > MaxMapHeight)) tileUnits--;
        customMapRevealed = new bool[MaxTiles, MaxTiles];
        customMapTiles = new int[MaxTiles, MaxTiles];
        portalRevealed = false;
        var game = Game.Exists ? Game.Instance : null;
        int level = game?.map.dungeonLevel ?? 1;
        bool seenWhole = level is LevelProgression.KingsCourt or LevelProgression.Caravan;
        if (seenWhole) portalRevealed = true;
        for (int x = 0; x < mapWidth; x++)
            for (int y = 0; y < mapHeight; y++)
            {
                customMapRevealed[x, y] = seenWhole;
                customMapTiles[x, y] = game == null ? TileInfo.Open : Game.tileInfo.KindOf(game.map.GetTileID(x, y, 0));
            }
        customTexture?.FillRect(0, 0, MaxTiles, MaxTiles, mapTileColors[UnseenColour]);
        customTexture?.Apply();
        Layout();
    }

    public void setPortalPosition(int x, int y)
    {
        portalX = x;
        portalY = y;
        portalXPixels = x * Game.tileW;
        portalYPixels = y * Game.tileH;
    }

    /// <summary>One tick (paused or not): the hero's surroundings are seen, the portal noticed, the dots blink.</summary>
    public void update(float dt)
    {
        if (Game.Exists)
        {
            var hero = Game.Instance.player;
            int hx = (int)MathF.Floor(hero.x / Game.tileW), hy = (int)MathF.Floor(hero.y / Game.tileH);
            for (int x = hx - RevealRadius; x <= hx + RevealRadius; x++)
                for (int y = hy - RevealRadius; y <= hy + RevealRadius; y++)
                    if (x >= 0 && y >= 0 && x < mapWidth && y < mapHeight) customMapRevealed[x, y] = true;
            if (MathF.Abs(hero.y - portalYPixels) < PortalRevealY && MathF.Abs(hero.x - portalXPixels) < PortalRevealX) portalRevealed = true;
        }
        mapDot?.onEnterFrame(dt);
        portalDot?.onEnterFrame(dt);
    }

    /// <summary>As the window slides in: the dots placed and the picture redrawn from what has been seen.</summary>
    public void updateView()
    {
        if (mapDots != null)
            mapDots.LocalPosition = new Vec3(-mapWidth * tileUnits / 2f, -mapHeight * tileUnits / 2f, mapDots.LocalPosition.Z);
        if (Game.Exists && mapDot != null)
        {
            var hero = Game.Instance.player;
            mapDot.SceneObject.LocalPosition = new Vec3(MathF.Floor(hero.x / Game.tileW) * tileUnits + tileUnits / 2f, MathF.Floor(hero.y / Game.tileH) * tileUnits + tileUnits / 2f, 0);
            mapDot.activate();
        }
        if (portalDot != null)
        {
            portalDot.SceneObject.LocalPosition = new Vec3(portalX * tileUnits + PortalMarkerOffsetX * tileUnits / TileUnits, portalY * tileUnits + tileUnits / 2f, 0);
            if (portalRevealed) portalDot.activate();
            else portalDot.deactivate();
        }
        if (customTexture == null) return;
        for (int x = 0; x < mapWidth; x++)
            for (int y = 0; y < mapHeight; y++)
            {
                int kind = customMapTiles[x, y];
                // Unclassified tiles have no colour of their own: they show as open ground.
                var colour = !customMapRevealed[x, y] ? mapTileColors[UnseenColour] : mapTileColors[Math.Clamp(kind, TileInfo.Open, TileInfo.Platform) - 1];
                customTexture.SetPixel(x, mapHeight - 1 - y, colour);
            }
        customTexture.Apply();
    }

    /// <summary>Sizes the frame, the picture and the window round the level's map.</summary>
    private void Layout()
    {
        int w = mapWidth * tileUnits, h = mapHeight * tileUnits;
        frame?.Destroy();
        frame = SceneObject.Create("Frame", SceneObject);
        frame.Layer = RenderLayer.Interface;
        int windowH = h + 2 * FrameMargin + WindowTop + WindowBottom;
        float mapCentreY = (WindowBottom - WindowTop) / 2f;
        WindowBuilder.Panel(frame, 0, 0, w + 2 * FrameMargin + 2 * WindowMarginX, windowH);
        WindowBuilder.Panel(frame, 0, mapCentreY, w + 2 * FrameMargin, h + 2 * FrameMargin, WindowArt.MapFrame, WindowBuilder.DecorOrder);
        var holder = SceneObject.Create("Map", frame);
        holder.Layer = RenderLayer.Interface;
        holder.LocalPosition = new Vec3(0, mapCentreY, 0);
        if (customMapBkg != null) customMapBkg.SceneObject.SetParent(holder);
        if (customMap != null)
        {
            customMap.SceneObject.SetParent(holder);
            customMap.Frame = new SpriteFrame("map_screen", customTexture!, 0, 0, mapWidth, mapHeight, 0, mapHeight);
            customMap.SceneObject.LocalPosition = new Vec3(-w / 2f, -h / 2f, 0);
            customMap.SceneObject.LocalScale = new Vec2(tileUnits, tileUnits);
        }
        if (customMapBkg != null) customMapBkg.SceneObject.LocalScale = new Vec2(w, h);
        if (mapDots != null) mapDots.SetParent(holder);
        if (title != null) title.SceneObject.LocalPosition = new Vec3(0, windowH / 2f - 16, 0);
        if (closeButton != null) closeButton.SceneObject.LocalPosition = new Vec3(0, -windowH / 2f + 20, closeButton.SceneObject.LocalPosition.Z);
    }

    public static MapScreen Build(SceneObject parent)
    {
        var root = WindowBuilder.Root("MapScreen", parent);
        var screen = root.AddComponent<MapScreen>();
        WindowBuilder.Veil(root);
        screen.customMapBkg = UiFactory.Panel("MapBackground", root, 0, 0, 1, 1, screen.mapTileColors[BackgroundColour], WindowBuilder.DecorOrder + 1);
        var picture = SceneObject.Create("MapPicture", root);
        picture.Layer = RenderLayer.Interface;
        screen.customMap = picture.AddComponent(new SpriteRenderer { SortingOrder = WindowBuilder.DecorOrder + 2 });
        screen.mapDots = SceneObject.Create("MapDots", root);
        screen.mapDots.Layer = RenderLayer.Interface;
        screen.mapDot = Dot(screen.mapDots, WindowArt.HeroDot);
        screen.portalDot = Dot(screen.mapDots, WindowArt.PortalDot);
        screen.title = WindowBuilder.Title(root, "MAP", 0, 0);
        screen.closeButton = WindowBuilder.Button(screen, root, "Close", ButtonLook.Wide, "CLOSE", 0, 0, screen.closeClicked);
        screen.createMap(1, 1);
        root.SetActive(false);
        return screen;
    }

    private static MapDot Dot(SceneObject parent, string picture)
    {
        var sprite = WindowBuilder.Picture(parent, picture, 0, 0, WindowBuilder.MarkerOrder);
        var dot = sprite.SceneObject.AddComponent(new MapDot { sprite = sprite });
        dot.reset();
        return dot;
    }
}
