using Demongate.Engine;

namespace Demongate.World;

/// <summary>
/// King's Court's throne-room banter: the king and his guard each say a line, the two lines fade
/// in over a second, stay two, fade out over one, and after a second's pause the next pair comes.
/// Runs on real seconds every engine frame, paused game or not. Each line stays inside the view
/// (<see cref="SpeechPlacement"/>) and fades with its speaker when he leaves it.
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

    /// <summary>Where each speaker stands in the room (his line is centred over him when it fits).</summary>
    private float kingHome, guardHome;
    private float kingVisibility = 1, guardVisibility = 1;

    public override void Start()
    {
        kingDialogLine = guardDialogLine = 0;
        alpha = 0;
        state = StateFadeIn;
        idleTimer = 0;
        idleTimerMax = HoldSeconds;
        kingTextShadow = kingText?.SceneObject.FindChild(ShadowChildName)?.GetComponent<TextMesh>();
        guardTextShadow = guardText?.SceneObject.FindChild(ShadowChildName)?.GetComponent<TextMesh>();
        kingHome = kingText?.SceneObject.LocalPosition.X ?? 0;
        guardHome = guardText?.SceneObject.LocalPosition.X ?? 0;
        showLines();
        keepInView();
        paint();
    }

    public override void Update()
    {
        step(App.Clock.DeltaTime);
        keepInView();
        paint();
    }

    private void keepInView()
    {
        kingVisibility = place(kingText, kingHome);
        guardVisibility = place(guardText, guardHome);
    }

    /// <summary>Slides a line into the world camera's view; returns how visible its speaker leaves it.</summary>
    private float place(TextMesh? text, float home)
    {
        if (text == null) return 1;
        var view = App.Cameras.World;
        var obj = text.SceneObject;
        float roomX = SceneObject.Position.X;
        var (x, visibility) = SpeechPlacement.Place(roomX + home, text.Width, view.Left, view.Left + view.Width);
        var p = obj.LocalPosition;
        obj.LocalPosition = new Vec3(x - roomX, p.Y, p.Z);
        return visibility;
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
        paint(kingText, kingTextShadow, alpha * kingVisibility);
        paint(guardText, guardTextShadow, alpha * guardVisibility);
    }

    private static void paint(TextMesh? text, TextMesh? shadow, float opacity)
    {
        if (text != null) text.Color = Color.White.WithAlpha(opacity);
        if (shadow != null) shadow.Color = Color.Black.WithAlpha(opacity * ShadowOpacity);
    }
}
