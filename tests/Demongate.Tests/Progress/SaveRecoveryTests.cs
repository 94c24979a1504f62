/*
 * Checks how saving and loading cope with damaged files, a folder that refuses writes, and a cloud
 * copy. The start-up tests run the game once to get a root folder, plant bad bytes at the save or
 * backup path, then start again in that root as the next launch. The others save again within one
 * run, or hand a broken document straight to the loader. SaveGame, Main and ScreenNotice are
 * static state shared between tests, so runs must not overlap. Saves may still be writing when
 * saveGame returns, so WaitForWrites comes before their result is read.
 */
using System.Text;

namespace Demongate.Tests.Progress;

public class SaveRecoveryTests
{
    private static string FullRecordXml => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "Saves", "full-record.xml"));

    /// <summary>
    /// Encoding the same record twice must give the same bytes, because tests compare this result
    /// with whole files on disk.
    /// </summary>
    private static byte[] SaveFileOf(int record) => SaveGame.EncodeDocument(SaveDocumentWriter.Write(DrillRecord.Document(record)));

    /// <summary>
    /// Both sides of a comparison go through DrillRecord.Normalised; a raw capture would not be
    /// comparable.
    /// </summary>
    private static string LiveRecord => DrillRecord.Normalised(SaveDocument.Capture(0));

    /// <summary>A document as the live state holds it after a start-up's load, which restores the record.</summary>
    private static string Restored(SaveDocument document)
    {
        // setStats changes the document's own stats, refilling health and zeroing the run counters
        // as a load does. Without it the expected record would keep values that the live one has
        // lost.
        document.Stats.setStats();
        return DrillRecord.Normalised(document);
    }

    /// <summary>
    /// The notice is only examined after one frame has run, and the game must still be on the title
    /// then.
    /// </summary>
    private static void TakeTitleNotice(TestRun run)
    {
        run.Frames(1);
        Assert.Equal(SceneCatalog.TitleScreen, run.Runtime.Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_damaged_save_is_kept_aside_and_the_backup_loads_with_a_notice_on_the_title()
    {
        // Started only to create the root and its paths, which the second start reuses.
        var first = TestRun.Scene(SceneCatalog.TitleScreen);
        // Weapon 99 leaves the XML well formed, so the range check has to catch it. The file is
        // written as plain XML, and the logged element path shows that the loader reads that form
        // too.
        byte[] damaged = Encoding.UTF8.GetBytes(FullRecordXml.Replace("<equippedWeapon>2</equippedWeapon>", "<equippedWeapon>99</equippedWeapon>"));
        File.WriteAllBytes(SaveGame.SavePath, damaged);
        File.WriteAllBytes(SaveGame.BackupPath, SaveFileOf(40));

        using var run = TestRun.Scene(SceneCatalog.TitleScreen, root: first.Root);

        Assert.Equal(SaveLoadOutcome.Backup, SaveGame.LastLoad);
        Assert.Equal(Restored(DrillRecord.Document(40)), LiveRecord);
        string kept = Assert.Single(DamagedFiles.Copies(SaveGame.SavePath));
        Assert.Equal(damaged, File.ReadAllBytes(kept));
        Assert.True(Log.Contains("savegame/player_stats/equippedWeapon holds 99, outside 1-20"));
        TakeTitleNotice(run);
        // The message is broken into lines to fit the screen, which can split the path, so the
        // breaks are taken out first.
        Assert.Contains(kept, ScreenNotice.Kept.Message.Replace("\n", ""));

        Main.saveGame();

        SaveGame.WaitForWrites();
        // The first save after a recovery must not push the damaged file over the only good copy,
        // so the backup still holds record 40.
        Assert.Equal(SaveFileOf(40), File.ReadAllBytes(SaveGame.BackupPath));
    }

    [Fact]
    public void When_neither_file_can_be_read_both_are_kept_aside_and_a_new_game_begins()
    {
        var first = TestRun.Scene(SceneCatalog.TitleScreen);
        File.WriteAllText(SaveGame.SavePath, "PHNhdmVnYW1lPjwvc2F2ZWdhbWU+");
        // The first 100 bytes of a valid file stand for a backup that was cut short.
        File.WriteAllBytes(SaveGame.BackupPath, SaveFileOf(40)[..100]);

        using var run = TestRun.Scene(SceneCatalog.TitleScreen, root: first.Root);

        Assert.Equal(SaveLoadOutcome.Fresh, SaveGame.LastLoad);
        Assert.Equal(Restored(new SaveDocument()), LiveRecord);
        // Health is twice stamina, and a new record has stamina 12, giving 24.
        Assert.Equal(24, Main.playerStats.currentHealth);
        Assert.Single(DamagedFiles.Copies(SaveGame.SavePath));
        Assert.Single(DamagedFiles.Copies(SaveGame.BackupPath));
        // Nothing here calls saveGame, so a readable file shows that the start itself wrote the
        // new game. This comes after the checks above because a reload overwrites LastLoad and the
        // live record.
        Assert.Equal(SaveLoadOutcome.SaveFile, ReloadOutcome());
        TakeTitleNotice(run);
        Assert.StartsWith("Your saved game could not be read, so a new game begins.", ScreenNotice.Kept.Message);
    }

    /// <summary>
    /// Skippable because ReadOnlyFolder skips the test where it cannot lock the folder.
    /// </summary>
    [SkippableFact]
    public void A_folder_that_cannot_be_written_fails_the_save_with_a_notice_and_keeps_the_old_save()
    {
        using var run = TestRun.Scene(SceneCatalog.TitleScreen);
        DrillRecord.Document(12).Apply();
        Main.saveGame();
        SaveGame.WaitForWrites();
        byte[] saved = File.ReadAllBytes(SaveGame.SavePath);
        // Record 13 differs from the saved record 12, so a write that slipped through would change
        // the bytes compared below.
        DrillRecord.Document(13).Apply();

        using (new ReadOnlyFolder(Path.GetDirectoryName(SaveGame.SavePath)!))
        {
            Main.saveGame();
            // The wait belongs inside the block; otherwise the folder could be writable again
            // before the write is tried.
            SaveGame.WaitForWrites();
            Assert.Equal("the save folder cannot be written", SaveGame.LastSaveError);
        }

        Assert.Equal(saved, File.ReadAllBytes(SaveGame.SavePath));
        Assert.Empty(AtomicFile.Temporaries(SaveGame.SavePath));
        run.Frames(1);
        Assert.StartsWith("The game could not be saved: the save folder cannot be written.", ScreenNotice.Kept.Message);
        // With the folder writable again the same save succeeds, and success must clear the
        // earlier error.
        Main.saveGame();
        SaveGame.WaitForWrites();
        Assert.Null(SaveGame.LastSaveError);
    }

    [Fact]
    public void A_save_that_went_bad_since_it_was_loaded_is_kept_aside_before_it_is_replaced()
    {
        using var run = TestRun.Scene(SceneCatalog.TitleScreen);
        DrillRecord.Document(20).Apply();
        Main.saveGame();
        SaveGame.WaitForWrites();
        byte[] goodBackup = File.ReadAllBytes(SaveGame.BackupPath);
        // Spoils the file behind the running game's back, after its last good save.
        File.WriteAllText(SaveGame.SavePath, "not a save");

        Main.saveGame();

        SaveGame.WaitForWrites();

        Assert.Equal("not a save", File.ReadAllText(Assert.Single(DamagedFiles.Copies(SaveGame.SavePath))));
        // Moving the current save into the backup would be the normal step, but an unreadable one
        // must go aside and leave the good backup alone.
        Assert.Equal(goodBackup, File.ReadAllBytes(SaveGame.BackupPath));
        Assert.Equal(SaveLoadOutcome.SaveFile, ReloadOutcome());
    }

    [Fact]
    public void A_temporary_file_left_by_a_killed_save_is_removed_at_the_next_start()
    {
        var first = TestRun.Scene(SceneCatalog.TitleScreen);
        // Gives ".default.sav.2147483647-00000000.tmp", in the same folder as the save.
        string leftover = Path.Combine(Path.GetDirectoryName(SaveGame.SavePath)!, ".default.sav." + int.MaxValue + "-00000000.tmp");
        File.WriteAllText(leftover, "half a save");

        using var run = TestRun.Scene(SceneCatalog.TitleScreen, root: first.Root);

        Assert.False(File.Exists(leftover));
        Assert.Equal(SaveLoadOutcome.SaveFile, SaveGame.LastLoad);
    }

    /// <summary>
    /// Each row is a label, a text to find in the full record and its replacement, changing one
    /// thing at a time. Several sit just past a limit: armour 11 where 10 is the highest, ring 21
    /// where 20 is, four or six-style length errors in fixed arrays. The two DOCTYPE rows add no
    /// reference to their entities, so the declaration alone has to be refused.
    /// </summary>
    public static TheoryData<string, string, string> RefusedDocuments => new()
    {
        { "a missing element", "<levelReached>27</levelReached>", "" },
        { "a repeated element", "<money>7007</money>", "<money>7007</money><money>1</money>" },
        { "a repeated achievement", "<slayer>1038</slayer>", "<slayer>1038</slayer><slayer>1</slayer>" },
        { "an array too short", "<defeatedBosses>1,1,1,1,0</defeatedBosses>", "<defeatedBosses>1,1,1,1</defeatedBosses>" },
        { "an array too long", "<savedStats>27,", "<savedStats>27,0," },
        { "a huge number", "<money>7007</money>", "<money>99999999999</money>" },
        { "a negative weapon", "<equippedWeapon>2</equippedWeapon>", "<equippedWeapon>-1</equippedWeapon>" },
        { "armour 11", "<equippedArmor>0</equippedArmor>", "<equippedArmor>11</equippedArmor>" },
        { "ring 21", "<equippedRing>14</equippedRing>", "<equippedRing>21</equippedRing>" },
        { "level 0 reached", "<levelReached>27</levelReached>", "<levelReached>0</levelReached>" },
        { "a saved weapon 0", "<savedStats>27,7007,2,", "<savedStats>27,7007,0," },
        { "a map-draw entry of 2", "<mapRandomizer>1,", "<mapRandomizer>2," },
        { "a quest state of 3", "<questStatus>2,", "<questStatus>3," },
        { "a negative achievement", "<slayer>1038</slayer>", "<slayer>-1</slayer>" },
        { "an endless timestamp", "<timestamp>1700000000123</timestamp>", "<timestamp>1e400</timestamp>" },
        { "a value with elements inside", "<money>7007</money>", "<money><coins>7007</coins></money>" },
        { "another root", "<savegame>", "<other>" },
        { "an entity bomb", "<savegame>", "<!DOCTYPE savegame [<!ENTITY a \"aaaaaaaaaa\"><!ENTITY b \"&a;&a;&a;&a;&a;&a;&a;&a;&a;&a;\">]><savegame>" },
        { "an outside entity", "<savegame>", "<!DOCTYPE savegame [<!ENTITY x SYSTEM \"file:///etc/hostname\">]><savegame>" },
    };

    [Theory]
    [MemberData(nameof(RefusedDocuments))]
    public void A_document_the_game_could_not_have_written_is_refused_naming_what_is_wrong(string what, string find, string replace)
    {
        string xml = FullRecordXml;
        // If the fixture no longer held the text, Replace would change nothing and a valid
        // document would be tested; the label says which row went stale.
        Assert.True(xml.Contains(find), what);
        // LoadData throws to its caller, whereas a start-up load turns the failure into a backup
        // or a new game.
        var refused = Assert.Throws<SaveDocumentException>(() => SaveGame.LoadData(xml.Replace(find, replace)));
        Assert.False(string.IsNullOrWhiteSpace(refused.Message));
        Assert.True(refused.Message.Contains("savegame") || refused.Message.Contains("document"), refused.Message);
    }

    [Fact]
    public void The_cloud_copy_can_replace_the_local_save_keeping_the_local_one_as_the_backup()
    {
        using var run = TestRun.Scene(SceneCatalog.TitleScreen);
        DrillRecord.Document(30).Apply();
        Main.saveGame();
        SaveGame.WaitForWrites();
        byte[] local = File.ReadAllBytes(SaveGame.SavePath);

        // The cloud hands over the encoded file as text. Receiving it comes first, and only the
        // choice to keep the remote save puts it in place of the local one.
        SaveGame.onCloudLoadGameSuccess(Encoding.ASCII.GetString(SaveFileOf(31)));
        SaveGame.onCloudKeepRemoteSave();

        Assert.Equal(DrillRecord.Normalised(DrillRecord.Document(31)), LiveRecord);
        Assert.Equal(local, File.ReadAllBytes(SaveGame.BackupPath));
        Assert.NotEqual(0, SaveGame.CloudTimestamps.Local);
    }

    /// <summary>
    /// Loads again from disk, replacing LastLoad, so assertions about the earlier load must come
    /// before it.
    /// </summary>
    private static SaveLoadOutcome ReloadOutcome()
    {
        SaveGame.Load();
        return SaveGame.LastLoad;
    }
}
