namespace Demongate.Actors;

/// <summary>What became of a request to rebind an input.</summary>
public enum BindingResult
{
    Bound,

    /// <summary>Another input uses that key or button; nothing changed.</summary>
    Taken,

    /// <summary>The key belongs to the window itself (fullscreen); nothing changed.</summary>
    Reserved,

    /// <summary>Clearing it would leave the input with nothing to press; nothing changed.</summary>
    LastBinding,
}
