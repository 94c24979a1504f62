using Demongate.Core;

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
        return autoplayer;
    }
}
