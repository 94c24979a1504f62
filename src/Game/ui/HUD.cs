using System.Text;
using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>
/// The gameplay overlay: health and coins, the key indicator, the experience bar, the level and
/// hint banners, the boss bar, the quest popup, the level-up flash, the pause and map buttons and the on-screen
/// controls. It refreshes its numbers every frame (writing a label only when its value changed)
/// and relays the fade to black to the game, which then changes the level.
/// </summary>
public sealed class HUD : Component
{
    public const int HintSteady = 0, HintFadingIn = 1, HintFadingOut = 2;

    /// <summary>The hint banner fades by this much per frame.</summary>
    private const float HintStep = 1f / 30f;

    public object? achievementPopup;
    public QuestPopup? questPopup;
    public LevelText levelText = new();
    public BossHealthBar? bossHealth;
    public XPProgress? xpProgressBar;
    public TextMesh? healthLabel, moneyLabel;
    public FadeLayer? fadeLayer;
    public FadeLayer? levelUpFlash;
    public TextMesh? tutorialText, tutorialTextShadow;

    /// <summary>The plate behind the hint; it fades with the hint.</summary>
    public SpriteRenderer? tutorialPlate;
    public int tutorialTextState = HintSteady;
    public float tutorialAlpha;
    public SpriteRenderer? key;
    public int lastMoney = -1, lastHealth = -1;
    public readonly List<ControlButton> controls = new();
    public bool controlsEnabled = true;
    public CustomButton? mapButton, pauseButton;
    public SceneObject? control_iphone_0, control_iphone, control_iphone_2;

    /// <summary>Parent of the three control sets: shown while touch is in use, or always or never as the options say.</summary>
    public SceneObject? touchControls;

    private readonly StringBuilder numberText = new();

    /// <summary>Whether the pause and map buttons were last switched off for a pause.</summary>
    private bool buttonsPaused;
    private FadeLayer.FadeEvent? fadeInHandler;

    public override void Awake()
    {
        fadeInHandler = OnFadeInComplete;
        if (TransitionScript.Exists)
        {
            fadeLayer = TransitionScript.Instance.fadeLayer;
            TransitionScript.Instance.updatePosition();
        }
    }

    public override void Start()
    {
        if (fadeLayer != null)
        {
            fadeLayer.onFadeInComplete -= fadeInHandler;
            fadeLayer.onFadeInComplete += fadeInHandler;
        }
        tutorialTextShadow ??= tutorialText?.SceneObject.FindChild("Shadow")?.GetComponent<TextMesh>();
        tutorialText?.SceneObject.SetActive(true);
        tutorialAlpha = 0;
        tutorialTextState = HintSteady;
        ShowHintAlpha();
        updateControllerSize();
    }

    public override void OnDestroy()
    {
        if (fadeLayer != null) fadeLayer.onFadeInComplete -= fadeInHandler;
    }

    public override void Update()
    {
        var stats = Main.playerStats;
        bool gameRunning = Game.Exists;
        if (stats.money != lastMoney && moneyLabel != null)
        {
            lastMoney = stats.money;
            moneyLabel.SetText(NumberText.AppendThousands(numberText.Clear(), lastMoney));
        }
        int health = gameRunning ? Game.Instance.player.health : stats.currentHealth;
        if (health != lastHealth && healthLabel != null)
        {
            lastHealth = health;
            healthLabel.SetText(NumberText.AppendThousands(numberText.Clear(), lastHealth));
        }
        if (key != null && gameRunning)
        {
            var game = Game.Instance;
            key.Color = key.Color.WithAlpha(game.map.dungeonLevel <= 0 ? 0 : game.keyFound ? 1 : 0.5f);
        }
        if (xpProgressBar != null)
        {
            xpProgressBar.level = stats.playerLevel;
            xpProgressBar.xp = stats.playerXp;
            xpProgressBar.xpMax = stats.nextXpLevel;
        }
        StepHint();
        bool paused = gameRunning && Game.Instance.paused;
        if (!paused) levelText.update(App.Clock.DeltaTime);
        if (paused != buttonsPaused)
        {
            buttonsPaused = paused;
            pauseButton?.setEnabled(!paused);
            mapButton?.setEnabled(!paused);
        }
        if (touchControls != null) touchControls.SetActive(DesktopSettings.ShowThumbButtons(App.Input.TouchSeen));
        ReadShortcutKeys(paused);
    }

    /// <summary>Switches the on-screen controls on or off; switching off also lets go of every held input.</summary>
    public void EnableControls(bool e)
    {
        if (e == controlsEnabled) return;
        controlsEnabled = e;
        foreach (var button in controls) button.setEnabled(e);
        if (e || !Game.Exists) return;
        var player = Game.Instance.player;
        player.leftPressed = player.rightPressed = player.jumpPressed = player.attackPressed = false;
    }

    /// <summary>Covers the screen (fade to black); its completion deletes the level.</summary>
    public void fadeIn()
    {
        if (fadeLayer == null) return;
        fadeLayer.SceneObject.SetActive(true);
        fadeLayer.FadeIn();
    }

    /// <summary>Uncovers the screen (fade from black).</summary>
    public void fadeOut()
    {
        if (fadeLayer == null) return;
        fadeLayer.SceneObject.SetActive(true);
        fadeLayer.FadeOut();
    }

    /// <summary>Shows exactly the control set of the chosen size (0 small, 1 medium, 2 large).</summary>
    public void updateControllerSize()
    {
        int size = GameCore.Exists ? GameCore.Instance.controlSize : 1;
        Log.Debug("HUD.updateControllerSize");
        if (size is < 0 or > 2) return;
        control_iphone_0?.SetActive(size == 0);
        control_iphone?.SetActive(size == 1);
        control_iphone_2?.SetActive(size == 2);
    }

    /// <summary>Announces quest <paramref name="i"/>, just completed, with the quest popup.</summary>
    public void activateQuestPopup(int i) => questPopup?.activate(i);

    public void SetTutorialText(string text)
    {
        if (tutorialText != null) tutorialText.Text = text;
        if (tutorialTextShadow != null) tutorialTextShadow.Text = text;
    }

    public void FadeTutorialTextIn()
    {
        if (tutorialTextState == HintFadingIn) return;
        tutorialTextState = HintFadingIn;
        if (levelText.isActive) levelText.fadeOut();
    }

    public void FadeTutorialTextOut() => tutorialTextState = HintFadingOut;

    /// <summary>Opens the pause menu unless the game is already paused.</summary>
    public void pausePressed()
    {
        if (!Game.Exists || Game.Instance.paused) return;
        Game.Instance.paused = true;
        WindowManager.Instance.ShowMenu("pause_menu");
    }

    public void mapPressed()
    {
        if (Game.Exists) Game.Instance.showMapScreen(true);
    }

    /// <summary>A white flash over the screen that fades away (a level-up).</summary>
    public void flashLevelUp()
    {
        if (levelUpFlash == null) return;
        levelUpFlash.SceneObject.SetActive(true);
        levelUpFlash.alpha = levelUpFlash.fadeMax;
        levelUpFlash.FadeOut();
    }

    private void StepHint()
    {
        if (tutorialTextState == HintFadingIn)
        {
            tutorialAlpha += HintStep;
            if (tutorialAlpha >= 1) { tutorialAlpha = 1; tutorialTextState = HintSteady; }
            ShowHintAlpha();
        }
        else if (tutorialTextState == HintFadingOut)
        {
            tutorialAlpha -= HintStep;
            if (tutorialAlpha <= 0) { tutorialAlpha = 0; tutorialTextState = HintSteady; }
            ShowHintAlpha();
        }
    }

    private void ShowHintAlpha()
    {
        if (tutorialText != null) tutorialText.Color = Color.White.WithAlpha(tutorialAlpha);
        if (tutorialTextShadow != null) tutorialTextShadow.Color = Color.Black.WithAlpha(tutorialAlpha * 0.5f);
        if (tutorialPlate != null) tutorialPlate.Color = tutorialPlate.Color.WithAlpha(tutorialAlpha);
    }

    // The map input is the desktop's map button (the back input, which pauses, is the window manager's).
    private void ReadShortcutKeys(bool paused)
    {
        if (!paused && ControlBindings.Current.WasPressed(DefaultBindings.Map, App.Input)) mapPressed();
    }

    private void OnFadeInComplete()
    {
        if (Game.Exists) Game.Instance.deleteLevel();
    }
}
