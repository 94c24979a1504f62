namespace Demongate.UI;

/// <summary>The full-screen map. Stand-in: nothing is drawn yet.</summary>
public sealed class MapScreen : Component
{
    public bool isShown;

    public void update(float dt) { }
}
