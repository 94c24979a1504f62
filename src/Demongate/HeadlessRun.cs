using System.Globalization;
using Demongate.Core;
using Demongate.Engine;

namespace Demongate;

/// <summary>Runs the simulation without a window for a number of game ticks and prints one summary line.</summary>
public static class HeadlessRun
{
    public static int Run(EngineRuntime runtime, LaunchOptions options)
    {
        // Scenes other than the game have no ticks of their own; give them the same number of frames.
        int frameBudget = options.Ticks * 2 + 100;
        HeadlessLoop.Run(runtime, frameBudget, () => Game.Exists && Game.Instance.TicksRun >= options.Ticks);
        Console.WriteLine(Summary(runtime));
        runtime.Settings.Flush();
        return 0;
    }

    public static string Summary(EngineRuntime runtime)
    {
        var line = string.Create(CultureInfo.InvariantCulture,
            $"headless: scene {runtime.Scenes.ActiveSceneName}, {runtime.Clock.FrameCount} frames, seed {runtime.Random.Seed}");
        if (!Game.Exists) return line;
        var game = Game.Instance;
        return line + string.Create(CultureInfo.InvariantCulture,
            $", {game.TicksRun} ticks, level {game.map.dungeonLevel}, state {game.state}, music {runtime.Audio.CurrentMusic}");
    }
}
