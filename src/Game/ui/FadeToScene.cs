using Demongate.Core;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>
/// The screen-to-screen step every simple screen shares: uncover the screen when it starts, and
/// on request cover it and load the next scene once it is black.
/// </summary>
public sealed class FadeToScene
{
    private readonly FadeLayer? fadeLayer;
    private readonly FadeLayer.FadeEvent handler;
    private string? nextScene;

    public FadeToScene()
    {
        fadeLayer = TransitionScript.Exists ? TransitionScript.Instance.fadeLayer : null;
        handler = OnCovered;
        if (fadeLayer == null) return;
        fadeLayer.onFadeInComplete -= handler;
        fadeLayer.onFadeInComplete += handler;
    }

    public bool IsLeaving => nextScene != null;

    public void Uncover()
    {
        fadeLayer?.SceneObject.SetActive(true);
        fadeLayer?.FadeOut();
    }

    /// <summary>Covers the screen, then loads <paramref name="scene"/>; a second request is ignored.</summary>
    public void LeaveFor(string scene)
    {
        if (nextScene != null) return;
        nextScene = scene;
        if (fadeLayer == null) App.Scenes.Load(scene);
        else fadeLayer.FadeIn();
    }

    /// <summary>Stops listening to the fade layer (the screen is going away).</summary>
    public void Detach()
    {
        if (fadeLayer != null) fadeLayer.onFadeInComplete -= handler;
    }

    private void OnCovered()
    {
        if (nextScene == null) return;
        Detach();
        App.Scenes.Load(nextScene);
    }
}
