using Demongate.Engine;

namespace Demongate.World;

/// <summary>
/// King's Court's throne-room banter: the king and his guard each say a line, the two lines fade
/// in over a second, stay two, fade out over one, and after a second's pause the next pair comes.
/// Runs on real seconds every engine frame, paused game or not.
/// </summary>
public sealed class ThroneRoom : Component
{
    public const int StateFadeIn = 0, StateHold = 1, StateFadeOut = 2, StatePause = 3;
    public const float HoldSeconds = 2, PauseSeconds = 1;

    /// <summary>A fade-out ends once the opacity is this low.</summary>
    public const float FadedOut = 0.05f;

    public const string ShadowChildName = "Shadow";
    public const float ShadowOpacity = 0.5f;

    public static readonly string[] KingLines = ["I'll feed you\nto my dogs!", "Juggle faster\nyou fool!", "Worst jester ever!", "Boring!!"];
    public static readonly string[] GuardLines = ["I used to be an\nadventurer like you...", "Good luck down there!", "Glad I'm not\nthe court jester..."];

    public TextMesh? kingText, guardText;
    public TextMesh? kingTextShadow, guardTextShadow;
    public string[] kingDialog = KingLines, guardDialog = GuardLines;
    public int kingDialogLine, guardDialogLine;
    public int state;
    public float alpha;
    public float idleTimer, idleTimerMax = HoldSeconds;

    public override void Start()
    {
        kingDialogLine = guardDialogLine = 0;
        alpha = 0;
        state = StateFadeIn;
        idleTimer = 0;
        idleTimerMax = HoldSeconds;
        kingTextShadow = kingText?.SceneObject.FindChild(ShadowChildName)?.GetComponent<TextMesh>();
        guardTextShadow = guardText?.SceneObject.FindChild(ShadowChildName)?.GetComponent<TextMesh>();
        showLines();
        paint();
    }

    public override void Update()
    {
        step(App.Clock.DeltaTime);
        paint();
    }

    private void step(float t)
    {
        switch (state)
        {
            case StateFadeIn:
                alpha += t;
                if (alpha >= 1)
                {
                    alpha = 1;
                    state = StateHold;
                }
                break;
            case StateHold:
                idleTimer += t;
                if (idleTimer >= idleTimerMax)
                {
                    idleTimer = 0;
                    state = StateFadeOut;
                }
                break;
            case StateFadeOut:
                alpha -= t;
                if (alpha <= FadedOut)
                {
                    alpha = 0;
                    state = StatePause;
                    idleTimer = 0;
                }
                break;
            case StatePause:
                idleTimer += t;
                if (idleTimer >= PauseSeconds)
                {
                    state = StateFadeIn;
                    idleTimer = 0;
                    kingDialogLine = (kingDialogLine + 1) % kingDialog.Length;
                    guardDialogLine = (guardDialogLine + 1) % guardDialog.Length;
                    showLines();
                }
                break;
        }
    }

    private void showLines()
    {
        show(kingText, kingTextShadow, kingDialog[kingDialogLine]);
        show(guardText, guardTextShadow, guardDialog[guardDialogLine]);
    }

    private static void show(TextMesh? text, TextMesh? shadow, string line)
    {
        if (text != null) text.Text = line;
        if (shadow != null) shadow.Text = line;
    }

    private void paint()
    {
        var white = Color.White.WithAlpha(alpha);
        var black = Color.Black.WithAlpha(alpha * ShadowOpacity);
        if (kingText != null) kingText.Color = white;
        if (guardText != null) guardText.Color = white;
        if (kingTextShadow != null) kingTextShadow.Color = black;
        if (guardTextShadow != null) guardTextShadow.Color = black;
    }
}
