/*
 * Build assembles the card and attaches the component, whose Update waits for a press, stores a
 * dungeon level in GameCore and has the transition leave for "Main".
 */
using Demongate.Core;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>The portal's level select. Stand-in: any key returns to the game at the deepest level reached.</summary>
public sealed class LevelSelect : Component
{
    private FadeToScene transition = null!;

    public override void Awake() => transition = new FadeToScene();

    public override void Start() => transition.Uncover();

    public override void Update()
    {
        // Once the transition is leaving, further presses do nothing.
        if (!App.Input.AnythingPressed || transition.IsLeaving) return;
        // A levelReached of 0 is stored as 1; without a GameCore the scene still changes.
        if (GameCore.Exists) GameCore.Instance.dungeonLevelFromMenu = Math.Max(1, Main.playerStats.levelReached);
        transition.LeaveFor("Main");
    }

    public override void OnDestroy() => transition.Detach();

    public static void Build()
    {
        var root = UiFactory.Card("LevelSelect", new Color(0.06f, 0.04f, 0.09f), "Backgrounds/bg3.png");
        UiFactory.Text("Title", root, "The Portal", 0, 60, large: true);
        UiFactory.Text("Prompt", root, "Press any key to descend", 0, -60);
        root.AddComponent<LevelSelect>();
    }
}
