/*
 * Checks what Log writes to the terminal and to its file, and how the file is kept below a size
 * cap. Log's settings are static, so each test configures it, writes, and configures it with null
 * before reading the results. Dispose repeats that reset in case a test stopped halfway, then
 * deletes the folder.
 */
namespace Demongate.Tests.Engine;

public sealed class LogTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "demongate-log-" + Guid.NewGuid().ToString("N"));

    private string LogFile => Path.Combine(folder, "demongate.log");

    public void Dispose()
    {
        Log.Configure(null, toStandardError: false);
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_terminal_shows_warnings_and_errors_and_the_file_has_every_line_with_its_level()
    {
        var terminal = new StringWriter();
        var standardError = Console.Error;
        // Console.Error is shared by the whole process, so the finally block puts the old writer
        // back even when a call throws.
        Console.SetError(terminal);
        try
        {
            Log.Configure(LogFile, toStandardError: true);
            Log.Debug("control size 1");
            Log.Info("Saving game to: somewhere");
            Log.Warn("a map is broken");
            Log.Error("the game stopped");
            Log.Configure(null, toStandardError: false);
        }
        finally
        {
            Console.SetError(standardError);
        }
        // Debug and info lines are left out here; in the file, info is the one level without a
        // prefix.
        Assert.Equal(["warning: a map is broken", "error: the game stopped"], Lines(terminal.ToString()));
        Assert.Equal(["debug: control size 1", "Saving game to: somewhere", "warning: a map is broken", "error: the game stopped"],
            File.ReadAllLines(LogFile));
    }

    /// <summary>
    /// A line is 20 characters plus its line end, so 300 lines overrun the cap several times over.
    /// Starting from 950 bytes, only two more fit; starting from 2000, the file is over the cap
    /// before the first line.
    /// </summary>
    [Theory]
    [InlineData(0, 300)]
    [InlineData(950, 300)]
    [InlineData(2000, 10)]
    public void The_log_file_stays_under_its_cap_with_one_previous_file(int bytesAlreadyThere, int lines)
    {
        const int cap = 1000;
        Directory.CreateDirectory(folder);
        if (bytesAlreadyThere > 0) File.WriteAllText(LogFile, new string('x', bytesAlreadyThere - 1) + "\n");
        Log.Configure(LogFile, toStandardError: false, maxBytes: cap);
        for (int i = 0; i < lines; i++) Log.Info("line " + i.ToString("D4", System.Globalization.CultureInfo.InvariantCulture) + " of the run");
        Log.Configure(null, toStandardError: false);

        Assert.Equal(["demongate.log", "demongate.log.1"], Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.InRange(new FileInfo(LogFile).Length, 1, cap);
        // A file already over the cap becomes the previous one at its full size, so 2000 bytes are
        // allowed in the last case.
        Assert.InRange(new FileInfo(Log.PreviousFile(LogFile)).Length, 1, Math.Max(cap, bytesAlreadyThere));
        Assert.Equal("line " + (lines - 1).ToString("D4", System.Globalization.CultureInfo.InvariantCulture) + " of the run", File.ReadAllLines(LogFile)[^1]);
    }

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
