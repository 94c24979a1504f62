using Demongate.Core;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>
/// The one game-wide owner of the open windows. It makes a window from its name, stacks it in
/// front of the others, lets only the top one take input (once it has slid in), slides windows in
/// and out, destroys them after they have slid away, and turns the back button into the right
/// action for whatever is on screen. It lives across scene loads, with its windows.
/// </summary>
public sealed class WindowManager : Component
{
    /// <summary>A depth that asks for the next place in the stack: −1.1 over no window, −1.2 over one, …</summary>
    public const float StackedDepth = -9999;

    public const string ExitWindow = "exit_window", AlertView = "alert_view";

    private static WindowManager? instance;

    public List<WindowMapping> windows = new();
    public readonly List<CustomWindow> activeWindows = new();
    public Vec3 onScreenPosition = Vec3.Zero;
    public Vec3 offScreenPosition = new(0, -400, 0);
    public float animationSpeed = 0.625f;
    public Camera? hudCamera;
    public SceneObject container = null!;
    public int windowCount;

    private Action<string>? sceneLoaded;

    /// <summary>The top window when the back input or the gamepad's B last went down.</summary>
    private CustomWindow? cancelPressedOver;

    public static WindowManager Instance => instance ?? throw new InvalidOperationException("the window manager has not been initialised");

    public static bool Exists => instance != null;

    public void initWindowManager()
    {
        instance = this;
        windows = WindowCatalog.Mappings();
        hudCamera = App.Cameras.Interface;
        container = SceneObject.FindChild("Windows") ?? SceneObject.Create("Windows", SceneObject);
        container.Layer = RenderLayer.Interface;
        sceneLoaded = _ => placeContainer();
        App.Scenes.SceneLoaded -= sceneLoaded;
        App.Scenes.SceneLoaded += sceneLoaded;
        placeContainer();
    }

    public override void OnDestroy()
    {
        if (sceneLoaded != null && EngineRuntime.IsStarted) App.Scenes.SceneLoaded -= sceneLoaded;
        if (ReferenceEquals(instance, this)) instance = null;
    }

    /// <summary>The mapping of <paramref name="menuname"/>, or null.</summary>
    public WindowMapping? Find(string menuname) => windows.Find(m => m.name == menuname);

    /// <summary>Makes the window named <paramref name="menuname"/> and shows it; nothing (null) for an unknown name.</summary>
    public CustomWindow? ShowMenu(string menuname)
    {
        var mapping = Find(menuname);
        if (mapping == null)
        {
            Log.Warn("no window named \"" + menuname + "\"");
            return null;
        }
        var window = Make(mapping);
        if (window == null) return null;
        Log.Debug("window shown: " + menuname);
        return ShowMenu(window, mapping.zOrder);
    }

    public CustomWindow ShowMenu(CustomWindow window, float zOrder)
    {
        DisableAllButtons();
        recount();
        window.SceneObject.SetParent(container);
        window.SceneObject.SetActive(true);
        window.TweakSortOrder(windowCount);
        if (zOrder == StackedDepth) zOrder = (windowCount + 1) * -0.1f - 1;
        window.zOrder = zOrder;
        window.SetCamera(hudCamera ?? App.Cameras.Interface);
        window.EnableButtons(false);
        window.SlideIn(new Vec3(onScreenPosition.X, onScreenPosition.Y, zOrder), new Vec3(offScreenPosition.X, offScreenPosition.Y, zOrder), animationSpeed);
        activeWindows.Add(window);
        return window;
    }

    public void HideMenu(CustomWindow menu)
    {
        if (!activeWindows.Contains(menu)) return;
        menu.EnableButtons(false);
        float z = menu.SceneObject.LocalPosition.Z;
        menu.SlideOut(new Vec3(onScreenPosition.X, onScreenPosition.Y, z), new Vec3(offScreenPosition.X, offScreenPosition.Y, z), animationSpeed);
    }

    public void RemoveMenu(CustomWindow menu)
    {
        activeWindows.Remove(menu);
        menu.SceneObject.SetActive(false);
        menu.SceneObject.Destroy();
    }

    /// <summary>Opens the shop on <paramref name="page"/>, whose close button then leaves the shop from it.</summary>
    public ShopMenu? ShowShopPage(int page)
    {
        ShopMenu? shown = null;
        foreach (var mapping in windows)
        {
            if (mapping.name != ShopMenu.WindowName || Make(mapping) is not ShopMenu shop) continue;
            shop.forceCurrentPage = page;
            ShowMenu(shop, mapping.zOrder);
            shown = shop;
        }
        return shown;
    }

    /// <summary>A two-button message box sent to <paramref name="target"/>'s operations by name.</summary>
    public AlertMenu? ShowAlertView(string title, string description, string button1Text, string button2Text, SceneObject? target, string button1Method, string button2Method)
    {
        AlertMenu? shown = null;
        foreach (var mapping in windows)
        {
            if (mapping.name != AlertView || Make(mapping) is not AlertMenu alert) continue;
            alert.title = title;
            alert.description = description;
            alert.button1Text = button1Text;
            alert.button2Text = button2Text;
            alert.target = target;
            alert.onButton1Clicked = button1Method;
            alert.onButton2Clicked = button2Method;
            ShowMenu(alert, StackedDepth);
            shown = alert;
        }
        return shown;
    }

    public void DisableAllButtons()
    {
        foreach (var w in activeWindows) w.EnableButtons(false);
    }

    /// <summary>The top window that is not a map screen, or a shown map screen; null when none.</summary>
    public CustomWindow? TopWindow()
    {
        for (int i = activeWindows.Count - 1; i >= 0; i--)
        {
            var w = activeWindows[i];
            if (w is not MapScreen || w.isShown) return w;
        }
        return null;
    }

    public override void Update()
    {
        activeWindows.RemoveAll(w => w.SceneObject.IsDestroyed);
        handleBackButton();
        if (activeWindows.Count > 0)
        {
            var top = activeWindows[^1];
            if (top.isShown && !top.isAnimating && !top.buttonsEnabled) top.EnableButtons(true);
        }
        recount();
    }

    private void handleBackButton()
    {
        var top = TopWindow();
        // The gamepad's B also attacks: the B that asked the priest or opened the shop is let go
        // once the window is up, and must not answer it. A window hears only a press made over it.
        if (MenuInput.CancelPressed) cancelPressedOver = top;
        if (top != null)
        {
            if (MenuInput.Cancel && !top.CapturesInput && ReferenceEquals(cancelPressedOver, top)) top.backPressed();
            return;
        }
        if (TitleHoldingFocus() is { } title)
        {
            if (MenuInput.Cancel) title.backToPrompt();
            return;
        }
        if (!MenuInput.Back) return;
        if (!Game.Exists || Game.Instance.paused)
        {
            string scene = App.Scenes.ActiveSceneName;
            if (scene == SceneCatalog.Cutscene) App.Scenes.Load(SceneCatalog.TitleScreen);
            else if (scene == SceneCatalog.LevelSelect && App.Scenes.Find(LevelSelect.ObjectName)?.GetComponent<LevelSelect>() is { } levelSelect) levelSelect.closePortalClicked();
            else if (scene == SceneCatalog.Splash) App.Runtime.Quit();
            else
            {
                Log.Debug("***WindowManager Showing exit window (No active windows, not on any screen)");
                ShowMenu(ExitWindow);
            }
            return;
        }
        Game.Instance.paused = true;
        ShowMenu(PauseMenu.WindowName);
    }

    /// <summary>The title screen while one of its corner buttons holds the focus: back returns it to the prompt, not the exit question.</summary>
    private static TitleScreen? TitleHoldingFocus() =>
        App.Scenes.ActiveSceneName == SceneCatalog.TitleScreen && App.Scenes.Find(TitleScreen.ObjectName)?.GetComponent<TitleScreen>() is { HoldsFocus: true } title ? title : null;

    private void recount()
    {
        int maps = 0;
        foreach (var w in activeWindows) if (w is MapScreen) maps++;
        windowCount = activeWindows.Count - maps;
    }

    private static CustomWindow? Make(WindowMapping mapping)
    {
        var made = mapping.windowTemplate.Instantiate();
        var window = made.GetComponent<CustomWindow>();
        if (window == null)
        {
            Log.Warn("window template \"" + mapping.name + "\" made no window");
            made.Destroy();
            return null;
        }
        window.windowName = mapping.name;
        return window;
    }

    /// <summary>At every scene load the windows' holder goes to the scene's "HUD", or to (0, 0) keeping its depth.</summary>
    private void placeContainer()
    {
        var hud = App.Scenes.Find("HUD");
        var p = container.Position;
        container.Position = hud != null ? hud.Position : new Vec3(0, 0, p.Z);
    }
}
