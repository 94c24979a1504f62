/*
 * Builds the leave-the-game question and ties its pause to the window's slide events. The start of
 * the slide in pauses the game and disables the title screen's main buttons; the end of the slide
 * out undoes both. The No button and the back input only ask the manager to hide the window, while
 * Yes quits at once.
 */
using Demongate.Core;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>Asks whether to leave the game; while it shows, play is paused and the title screen's buttons rest.</summary>
public sealed class ZorletExitWindow : CustomWindow
{
    public override void Awake()
    {
        // Removing before adding keeps a single subscription if Awake runs again.
        onSlideInStart -= holdEverything;
        onSlideInStart += holdEverything;
        onSlideOutComplete -= releaseEverything;
        onSlideOutComplete += releaseEverything;
    }

    public override void OnDestroy()
    {
        onSlideInStart -= holdEverything;
        onSlideOutComplete -= releaseEverything;
    }

    public void yesClicked()
    {
        Log.Info("yesClicked!");
        App.Runtime.Quit();
    }

    public void noClicked()
    {
        Log.Info("noClicked!");
        // Play stays paused until the slide out that this starts has completed.
        WindowManager.Instance.HideMenu(this);
    }

    public override void backPressed() => noClicked();

    private void holdEverything()
    {
        setPaused(true);
        setTitleScreenButtons(false);
    }

    private void releaseEverything()
    {
        setPaused(false);
        setTitleScreenButtons(true);
    }

    private static void setPaused(bool paused)
    {
        // The manager also opens this window when no game exists, so that case is only logged.
        if (Game.Exists) Game.Instance.paused = paused;
        else Log.Warn("ZorletExitWindow thinks there is no game");
    }

    private static void setTitleScreenButtons(bool enabled)
    {
        Log.Info("setTitleScreenButtons(" + (enabled ? "True" : "False") + ")");
        if (App.Scenes.Find(TitleScreen.ObjectName)?.GetComponent<TitleScreen>() is { } title) title.enableMainButtons(enabled);
        else Log.Warn("ZorletExitWindow could not find TitleScreen");
    }

    public static SceneObject Build(SceneObject? parent)
    {
        var root = WindowBuilder.Root("ExitWindow", parent);
        // The manager looks for a CustomWindow on the built object and destroys it when there is
        // none.
        var window = root.AddComponent<ZorletExitWindow>();
        WindowBuilder.Veil(root);
        WindowBuilder.Panel(root, 0, 0, 240, 96);
        WindowBuilder.Title(root, "LEAVE THE GAME?", 0, 20);
        WindowBuilder.Button(window, root, "No", ButtonLook.Wide, "NO", -AlertMenu.ButtonOffset, -18, window.noClicked);
        WindowBuilder.Button(window, root, "Yes", ButtonLook.Wide, "YES", AlertMenu.ButtonOffset, -18, window.yesClicked);
        return root;
    }
}
