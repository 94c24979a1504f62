namespace Demongate.Engine;

/// <summary>
/// Hears every change of the engine's <see cref="InputState"/> and hands it on with its frame, so a
/// run's input can be written down and played back frame for frame (see <see cref="InputReplay"/>).
/// The engine tells it when a frame's updates begin and when the frame ends.
/// </summary>
public sealed class InputRecorder
{
    private readonly Action<InputEvent> heard;
    private bool duringUpdates;

    public InputRecorder(Action<InputEvent> heard) => this.heard = heard;

    /// <summary>Frames run to their end so far: the frame the next change belongs to.</summary>
    public int Frame { get; private set; }

    internal void UpdatesBegin() => duringUpdates = true;

    internal void FrameEnded()
    {
        Frame++;
        duringUpdates = false;
    }

    internal void Hear(InputEvent change) => heard(change with { Frame = Frame, DuringUpdates = duringUpdates });
}
