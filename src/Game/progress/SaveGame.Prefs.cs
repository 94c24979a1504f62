/*
 * Moves interface settings between the live GameCore and AudioManager objects and the App.Settings
 * store, apart from the save document. SavePrefs copies the live values out and flushes; LoadPrefs
 * copies stored values or defaults back in, passing the shop positions through a check first.
 */
using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.Progress;

public static partial class SaveGame
{
    /// <summary>
    /// Stored settings are found by these strings, so renaming one makes players' existing values
    /// read as the default.
    /// </summary>
    public const string LevelSelectLastPageKey = "levelSelectLastPage";
    public const string ShopPagePositionsKey = "shopPagePositions";
    public const string ControlSizeKey = "controlSize";
    private const string CloudEnabledKey = "iCloudEnabled";
    /// <summary>
    /// Needs GameCore.ShopPageCount entries, or a store without the setting would trigger the
    /// warning below.
    /// </summary>
    private const string NoShopPositions = "0,0,0,0,0,0";

    /// <summary>Writes the interface settings (pages, control size, volumes, cloud flag) and flushes the store.</summary>
    public static void SavePrefs()
    {
        var settings = App.Settings;
        var core = GameCore.Instance;
        var audio = AudioManager.Instance;
        settings.SetInt(LevelSelectLastPageKey, core.levelSelectLastPage);
        settings.SetString(ShopPagePositionsKey, CoreGame.Utils.convertIntArray(core.shopPagePositions, ","));
        settings.SetInt(ControlSizeKey, core.controlSize);
        settings.SetFloat(AudioManager.MusicVolumeKey, audio.musicVolume);
        settings.SetFloat(AudioManager.SfxVolumeKey, audio.sfxVolume);
        settings.SetInt(CloudEnabledKey, core.iCloudEnabled ? 1 : 0);
        // Comes last so that it covers every value set above.
        settings.Flush();
    }

    /// <summary>Reads the interface settings with their defaults; the volumes are clamped to 0–1, and shop positions that are not six numbers start every page at the top.</summary>
    public static void LoadPrefs()
    {
        var settings = App.Settings;
        var core = GameCore.Instance;
        var audio = AudioManager.Instance;
        core.levelSelectLastPage = settings.GetInt(LevelSelectLastPageKey, 1);
        core.shopPagePositions = ShopPagePositions(settings.GetString(ShopPagePositionsKey, NoShopPositions));
        core.controlSize = settings.GetInt(ControlSizeKey, 1);
        audio.LoadVolumes(settings);
        // Follows LoadVolumes so that it works with the volumes just read.
        audio.updateVolume();
    }

    private static int[] ShopPagePositions(string text)
    {
        try
        {
            int[] positions = CoreGame.Utils.convertStringToIntArray(text);
            // Text such as "0,2,0" parses but has too few entries, so it falls through to the same
            // warning and zeros as text that is not numeric.
            if (positions.Length == GameCore.ShopPageCount) return positions;
        }
        catch (FormatException)
        {
        }
        Log.Warn("setting \"" + ShopPagePositionsKey + "\" is \"" + text + "\", not " + GameCore.ShopPageCount + " whole numbers; every page starts at the top");
        return new int[GameCore.ShopPageCount];
    }
}
