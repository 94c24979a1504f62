using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.UI;

/// <summary>
/// The title: the game's name and a pulsing prompt; any key, button or click starts the game.
/// Stand-in: the scrolling backdrop, options and social buttons come with the full title screen.
/// </summary>
public sealed class TitleScreen : Component
{
    public const string ObjectName = "TitleScreen";

    private FadeToScene transition = null!;
    private bool mainButtonsEnabled = true;
    private TextMesh? prompt;
    private float pulse;

    public override void Awake() => transition = new FadeToScene();

    public override void Start()
    {
        prompt = SceneObject.FindChild("Prompt")?.GetComponent<TextMesh>();
        AudioManager.PlayMusic("title");
        transition.Uncover();
    }

    public override void Update()
    {
        pulse += App.Clock.DeltaTime;
        if (prompt != null) prompt.Color = prompt.Color.WithAlpha(0.6f + 0.4f * MathF.Cos(pulse * 3f));
        // The back input belongs to the window manager (it asks whether to leave).
        if (mainButtonsEnabled && App.Input.AnythingPressed && !ControlBindings.Current.WasPressed(DefaultBindings.Back, App.Input)) startGame();
    }

    /// <summary>The title's own buttons rest while a window (the exit question) is over it.</summary>
    public void enableMainButtons(bool enabled) => mainButtonsEnabled = enabled;

    public void startGame() =>
        transition.LeaveFor(GameCore.Exists && !GameCore.Instance.introCutsceneSeen ? "Cutscene" : "Main");

    public override void OnDestroy() => transition.Detach();

    public static void Build()
    {
        var root = UiFactory.Card(ObjectName, new Color(0.08f, 0.05f, 0.1f), "Backgrounds/bg6.png");
        UiFactory.Text("Title", root, "DEMONGATE", 0, 60, large: true);
        UiFactory.Text("Prompt", root, "Press any key to start", 0, -60);
        root.AddComponent<TitleScreen>();
    }
}
