/*
 * Carries out commands typed into the developer console by changing the running game. Register
 * hands the console the command table and the object list route, and keeps that console so that
 * Say can write replies to it. A handler gets its arguments without the command's name, and most
 * pass them through guards joined with ||: Count first, then Number, then Within or InGame. Each
 * guard logs its own refusal, so the first to fail ends the handler with one message. Values in
 * Main.playerStats can be set with no level being played, while Game.Instance is touched only once
 * Game.Exists is known to be true.
 */
using System.Globalization;
using System.Text.Json;
using Demongate.Core;
using Demongate.Engine;
using Demongate.Progress;
using Demongate.UI;
using Demongate.World;

namespace Demongate.DevConsole;

/// <summary>
/// The game's developer console commands. Each checks its arguments first: a wrong count logs its
/// usage and a number that is not a whole number, or one out of the game's range, logs why; in
/// either case nothing changes. Scenes and windows are only those the game has, and fields are set
/// only as <see cref="EntityFields"/> allows.
/// </summary>
public static class DebugConsoleManager
{
    public const string UsageHeading = "Error - Usage is";
    public const string ObjectListRoute = "^/object/list.json$";
    public const string PlayerObject = "Player";
    public const string HudObject = "HUD";

    /// <summary>
    /// Null until Register runs, and until then Say drops its lines silently. A later Register
    /// replaces it, so replies then go to the newest console, even for commands typed into an
    /// earlier one.
    /// </summary>
    private static DebugConsole? console;

    /// <summary>Every command: its name, the description help lists, and its handler.</summary>
    private static readonly (string Name, string Description, Action<string[]> Handler)[] Table =
    [
        ("showHUD", "Show HUD.", showHUD),
        ("addXP", "Add xp.", addXP),
        ("setMoney", "Set money.", setMoney),
        ("setWeapon", "Set weapon.", setWeapon),
        ("setArmor", "Set armor.", setArmor),
        ("setTileset", "Set map tileset.", setTileset),
        ("setDungeonLevel", "Set dungeon level.", setDungeonLevel),
        ("loadLevel", "Load specific map.", loadLevel),
        ("saveGame", "Saves the game.", saveGame),
        ("loadGame", "Loads the game.", loadGame),
        ("showMenu", "Shows a menu.", showMenu),
        ("restart", "Restarted the current scene.", restartScene),
        ("loadScene", "Load a new scene.", loadScene),
        ("quit", "Quits the game.", quitScene),
        ("printEntity", "Displays the properties of the passed entity", printEntity),
        ("setEntity", "Sets the properties of the passed entity", setEntity),
        ("printPlayer", "Displays the players properties.", printPlayer),
        ("setPlayer", "Sets the properties of the player character", setPlayer),
    ];

    /// <summary>Registers every command and the object list route with <paramref name="target"/>.</summary>
    public static void Register(DebugConsole target)
    {
        console = target;
        foreach (var (name, description, handler) in Table) target.RegisterCommand(name, description, handler);
        target.RegisterRoute(ObjectListRoute, ObjectList);
    }

    /// <summary>The names of every scene object that exists, in the engine's order, as a JSON array of strings: ["GameScene", "Map", …].</summary>
    public static string ObjectList()
    {
        var all = new List<SceneObject>();
        App.Scenes.CollectAll(all);
        // Each name is serialised by itself, so a quote or backslash in it is escaped and the
        // array stays valid JSON. With no objects the result is "[]".
        return "[" + string.Join(", ", all.Select(o => JsonSerializer.Serialize(o.Name))) + "]";
    }

    public static void showHUD(string[] args)
    {
        if (!Count(args, 1, "showHUD \"1\"")) return;
        if (App.Scenes.Find(HudObject) is not { } hud)
        {
            Say("There is no HUD in this scene.");
            return;
        }
        // Compared as text, not parsed: "1" shows the HUD and anything else, such as "0", "true"
        // or "01", hides it.
        hud.Hidden = args[0] != "1";
    }

    public static void addXP(string[] args)
    {
        // The order matters: args[0] may be read only after Count has passed, and Game.Instance
        // only after InGame has. A negative amount gets through, so "-5" reaches addXp as -5.
        if (!Count(args, 1, "addXP \"num\"") || !Number(args[0], out int amount) || !InGame()) return;
        Game.Instance.player.addXp(amount);
    }

    public static void setMoney(string[] args)
    {
        if (!Count(args, 1, "setMoney \"num\"") || !Number(args[0], out int coins)) return;
        Main.playerStats.money = coins;
    }

    public static void setWeapon(string[] args)
    {
        if (!Count(args, 1, "setWeapon \"num\"") || !Number(args[0], out int weapon)) return;
        // Weapon numbers start at 1, so 0 is refused here, though setArmor accepts it.
        if (!Within(weapon, 1, Main.itemStats.Count(ItemCategory.Weapon), "weapon numbers")) return;
        Main.playerStats.equippedWeapon = weapon;
        // Without a level the number just stays in the stats, as there is no player to update.
        if (Game.Exists) Game.Instance.player.updateItems();
    }

    public static void setArmor(string[] args)
    {
        if (!Count(args, 1, "setArmor \"num\"") || !Number(args[0], out int armor)) return;
        if (!Within(armor, 0, Main.itemStats.Count(ItemCategory.Armor), "armor numbers")) return;
        Main.playerStats.equippedArmor = armor;
        if (Game.Exists) Game.Instance.player.updateItems();
    }

    public static void setTileset(string[] args)
    {
        if (!Count(args, 1, "setTileset \"tilesetnum\"") || !Number(args[0], out int tiles)) return;
        // The range is tested before InGame, so a bad tileset number is reported as such even when
        // no level is being played.
        if (!Within(tiles, 1, Tilesets.Count, "tileset numbers") || !InGame()) return;
        Game.Instance.map.setTileset(tiles);
    }

    public static void setDungeonLevel(string[] args)
    {
        if (!Count(args, 1, "setDungeonLevel \"level_num\"") || !Number(args[0], out int level)) return;
        if (!Within(level, LevelProgression.Tutorial, LevelProgression.LastLevel, "dungeon levels") || !InGame()) return;
        // Assigns the number and asks for no map; loadLevel is the command that does.
        Game.Instance.map.dungeonLevel = level;
    }

    public static void loadLevel(string[] args)
    {
        if (!Count(args, 1, "loadLevel \"level_num\"") || !Number(args[0], out int map) || !InGame()) return;
        Game.Instance.map.loadLevel(map);
    }

    public static void saveGame(string[] args) => Main.saveGame();

    public static void loadGame(string[] args) => Main.loadSave();

    public static void showMenu(string[] args)
    {
        if (!Count(args, 1, "showMenu \"MenuName\"")) return;
        // The match is exact, case included; a miss lists the names that would work.
        if (!WindowCatalog.Names.Contains(args[0], StringComparer.Ordinal))
        {
            Say("Error - no window named \"" + args[0] + "\"; the windows are " + string.Join(", ", WindowCatalog.Names));
            return;
        }
        // Must come before the pause: otherwise a scene with no window manager would be left
        // paused with no menu shown.
        if (!WindowManager.Exists) return;
        if (Game.Exists) Game.Instance.paused = true;
        WindowManager.Instance.ShowMenu(args[0]);
    }

    public static void restartScene(string[] args) => App.Scenes.Load(App.Scenes.ActiveSceneName);

    public static void loadScene(string[] args)
    {
        if (args.Length != 1)
        {
            // Written out rather than left to Count, which puts the usage on a line below the
            // heading; here both share one line.
            Say(UsageHeading + " loadScene \"SceneName\"");
            return;
        }
        if (!SceneCatalog.All.Contains(args[0], StringComparer.Ordinal))
        {
            Say("Error - no scene named \"" + args[0] + "\"; the scenes are " + string.Join(", ", SceneCatalog.All));
            return;
        }
        App.Scenes.Load(args[0]);
    }

    public static void quitScene(string[] args) => App.Runtime.Quit();

    public static void printEntity(string[] args)
    {
        if (!Count(args, 1, "printEntity \"EntityName\"")) return;
        EntityFields.Print(args[0], Say);
    }

    public static void setEntity(string[] args)
    {
        if (!Count(args, 3, "setEntity \"EntityName\" \"Property\" \"Value\"")) return;
        EntityFields.Set(args[0], args[1], args[2], Say);
    }

    public static void printPlayer(string[] args) => EntityFields.Print(PlayerObject, Say);

    public static void setPlayer(string[] args)
    {
        if (args.Length != 2)
        {
            Say(UsageHeading + " setPlayer \"Property\" \"Value\"");
            return;
        }
        // The arguments move up one place behind the fixed object name: setPlayer "a" "b" does
        // what setEntity "Player" "a" "b" does.
        EntityFields.Set(PlayerObject, args[0], args[1], Say);
    }

    private static void Say(string line) => console?.WriteLine(line);

    /// <summary>Whether there are exactly <paramref name="count"/> arguments; if not, logs the usage.</summary>
    private static bool Count(string[] args, int count, string usage)
    {
        if (args.Length == count) return true;
        Say(UsageHeading + "\n" + usage);
        return false;
    }

    /// <summary>
    /// Accepts digits with an optional leading sign, whatever the machine's language: "-5" and "+5"
    /// pass, while "", " 5", "1,000" and "5.0" fail. A number too big for an int, such as
    /// 3000000000, fails with the same message. On failure the value is 0, so callers must return
    /// without using it.
    /// </summary>
    private static bool Number(string text, out int value)
    {
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value)) return true;
        Say("Error - \"" + text + "\" is not a whole number");
        return false;
    }

    /// <summary>
    /// Both ends are allowed. For setWeapon "0" the log reads "weapon numbers are 1 to", the weapon
    /// count, then "not 0".
    /// </summary>
    private static bool Within(int value, int min, int max, string what)
    {
        if (value >= min && value <= max) return true;
        Say("Error - " + what + " are " + min + " to " + max + ", not " + value);
        return false;
    }

    /// <summary>
    /// For commands that can do nothing without a level; those that can still do part of their work
    /// test Game.Exists themselves and log nothing.
    /// </summary>
    private static bool InGame()
    {
        if (Game.Exists) return true;
        Say("Error - no level is being played");
        return false;
    }
}
