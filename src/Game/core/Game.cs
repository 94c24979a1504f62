using Demongate.Actors;
using Demongate.Engine;
using Demongate.Presentation;
using Demongate.Progress;
using Demongate.UI;
using Demongate.World;

namespace Demongate.Core;

/// <summary>
/// Controller of the gameplay scene: runs the fixed 30-tick loop, carries the player from the end
/// of one dungeon level to the start of the next (fade, clean-up, save, build, fade back), numbers
/// the levels, inserts the caravan stops and chooses the music.
/// </summary>
public sealed class Game : Component
{
    public const int TicksPerSecond = 30;
    public const int StatePlaying = 1;
    public const int StateWaitingForFade = 2;
    public const int StateCleanUp = 4;

    /// <summary>Clean-up ticks between the fade to black and the next level.</summary>
    public const int CleanUpTicks = 10;

    private static Game? instance;

    public static int tileW = 32, tileH = 32;
    public static TileInfo tileInfo = new();

    public HUD hud = null!;
    public CamView camView = null!;
    public Map map = null!;
    public MapScreen mapScreen = null!;
    public FXManager fxManager = null!;
    public Player player = null!;
    public QuestHandler questHandler = null!;

    /// <summary>Tells the player, over the level, what the game could not do (a map that would not import).</summary>
    public ScreenNotice notice = null!;

    public int screenW = Screen.MinimumVirtualWidth, screenH = Screen.VirtualHeight;
    public int state;
    public bool paused;
    public bool endReached;
    public bool quitGame;
    public bool gotoPortal;
    public bool isQuitting;
    public bool cleanUp;
    public int cleanUpTimer;
    public bool keyFound;
    public bool spikesDisabled;
    public FixedTimer fixedTimer = null!;

    /// <summary>Fixed ticks run since the scene started (for summaries and tests).</summary>
    public long TicksRun { get; private set; }

    public static Game Instance => instance ?? throw new InvalidOperationException("no game scene is running");

    public static bool Exists => instance != null;

    /// <summary>A game scene is running and its gameplay is frozen.</summary>
    public static bool IsPaused => instance is { paused: true };

    public override void Awake()
    {
        instance = this;
        SaveGame.LoadDocumentFromCloud();
        fixedTimer = new FixedTimer(TicksPerSecond);
        startQuests();
        isQuitting = false;
    }

    /// <summary>A fresh quest handler, as every start of the scene makes: the active quests back in their slots, every count at 0.</summary>
    public void startQuests()
    {
        questHandler = new QuestHandler();
        questHandler.questCompleted += announceQuest;
    }

    private void announceQuest(int questNumber) => hud.activateQuestPopup(questNumber);

    public override void Start()
    {
        state = StatePlaying;
        spikesDisabled = false;
        tileInfo = new TileInfo();
        screenW = (int)App.Cameras.World.Width;
        screenH = (int)App.Cameras.World.Height;
        reset();
        GameCore.Instance.dungeonLevelFromMenu = 0;
    }

    public override void OnDestroy()
    {
        // The map screen is shown under the window manager, which outlives the scene.
        if (WindowManager.Exists && mapScreen != null) WindowManager.Instance.RemoveMenu(mapScreen);
        if (ReferenceEquals(instance, this)) instance = null;
    }

    public override void Update()
    {
        // The view follows the window's width as it is resized or goes fullscreen.
        screenW = (int)App.Cameras.World.Width;
        screenH = (int)App.Cameras.World.Height;
        fixedTimer.speed = DesktopSettings.GameSpeed / 100f;
        fixedTimer.update();
        while (fixedTimer.step())
        {
            float ticks = fixedTimer.dt * TicksPerSecond;
            if (!paused)
            {
                player.update(ticks);
                map.update(ticks);
                fxManager.update(ticks);
                camView.update(ticks);
            }
            mapScreen.update(ticks);
            fixedTimer.decrement();
            handleState();
            TicksRun++;
        }
        App.Runtime.AnimationPaused = paused;
        hud.EnableControls(!paused);
        if (Debugger.Instance == null) return;
        map.debugDraw();
        fxManager.debugDraw();
    }

    /// <summary>Called when the fade to black has completed: clean up and change level (unless quitting).</summary>
    public void deleteLevel()
    {
        if (isQuitting) return;
        paused = true;
        state = StateCleanUp;
    }

    /// <summary>Builds the current dungeon level and puts the player into it.</summary>
    public void reset()
    {
        gotoPortal = false;
        paused = false;
        endReached = false;
        quitGame = false;
        cleanUp = false;
        cleanUpTimer = 0;

        player.reset();
        fxManager.reset();
        map.reset();
        map.generateLevel();
        if (map.importFailure is { } failure)
            notice.Show(failure.Notice(LevelText.BannerFor(failure.DungeonLevel) ?? "level " + failure.DungeonLevel),
                failure.BackToKingsCourt ? ScreenNotice.DefaultSeconds : ScreenNotice.UntilTheSceneEnds);

        player.SetPosition((map.playerStartX + 0.5f) * map.tileW, (map.playerStartY + 0.5f) * map.tileH);
        player.updateItems();
        player.loadNewLevel();
        camView.setInitialPosition();
        hud.fadeOut();

        int level = map.dungeonLevel;
        if (level is not (16 or 32 or 48 or 64 or 80)) hud.levelText.activate(level);
        AudioManager.PlayMusic(MusicFor(map.bossBattle, level));
    }

    /// <summary>The tune of a level; for ordinary levels it settles the stretch's tune into 1–3 first.</summary>
    public static string MusicFor(bool bossBattle, int level)
    {
        if (bossBattle) return "boss";
        if (level == -1) return "caravan";
        if (level == 0) return "kings_court";
        var core = GameCore.Instance;
        core.currentMusicForSet = Math.Clamp(core.currentMusicForSet, 1, 3);
        return "game_music" + core.currentMusicForSet;
    }

    public void loadNewLevel()
    {
        reset();
        endReached = false;
        state = StatePlaying;
    }

    /// <summary>Ends the run: to the level select through the portal, otherwise the outro.</summary>
    public void endGame()
    {
        Main.playerStats.clearCurrentRunData();
        if (gotoPortal) App.Scenes.Load("LevelSelect");
        else loadOutro();
    }

    public void loadOutro()
    {
        App.Settings.SetInt("cutscene_outro", 1);
        App.Settings.Flush();
        App.Scenes.Load("Cutscene");
    }

    public void showMapScreen(bool s)
    {
        if (s && !mapScreen.isShown && !mapScreen.isAnimating)
        {
            AchievementHandler.Instance.SetValue(ACHIEVEMENT.NOT_LOST, 1);
            hud.EnableControls(false);
            paused = true;
            WindowManager.Instance.ShowMenu(mapScreen, 0);
        }
        else if (!s && mapScreen.isShown)
        {
            hud.EnableControls(true);
            paused = false;
            WindowManager.Instance.HideMenu(mapScreen);
        }
    }

    /// <summary>Advances the state machine by one tick.</summary>
    public void handleState()
    {
        switch (state)
        {
            case StatePlaying:
                if (endReached)
                {
                    hud.fadeIn();
                    player.inControl = false;
                    state = StateWaitingForFade;
                }
                break;
            case StateCleanUp:
                RunCleanUpTick();
                break;
        }
    }

    private void RunCleanUpTick()
    {
        cleanUp = true;
        cleanUpTimer++;
        if (cleanUpTimer != CleanUpTicks) return;
        cleanUp = false;
        cleanUpTimer = 0;
        state = StateWaitingForFade;

        if (quitGame)
        {
            Main.saveGame();
            gotoPortal = false;
            endGame();
            return;
        }
        if (map.dungeonLevel == 0)
        {
            gotoPortal = true;
            endGame();
            return;
        }
        if (player.alive)
        {
            int finished = map.dungeonLevel;
            if (finished == LevelProgression.Tutorial)
            {
                GameCore.Instance.tutorialLevelComplete = true;
                AchievementHandler.Instance.SetValue(ACHIEVEMENT.QUEST_HAS_BEGUN, 1);
            }
            if (finished != LevelProgression.Caravan)
                Main.playerStats.levelReached = Math.Max(Main.playerStats.levelReached, LevelProgression.LevelAfter(finished));
            map.dungeonLevel = LevelProgression.NextLevel(finished, map.savedDungeonLevel, out map.savedDungeonLevel);
            hud.levelText.activate(map.dungeonLevel);
        }
        else
        {
            map.dungeonLevel = 0;
            hud.levelText.activate(0);
            Main.playerStats.currentHealth = Main.playerStats.maxHealth;
            player.health = Main.playerStats.maxHealth;
        }
        keyFound = false;
        spikesDisabled = false;
        Main.saveGame();
        reset();
        endReached = false;
        state = StatePlaying;
    }
}
