namespace Demongate.Engine;

/// <summary>
/// The game's log: plain lines to standard error and to the log file. Keeps the last lines in
/// memory as well, so tests and the developer console can read what was said.
/// </summary>
public static class Log
{
    private const int RememberedLines = 256;
    private static readonly Queue<string> recent = new();
    private static readonly object gate = new();
    private static TextWriter? file;
    private static bool echoToStandardError = true;

    /// <summary>Raised for every line written, after it is stored.</summary>
    public static event Action<string>? LineWritten;

    public static void Info(string line) => Write(line);

    public static void Warn(string line) => Write("warning: " + line);

    public static void Error(string line) => Write("error: " + line);

    public static void Write(string line)
    {
        lock (gate)
        {
            if (recent.Count == RememberedLines) recent.Dequeue();
            recent.Enqueue(line);
            if (echoToStandardError) Console.Error.WriteLine(line);
            try
            {
                file?.WriteLine(line);
                file?.Flush();
            }
            catch (IOException)
            {
                // A full disk or a vanished folder must not stop the game; standard error still has the line.
                file = null;
            }
        }
        LineWritten?.Invoke(line);
    }

    /// <summary>The lines written since start (at most the last 256).</summary>
    public static IReadOnlyList<string> Recent
    {
        get { lock (gate) return recent.ToArray(); }
    }

    public static bool Contains(string fragment) => Recent.Any(l => l.Contains(fragment, StringComparison.Ordinal));

    /// <summary>Sends the log to a file (appending) as well as standard error; null stops the file.</summary>
    public static void Configure(string? logFilePath, bool toStandardError)
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
            echoToStandardError = toStandardError;
            if (logFilePath == null) return;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(logFilePath)!);
                file = new StreamWriter(new FileStream(logFilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine("log file unavailable (" + logFilePath + "): " + e.Message);
            }
        }
    }

    /// <summary>Forgets the remembered lines (a fresh run in the same process).</summary>
    public static void ClearRecent()
    {
        lock (gate) recent.Clear();
    }
}
