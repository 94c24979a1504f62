using Demongate.Core;
using Demongate.Engine;

namespace Demongate.DevConsole;

/// <summary>Sets up the developer options of a run that drive the hero: invulnerability and the autoplayer, whose lines go to the console.</summary>
public static class AutoplayLaunch
{
    /// <summary>After the first scene is open: the options' helpers; the autoplayer when asked for, else null.</summary>
    public static AutoPlayer? Start(LaunchOptions options)
    {
        if (options.Invulnerable) InvulnerableHero.Create();
        if (!options.Autoplay) return null;
        var autoplayer = AutoPlayer.Create(options.ToLevel);
        autoplayer.LevelDone += outcome => Console.WriteLine(outcome);
        // In the window as without one, the program ends with the run.
        autoplayer.RunDone += () => App.Runtime.Quit();
        return autoplayer;
    }
}
