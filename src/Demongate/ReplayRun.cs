using Demongate.Core;
using Demongate.DevConsole;
using Demongate.Engine;
using Demongate.Progress;

namespace Demongate;

/// <summary>
/// Plays a <see cref="Recording"/> back, in the window or headless: the game starts as the
/// recorded run did (its seed, scene, level, options, view width, and its settings and save in a
/// folder of the replay's own) and its input is played frame for frame in place of the player's.
/// At the end it prints the state hash, and says so when it is not the one the recording ended on.
/// </summary>
public static class ReplayRun
{
    public static int Play(Recording replay, LaunchOptions options)
    {
        string root = Path.Combine(Path.GetTempPath(), "demongate-replay-" + Guid.NewGuid().ToString("N"));
        try
        {
            var paths = RecordedFiles.Lay(replay.Files, root, AppPaths.ForCurrentUser());
            var start = replay.StartOptions with { Headless = options.Headless };
            var runtime = EngineRuntime.Start(new EngineOptions { Seed = replay.Seed, Paths = paths, Headless = options.Headless, DeveloperMode = replay.DeveloperMode });
            runtime.Screen.LockWidth(replay.Width);
            var input = new InputReplay(replay.Events, replay.Frames);
            runtime.InputReplay = input;
            GameStartup.Start(runtime, start);
            AutoplayLaunch.Start(start);
            if (replay.Autoplay) RecordedAutoplay.Create();
            if (options.Headless) HeadlessLoop.Run(runtime, replay.Frames);
            else DesktopHost.RunWindow(runtime, new HostOptions { Lockstep = true, IgnoreInput = true, FrameLimit = options.Frames, ScreenshotPath = options.ScreenshotPath });
            SaveGame.WaitForWrites();
            return Verdict(replay, input, StateHash.Of(runtime));
        }
        finally
        {
            try { Directory.Delete(root, recursive: true); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warn("the replay's folder " + root + " was left behind: " + e.Message); }
        }
    }

    private static int Verdict(Recording replay, InputReplay input, string hash)
    {
        Console.WriteLine("state hash: " + hash);
        if (!input.Finished)
        {
            Console.WriteLine("the replay was stopped at frame " + input.Frame + " of " + replay.Frames);
            return ExitCode.Done;
        }
        if (replay.Hash == Recording.NoHash || hash == replay.Hash) return ExitCode.Done;
        Console.Error.WriteLine("the replay ended on another state than its recording, whose state hash was " + replay.Hash);
        return ExitCode.ReplayDiverged;
    }
}
