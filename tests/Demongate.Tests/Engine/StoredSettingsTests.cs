namespace Demongate.Tests.Engine;

public class StoredSettingsTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "demongate-settings-" + Guid.NewGuid().ToString("N"));
    private string FilePath => Path.Combine(folder, "settings.json");

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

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
        Assert.Equal(7, reread.GetInt("musicVolume", 7));
    }

    [Fact]
    public void Delete_and_has_key()
    {
        var settings = new StoredSettings(FilePath);
        settings.SetInt("cutscene_outro", 1);
        Assert.True(settings.HasKey("cutscene_outro"));
        settings.DeleteKey("cutscene_outro");
        settings.Flush();
        Assert.False(new StoredSettings(FilePath).HasKey("cutscene_outro"));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("")]
    public void A_damaged_file_is_logged_set_aside_and_replaced_by_defaults(string content)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(FilePath, content);
        var settings = new StoredSettings(FilePath);
        Assert.False(settings.HasKey("controlSize"));
        Assert.True(Log.Contains("settings file " + FilePath + " is unreadable"));
        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged"));
    }

    [Fact]
    public void A_value_of_the_wrong_type_is_skipped_and_the_rest_kept()
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(FilePath, """{ "int": { "controlSize": "big", "PauseCount": 3 } }""");
        var settings = new StoredSettings(FilePath);
        Assert.False(settings.HasKey("controlSize"));
        Assert.Equal(3, settings.GetInt("PauseCount"));
    }

    [Fact]
    public void Writing_leaves_no_temporary_files_behind()
    {
        var settings = new StoredSettings(FilePath);
        settings.SetInt("a", 1);
        settings.Flush();
        settings.SetInt("a", 2);
        settings.Flush();
        Assert.Equal(["settings.json"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }
}
