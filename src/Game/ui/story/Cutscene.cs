using System.Text;
using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.UI;

/// <summary>
/// The story slides: the intro before the first game, or the outro after the dragon when the game
/// left the "cutscene_outro" setting. Each slide fades in, types its two lines letter by letter and
/// waits for a touch; a touch while typing shows both lines at once, and a short lock after it
/// keeps that touch from also skipping the slide. Runs on engine frames and measures real time.
/// </summary>
public sealed class Cutscene : Component
{
    public const string ObjectName = "Cutscene";
    public const string OutroSetting = "cutscene_outro";
    public const string TypingSound = "typewrite";

    public const float DefaultTypingDelay = 0.25f;

    /// <summary>After a touch has been taken, the next one counts only this much later.</summary>
    public const float TouchLockSeconds = 0.25f, FirstTouchLockSeconds = 0.5f;

    /// <summary>The tap-to-continue mark rests at this opacity while the lines are typing.</summary>
    public const float TapWaitingAlpha = 0.5f;

    /// <summary>Every slide's picture sits this much above its own offset.</summary>
    public static readonly Vec2 PictureLift = new(0, StoryLayout.SlideY);

    /// <summary>Off a tablet the picture and the mark sit this much lower and higher.</summary>
    public const float PhoneShift = 10;

    public FadeLayer? fadeLayer;
    public CutsceneFrame[] frames = [];
    public CutsceneFrame? currentFrame;
    public int currentFrameNum, maxFrameNum;
    public SpriteRenderer? picture;
    public TextMesh? line1, line2;
    public SpriteRenderer? tapContinue;
    public bool canSkip, typing, dialogDone, startedLoad;
    public bool isIntro = true;
    public float nextLetterTime;
    public float typingDelay = DefaultTypingDelay;
    public int currentLetter, currentLine;
    public Vec3 pictureOffset;
    public int tapFadeState = PromptPulse.FadingDown;
    public float tapFadeAlpha = 1;
    public float tapCancelDelay = FirstTouchLockSeconds;

    private readonly StringBuilder shown = new();
    private FadeLayer.FadeEvent? onCovered, onUncovered;

    public override void Awake()
    {
        AudioManager.PlayMusic("cutscene");
        fadeLayer = TransitionScript.Exists ? TransitionScript.Instance.fadeLayer : null;
        onCovered = fadeInComplete;
        onUncovered = fadeOutComplete;
        if (fadeLayer != null)
        {
            fadeLayer.onFadeInComplete -= onCovered;
            fadeLayer.onFadeInComplete += onCovered;
            fadeLayer.onFadeOutComplete -= onUncovered;
            fadeLayer.onFadeOutComplete += onUncovered;
        }
        startedLoad = false;
        var settings = App.Settings;
        if (settings.HasKey(OutroSetting))
        {
            isIntro = settings.GetInt(OutroSetting, 1) <= 0;
            settings.DeleteKey(OutroSetting);
            settings.Flush();
        }
        (currentFrameNum, maxFrameNum) = isIntro ? (CutsceneSlides.IntroFirst, CutsceneSlides.IntroEnd) : (CutsceneSlides.OutroFirst, CutsceneSlides.OutroEnd);
        if (!GameCore.Exists || !GameCore.Instance.IS_IPAD)
        {
            pictureOffset = new Vec3(0, -PhoneShift, 0);
            if (tapContinue != null) tapContinue.SceneObject.LocalPosition += new Vec3(0, PhoneShift, 0);
        }
        updateFrame();
    }

    public override void Start()
    {
        if (fadeLayer == null) fadeOutComplete();
        else
        {
            fadeLayer.SceneObject.SetActive(true);
            fadeLayer.FadeOut();
        }
    }

    public override void OnDestroy()
    {
        if (fadeLayer == null) return;
        fadeLayer.onFadeInComplete -= onCovered;
        fadeLayer.onFadeOutComplete -= onUncovered;
    }

    public override void Update()
    {
        float dt = App.Clock.DeltaTime;
        if (canSkip) tapCancelDelay = MathF.Max(0, tapCancelDelay - dt);
        bool touched = StoryTouch.Happened(App.Input);
        if (dialogDone)
        {
            handleTapText();
            if (touched) advanceFrame();
        }
        else if (typing)
        {
            advanceText(dt);
            tapFadeAlpha = TapWaitingAlpha;
            ShowTapAlpha();
            if (touched) cancelTyping();
        }
    }

    /// <summary>Shows slide <see cref="currentFrameNum"/> with both lines empty, ready to type.</summary>
    public void updateFrame()
    {
        if (currentFrameNum < 0 || currentFrameNum >= frames.Length) return;
        currentFrame = frames[currentFrameNum];
        if (picture != null)
        {
            picture.Frame = SpriteFrame.WholeTexture(App.Textures.Get(StoryArt.PathOf(currentFrame.image)));
            var at = currentFrame.imageOffset + PictureLift;
            picture.SceneObject.LocalPosition = new Vec3(at.X + pictureOffset.X, at.Y + pictureOffset.Y, pictureOffset.Z);
        }
        centerText(line1, currentFrame.text1);
        centerText(line2, currentFrame.text2);
        if (line1 != null) line1.Text = "";
        if (line2 != null) line2.Text = "";
        typing = false;
        nextLetterTime = 0;
        currentLetter = 0;
        currentLine = 0;
        dialogDone = false;
    }

    /// <summary>
    /// Types on: when the letter time has run out, the next letter of the current line appears with
    /// the typing sound, and the spaces after it with it, at once and silently. A line shown whole
    /// (or empty) hands over to the next; after the second the slide's text is done.
    /// </summary>
    public void advanceText(float dt)
    {
        nextLetterTime -= dt;
        if (nextLetterTime > 0) return;
        nextLetterTime = typingDelay;
        MoveOnFromShownLines();
        if (dialogDone || currentFrame == null) return;
        string text = LineText(currentLine);
        currentLetter = SpacesFrom(text, currentLetter);
        bool letter = currentLetter < text.Length;
        if (letter) currentLetter = SpacesFrom(text, currentLetter + 1);
        ShowLetters(currentLine == 0 ? line1 : line2, text, currentLetter);
        if (letter) AudioManager.PlaySound(TypingSound);
        MoveOnFromShownLines();
    }

    /// <summary>Shows both lines whole; ignored within the lock after the touch before.</summary>
    public void cancelTyping()
    {
        if (tapCancelDelay > 0 || currentFrame == null) return;
        tapCancelDelay = TouchLockSeconds;
        dialogDone = true;
        if (line1 != null) line1.Text = currentFrame.text1;
        if (line2 != null) line2.Text = currentFrame.text2;
    }

    /// <summary>Pulses the tap-to-continue mark the way the title's prompt pulses.</summary>
    public void handleTapText()
    {
        PromptPulse.Advance(ref tapFadeAlpha, ref tapFadeState, App.Clock.DeltaTime * 30);
        ShowTapAlpha();
    }

    /// <summary>Goes on to the next slide; ignored until the slide can be skipped and the lock has run out.</summary>
    public void advanceFrame()
    {
        if (!canSkip || tapCancelDelay > 0) return;
        tapCancelDelay = TouchLockSeconds;
        canSkip = false;
        currentFrameNum++;
        if (fadeLayer != null) fadeLayer.FadeIn();
        else fadeInComplete();
    }

    /// <summary>Places the text so that, typed from its left end, the whole line ends up centred.</summary>
    public void centerText(TextMesh? textField, string text)
    {
        if (textField == null) return;
        var font = textField.Font;
        int width = font == null ? 0 : font.MeasureWidth(text);
        var p = textField.SceneObject.LocalPosition;
        textField.SceneObject.LocalPosition = new Vec3(-MathF.Floor(width / 2f), p.Y, p.Z);
    }

    public void fadeInComplete()
    {
        if (currentFrameNum < maxFrameNum)
        {
            canSkip = false;
            updateFrame();
            if (fadeLayer != null) fadeLayer.FadeOut();
            else fadeOutComplete();
            return;
        }
        if (startedLoad) return;
        startedLoad = true;
        if (currentFrameNum > CutsceneSlides.OutroFirst)
        {
            App.Scenes.Load(SceneCatalog.TitleScreen);
            return;
        }
        if (GameCore.Exists)
        {
            GameCore.Instance.introCutsceneSeen = true;
            // Kept at once, so the intro is not shown again if the game is closed before the first save.
            Main.saveGame();
        }
        App.Scenes.Load(SceneCatalog.Main);
    }

    public void fadeOutComplete()
    {
        canSkip = true;
        typing = true;
    }

    private string LineText(int line) => currentFrame == null ? "" : line == 0 ? currentFrame.text1 : currentFrame.text2;

    /// <summary>The position after the run of spaces starting at <paramref name="from"/>.</summary>
    private static int SpacesFrom(string text, int from)
    {
        while (from < text.Length && text[from] == ' ') from++;
        return from;
    }

    private void MoveOnFromShownLines()
    {
        while (!dialogDone && currentLetter >= LineText(currentLine).Length)
        {
            currentLetter = 0;
            if (currentLine == 0) currentLine = 1;
            else dialogDone = true;
        }
    }

    private void ShowLetters(TextMesh? mesh, string text, int count)
    {
        if (mesh == null) return;
        shown.Clear().Append(text, 0, count);
        mesh.SetText(shown);
    }

    private void ShowTapAlpha()
    {
        if (tapContinue != null) tapContinue.Color = tapContinue.Color.WithAlpha(tapFadeAlpha);
    }

    public static void Build() => CutsceneBuilder.Build();
}
