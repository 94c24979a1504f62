using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Demongate.Engine;

namespace Demongate.Progress;

/// <summary>
/// Counts the achievements and keeps them in the save file's achievements block. Stand-in: keeps
/// the counts only; titles, targets and completion come with the full handler.
/// </summary>
public sealed class AchievementHandler : Component
{
    /// <summary>The save file's element of each achievement, in enumeration order.</summary>
    private static readonly string[] SaveElementNames =
    [
        "quest_has_begun", "level_up", "knowledge_power", "not_lost", "key_master", "sick_reflexes",
        "crate_smasher", "slayer", "determined", "battle_tested", "bought_weapon", "bought_armor",
        "bought_potion", "bought_ring", "bought_amulet", "collector", "blessed", "shopaholic",
        "boss1", "boss2", "boss3", "boss4", "boss5", "legendary_hero",
    ];

    public static readonly int Count = SaveElementNames.Length;

    private static AchievementHandler? instance;
    private readonly int[] values = new int[Count];

    public static AchievementHandler Instance => instance ?? throw new InvalidOperationException("the achievement handler has not been initialised");

    public static bool Exists => instance != null;

    public void initAchievementHandler() => instance = this;

    public void Increment(ACHIEVEMENT achievement, int cnt) => values[(int)achievement] += cnt;

    public void SetValue(ACHIEVEMENT achievement, int val) => values[(int)achievement] = val;

    public int GetValue(ACHIEVEMENT achievement) => values[(int)achievement];

    public void SetValueFromSave(ACHIEVEMENT achievement, int val) => values[(int)achievement] = val;

    /// <summary>Every achievement's count, in enumeration order.</summary>
    public int?[] SaveValues() => values.Select(v => (int?)v).ToArray();

    /// <summary>Takes the counts a save held; an achievement the save lacked (null) keeps its count.</summary>
    public void SetValuesFromSave(IReadOnlyList<int?> saved)
    {
        for (int i = 0; i < Count; i++)
            if (saved[i] is int value) SetValueFromSave((ACHIEVEMENT)i, value);
    }

    /// <summary>Writes one element per achievement in enumeration order, each holding its count; a null count is left out.</summary>
    public static void WriteToSaveXML(XmlWriter writer, IReadOnlyList<int?> counts)
    {
        for (int i = 0; i < Count; i++)
            if (counts[i] is int value) writer.WriteElementString(SaveElementNames[i], value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The counts in a save's achievements block, null where the block has no element for one.
    /// Throws <see cref="SaveDocumentException"/> for a count that is not a whole number of 0 or more.
    /// </summary>
    public static int?[] ReadFromSaveXML(XElement achievementsRootNode)
    {
        var counts = new int?[Count];
        for (int i = 0; i < Count; i++)
        {
            if (SaveElements.Optional(achievementsRootNode, SaveElementNames[i]) is { } element)
                counts[i] = SaveElements.Int(element, ValueRange.AtLeast(0));
        }
        return counts;
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
