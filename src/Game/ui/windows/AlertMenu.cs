/*
 * Asks the player a question and passes the answer on as a named message. The caller's texts,
 * target and operation names sit in fields, and updateTexts copies the texts onto the window as it
 * starts to slide in, so they must be set before then. Either button, or back, ends in Answer,
 * which sends its operation to the target and hides the window.
 */
using Demongate.Actors;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>
/// A two-button message box: a title, a description and two buttons whose actions are operations
/// of a target object, named by text. An empty label hides its button and centres the other.
/// </summary>
public sealed class AlertMenu : CustomWindow
{
    public const float ButtonOffset = 56;

    /// <summary>The alert's panel, and the widest line of its description (longer ones are broken at spaces).</summary>
    public const int PanelWidth = 256, PanelHeight = 120, DescriptionWidth = PanelWidth - 24;

    public string title = "Alert", description = "Lorem ipsum";
    public string button1Text = "Cancel", button2Text = "OK";
    public SceneObject? target;
    public string onButton1Clicked = "", onButton2Clicked = "";
    public WindowButton? button1, button2;
    public TextMesh? txtTitle, txtDescription;

    private Action? textUpdate;

    public override void Awake()
    {
        // The delegate is kept in a field so that OnDestroy takes off the same one that was added
        // here.
        textUpdate = updateTexts;
        onSlideInStart -= textUpdate;
        onSlideInStart += textUpdate;
    }

    public override void OnDestroy() => onSlideInStart -= textUpdate;

    public void button1Clicked() => Answer(onButton1Clicked);

    public void button2Clicked() => Answer(onButton2Clicked);

    /// <summary>
    /// Back counts as the first button, whose operation is sent even when its empty label hides it;
    /// put the harmless choice there.
    /// </summary>
    public override void backPressed() => button1Clicked();

    public void updateTexts()
    {
        if (txtTitle != null) txtTitle.Text = title;
        // Without a font the text can't be measured for wrapping, so the old description stays.
        if (txtDescription?.Font is { } font) txtDescription.Text = ScreenNotice.Wrap(font, description, DescriptionWidth);
        if (button1 == null || button2 == null) return;
        button1.Caption = button1Text;
        button2.Caption = button2Text;
        button1.SceneObject.SetActive(button1Text.Length > 0);
        button2.SceneObject.SetActive(button2Text.Length > 0);
        if (button1Text.Length == 0) Centre(button2);
        else if (button2Text.Length == 0) Centre(button1);
        // The second button takes the focus when it is shown, so a confirm right after opening
        // chooses it.
        focus.Set(button2Text.Length > 0 ? button2 : button1);
    }

    private void Answer(string operation)
    {
        // A missing target or an empty operation name makes the button simply close the alert. The
        // message goes out before the window is told to hide.
        if (target != null && operation.Length > 0) MessageDispatcher.Send(target, operation);
        WindowManager.Instance.HideMenu(this);
    }

    private static void Centre(WindowButton button)
    {
        // Just the sideways offset of 56 is dropped; height and depth stay as built.
        var p = button.SceneObject.LocalPosition;
        button.SceneObject.LocalPosition = new Vec3(0, p.Y, p.Z);
    }

    public static SceneObject Build(SceneObject? parent)
    {
        var root = WindowBuilder.Root("AlertMenu", parent);
        var alert = root.AddComponent<AlertMenu>();
        WindowBuilder.Veil(root);
        WindowBuilder.Panel(root, 0, 0, PanelWidth, PanelHeight);
        alert.txtTitle = WindowBuilder.Title(root, "", 0, 36);
        alert.txtDescription = WindowBuilder.Text(root, "Description", "", 0, 8);
        // The captions stay empty until updateTexts fills them.
        alert.button1 = WindowBuilder.Button(alert, root, "Button1", ButtonLook.Wide, "", -ButtonOffset, -34, alert.button1Clicked);
        alert.button2 = WindowBuilder.Button(alert, root, "Button2", ButtonLook.Wide, "", ButtonOffset, -34, alert.button2Clicked);
        return root;
    }
}
