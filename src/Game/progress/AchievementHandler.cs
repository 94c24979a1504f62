using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Demongate.Engine;

namespace Demongate.Progress;

/// <summary>
/// Counts the twenty-four achievements across the whole game and keeps them in the save file's
/// achievements block. Every other part reports with <see cref="Increment"/> or
/// <see cref="SetValue"/>; a minute-long poll and every change pass the records to the
/// game-service wrapper, which on the desktop reports nowhere.
/// </summary>
public sealed class AchievementHandler : Component
{
    /// <summary>Seconds between two polls of every record.</summary>
    public const float PollSeconds = 60;

    public static readonly int Count = AchievementList.All.Count;

    private static AchievementHandler? instance;

    /// <summary>Every record, in enumeration order (which is also the order of iteration).</summary>
    public Dictionary<ACHIEVEMENT, AchievementTracking>? achievementProgress;

    /// <summary>Seconds until the next poll.</summary>
    public float nextUpdate;

    public static AchievementHandler Instance => instance ?? throw new InvalidOperationException("the achievement handler has not been initialised");

    public static bool Exists => instance != null;

    public void initAchievementHandler()
    {
        instance = this;
        createAchievements();
    }

    /// <summary>Makes the 24 records at 0, once; a second call keeps them.</summary>
    public void createAchievements()
    {
        if (achievementProgress != null) return;
        achievementProgress = new Dictionary<ACHIEVEMENT, AchievementTracking>(Count);
        foreach (var achievement in AchievementList.All)
        {
            achievementProgress[achievement.id] = new AchievementTracking
            {
                achievementID = achievement.serviceID,
                achievementTitle = achievement.title,
                maxValue = achievement.target,
            };
        }
    }

    /// <summary>Adds <paramref name="cnt"/> with no upper limit (short of the largest int, where it stops rather than wrap).</summary>
    public void Increment(ACHIEVEMENT achievement, int cnt)
    {
        var record = Record(achievement);
        record.currentValue = Saturating.Add(record.currentValue, cnt);
        record.Poll(submitOnlyOnComplete: true, forceReport: false);
    }

    /// <summary>Stores <paramref name="val"/>; the same value again changes nothing.</summary>
    public void SetValue(ACHIEVEMENT achievement, int val)
    {
        var record = Record(achievement);
        if (record.currentValue == val) return;
        record.currentValue = val;
        record.Poll(submitOnlyOnComplete: true, forceReport: false);
    }

    public void SetValueFromSave(ACHIEVEMENT achievement, int val)
    {
        var record = Record(achievement);
        record.currentValue = val;
        if (val >= record.maxValue) record.completed = true;
        record.Poll(submitOnlyOnComplete: true, forceReport: false);
    }

    public int GetValue(ACHIEVEMENT achievement) => Record(achievement).currentValue;

    public AchievementTracking Record(ACHIEVEMENT achievement)
    {
        createAchievements();
        return achievementProgress![achievement];
    }

    public void pollAchievements(bool force)
    {
        createAchievements();
        foreach (var record in achievementProgress!.Values) record.Poll(submitOnlyOnComplete: true, forceReport: force);
    }

    public override void Update()
    {
        nextUpdate -= App.Clock.DeltaTime;
        if (nextUpdate > 0) return;
        nextUpdate = PollSeconds;
        pollAchievements(false);
    }

    /// <summary>Every achievement's value, in enumeration order, as a save document holds them.</summary>
    public int?[] SaveValues()
    {
        var values = new int?[Count];
        for (int i = 0; i < Count; i++) values[i] = GetValue((ACHIEVEMENT)i);
        return values;
    }

    /// <summary>Takes the values a save held, then polls every record; an achievement the save lacked (null) keeps its value.</summary>
    public void SetValuesFromSave(IReadOnlyList<int?> saved)
    {
        for (int i = 0; i < Count; i++)
            if (saved[i] is int value) SetValueFromSave((ACHIEVEMENT)i, value);
        pollAchievements(true);
    }

    /// <summary>Writes one element per achievement in enumeration order, each holding its value; a null value is left out.</summary>
    public static void WriteToSaveXML(XmlWriter writer, IReadOnlyList<int?> counts)
    {
        for (int i = 0; i < Count; i++)
            if (counts[i] is int value) writer.WriteElementString(AchievementList.All[i].saveElement, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The values in a save's achievements block, null where the block has no element for one.
    /// Throws <see cref="SaveDocumentException"/> for a value that is not a whole number of 0 or more.
    /// </summary>
    public static int?[] ReadFromSaveXML(XElement achievementsRootNode)
    {
        var counts = new int?[Count];
        for (int i = 0; i < Count; i++)
        {
            if (SaveElements.Optional(achievementsRootNode, AchievementList.All[i].saveElement) is { } element)
                counts[i] = SaveElements.Int(element, ValueRange.AtLeast(0));
        }
        return counts;
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
