namespace Demongate.UI;

/// <summary>
/// The gameplay overlay. This first version carries the level banner, the controls switch and
/// the fade relay: when the shared fade layer finishes covering the screen, the game deletes the level.
/// </summary>
public sealed class HUD : Component
{
    public LevelText levelText = new();
    public FadeLayer? fadeLayer;
    public bool controlsEnabled = true;

    private FadeLayer.FadeEvent? fadeInHandler;

    public override void Awake()
    {
        fadeInHandler = OnFadeInComplete;
        if (TransitionScript.Exists)
        {
            fadeLayer = TransitionScript.Instance.fadeLayer;
            TransitionScript.Instance.updatePosition();
        }
    }

    public override void Start()
    {
        if (fadeLayer == null) return;
        fadeLayer.onFadeInComplete -= fadeInHandler;
        fadeLayer.onFadeInComplete += fadeInHandler;
    }

    public override void OnDestroy()
    {
        if (fadeLayer != null) fadeLayer.onFadeInComplete -= fadeInHandler;
    }

    public override void Update()
    {
        if (!Game.Exists || !Game.Instance.paused) levelText.update(App.Clock.DeltaTime);
    }

    /// <summary>Covers the screen (fade to black); its completion deletes the level.</summary>
    public void fadeIn()
    {
        if (fadeLayer == null) return;
        fadeLayer.SceneObject.SetActive(true);
        fadeLayer.FadeIn();
    }

    /// <summary>Uncovers the screen (fade from black).</summary>
    public void fadeOut()
    {
        if (fadeLayer == null) return;
        fadeLayer.SceneObject.SetActive(true);
        fadeLayer.FadeOut();
    }

    /// <summary>Shows the control set of the chosen size. The control sets arrive with the full HUD.</summary>
    public void updateControllerSize() => Log.Info("HUD.updateControllerSize");

    public void EnableControls(bool e)
    {
        if (e == controlsEnabled) return;
        controlsEnabled = e;
    }

    private void OnFadeInComplete()
    {
        if (Game.Exists) Game.Instance.deleteLevel();
    }
}
