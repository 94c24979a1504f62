/*
 * Runs the pause window and ends the pause when it goes. The buttons open further windows,
 * continue play or quit, and the back input does the same as continue. Neither continueClicked nor
 * quitClicked clears the paused flag itself: both hide the menu, and unpause clears it once the
 * slide-out completes. Awake also keeps a stored count that decides when to request an
 * advertisement.
 */
using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.UI;

/// <summary>
/// The pause menu: continue, the stats, the missions, the options and
/// quit to the title screen. The game stays paused until the menu has slid away. Every second
/// pause asks the advertising service for a full-screen advertisement.
/// </summary>
public sealed class PauseMenu : CustomWindow
{
    public const string WindowName = "pause_menu";
    public const string PauseCountKey = "PauseCount";

    /// <summary>Seconds of fade to black before quitting loads the title screen.</summary>
    public const double QuitDelaySeconds = 1;

    private const int PanelWidth = 136, ButtonStep = 28;

    public override void Awake()
    {
        onSlideOutComplete -= unpause;
        onSlideOutComplete += unpause;
        // The stored count alternates: from 0 it becomes 1 and is saved without a request; from 1
        // it becomes 2, an advertisement is requested and 0 is saved. Saving it carries the rhythm
        // over to the next run.
        int count = App.Settings.GetInt(PauseCountKey) + 1;
        if (count > 1)
        {
            Advertising.Service.RequestInterstitial();
            count = 0;
        }
        App.Settings.SetInt(PauseCountKey, count);
        Main.savePrefs();
        Advertising.Service.ShowBanner();
    }

    public override void OnDestroy() => onSlideOutComplete -= unpause;

    public void continueClicked()
    {
        WindowManager.Instance.HideMenu(this);
        Advertising.Service.HideBanner();
    }

    public void statsClicked()
    {
        WindowManager.Instance.ShowMenu(StatsMenu.WindowName);
        Advertising.Service.HideBanner();
    }

    public void questsClicked() => WindowManager.Instance.ShowMenu(MissionsMenu.WindowName);

    public void optionsClicked() => WindowManager.Instance.ShowMenu(OptionsMenu.WindowName);

    public void quitClicked()
    {
        // During the delay before the title screen loads the menu can still be clicked; isQuitting
        // makes a second click do nothing, so only one load is scheduled.
        if (!Game.Exists || Game.Instance.isQuitting) return;
        Game.Instance.isQuitting = true;
        // Without a transition layer the fade is skipped, but the delay and the scene load still
        // follow.
        if (TransitionScript.Exists && TransitionScript.Instance.fadeLayer is { } fade)
        {
            fade.SceneObject.SetActive(true);
            fade.FadeIn();
        }
        App.After(QuitDelaySeconds, () =>
        {
            WindowManager.Instance.HideMenu(this);
            App.Scenes.Load(SceneCatalog.TitleScreen);
        }, SceneObject);
    }

    public override void backPressed() => continueClicked();

    private void unpause()
    {
        if (Game.Exists) Game.Instance.paused = false;
    }

    public static SceneObject Build(SceneObject? parent)
    {
        var root = WindowBuilder.Root("PauseMenu", parent);
        var menu = root.AddComponent<PauseMenu>();
        (string Caption, Action Click)[] buttons =
        [
            ("CONTINUE", menu.continueClicked),
            ("STATS", menu.statsClicked),
            ("MISSIONS", menu.questsClicked),
            ("OPTIONS", menu.optionsClicked),
            ("QUIT", menu.quitClicked),
        ];
        // Five buttons give 44 + 5 * 28 = 184, so top is 92 and the buttons run from y 46 down to
        // -66. Another entry in the array makes the panel taller by one step.
        int height = 44 + buttons.Length * ButtonStep;
        WindowBuilder.Veil(root);
        WindowBuilder.Panel(root, 0, 0, PanelWidth, height);
        float top = height / 2f;
        WindowBuilder.Title(root, "PAUSED", 0, top - 18);
        for (int i = 0; i < buttons.Length; i++)
            WindowBuilder.Button(menu, root, buttons[i].Caption, ButtonLook.Wide, buttons[i].Caption, 0, top - 46 - i * ButtonStep, buttons[i].Click);
        return root;
    }
}
