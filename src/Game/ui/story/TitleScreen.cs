using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.UI;

/// <summary>
/// The title: the two background halves scroll down and to the right without end under the
/// lettering, the prompt pulses, and a touch starts the game, into the intro the first time and
/// straight into play afterwards. Corner buttons open the options and the studio's page: the mouse
/// clicks them, and the arrow keys, d-pad or stick move a window-like focus onto them from the
/// prompt (a step that finds no button, or back, returns it there). Runs on engine frames and
/// measures real time.
/// </summary>
public sealed class TitleScreen : Component
{
    public const string ObjectName = "TitleScreen";


    /// <summary>The tap-to-start button is set this far low in the scene and lifted into place when the screen starts.</summary>
    public const float PromptLift = 7;

    /// <summary>The background's halves are this tall; <see cref="bg2"/> sits this far above <see cref="bg1"/>.</summary>
    public const float HalfHeight = StoryArt.TitleHalfSize;

    public FadeLayer? fadeLayer;
    public SceneObject? bg1, bg2;
    public float alpha = 1;
    public int state = PromptPulse.FadingDown;
    public SpriteRenderer? tapToStart;
    public CustomButton? tapToStartButton, twitterButton;
    public WindowButton? socialLinkButton, settingsButton;

    /// <summary>The corner button the keyboard and gamepad act on; none while the prompt has it.</summary>
    public readonly ButtonFocus focus = new();
    public Vec2 scrollSpeed = new(2, -2);
    public bool tappedToStart;
    public CustomWindow? optionsWindow;

    /// <summary>The studio page the social-link button opens.</summary>
    public string socialLinkAddress = StudioLinks.SocialPage;

    private bool mainButtonsEnabled = true;
    private FadeLayer.FadeEvent? onCovered;
    private Action? onOptionsGone;

    public override void Awake()
    {
        fadeLayer = TransitionScript.Exists ? TransitionScript.Instance.fadeLayer : null;
        onCovered = fadeInComplete;
        onOptionsGone = optionsMenuSlideOut;
        if (fadeLayer != null)
        {
            fadeLayer.onFadeInComplete -= onCovered;
            fadeLayer.onFadeInComplete += onCovered;
        }
        if (TransitionScript.Exists) TransitionScript.Instance.updatePosition();
        fadeLayer?.SceneObject.SetActive(true);
    }

    public override void Start()
    {
        if (tapToStartButton != null) tapToStartButton.SceneObject.LocalPosition += new Vec3(0, PromptLift, 0);
        fadeLayer?.FadeOut();
        tappedToStart = false;
        AudioManager.PlayMusic("title");
    }

    public override void Update()
    {
        float s = App.Clock.DeltaTime * 30;
        PulsePrompt(s);
        Scroll(s);
        if (!mainButtonsEnabled) return;
        if (focus.Current != null) HandleFocus();
        else if (!focus.MoveFrom(PromptPosition, MenuInput.Step) && StoryTouch.KeyOrButton(App.Input)) startGame();
    }

    /// <summary>A corner button holds the focus (back then returns it to the prompt).</summary>
    public bool HoldsFocus => focus.Current != null;

    public void backToPrompt() => focus.Set(null);

    /// <summary>A corner button holds the focus: steps move it (or back to the prompt), a confirm presses it; other keys wait.</summary>
    private void HandleFocus()
    {
        var step = MenuInput.Step;
        if (step != Direction.None)
        {
            if (!focus.Move(step)) backToPrompt();
        }
        else if (MenuInput.Confirm) focus.Current!.Press();
    }

    private Vec2 PromptPosition => tapToStartButton?.SceneObject.Position.XY ?? Vec2.Zero;

    public override void OnDestroy()
    {
        if (fadeLayer != null) fadeLayer.onFadeInComplete -= onCovered;
        if (optionsWindow != null) optionsWindow.onSlideOutComplete -= onOptionsGone;
    }

    private void PulsePrompt(float s)
    {
        PromptPulse.Advance(ref alpha, ref state, s);
        if (tapToStart != null) tapToStart.Color = tapToStart.Color.WithAlpha(alpha);
    }

    /// <summary>
    /// Moves the lower half along the scroll; one whole half down it steps back, keeping what it
    /// overshot, so the halves tile on without a jolt at any frame rate.
    /// </summary>
    private void Scroll(float s)
    {
        if (bg1 == null) return;
        var p = bg1.LocalPosition + new Vec3(scrollSpeed.X * s, scrollSpeed.Y * s, 0);
        if (p.Y <= -HalfHeight) p = new Vec3(p.X - HalfHeight, p.Y + HalfHeight, 0);
        bg1.LocalPosition = p;
        if (bg2 != null) bg2.LocalPosition = p + new Vec3(0, HalfHeight, 0);
    }

    /// <summary>Starts the game: ignored while the screen is fading and after the first start.</summary>
    public void startGame()
    {
        if (tappedToStart || (fadeLayer != null && fadeLayer.isAnimating)) return;
        tappedToStart = true;
        if (fadeLayer == null)
        {
            fadeInComplete();
            return;
        }
        fadeLayer.SceneObject.SetActive(true);
        fadeLayer.FadeIn();
    }

    public void fadeInComplete()
    {
        if (!tappedToStart) return;
        bool introSeen = GameCore.Exists && GameCore.Instance.introCutsceneSeen;
        App.Scenes.Load(introSeen ? SceneCatalog.Main : SceneCatalog.Cutscene);
    }

    /// <summary>Opens the options over the title; the title's buttons rest until it has slid away.</summary>
    public void settingsClicked()
    {
        if (!WindowManager.Exists) return;
        enableMainButtons(false);
        optionsWindow = WindowManager.Instance.ShowMenu(OptionsMenu.WindowName);
        if (optionsWindow == null)
        {
            enableMainButtons(true);
            return;
        }
        optionsWindow.onSlideOutComplete -= onOptionsGone;
        optionsWindow.onSlideOutComplete += onOptionsGone;
    }

    public void optionsMenuSlideOut()
    {
        if (optionsWindow != null) optionsWindow.onSlideOutComplete -= onOptionsGone;
        optionsWindow = null;
        enableMainButtons(true);
    }

    /// <summary>Turns the title's buttons on or off together (a window over the title turns them off).</summary>
    public void enableMainButtons(bool e)
    {
        mainButtonsEnabled = e;
        foreach (var button in (ReadOnlySpan<CustomButton?>)[tapToStartButton, socialLinkButton, twitterButton, settingsButton])
            button?.setEnabled(e);
    }

    public void socialLinkClicked()
    {
        if (socialLinkAddress.Length > 0) App.Runtime.OpenUrl(socialLinkAddress);
    }

    /// <summary>The second social button leads nowhere.</summary>
    public void twitterClicked() { }

    public static void Build() => TitleScreenBuilder.Build();
}
