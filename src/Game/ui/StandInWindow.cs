using Demongate.Actors;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>
/// A plain card standing in for a window that does not exist yet (pause, death, level-up, map):
/// a title and a line of help over a dark panel. It closes on the keys it names and then runs its
/// closing action, so play can always go on.
/// </summary>
public sealed class StandInWindow : Component
{
    private Func<InputState, bool> closes = _ => false;
    private Action? onClose;
    private int openedOnFrame;

    public string WindowName { get; private set; } = "";

    public static StandInWindow Open(string windowName, string title, string help, Func<InputState, bool> closes, Action onClose)
    {
        var root = SceneObject.Create("StandIn " + windowName);
        root.Layer = RenderLayer.Interface;
        UiFactory.Panel("Panel", root, 0, 0, 300, 90, new Color(0.05f, 0.03f, 0.08f, 0.85f), 900);
        UiFactory.Text("Title", root, title, 0, 14, large: true, sortingOrder: 901);
        UiFactory.Text("Help", root, help, 0, -22, sortingOrder: 901);
        var window = root.AddComponent<StandInWindow>();
        window.WindowName = windowName;
        window.closes = closes;
        window.onClose = onClose;
        window.openedOnFrame = App.Clock.FrameCount;
        return window;
    }

    public override void Update()
    {
        // The press that opened the card must not also close it.
        if (App.Clock.FrameCount == openedOnFrame) return;
        if (closes(App.Input)) Close();
    }

    public void Close()
    {
        if (SceneObject.IsDestroyed || SceneObject.DestroyPending) return;
        SceneObject.Destroy();
        onClose?.Invoke();
    }

    public static bool BackPressed(InputState input)
    {
        if (input.WasPressed(PadButton.Start)) return true;
        foreach (var key in DefaultBindings.BackKeys) if (input.WasPressed(key)) return true;
        return false;
    }

    public static bool AnythingPressed(InputState input) => input.AnythingPressed;

    public static bool MapKeyPressed(InputState input) =>
        input.WasPressed(Engine.Key.M) || input.WasPressed(Engine.Key.Tab) || input.WasPressed(PadButton.Back) || BackPressed(input);
}
