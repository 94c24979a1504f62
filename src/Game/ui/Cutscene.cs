using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.UI;

/// <summary>
/// The story pictures before the first game and after the last boss. Stand-in: a card with a
/// line of text; a key or click goes on (to the game after the intro, to the title after the outro).
/// </summary>
public sealed class Cutscene : Component
{
    private FadeToScene transition = null!;
    public bool isIntro = true;

    public override void Awake()
    {
        transition = new FadeToScene();
        if (App.Settings.HasKey("cutscene_outro"))
        {
            isIntro = App.Settings.GetInt("cutscene_outro", 1) <= 0;
            App.Settings.DeleteKey("cutscene_outro");
            App.Settings.Flush();
        }
    }

    public override void Start()
    {
        AudioManager.PlayMusic("cutscene");
        if (SceneObject.FindChild("Line")?.GetComponent<TextMesh>() is { } line)
            line.Text = isIntro ? "The gate beneath the castle has opened..." : "The dragon is slain. The gate is sealed.";
        transition.Uncover();
    }

    public override void Update()
    {
        if (!App.Input.AnythingPressed) return;
        if (isIntro && GameCore.Exists) GameCore.Instance.introCutsceneSeen = true;
        transition.LeaveFor(isIntro ? "Main" : "TitleScreen");
    }

    public override void OnDestroy() => transition.Detach();

    public static void Build()
    {
        var root = UiFactory.Card("Cutscene", new Color(0.03f, 0.03f, 0.05f));
        UiFactory.Text("Line", root, "", 0, 0);
        root.AddComponent<Cutscene>();
    }
}
