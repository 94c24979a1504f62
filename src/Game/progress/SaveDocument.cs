using Demongate.Core;

namespace Demongate.Progress;

/// <summary>
/// Everything one save file holds: the game-wide flags and map-draw record, the achievement
/// counts and the progress record. A save is written from a copy of the live state, and a load
/// reads into a new document that replaces the live state only once the whole of it is valid,
/// so a damaged file can never leave the game half loaded.
/// </summary>
public sealed class SaveDocument
{
    /// <summary>Milliseconds since 1970 on the local clock when it was saved; 0 for a file made by a first load.</summary>
    public double Timestamp { get; set; }

    /// <summary>As stored: more than 0 means the tutorial has been completed.</summary>
    public int TutorialComplete { get; set; }

    /// <summary>As stored: more than 0 means the intro cutscene has been seen.</summary>
    public int IntroSeen { get; set; }

    public int[] MapRandomizer { get; set; } = new int[GameCore.MapRandomizerSize];

    /// <summary>Each achievement's count; null where the file had none, which leaves the live count as it is.</summary>
    public int?[] Achievements { get; set; } = Enumerable.Repeat<int?>(0, AchievementHandler.Count).ToArray();

    public PlayerStats Stats { get; set; } = new();

    /// <summary>A copy of the live state, stamped <paramref name="timestamp"/>.</summary>
    public static SaveDocument Capture(double timestamp)
    {
        var core = GameCore.Instance;
        var document = new SaveDocument
        {
            Timestamp = timestamp,
            TutorialComplete = core.tutorialLevelComplete ? 1 : 0,
            IntroSeen = core.introCutsceneSeen ? 1 : 0,
            MapRandomizer = (int[])core.mapRandomizer.Clone(),
            Achievements = AchievementHandler.Instance.SaveValues(),
        };
        PlayerStatsLayout.CopyAll(Main.playerStats, document.Stats);
        return document;
    }

    /// <summary>Replaces the live flags, map-draw record, achievement counts and progress record with this document's.</summary>
    public void Apply()
    {
        var core = GameCore.Instance;
        core.tutorialLevelComplete = TutorialComplete > 0;
        core.introCutsceneSeen = IntroSeen > 0;
        core.mapRandomizer = (int[])MapRandomizer.Clone();
        AchievementHandler.Instance.SetValuesFromSave(Achievements);
        PlayerStatsLayout.CopyAll(Stats, Main.playerStats);
    }
}
