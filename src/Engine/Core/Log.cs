using System.Text;

namespace Demongate.Engine;

/// <summary>
/// The game's log: plain lines to the log file, and warnings and errors to standard error as well
/// (the terminal is for what a player should know; developer lines go to the file alone). The file
/// is kept to a few MB: when it would grow past that it becomes the previous file, replacing the
/// one before. The last lines are kept in memory too, so tests and the developer console can read
/// what was said.
/// </summary>
public static class Log
{
    /// <summary>The log file's size at which it is set aside and a fresh one begun.</summary>
    public const long DefaultMaxFileBytes = 4L * 1024 * 1024;

    private const int RememberedLines = 256;
    private static readonly Queue<string> recent = new();
    private static readonly object gate = new();
    private static TextWriter? file;
    private static string? filePath;
    private static long fileBytes;
    private static long maxFileBytes = DefaultMaxFileBytes;
    private static bool echoToStandardError = true;

    /// <summary>Raised for every line written, after it is stored.</summary>
    public static event Action<string>? LineWritten;

    /// <summary>The log file in use, or null when the log goes nowhere but standard error.</summary>
    public static string? FilePath
    {
        get { lock (gate) return filePath; }
    }

    /// <summary>The file the log file becomes when it is full.</summary>
    public static string PreviousFile(string logFilePath) => logFilePath + ".1";

    /// <summary>Developer detail (platform flags, control sizes, requests to services that are not here): the file only.</summary>
    public static void Debug(string line) => Write(LogLevel.Debug, "debug: " + line);

    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Warn(string line) => Write(LogLevel.Warning, "warning: " + line);

    /// <param name="toTerminal">False for a long report that belongs in the file; it still reaches standard error when there is no file.</param>
    public static void Error(string line, bool toTerminal = true) => Write(LogLevel.Error, "error: " + line, toTerminal);

    private static void Write(LogLevel level, string line, bool toTerminal = true)
    {
        lock (gate)
        {
            if (recent.Count == RememberedLines) recent.Dequeue();
            recent.Enqueue(line);
            if (echoToStandardError && level >= LogLevel.Warning && (toTerminal || file == null)) Console.Error.WriteLine(line);
            WriteToFile(line);
        }
        LineWritten?.Invoke(line);
    }

    private static void WriteToFile(string line)
    {
        if (file == null) return;
        try
        {
            long bytes = Encoding.UTF8.GetByteCount(line) + Environment.NewLine.Length;
            if (fileBytes > 0 && fileBytes + bytes > maxFileBytes) StartNewFile();
            file?.WriteLine(line);
            file?.Flush();
            fileBytes += bytes;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk or a vanished folder must not stop the game; warnings still reach standard error.
            file?.Dispose();
            file = null;
            filePath = null;
        }
    }

    /// <summary>The lines written since start (at most the last 256).</summary>
    public static IReadOnlyList<string> Recent
    {
        get { lock (gate) return recent.ToArray(); }
    }

    public static bool Contains(string fragment) => Recent.Any(l => l.Contains(fragment, StringComparison.Ordinal));

    /// <summary>
    /// Sends the log to a file (appending) as well as standard error; null stops the file. A file
    /// already at <paramref name="maxBytes"/> is set aside first.
    /// </summary>
    public static void Configure(string? logFilePath, bool toStandardError, long maxBytes = DefaultMaxFileBytes)
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
            filePath = null;
            echoToStandardError = toStandardError;
            maxFileBytes = maxBytes;
            if (logFilePath == null) return;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(logFilePath)!);
                filePath = logFilePath;
                if (File.Exists(logFilePath) && new FileInfo(logFilePath).Length >= maxBytes) SetAsideFullFile();
                OpenFile();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                file = null;
                filePath = null;
                Console.Error.WriteLine("log file unavailable (" + logFilePath + "): " + e.Message);
            }
        }
    }

    /// <summary>Forgets the remembered lines (a fresh run in the same process).</summary>
    public static void ClearRecent()
    {
        lock (gate) recent.Clear();
    }

    private static void StartNewFile()
    {
        file!.Dispose();
        file = null;
        SetAsideFullFile();
        OpenFile();
    }

    private static void SetAsideFullFile() => File.Move(filePath!, PreviousFile(filePath!), overwrite: true);

    private static void OpenFile()
    {
        var stream = new FileStream(filePath!, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        fileBytes = stream.Length;
        file = new StreamWriter(stream);
    }

    private enum LogLevel
    {
        Debug,
        Info,
        Warning,
        Error,
    }
}
