/*
 * Runs a headless game whose added component throws in Update, with CrashHandler.Guard around the
 * run, and checks exit code 70, the message on standard error and the report in the log file.
 */
namespace Demongate.Tests.Launch;

public sealed class CrashHandlerTests
{
    private sealed class Faulty : Component
    {
        public override void Update() => throw new InvalidOperationException("a fault nobody expected");
    }

    [Fact]
    public void An_unexpected_error_is_reported_with_version_seed_level_and_stack_and_the_player_is_told_where_the_log_is()
    {
        using var run = TestRun.Game(3, seed: 7);
        string logFile = Path.Combine(run.Root, "state", "demongate.log");
        Log.Configure(logFile, toStandardError: true);
        SceneObject.Create("Faulty").AddComponent<Faulty>();
        var options = CommandLine.Parse(["--headless", "--ticks", "100"]);
        var said = new StringWriter();
        var standardError = Console.Error;
        // Standard error and the log settings belong to the whole process, so the finally block
        // puts both back even if Guard lets an exception out; otherwise later tests would write
        // into this writer and log file.
        Console.SetError(said);
        int exitCode;
        try
        {
            exitCode = CrashHandler.Guard(() => HeadlessRun.Run(run.Runtime, options), interactive: false);
        }
        finally
        {
            Console.SetError(standardError);
            Log.Configure(null, toStandardError: false);
        }

        Assert.Equal(70, exitCode);
        // Trimming and unifying line endings lets one literal match on systems that end lines with
        // either \n or \r\n.
        Assert.Equal("Demongate stopped because of an error it did not expect.\nWhat happened is written in the log file\n" + logFile, said.ToString().Trim().ReplaceLineEndings("\n"));
        string report = File.ReadAllText(logFile);
        Assert.Contains("error: Demongate " + GameVersion.Text + " stopped on an unexpected error (seed 7, scene Main, level 3 (map " + run.GameScene.map.currentLevel + "))", report);
        Assert.Contains("System.InvalidOperationException: a fault nobody expected", report);
        Assert.Contains("at Demongate.Tests.Launch.CrashHandlerTests.Faulty.Update()", report);
    }
}
