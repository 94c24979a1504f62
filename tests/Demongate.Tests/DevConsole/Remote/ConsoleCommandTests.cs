/*
 * Sends command lines through a registered DebugConsole to a running level 3 and compares both the
 * reply and the effect on the game. Type does the sending and cuts the echo and debug lines from
 * the output, so tests can match replies exactly. Refused commands come from a table and must
 * leave the game's state, windows, scene load and HUD untouched. Accepted ones are checked against
 * the stats, map, player and windows they change, and the last test covers the escaping of names
 * in the object list and the console page.
 */
namespace Demongate.Tests.DevConsole.Remote;

/// <summary>The game's console commands, typed into the console as a developer would, on a level in play.</summary>
public sealed class ConsoleCommandTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each table row, so every command
    /// meets a fresh game.
    /// </summary>
    private readonly TestRun run = TestRun.Game(3);
    private readonly DebugConsole console = new();

    /// <summary>
    /// The field initialisers have run by now, so the game is already in play when the console is
    /// registered.
    /// </summary>
    public ConsoleCommandTests() => DebugConsoleManager.Register(console);

    public void Dispose()
    {
        // The console goes first, while the engine it was used with still exists.
        console.Dispose();
        run.Dispose();
    }

    /// <summary>Runs <paramref name="line"/> and returns what the console said after its echo.</summary>
    private string Type(string line)
    {
        // Marks the end of the output so far, so that only lines written by this command are
        // returned.
        long before = console.Written;
        console.Run(line);
        // The first new line is the echo of the command. Lines starting with "debug: " are left
        // out because they would break the exact comparison of replies.
        return string.Join("\n", console.LinesSince(before).Skip(1).Where(l => !l.StartsWith("debug: ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Most usage replies put the pattern on a second line. loadScene and setPlayer answer on one
    /// line, so their rows spell out the whole text.
    /// </summary>
    private const string Usage = "Error - Usage is\n";

    /// <summary>Every wrong argument count and every number that is not one: the command says why and nothing changes.</summary>
    public static TheoryData<string, string> Refused => new()
    {
        { "showHUD", Usage + "showHUD \"1\"" },
        { "showHUD 1 0", Usage + "showHUD \"1\"" },
        { "addXP", Usage + "addXP \"num\"" },
        { "addXP ten", "Error - \"ten\" is not a whole number" },
        { "setMoney", Usage + "setMoney \"num\"" },
        { "setMoney 5 6", Usage + "setMoney \"num\"" },
        { "setMoney 5x", "Error - \"5x\" is not a whole number" },
        { "setMoney 99999999999", "Error - \"99999999999\" is not a whole number" },
        { "setWeapon", Usage + "setWeapon \"num\"" },
        { "setWeapon sword", "Error - \"sword\" is not a whole number" },
        { "setWeapon 99", "Error - weapon numbers are 1 to 20, not 99" },
        { "setArmor", Usage + "setArmor \"num\"" },
        { "setArmor 1.5", "Error - \"1.5\" is not a whole number" },
        { "setArmor -1", "Error - armor numbers are 0 to 10, not -1" },
        { "setTileset", Usage + "setTileset \"tilesetnum\"" },
        { "setTileset three", "Error - \"three\" is not a whole number" },
        { "setTileset 8", "Error - tileset numbers are 1 to 7, not 8" },
        { "setDungeonLevel", Usage + "setDungeonLevel \"level_num\"" },
        { "setDungeonLevel 0x10", "Error - \"0x10\" is not a whole number" },
        { "setDungeonLevel 66", "Error - dungeon levels are -2 to 65, not 66" },
        { "loadLevel", Usage + "loadLevel \"level_num\"" },
        { "loadLevel 2 3", Usage + "loadLevel \"level_num\"" },
        { "loadLevel one", "Error - \"one\" is not a whole number" },
        { "showMenu", Usage + "showMenu \"MenuName\"" },
        { "showMenu shop_menu extra", Usage + "showMenu \"MenuName\"" },
        { "showMenu secret_menu", "Error - no window named \"secret_menu\"; the windows are pause_menu, options_menu, controls_menu, stats_menu, quests_menu, achievements_menu, level_up_menu, death_menu, shop_menu, alert_view, exit_window" },
        { "loadScene", "Error - Usage is loadScene \"SceneName\"" },
        { "loadScene Main Main", "Error - Usage is loadScene \"SceneName\"" },
        { "loadScene ../../etc", "Error - no scene named \"../../etc\"; the scenes are Splash, TitleScreen, Cutscene, Main, LevelSelect" },
        { "printEntity", Usage + "printEntity \"EntityName\"" },
        { "setEntity Player health", Usage + "setEntity \"EntityName\" \"Property\" \"Value\"" },
        { "setPlayer health", "Error - Usage is setPlayer \"Property\" \"Value\"" },
        { "setPlayer health 1 2", "Error - Usage is setPlayer \"Property\" \"Value\"" },
        { "setPlayer health lots", "Error - \"lots\" is not a Int32 for Player.health" },
        { "setPlayer immune maybe", "Error - \"maybe\" is not a Boolean for Player.immune" },
        { "setPlayer xVel NaN", "Error - \"NaN\" is not a Single for Player.xVel" },
        { "setPlayer weapon 3", "Error - Player.weapon cannot be set from the console: only number and true/false fields of Player, WeaponHand, Enemy, CamView can" },
        { "setEntity Map dungeonLevel 5", "Error - Map.dungeonLevel cannot be set from the console: only number and true/false fields of Player, WeaponHand, Enemy, CamView can" },
        { "setEntity GameScene paused true", "Error - Game.paused cannot be set from the console: only number and true/false fields of Player, WeaponHand, Enemy, CamView can" },
        { "setPlayer nothing 1", "Error - Player has no field named \"nothing\"" },
        { "setEntity Nobody health 1", "Entity not found: Nobody" },
        { "printEntity Nobody", "Entity not found: Nobody" },
        { "fly 3", "Unknown command \"fly\"; help lists the commands." },
    };

    /// <summary>
    /// The rows separate text that does not parse from numbers out of range: "1.5", "0x10" and
    /// 99999999999 are refused as not whole numbers, while armor -1 parses and is then refused by
    /// the range 0 to 10.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refused))]
    public void A_refused_command_says_why_and_changes_nothing(string line, string said)
    {
        // Taken before the command runs; the same description afterwards shows that a refusal did
        // not change the simulated state.
        string before = StateHash.Describe(run.Runtime);
        int windows = WindowManager.Instance.activeWindows.Count;
        Assert.Equal(said, Type(line));
        Assert.Equal(before, StateHash.Describe(run.Runtime));
        Assert.Equal(windows, WindowManager.Instance.activeWindows.Count);
        // A refused loadScene must not leave a load waiting, which would only take effect on a
        // later frame.
        Assert.Null(run.Runtime.Scenes.PendingLoad);
        // Each of the three must be false: not paused, HUD not hidden, no quit requested.
        Assert.False(run.GameScene.paused || App.Scenes.Find("HUD")!.Hidden || run.Runtime.QuitRequested);
    }

    [Fact]
    public void Commands_change_what_they_name()
    {
        var game = run.GameScene;
        var stats = Main.playerStats;
        Type("setMoney 500");
        // The stat changes at once, but the HUD label is read only after a frame has given it the
        // chance to show the new amount.
        run.Frames(1);
        Assert.Equal((500, "500"), (stats.money, game.hud.moneyLabel!.Text));
        int xp = stats.playerXp;
        Type("addXP 7");
        Assert.Equal(xp + 7, stats.playerXp);
        Type("setWeapon 3");
        Type("setArmor 2");
        // The player's type follows the weapon number, so 3 appears twice; the 2 is the armor.
        Assert.Equal((3, 2, 3), (stats.equippedWeapon, stats.equippedArmor, game.player.type));
        Type("setTileset 5");
        Assert.Equal(5, game.map.currentTiles);
        Type("setDungeonLevel 9");
        Assert.Equal(9, game.map.dungeonLevel);
        Assert.Equal("Setting value: health with: 77", Type("setPlayer health 77"));
        Assert.Equal(77, game.player.health);
        Type("setPlayer immune true");
        Assert.True(game.player.immune);
        Type("showHUD 0");
        Assert.True(App.Scenes.Find("HUD")!.Hidden);
        Type("showHUD 1");
        Assert.False(App.Scenes.Find("HUD")!.Hidden);
        Type("showMenu stats_menu");
        // The menu gets one frame to open before the pause and the window list are checked.
        run.Frames(1);
        Assert.True(game.paused);
        Assert.Contains(WindowManager.Instance.activeWindows, w => w.windowName == StatsMenu.WindowName);
        Type("loadScene LevelSelect");
        // No frame is run after the command, so the load is still pending and the current scene
        // remains.
        Assert.Equal(SceneCatalog.LevelSelect, run.Runtime.Scenes.PendingLoad);
    }

    [Fact]
    public void Loading_a_map_builds_it_and_the_save_commands_ignore_extra_arguments()
    {
        Type("loadLevel 20");
        Assert.Equal(20, run.GameScene.map.currentLevel);
        Main.playerStats.money = 321;
        Type("saveGame extra");
        // The save has to be on disk before loadGame reads it back.
        SaveGame.WaitForWrites();
        // Clearing the money proves that the 321 below comes from the save and not from memory.
        Main.playerStats.money = 0;
        Type("loadGame please");
        Assert.Equal(321, Main.playerStats.money);
    }

    [Fact]
    public void Printing_lists_each_component_and_its_public_fields_and_setting_reaches_every_field_of_the_name()
    {
        var enemy = run.GameScene.map.enemies[0];
        string printed = Type("printEntity " + enemy.Name);
        Assert.StartsWith("Entity : " + enemy.Name + "\n", printed);
        // The component is listed under its runtime type, which may be a subclass of Enemy, so the
        // expected name comes from GetType.
        Assert.Contains("\n      Component : " + enemy.GetComponent<Enemy>()!.GetType().Name + "\n", printed);
        Assert.Contains("\n                health : " + enemy.GetComponent<Enemy>()!.health + "\n", printed);
        Assert.StartsWith("Entity : Player\n", Type("printPlayer"));
        Assert.Equal("Setting value: maxHealth with: 40", Type("setEntity \"" + enemy.Name + "\" maxHealth 40"));
        // Read from the enemy itself, since the reply alone would not prove that the field was
        // written.
        Assert.Equal(40, enemy.GetComponent<Enemy>()!.maxHealth);
    }

    [Fact]
    public void Names_are_json_escaped_in_the_object_list_and_html_escaped_in_the_page()
    {
        // Holds both angle brackets and quotes, the characters that matter to HTML and to a JSON
        // string.
        const string name = "<img src=x onerror=alert(1)> \"quoted\"";
        SceneObject.Create(name);
        string list = DebugConsoleManager.ObjectList();
        Assert.Contains("\"\\u003Cimg src=x onerror=alert(1)\\u003E \\u0022quoted\\u0022\"", list);
        // Parsing the list gives back the exact name, so the escaping loses nothing.
        Assert.Contains(name, System.Text.Json.JsonSerializer.Deserialize<string[]>(list)!);
        Assert.StartsWith("[\"GameScene\", \"PrefabManager\", ", list);
        // An unknown name is repeated in the reply, which puts the markup into the console's
        // output for the page to show.
        Type("printEntity <script>alert('x')</script>");
        string page = ConsolePage.Html(console, "t0k3n");
        // Covers the whole page, so the echoed command must be escaped as well as the reply.
        Assert.DoesNotContain("<script>alert", page);
        Assert.Contains("Entity not found: &lt;script&gt;alert(&#39;x&#39;)&lt;/script&gt;", page);
    }
}
