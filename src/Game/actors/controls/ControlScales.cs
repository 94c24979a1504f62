using Demongate.Core;
using Demongate.Engine;

namespace Demongate.Actors;

/// <summary>The options page's control-size selector: cycles 0, 1, 2 and shows "1", "2" or "3".</summary>
public sealed class ControlScales : Component
{
    public int controlSize = 1;
    public CustomButton? controlsButton;
    public TextMesh? controlsButtonText;

    public override void Start()
    {
        if (GameCore.Exists) controlSize = GameCore.Instance.controlSize;
        updateView();
    }

    public void bigButtonsClicked()
    {
        controlSize = (controlSize + 1) % 3;
        updateView();
    }

    public void updateView()
    {
        if (controlsButtonText != null) controlsButtonText.Text = (controlSize + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Makes the chosen size the game's and tells the HUD to switch its control layout.</summary>
    public void applySetting()
    {
        if (GameCore.Exists) GameCore.Instance.controlSize = controlSize;
        if (Game.Exists) Game.Instance.hud.updateControllerSize();
    }
}
