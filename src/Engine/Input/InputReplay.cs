namespace Demongate.Engine;

/// <summary>
/// Plays recorded input back frame for frame: the changes that came before a frame's updates are
/// made where the window's input would arrive, and those made during the updates are made by
/// <see cref="ApplyDuringUpdates"/>, called by whatever stands where the recorded presser stood.
/// The live keyboard, gamepad and pointers are ignored meanwhile.
/// </summary>
public sealed class InputReplay
{
    private readonly IReadOnlyList<InputEvent> events;
    private int next;

    /// <param name="events">The changes, in the order they happened.</param>
    /// <param name="frames">The number of frames the recorded run lasted.</param>
    public InputReplay(IReadOnlyList<InputEvent> events, int frames)
    {
        this.events = events;
        Frames = frames;
    }

    public int Frames { get; }

    /// <summary>Frames played to their end so far.</summary>
    public int Frame { get; private set; }

    public bool Finished => Frame >= Frames;

    internal void ApplyBeforeUpdates(InputState input) => Apply(input, duringUpdates: false);

    /// <summary>Makes this frame's changes that were made during its updates.</summary>
    public void ApplyDuringUpdates(InputState input) => Apply(input, duringUpdates: true);

    internal void FrameEnded() => Frame++;

    private void Apply(InputState input, bool duringUpdates)
    {
        while (next < events.Count && events[next].Frame == Frame && events[next].DuringUpdates == duringUpdates)
            events[next++].ApplyTo(input);
    }
}
