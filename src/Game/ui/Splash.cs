using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.UI;

/// <summary>
/// The studio card shown at start-up: fades in, holds, fades out and leads to the title.
/// Stand-in: one card; the two logos with their shake come with the full splash.
/// </summary>
public sealed class Splash : Component
{
    private const float HoldSeconds = 2f;
    private FadeToScene transition = null!;
    private float shownFor;

    public override void Awake() => transition = new FadeToScene();

    public override void Start()
    {
        AudioManager.PlayMusic("title");
        transition.Uncover();
    }

    public override void Update()
    {
        shownFor += App.Clock.DeltaTime;
        if (shownFor >= HoldSeconds) transition.LeaveFor("TitleScreen");
    }

    public override void OnDestroy() => transition.Detach();

    public static void Build()
    {
        var root = UiFactory.Card("Splash", new Color(0.05f, 0.03f, 0.06f));
        UiFactory.Panel("Emblem", root, 0, 24, 40, 40, new Color(0.55f, 0.1f, 0.12f), 1);
        UiFactory.Text("Studio", root, "A Demongate Studio game", 0, -24);
        root.AddComponent<Splash>();
    }
}
