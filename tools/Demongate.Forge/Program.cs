/*
 * Dispatches the command line through two tables: tools, which receive the remaining arguments and
 * supply the exit code, and commands, which receive only a ContentOutput. Main looks among the
 * tools first, then the commands, and otherwise prints the usage text. The generators feed both
 * the command table and the run of them all, so an entry added there shows up in each.
 */
using Demongate.Forge.Audio;
using Demongate.Forge.Backgrounds;
using Demongate.Forge.Fonts;
using Demongate.Forge.Icon;
using Demongate.Forge.Maps.Checking;
using Demongate.Forge.Maps.Making;
using Demongate.Forge.Sprites;
using Demongate.Forge.Sprites.Bosses;
using Demongate.Forge.Story;
using Demongate.Forge.Tiles;

namespace Demongate.Forge;

/// <summary>Regenerates the game's content: <c>dotnet run --project tools/Demongate.Forge -- &lt;command&gt;</c>.</summary>
public static class Program
{
    /// <summary>
    /// Array order is both the order RunAll works through and the order the usage text lists.
    /// </summary>
    static readonly ForgeCommand[] Generators =
    [
        new("backgrounds", "the seven 1024 × 768 backdrops, one per tile sheet", BackgroundForge.Run),
        new("font", "the small and large bitmap fonts (.png + .fnt) and a specimen in docs/", FontForge.Run),
        new("sprites", "the hero, his weapons, effects, coins, pickups, level objects and the HUD (.atlas + .png), their contact sheets and a HUD mock-up in docs/", SpriteForge.Run),
        new("bosses", "the contact sheet of the bosses, the dragon's fire and the bosses' heads, docs/bosses.png", BossForge.Run),
        new("tiles", "the seven tile sheets, the Tiled tileset, and their previews in docs/", TileForge.Run),
        new("maps", "the 80 level maps (.tmx) and their contact sheet docs/maps.png", MapForge.Run),
        new("story", "the title's two background halves and the eight story slides (the story sprite library is painted with the sprites)", StoryForge.Run),
        new("audio", "every sound effect (.wav), the tunes' scores and the sound table", AudioForge.Run),
        new("icon", "the game's icon: the window's (.png) and the program's (.ico)", IconForge.Run),
    ];

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below Generators, which it
    /// spreads. RunAll loops over Generators rather than this table, so "all" never calls itself.
    /// </summary>
    static readonly ForgeCommand[] Commands =
    [
        .. Generators,
        new("all", "every command above, in order", RunAll),
    ];

    static readonly ForgeTool[] Tools =
    [
        new("check", $"<maps folder or files...> [{CheckCommand.AllFaultsFlag}]: checks level maps are well-formed and playable", CheckCommand.Run),
        new("listen", "<folder> [tune names...]: renders tunes to WAV files there and prints their length, levels and loop seam", ListenCommand.Run),
    ];

    public static int Main(string[] args)
    {
        // A tool matches on the first argument alone; the slice drops its name and is empty when
        // nothing follows.
        if (args.Length > 0 && Tools.FirstOrDefault(t => t.Name == args[0]) is { } tool) return tool.Run(args[1..]);
        // A command must be the only argument: "sprites extra" yields null and ends in the usage
        // text with exit code 2, as does an empty command line.
        var command = args.Length == 1 ? Commands.FirstOrDefault(c => c.Name == args[0]) : null;
        if (command == null)
        {
            PrintUsage();
            return 2;
        }
        Console.WriteLine($"forge {command.Name}");
        command.Run(ContentOutput.FromWorkingFolder());
        return 0;
    }

    static void RunAll(ContentOutput output)
    {
        // An exception from one generator ends the loop, so the later ones do not run.
        foreach (var generator in Generators)
        {
            Console.WriteLine($"forge {generator.Name}");
            generator.Run(output);
        }
    }

    static void PrintUsage()
    {
        Console.Error.WriteLine("usage: dotnet run --project tools/Demongate.Forge -- <command>");
        foreach (var command in Commands)
            Console.Error.WriteLine($"  {command.Name,-12} {command.Summary}");
        foreach (var tool in Tools)
            Console.Error.WriteLine($"  {tool.Name,-12} {tool.Summary}");
    }
}
