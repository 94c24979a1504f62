using Demongate.Core;

namespace Demongate.UI;

/// <summary>A window the manager can open by name: the template copied to make it and the depth it is shown at.</summary>
public sealed class WindowMapping
{
    public string name = "";
    public ObjectTemplate windowTemplate = null!;

    /// <summary>Depth at which the window is shown; more negative is nearer the viewer.</summary>
    public float zOrder;
}
