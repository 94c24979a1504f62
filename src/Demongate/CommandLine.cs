using System.Globalization;
using Demongate.Core;

namespace Demongate;

/// <summary>Reads the developer options; anything unknown or malformed is reported, not guessed at.</summary>
public static class CommandLine
{
    public const string Usage =
        "usage: Demongate [--scene NAME] [--level N] [--seed N] [--frames N] [--screenshot FILE]\n" +
        "                 [--headless [--ticks N]] [--input-tape FILE] [--dev]\n" +
        "                 [--autoplay [--from-level N] [--to-level N]] [--invulnerable]";

    public static LaunchOptions Parse(string[] args)
    {
        var options = new LaunchOptions();
        for (int i = 0; i < args.Length; i++)
        {
            string arg = args[i];
            string Value() => i + 1 < args.Length ? args[++i] : throw new FormatException(arg + " needs a value");
            int Int() => int.TryParse(Value(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v)
                ? v : throw new FormatException(arg + " needs a whole number, not \"" + args[i] + "\"");
            options = arg switch
            {
                "--scene" => options with { StartScene = Value() },
                "--level" or "--from-level" => options with { StartLevel = Int() },
                "--seed" => options with { Seed = ulong.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out ulong s) ? s : throw new FormatException("--seed needs a whole number") },
                "--frames" => options with { Frames = Math.Max(0, Int()) },
                "--screenshot" => options with { ScreenshotPath = Value() },
                "--headless" => options with { Headless = true },
                "--ticks" => options with { Ticks = Math.Max(0, Int()) },
                "--input-tape" => options with { InputTapePath = Value() },
                "--dev" => options with { DeveloperMode = true },
                "--autoplay" => options with { Autoplay = true },
                "--to-level" => options with { ToLevel = Int() },
                "--invulnerable" => options with { Invulnerable = true },
                _ => throw new FormatException("unknown option " + arg),
            };
        }
        return options;
    }
}
