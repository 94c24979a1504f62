namespace Demongate.World;

/// <summary>How a spawned marker object is readied.</summary>
public enum MarkerSetUp
{
    /// <summary>Left as copied.</summary>
    None,

    /// <summary>Its clip takes the object's position, then is initialised.</summary>
    Placed,

    /// <summary>Initialised where it stands.</summary>
    Init,

    /// <summary>The exit gate: placed and initialised, and shown on the map screen.</summary>
    Gate,

    /// <summary>A start marker: the hero starts on its tile.</summary>
    Start,

    /// <summary>A tutorial sign of the type given by its id.</summary>
    Sign,

    /// <summary>The named behaviour is attached to the bare copy, which is then initialised.</summary>
    Attach,

    /// <summary>An enemy of a kind chosen by the marker (see <see cref="Map.addEnemy"/>).</summary>
    Enemy,
}
