/*
 * Runs the built game under xvfb-run for 90 frames, has it save a screenshot, and checks that the
 * picture holds at least two colours. RunGame starts the process with its own home folders and
 * returns the exit code with the printed text, which the assertions quote on failure.
 * DistinctColours then reads the saved picture. The test deletes the picture and the home folder
 * whatever the outcome.
 */
using System.Diagnostics;
using StbImageSharp;

namespace Demongate.Tests.Window;

/// <summary>
/// Starts the real program in a virtual X display and checks that it draws. Skipped where no
/// virtual display is installed; CI installs one.
/// </summary>
public class WindowSmokeTests
{
    [SkippableTheory]
    [InlineData("")]
    [InlineData("--level 5")]
    [InlineData("--level 5 --autoplay --invulnerable")]
    public void The_window_draws_a_picture_that_is_not_blank(string extra)
    {
        // "--level 5" becomes two arguments. Empty entries are dropped, so the game is never
        // handed a blank argument.
        string[] extraArgs = extra.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Skip.If(!File.Exists("/usr/bin/xvfb-run"), "xvfb-run is not installed");
        string shot = Path.Combine(Path.GetTempPath(), "demongate-smoke-" + Guid.NewGuid().ToString("N") + ".png");
        string home = Path.Combine(Path.GetTempPath(), "demongate-smoke-home-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The exit code is checked before the picture, so a crash is reported with the game's
            // own output and not as a missing file.
            var (exitCode, output) = RunGame(home, ["--frames", "90", "--screenshot", shot, .. extraArgs]);
            Assert.True(exitCode == 0, "the game exited with " + exitCode + ":\n" + output);
            Assert.True(File.Exists(shot), "no screenshot was written:\n" + output);
            Assert.True(DistinctColours(shot) >= 2, "the screenshot is one flat colour");
        }
        finally
        {
            if (File.Exists(shot)) File.Delete(shot);
            if (Directory.Exists(home)) Directory.Delete(home, recursive: true);
        }
    }

    /// <summary>
    /// Returns the exit code and both output streams joined, standard output first. A run longer
    /// than 120 seconds is killed and reported as -1, which fails the caller's check for 0.
    /// </summary>
    private static (int ExitCode, string Output) RunGame(string home, string[] args)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Demongate.dll");
        var start = new ProcessStartInfo("/usr/bin/xvfb-run")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        foreach (string a in new[] { "-a", "-s", "-screen 0 1280x800x24", "dotnet", program }) start.ArgumentList.Add(a);
        foreach (string a in args) start.ArgumentList.Add(a);
        // Keep the run's settings, saves and log out of the user's own folders.
        start.Environment["HOME"] = home;
        start.Environment["XDG_CONFIG_HOME"] = Path.Combine(home, "config");
        start.Environment["XDG_DATA_HOME"] = Path.Combine(home, "data");
        start.Environment["XDG_STATE_HOME"] = Path.Combine(home, "state");
        // OpenAL's null driver lets the game open its sound device on a machine that has none.
        start.Environment["ALSOFT_DRIVERS"] = "null";
        using var process = Process.Start(start)!;
        // Reading starts before the wait, because a child that fills an unread pipe stops and
        // would never exit.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(120_000))
        {
            // xvfb-run starts the display and the game as children, so the whole tree has to be
            // ended.
            process.Kill(entireProcessTree: true);
            return (-1, "timed out");
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>
    /// Counts colours by packing red, green and blue into one integer, for example (1, 2, 3) into
    /// 0x010203. Counting stops at 17, since the caller only needs to know whether there are two.
    /// </summary>
    private static int DistinctColours(string pngPath)
    {
        using var stream = File.OpenRead(pngPath);
        var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlue);
        var colours = new HashSet<int>();
        for (int i = 0; i + 2 < image.Data.Length; i += 3)
        {
            colours.Add(image.Data[i] << 16 | image.Data[i + 1] << 8 | image.Data[i + 2]);
            if (colours.Count > 16) break;
        }
        return colours.Count;
    }
}
