using Demongate.Engine;

namespace Demongate.Forge.Maps.Reach;

/// <summary>
/// The game's engine, started once without a window for the checker, which imports level maps and
/// plays the hero on them with the game's own code. Its scene objects are made and removed by one
/// caller at a time; the hero's moves on a map, once made, touch nothing shared.
/// </summary>
static class GameWorld
{
    static readonly Lock Gate = new();
    static EngineRuntime? runtime;

    public static T Use<T>(Func<T> work)
    {
        lock (Gate)
        {
            runtime ??= EngineRuntime.Start(new EngineOptions
            {
                Seed = 1,
                Headless = true,
                Paths = AppPaths.UnderRoot(Path.Combine(Path.GetTempPath(), "demongate-forge")),
                LogToFile = false,
                LogToStandardError = false,
            });
            return work();
        }
    }
}
