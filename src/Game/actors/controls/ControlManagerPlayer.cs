using Demongate.Engine;

namespace Demongate.Actors;

/// <summary>One player: the object receiving the messages, its inputs and its device (0 is the on-screen buttons' device).</summary>
public sealed class ControlManagerPlayer
{
    public string name = "";
    public SceneObject? messageTarget;
    public ControlMappings? mappings;
    public int deviceId;
}
