/*
 * Exercises the settings store against real files, from plain round trips to damaged, unreadable
 * and unusual ones. A test writes through one StoredSettings, calls Flush, and then builds a
 * second on the same path, so what it reads back came from disk. Problems are reported as warnings
 * in the static Log, which the tests count exactly. The constructor therefore clears the log and
 * makes a fresh folder, and Dispose removes that folder.
 */
using System.Diagnostics;

namespace Demongate.Tests.Engine;

public class StoredSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every test case, so the GUID gives each its own folder and
    /// no case sees another's files.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "demongate-settings-" + Guid.NewGuid().ToString("N"));
    private string FilePath => Path.Combine(folder, "settings.json");

    public StoredSettingsTests()
    {
        Directory.CreateDirectory(folder);
        Log.ClearRecent();
    }

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Filters the log anew at each read, so a test can check it, act, and check it again.
    /// </summary>
    private static string[] Warnings => Log.Recent.Where(l => l.StartsWith("warning:", StringComparison.Ordinal)).ToArray();

    [Fact]
    public void Values_survive_a_flush_and_a_new_start_with_their_types()
    {
        var settings = new StoredSettings(FilePath);
        settings.SetInt("controlSize", 2);
        settings.SetFloat("musicVolume", 0.25f);
        settings.SetString("shopPagePositions", "0,1,2,0,0,0");
        settings.Flush();

        var reread = new StoredSettings(FilePath);
        Assert.Equal(2, reread.GetInt("controlSize"));
        Assert.Equal(0.25f, reread.GetFloat("musicVolume"));
        Assert.Equal("0,1,2,0,0,0", reread.GetString("shopPagePositions"));
        Assert.Empty(Warnings);
        // Reading a real through GetInt converts nothing: it returns the given fallback, 7, and
        // logs the mismatch. The empty check has to come before this line.
        Assert.Equal(7, reread.GetInt("musicVolume", 7));
        Assert.Single(Warnings, w => w.Contains("\"musicVolume\" is stored as real, not int"));
    }

    [Fact]
    public void Delete_and_has_key()
    {
        var settings = new StoredSettings(FilePath);
        settings.SetInt("cutscene_outro", 1);
        Assert.True(settings.HasKey("cutscene_outro"));
        settings.DeleteKey("cutscene_outro");
        settings.Flush();
        // A second instance has only the file to go by, so the deletion must hold after the flush
        // and not just in memory.
        Assert.False(new StoredSettings(FilePath).HasKey("cutscene_outro"));
    }

    /// <summary>
    /// The last row is one byte over the limit, the smallest size that is refused.
    /// </summary>
    public static TheoryData<string, byte[]> UnreadableFiles => new()
    {
        { "not JSON", "{ not json"u8.ToArray() },
        { "not an object", "[1, 2, 3]"u8.ToArray() },
        { "empty", [] },
        { "over 1 MB", new byte[StoredSettings.MaxFileBytes + 1] },
    };

    /// <summary>
    /// DisableDiscoveryEnumeration leaves the rows to be read when the test runs, so the oversized
    /// array need not be turned into a test case during discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnreadableFiles), DisableDiscoveryEnumeration = true)]
    public void An_unreadable_file_is_moved_aside_with_one_warning_and_the_game_starts_on_defaults(string what, byte[] content)
    {
        File.WriteAllBytes(FilePath, content);

        var settings = new StoredSettings(FilePath);

        Assert.False(settings.HasKey("controlSize"), what);
        string kept = Assert.Single(DamagedFiles.Copies(FilePath));
        // The copy must match byte for byte, so a player's damaged settings can still be recovered
        // by hand.
        Assert.Equal(content, File.ReadAllBytes(kept));
        Assert.False(File.Exists(FilePath));
        string warning = Assert.Single(Warnings);
        Assert.Contains("the old file is kept as " + kept, warning);
        settings.SetInt("controlSize", 0);
        settings.Flush();
        // The fallback is 1, so a result of 0 can only come from the new file. It shows that
        // saving works again once the damaged one is out of the way.
        Assert.Equal(0, new StoredSettings(FilePath).GetInt("controlSize", 1));
    }

    [Fact]
    public void A_folder_or_a_named_pipe_in_place_of_the_file_is_refused_at_once()
    {
        // The folder is moved aside under the damaged name just as a file would be, which also
        // frees the path for the pipe made below.
        Directory.CreateDirectory(FilePath);
        Assert.False(new StoredSettings(FilePath).HasKey("a"));
        Assert.Contains("is a folder", Assert.Single(Warnings));
        Assert.True(Directory.Exists(Assert.Single(Directory.GetDirectories(folder, "settings.damaged-*.json"))));

        // Without this the folder's warning would still be in the log and the last Assert.Single
        // would find two.
        Log.ClearRecent();
        // Needs the mkfifo command. Opening a pipe for plain reading blocks until something opens
        // it for writing, and nothing here does, so the file type has to be checked first.
        using (var mkfifo = Process.Start("mkfifo", [FilePath])) mkfifo.WaitForExit();
        var watch = Stopwatch.StartNew();
        Assert.False(new StoredSettings(FilePath).HasKey("a"));
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(5), "reading a pipe must not wait for a writer");
        Assert.Contains("is not a regular file", Assert.Single(Warnings));
    }

    [SkippableFact]
    public void A_damaged_file_in_a_folder_that_cannot_be_written_is_left_untouched_and_never_overwritten()
    {
        File.WriteAllText(FilePath, "{ damaged");
        // While the folder is read-only the file cannot be renamed, so the store must keep its
        // hands off it: the Flush inside this block may not replace the damaged text.
        using (new ReadOnlyFolder(folder))
        {
            var settings = new StoredSettings(FilePath);
            string warning = Assert.Single(Warnings);
            Assert.Contains("could not be moved aside", warning);
            Assert.DoesNotContain("kept as", warning);
            settings.SetInt("controlSize", 2);
            settings.Flush();
        }
        // With the folder writable again, the next start moves the file aside. The copy still
        // holds the first text, which shows that the earlier Flush wrote nothing over it.
        var again = new StoredSettings(FilePath);
        Assert.False(again.HasKey("controlSize"));
        Assert.Equal("{ damaged", File.ReadAllText(Assert.Single(DamagedFiles.Copies(FilePath))));
    }

    [SkippableFact]
    public void A_file_that_may_not_be_read_starts_the_game_on_defaults()
    {
        // Mode None does not stop root from reading, and Windows has no Unix file modes.
        Skip.If(OperatingSystem.IsWindows() || Environment.UserName == "root", "root may read any file");
        File.WriteAllText(FilePath, """{ "int": { "controlSize": 2 } }""");
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(FilePath, UnixFileMode.None);
        Assert.False(new StoredSettings(FilePath).HasKey("controlSize"));
        // Renaming needs rights on the folder, not on the file, so even a file that cannot be read
        // is kept.
        Assert.Contains("kept as", Assert.Single(Warnings));
    }

    /// <summary>
    /// A repeated key takes its last value, 6. The number 1e39 is valid JSON but exceeds the
    /// largest float, about 3.4e38, so it is refused rather than read as infinity.
    /// </summary>
    [Theory]
    // file content, key, what the key reads as (null: absent), warning expected
    [InlineData("""{ "int": { "a": 5, "a": 6 } }""", "a", "6", "appears more than once")]
    [InlineData("""{ "int": { "a": "big", "b": 3 } }""", "a", null, "not a usable int value")]
    [InlineData("""{ "int": { "a": 1.5 } }""", "a", null, "not a usable int value")]
    [InlineData("""{ "int": { "a": null } }""", "a", null, "not a usable int value")]
    [InlineData("""{ "int": 5 }""", "a", null, "section \"int\" is not an object")]
    [InlineData("""{ "real": { "a": 1e39 } }""", "a", null, "not a usable real value")]
    [InlineData("""{ "real": { "a": -1e39 } }""", "a", null, "not a usable real value")]
    [InlineData("""{ "text": { "a": 7 } }""", "a", null, "not a usable text value")]
    public void A_value_that_cannot_be_used_is_refused_key_by_key_with_a_warning(string content, string key, string? reads, string warning)
    {
        File.WriteAllText(FilePath, content);
        var settings = new StoredSettings(FilePath);
        Assert.Equal(reads != null, settings.HasKey(key));
        if (reads != null) Assert.Equal(int.Parse(reads), settings.GetInt(key));
        Assert.Contains(warning, Assert.Single(Warnings));
        // Damage is judged for the file as a whole only when it does not parse to an object; a bad
        // section or value costs just its own keys.
        Assert.True(File.Exists(FilePath), "a file with a bad value is not damaged as a whole");
    }

    [Fact]
    public void Infinity_and_nan_never_reach_the_file()
    {
        var settings = new StoredSettings(FilePath);
        settings.SetFloat("musicVolume", 0.5f);
        // A refused value leaves the earlier one in place, so musicVolume stays 0.5, while
        // sfxVolume, which had none, stays absent. Each refusal logs one warning.
        settings.SetFloat("musicVolume", float.NaN);
        settings.SetFloat("sfxVolume", float.PositiveInfinity);
        settings.Flush();

        var reread = new StoredSettings(FilePath);
        Assert.Equal(0.5f, reread.GetFloat("musicVolume"));
        Assert.False(reread.HasKey("sfxVolume"));
        Assert.Equal(2, Warnings.Length);
    }

    [Fact]
    public void Each_damaged_start_keeps_a_dated_copy_and_only_the_newest_few_are_kept()
    {
        // Runs are numbered from 0 to KeptCopies + 1, so the two oldest, 0 and 1, must be dropped.
        // With 3 kept copies, runs 0 to 4 would leave 4, 3 and 2. Copies lists the newest first.
        for (int run = 0; run < DamagedFiles.KeptCopies + 2; run++)
        {
            File.WriteAllText(FilePath, "damaged " + run);
            _ = new StoredSettings(FilePath);
        }
        string[] copies = DamagedFiles.Copies(FilePath);
        Assert.Equal(DamagedFiles.KeptCopies, copies.Length);
        Assert.Equal("damaged " + (DamagedFiles.KeptCopies + 1), File.ReadAllText(copies[0]));
        Assert.Equal("damaged 2", File.ReadAllText(copies[^1]));
    }

    [Fact]
    public void Writes_use_unique_temporary_names_and_a_later_start_removes_only_stale_ones()
    {
        // A temporary name carries the writer's process id. int.MaxValue stands for a process that
        // is not running, with and without the random suffix.
        string deadWriter = Path.Combine(folder, ".settings.json." + int.MaxValue + "-0badf00d.tmp");
        string olderRun = Path.Combine(folder, ".settings.json." + int.MaxValue + ".tmp");
        string writing = Path.Combine(folder, ".settings.json." + Environment.ProcessId + "-12345678.tmp");
        string oldButAlive = Path.Combine(folder, ".settings.json." + Environment.ProcessId + "-87654321.tmp");
        foreach (string file in new[] { deadWriter, olderRun, writing, oldButAlive }) File.WriteAllText(file, "half");
        // Must follow the writes above, which set the time to now. One minute past StaleAge makes
        // this file stale although its process is alive.
        File.SetLastWriteTimeUtc(oldButAlive, DateTime.UtcNow - AtomicFile.StaleAge - TimeSpan.FromMinutes(1));

        var settings = new StoredSettings(FilePath);
        // Only the recent file of a live process survives, since another writer could be about to
        // rename it into place.
        Assert.Equal([writing], AtomicFile.Temporaries(FilePath));

        File.Delete(writing);
        for (int i = 0; i < 3; i++)
        {
            settings.SetInt("a", i);
            settings.Flush();
        }
        // After three flushes no temporary is left beside the settings file.
        Assert.Equal(["settings.json"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }
}
