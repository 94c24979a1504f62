using Demongate.Engine;

namespace Demongate.Progress;

/// <summary>
/// Writes save files on a thread of its own, in the order they were made, so that a disk slow to
/// flush never stalls a frame. The thread runs only while there is something to write and is not
/// a background thread, so the program does not end before the last save is on disk.
/// </summary>
public sealed class SaveFileWriter
{
    private readonly object gate = new();
    private readonly Queue<Action> jobs = new();
    private bool running;

    /// <summary>Queues <paramref name="write"/>; it must catch its own failures.</summary>
    public void Write(Action write)
    {
        lock (gate)
        {
            jobs.Enqueue(write);
            if (running) return;
            running = true;
        }
        new Thread(Run) { Name = "save writer", IsBackground = false }.Start();
    }

    /// <summary>Returns once everything queued so far is written.</summary>
    public void WaitUntilWritten()
    {
        lock (gate)
        {
            while (running) Monitor.Wait(gate);
        }
    }

    private void Run()
    {
        while (true)
        {
            Action write;
            lock (gate)
            {
                if (jobs.Count == 0)
                {
                    running = false;
                    Monitor.PulseAll(gate);
                    return;
                }
                write = jobs.Dequeue();
            }
            try
            {
                write();
            }
            catch (Exception e)
            {
                // A fault here must not end the game; the save before stays on disk.
                Log.Error("the save writer failed: " + e);
            }
        }
    }
}
