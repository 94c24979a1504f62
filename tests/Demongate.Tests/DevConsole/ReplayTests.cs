using System.Text.RegularExpressions;

namespace Demongate.Tests.DevConsole;

/// <summary>Recorded runs played back: the program itself records and replays, in processes of their own with private folders.</summary>
public sealed class ReplayTests : IDisposable
{
    private readonly string root = Directory.CreateDirectory(TestRun.NewRoot()).FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void An_autoplayed_run_of_two_levels_replays_headless_to_the_same_state_every_time()
    {
        string file = Path.Combine(root, "two-levels.rec");
        var folders = ChildProcess.PrivateFolders(root);
        var recorded = ChildProcess.Dotnet([ChildProcess.Game, "--autoplay", "--headless", "--from-level", "-2", "--to-level", "2", "--invulnerable", "--record", file], folders);
        Assert.True(recorded.ExitCode == 0, recorded.Output + recorded.Errors);
        Assert.Contains("levels: 2 played, 2 finished", recorded.Output);
        string hash = Regex.Match(File.ReadAllText(file), @"\nend \d+ ([0-9a-f]{16})\n$").Groups[1].Value;
        Assert.NotEmpty(hash);

        // The player's own save moved on with the recorded run; the replays start from the files the recording kept.
        for (int replay = 0; replay < 2; replay++)
        {
            var played = ChildProcess.Dotnet([ChildProcess.Game, "--replay", file, "--headless"], folders);
            Assert.True(played.ExitCode == 0, played.Output + played.Errors);
            Assert.Equal("state hash: " + hash + "\n", played.Output);
        }

        // Without its first jump it is another run.
        string changed = Path.Combine(root, "changed.rec");
        var lines = File.ReadAllLines(file).ToList();
        lines.RemoveAt(lines.FindIndex(l => l.EndsWith(" key X down", StringComparison.Ordinal)));
        File.WriteAllLines(changed, lines);
        var diverged = ChildProcess.Dotnet([ChildProcess.Game, "--replay", changed, "--headless"], folders);
        Assert.Equal(4, diverged.ExitCode);
        Assert.Contains("the replay ended on another state than its recording, whose state hash was " + hash, diverged.Errors);
    }

    /// <summary>
    /// Every change the engine's input goes through (a tap inside one frame, a held key, a key pressed
    /// during the updates, the gamepad and its stick, pointers) is written as text, read back and
    /// played into a fresh input, which then reads the same on every frame.
    /// </summary>
    [Fact]
    public void Input_written_down_and_played_back_reads_the_same_on_every_frame()
    {
        using var run = TestRun.Engine();
        var runtime = run.Runtime;
        var lines = new List<string>();
        runtime.InputRecorder = new InputRecorder(change => lines.Add(InputEventText.Write(change)));
        var input = runtime.Input;
        Action<InputState>[] played =
        [
            i => { i.PressKey(Key.X); i.ReleaseKey(Key.X); },
            i => i.PressKey(Key.Right),
            i => i.SetPad(true, PadButton.A | PadButton.DPadLeft, new Vec2(-0.7f, 0.1234567f)),
            i => i.SetPointers([new Pointer { Id = -1, Position = new Vec2(120.5f, 40.25f), IsDown = true }]),
            i => { i.ReleaseKey(Key.Right); i.SetPointers([]); i.SetPad(false, PadButton.None, Vec2.Zero); },
        ];
        var seen = new List<string>();
        foreach (var step in played)
        {
            step(input);
            seen.Add(Reading(input));
            runtime.RunFrame(HeadlessLoop.FrameSeconds);
        }
        // Keys pressed by a component while the frame updates are heard as such.
        SceneObject.Create("Presser").AddComponent<Presser>();
        runtime.RunFrame(HeadlessLoop.FrameSeconds);
        Assert.Equal("5 late key C down", lines[^1]);

        var replay = new InputReplay(lines.Select(InputEventText.Read).ToList(), played.Length + 1);
        var fresh = new InputState();
        var replayed = new List<string>();
        for (int frame = 0; frame < played.Length; frame++)
        {
            replay.ApplyBeforeUpdates(fresh);
            replayed.Add(Reading(fresh));
            fresh.EndFrame();
            replay.FrameEnded();
        }
        Assert.Equal(seen, replayed);
        replay.ApplyDuringUpdates(fresh);
        Assert.True(fresh.WasPressed(Key.C));
    }

    private static string Reading(InputState input) =>
        $"X {input.IsDown(Key.X)} {input.WasPressed(Key.X)} {input.WasReleased(Key.X)} Right {input.IsDown(Key.Right)} {input.WasReleased(Key.Right)} "
        + $"pad {input.PadConnected} {input.IsDown(PadButton.A)} {input.WasPressed(PadButton.DPadLeft)} {input.LeftStick} "
        + $"pointers {input.PointerCount} {input.PointerPressed} {(input.PointerCount > 0 ? input.Pointers[0].Position : default)}";

    private sealed class Presser : Component
    {
        public override void Update() => App.Input.PressKey(Key.C);
    }
}
