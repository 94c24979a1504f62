using Demongate.Engine;

namespace Demongate.Core;

/// <summary>Game-wide holder of the one shared fade layer, kept across scene loads and placed over the current scene's HUD.</summary>
public sealed class TransitionScript : Component
{
    private static TransitionScript? instance;

    public FadeLayer? fadeLayer;

    /// <summary>The current scene's "HUD" object, found again on every <see cref="updatePosition"/>.</summary>
    public SceneObject? hud;

    public static TransitionScript Instance => instance ?? throw new InvalidOperationException("the transition holder has not been initialised");

    public static bool Exists => instance != null;

    public void initTransitioner()
    {
        instance = this;
        fadeLayer ??= SceneObject.FindChild("FadeLayer")?.GetComponent<FadeLayer>();
        updatePosition();
        fadeLayer?.SceneObject.SetActive(true);
        if (SceneObject.Parent == null) SceneObject.KeepAcrossSceneLoads();
    }

    /// <summary>Moves the fade layer onto the scene's HUD (depth 0) so it covers the interface camera's view.</summary>
    public void updatePosition()
    {
        hud = App.Scenes.Find("HUD");
        if (hud == null || fadeLayer == null) return;
        var p = hud.Position;
        fadeLayer.SceneObject.Position = new Vec3(p.X, p.Y, 0);
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
