using Demongate.Engine;

namespace Demongate.DevConsole;

/// <summary>
/// Writes a run's <see cref="Recording"/> as it goes: the header when the run begins, a line for
/// each change of the input as it is heard, and the end line with the frames and the state hash
/// when the run is over (also when it stops on an error).
/// </summary>
public sealed class RecordingWriter : IDisposable
{
    private readonly StreamWriter file;
    private readonly Recording start;

    private RecordingWriter(StreamWriter file, Recording start)
    {
        this.file = file;
        this.start = start;
        Recorder = new InputRecorder(change => file.Write(InputEventText.Write(change) + "\n"));
    }

    public InputRecorder Recorder { get; }

    /// <summary>Creates <paramref name="path"/> and writes the header of <paramref name="start"/>.</summary>
    public static RecordingWriter Begin(string path, Recording start)
    {
        // Each line is on disk as soon as it is heard, so a run that is killed leaves what it played.
        var file = new StreamWriter(path, append: false, new System.Text.UTF8Encoding(false)) { NewLine = "\n", AutoFlush = true };
        file.Write(start.Header());
        return new RecordingWriter(file, start);
    }

    /// <summary>Hears <paramref name="runtime"/>'s input from now on, with the view as wide as the recording says.</summary>
    public void Attach(EngineRuntime runtime)
    {
        runtime.Screen.LockWidth(start.Width);
        runtime.InputRecorder = Recorder;
    }

    /// <summary>Writes the end line: the frames run and the hash of the state they ended on.</summary>
    public void Finish(EngineRuntime runtime)
    {
        runtime.InputRecorder = null;
        string hash;
        try { hash = StateHash.Of(runtime); }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException)
        {
            // A run stopped by an error may have no state to hash; its input is still worth replaying.
            hash = Recording.NoHash;
        }
        file.Write(Recording.EndLine(Recorder.Frame, hash) + "\n");
        file.Flush();
    }

    public void Dispose() => file.Dispose();
}
