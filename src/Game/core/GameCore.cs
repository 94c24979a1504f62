using Demongate.Engine;

namespace Demongate.Core;

/// <summary>
/// The game-wide record that outlives scenes: flags, the level chosen in the level select, the
/// tileset and tune of the current stretch of levels, the map-draw record, and interface settings.
/// </summary>
public sealed class GameCore : Component
{
    public const int MapRandomizerSize = 80;
    public const int ShopPageCount = 6;

    private static GameCore? instance;

    /// <summary>The shop window while it is open.</summary>
    public object? shop;

    /// <summary>Level chosen in the level select (1–65), −1 for "back to King's Court", 0 for nothing chosen.</summary>
    public int dungeonLevelFromMenu;

    public bool tutorialLevelComplete;
    public bool introCutsceneSeen;
    public int[] shopPagePositions = new int[ShopPageCount];

    /// <summary>Entry i is 1 when map number i has been used in the current cycle of ordinary levels.</summary>
    public int[] mapRandomizer = new int[MapRandomizerSize];

    public int levelSelectLastPage = 1;

    /// <summary>Tileset of the current stretch of ordinary levels (1–5 or 7; 0 = none chosen yet).</summary>
    public int currentTilesForSet;

    /// <summary>Ordinary-level tune of the current stretch (1–3; 0 = none chosen yet).</summary>
    public int currentMusicForSet;

    public bool iCloudEnabled = true;

    /// <summary>Tablet layout flag; always false, so every window takes its phone layout.</summary>
    public readonly bool IS_IPAD = false;

    /// <summary>On-screen control layout: 0, 1 or 2.</summary>
    public int controlSize = 1;

    public static GameCore Instance => instance ?? throw new InvalidOperationException("GameCore has not been initialised");

    public static bool Exists => instance != null;

    public void initGameCore()
    {
        instance = this;
        dungeonLevelFromMenu = 0;
        tutorialLevelComplete = false;
        introCutsceneSeen = false;
        shopPagePositions = new int[ShopPageCount];
        mapRandomizer = new int[MapRandomizerSize];
        levelSelectLastPage = 1;
        currentTilesForSet = 0;
        currentMusicForSet = 0;
        iCloudEnabled = true;
        controlSize = 1;
        Log.Debug("IPAD: " + (IS_IPAD ? "true" : "false"));
    }

    public void postInit() => Main.loadSave();

    public override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
