using System.Globalization;
using Demongate.Core;
using Demongate.DevConsole;
using Demongate.Engine;

namespace Demongate;

/// <summary>Runs the simulation without a window for a number of game ticks and prints one summary line.</summary>
public static class HeadlessRun
{
    /// <summary>Runs the ticks asked for, or until a level's map fails to import (then the exit code is 1).</summary>
    public static int Run(EngineRuntime runtime, LaunchOptions options)
    {
        // Scenes other than the game have no ticks of their own; give them the same number of frames.
        int frameBudget = options.Ticks * 2 + 100;
        HeadlessLoop.Run(runtime, frameBudget, () => Game.Exists && (Game.Instance.TicksRun >= options.Ticks || Game.Instance.map.importFailure != null));
        var failure = Game.Exists ? Game.Instance.map.importFailure : null;
        Console.WriteLine(Summary(runtime) + (failure == null ? "" : ", failed: level " + failure.DungeonLevel + ", the map could not be read: " + failure.OneLine));
        runtime.Settings.Flush();
        return failure == null ? ExitCode.Done : ExitCode.LevelFailed;
    }

    /// <summary>Frames an autoplayed run may take at most: a hundred levels, each at its tick budget, with their fades.</summary>
    public const int AutoplayFrameBudget = 100 * (AutoPlayer.DefaultTickBudget + 1000);

    /// <summary>Runs until the autoplayer is done and prints its summary; fails when a level failed or the run never ended.</summary>
    public static int Autoplay(EngineRuntime runtime, AutoPlayer autoplayer)
    {
        HeadlessLoop.Run(runtime, AutoplayFrameBudget, () => autoplayer.IsDone);
        foreach (string line in autoplayer.SummaryLines) Console.WriteLine(line);
        runtime.Settings.Flush();
        return autoplayer.IsDone && autoplayer.AllFinished ? ExitCode.Done : ExitCode.LevelFailed;
    }

    public static string Summary(EngineRuntime runtime)
    {
        var line = string.Create(CultureInfo.InvariantCulture,
            $"headless: scene {runtime.Scenes.ActiveSceneName}, {runtime.Clock.FrameCount} frames, seed {runtime.Random.Seed}");
        if (!Game.Exists) return line;
        var game = Game.Instance;
        return line + string.Create(CultureInfo.InvariantCulture,
            $", {game.TicksRun} ticks, level {game.map.dungeonLevel}, state {game.state}, music {Demongate.Presentation.AudioManager.Instance.currentMusic}");
    }
}
