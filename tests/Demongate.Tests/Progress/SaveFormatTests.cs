/*
 * Checks what SaveGame writes and reads: the base64 file, its backup, the default record and the
 * settings stored apart from them. A test starts the game or engine on a folder, puts known values
 * into the live state, saves or loads, and then compares files or live values. Live state sits in
 * statics such as Main.playerStats and GameCore.Instance, so it must be set after start-up, which
 * loads a record of its own. Writes finish in the background, so WaitForWrites has to come between
 * a save and a look at the file.
 */
using System.Text;

namespace Demongate.Tests.Progress;

public class SaveFormatTests
{
    /// <summary>
    /// A fixed stamp, so the bytes of a save do not depend on the clock.
    /// </summary>
    private const double SaveTime = 1_700_000_000_123;
    private static string FixturePath => Path.Combine(AppContext.BaseDirectory, "Fixtures", "Saves", "full-record.xml");

    /// <summary>The game's start-up on a fresh folder, with a full record in the live state.</summary>
    private static TestRun StartWithFullRecord(int record = 1001)
    {
        // Start-up must come first: it loads a default record, which would overwrite the applied
        // one.
        var run = TestRun.Scene(SceneCatalog.TitleScreen);
        DrillRecord.Document(record).Apply();
        return run;
    }

    private static string DocumentOnDisk() => Encoding.UTF8.GetString(Convert.FromBase64String(File.ReadAllText(SaveGame.SavePath)));

    [Fact]
    public void A_full_record_is_written_as_the_exact_document_in_base64_without_line_breaks()
    {
        using var run = StartWithFullRecord();
        SaveGame.Save(SaveTime);
        SaveGame.WaitForWrites();

        string file = File.ReadAllText(SaveGame.SavePath);
        Assert.Matches("^[A-Za-z0-9+/]+=*$", file);
        Assert.Equal(File.ReadAllText(FixturePath), DocumentOnDisk());
    }

    [Fact]
    public void Loading_a_full_record_and_saving_it_again_gives_the_same_bytes()
    {
        using var run = StartWithFullRecord();
        SaveGame.Save(SaveTime);
        SaveGame.WaitForWrites();
        byte[] first = File.ReadAllBytes(SaveGame.SavePath);
        // Puts different values into the live state, so the second file can match the first only
        // if Load really brings the old record back.
        DrillRecord.Document(5).Apply();

        SaveGame.Load();
        SaveGame.Save(SaveTime);
        SaveGame.WaitForWrites();

        Assert.Equal(first, File.ReadAllBytes(SaveGame.SavePath));
        // Saving again moves the earlier file to the backup, so both must hold the same bytes.
        Assert.Equal(first, File.ReadAllBytes(SaveGame.BackupPath));
    }

    [Fact]
    public void The_first_run_writes_and_loads_the_default_record_with_timestamp_0()
    {
        using var run = TestRun.Scene(SceneCatalog.TitleScreen);

        Assert.Equal(SaveLoadOutcome.FirstRun, SaveGame.LastLoad);
        var onDisk = SaveGame.ReadFile(SaveGame.SavePath);
        Assert.Equal(0, onDisk.Timestamp);
        Assert.Equal(DrillRecord.Normalised(new SaveDocument()), DrillRecord.Normalised(onDisk));
        Assert.Equal((24, 24), (Main.playerStats.currentHealth, Main.playerStats.maxHealth));
        Assert.Equal((5, 12, 5, 5), (Main.playerStats.strength, Main.playerStats.stamina, Main.playerStats.dexterity, Main.playerStats.crit));
    }

    [Fact]
    public void Clearing_the_save_leaves_a_default_record_and_the_current_flags()
    {
        using var run = StartWithFullRecord();
        // Set before the clearing, to show that this flag is kept while the player's record goes
        // back to its defaults.
        GameCore.Instance.tutorialLevelComplete = true;

        Main.clearSave();
        SaveGame.WaitForWrites();

        var onDisk = SaveGame.ReadFile(SaveGame.SavePath);
        Assert.Equal(1, onDisk.TutorialComplete);
        // Only the text after the tag is compared, which leaves whatever stands before it out of
        // the check.
        Assert.Equal(DrillRecord.Normalised(new SaveDocument()).Split("<player_stats>")[1], DrillRecord.Normalised(onDisk).Split("<player_stats>")[1]);
        Assert.Equal((0, 1, 24), (Main.playerStats.money, Main.playerStats.levelReached, Main.playerStats.currentHealth));
    }

    [Fact]
    public void A_save_of_now_is_stamped_with_the_local_clock_as_a_whole_number()
    {
        using var run = StartWithFullRecord();
        // Read before and after the save, so the stamp must lie between the two whatever time the
        // save takes.
        double before = CoreGame.Utils.GetTimeSinceEpoch();
        Main.saveGame();
        SaveGame.WaitForWrites();
        double stamp = SaveGame.ReadFile(SaveGame.SavePath).Timestamp;
        Assert.InRange(stamp, before, CoreGame.Utils.GetTimeSinceEpoch());
        // A double could also be written with a fraction or an exponent; only digits pass here.
        Assert.Matches("<timestamp>[0-9]+</timestamp>", DocumentOnDisk());
    }

    /// <summary>
    /// The search texts repeat the formulas behind record 1001: the level is 1 + 1001 % 65 = 27,
    /// and the slayer count is (31031 + 7) % 5000 = 1038. If those formulas change, the edits no
    /// longer find their text.
    /// </summary>
    public static TheoryData<string, Func<string, string>, Action> DocumentsAsFound => new()
    {
        {
            "savedStats counts over the separately stored money",
            xml => xml.Replace("<money>7007</money>", "<money>500</money>").Replace("<savedStats>" + (1 + 1001 % 65) + ",7007,", "<savedStats>" + (1 + 1001 % 65) + ",300,"),
            () => Assert.Equal(300, Main.playerStats.money)
        },
        {
            "an achievement the block lacks keeps its count",
            xml => xml.Replace("<slayer>" + (1001 * 31 + 7) % 5000 + "</slayer>", ""),
            () => Assert.Equal(4321, AchievementHandler.Instance.GetValue(ACHIEVEMENT.SLAYER))
        },
        {
            "a flag above 1 still sets it",
            xml => xml.Replace("<introSeen>0</introSeen>", "<introSeen>7</introSeen>"),
            () => Assert.True(GameCore.Instance.introCutsceneSeen)
        },
    };

    /// <summary>
    /// The rows hold delegates, which cannot be serialised, so they are listed when the test runs
    /// and not at discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(DocumentsAsFound), DisableDiscoveryEnumeration = true)]
    public void A_plain_document_as_a_player_may_leave_it_loads_and_is_written_back_encoded(string what, Func<string, string> edit, Action check)
    {
        using var run = StartWithFullRecord(record: 3);
        // Set before loading, so the row whose document lacks a slayer count can show that this
        // value is left alone.
        AchievementHandler.Instance.SetValue(ACHIEVEMENT.SLAYER, 4321);
        string plain = edit(File.ReadAllText(FixturePath));
        // Fails when an edit found nothing to replace, in which case the row would test the plain
        // fixture.
        Assert.NotEqual(File.ReadAllText(FixturePath), plain);
        File.WriteAllText(SaveGame.SavePath, plain);

        Main.loadSave();

        Assert.True(SaveGame.LastLoad == SaveLoadOutcome.SaveFile, what);
        check();
        // The fixture holds record 1001 while the live state held record 3, so level 27 shows that
        // the document was applied.
        Assert.Equal(1 + 1001 % 65, Main.playerStats.levelReached);
        Main.saveGame();
        SaveGame.WaitForWrites();
        Assert.Matches("^[A-Za-z0-9+/]+=*$", File.ReadAllText(SaveGame.SavePath));
        // The player's plain text becomes the backup unchanged; only the new save file is encoded.
        Assert.Equal(plain, File.ReadAllText(SaveGame.BackupPath));
    }

    [Theory]
    // music and effects volumes as stored (null: absent) -> as loaded
    [InlineData(1.5f, -0.2f, 1f, 0f)]
    [InlineData(0.35f, 0.7f, 0.35f, 0.7f)]
    [InlineData(null, null, 1f, 1f)]
    public void Volumes_load_clamped_to_0_to_1_and_default_to_1(float? music, float? effects, float musicLoaded, float effectsLoaded)
    {
        using var run = TestRun.Engine();
        // Settings go in after the engine exists and before GameStartup reads them. A null is not
        // stored at all, so the key is absent and the default of 1 applies.
        if (music is float m) run.Runtime.Settings.SetFloat("musicVolume", m);
        if (effects is float e) run.Runtime.Settings.SetFloat("sfxVolume", e);
        GameStartup.Start(run.Runtime, new LaunchOptions { StartScene = SceneCatalog.TitleScreen, Headless = true });
        Assert.Equal((musicLoaded, effectsLoaded), (AudioManager.Instance.musicVolume, AudioManager.Instance.sfxVolume));
    }

    [Fact]
    public void Without_stored_settings_the_interface_starts_on_its_defaults_and_a_save_stores_them()
    {
        using var run = TestRun.Scene(SceneCatalog.TitleScreen);
        var core = GameCore.Instance;
        Assert.Equal((1, 1), (core.levelSelectLastPage, core.controlSize));
        Assert.Equal(new int[6], core.shopPagePositions);

        core.levelSelectLastPage = 3;
        core.shopPagePositions = [0, 40, 0, 0, 12, 0];
        core.controlSize = 2;
        Main.saveGame();
        SaveGame.WaitForWrites();

        // Opens the settings file anew, so the values come from disk and not from the running
        // game's memory.
        var stored = new StoredSettings(run.Runtime.Paths.SettingsFile);
        Assert.Equal((3, "0,40,0,0,12,0", 2), (stored.GetInt("levelSelectLastPage"), stored.GetString("shopPagePositions"), stored.GetInt("controlSize")));
        // The test never set these three, so finding them shows that a save also stores settings
        // left at their defaults.
        Assert.Equal((1f, 1f, 1), (stored.GetFloat("musicVolume"), stored.GetFloat("sfxVolume"), stored.GetInt("iCloudEnabled")));
    }

    /// <summary>
    /// The rows are too few numbers, six entries that are not numbers, and no text. In the first,
    /// the three good numbers are dropped too: all six positions become 0.
    /// </summary>
    [Theory]
    [InlineData("1,2,3")]
    [InlineData("a,b,c,d,e,f")]
    [InlineData("")]
    public void Shop_positions_that_are_not_six_numbers_start_every_page_at_the_top_with_a_warning(string stored)
    {
        using var run = TestRun.Engine();
        run.Runtime.Settings.SetString("shopPagePositions", stored);
        GameStartup.Start(run.Runtime, new LaunchOptions { StartScene = SceneCatalog.TitleScreen, Headless = true });
        Assert.Equal(new int[6], GameCore.Instance.shopPagePositions);
        Assert.True(Log.Contains("setting \"shopPagePositions\""));
    }

    [Fact]
    public void Deleting_the_save_does_not_reset_the_stored_settings()
    {
        var first = TestRun.Scene(SceneCatalog.TitleScreen);
        AudioManager.Instance.musicVolume = 0.3f;
        GameCore.Instance.controlSize = 0;
        // Stores the settings now, so they are on disk before the second start.
        Main.savePrefs();
        // Removes only the save. The second start on the same folder therefore reports a first
        // run, yet still finds the volume and control size.
        File.Delete(SaveGame.SavePath);

        using var second = TestRun.Scene(SceneCatalog.TitleScreen, root: first.Root);

        Assert.Equal(SaveLoadOutcome.FirstRun, SaveGame.LastLoad);
        Assert.Equal((0.3f, 0), (AudioManager.Instance.musicVolume, GameCore.Instance.controlSize));
    }
}
