namespace Demongate.UI;

/// <summary>The portal's level select. Stand-in: any key returns to the game at the deepest level reached.</summary>
public sealed class LevelSelect : Component
{
    private FadeToScene transition = null!;

    public override void Awake() => transition = new FadeToScene();

    public override void Start() => transition.Uncover();

    public override void Update()
    {
        if (!App.Input.AnythingPressed || transition.IsLeaving) return;
        if (GameCore.Exists) GameCore.Instance.dungeonLevelFromMenu = Math.Max(1, Main.playerStats.levelReached);
        transition.LeaveFor("Main");
    }

    public override void OnDestroy() => transition.Detach();

    public static void Build()
    {
        PersistentObjectsScript.Place();
        var root = SceneObject.Create("LevelSelect");
        root.Layer = RenderLayer.Interface;
        UiFactory.Panel("Backdrop", root, 0, 0, 2000, 2000, new Color(0.06f, 0.04f, 0.09f));
        UiFactory.Picture("Depths", root, "Backgrounds/bg3.png", 0, 0, 1);
        UiFactory.Text("Title", root, "The Portal", 0, 60, large: true);
        UiFactory.Text("Prompt", root, "Press any key to descend", 0, -60);
        root.AddComponent<LevelSelect>();
    }
}
