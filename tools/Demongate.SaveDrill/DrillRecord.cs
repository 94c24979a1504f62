using Demongate.Core;
using Demongate.Progress;

namespace Demongate.SaveDrill;

/// <summary>
/// Save documents the drills write and expect: record n differs from its neighbours in every part
/// of the document (flags, map-draw record, achievements, every kind of progress field), so a file
/// that mixed two records, or held the wrong one, shows.
/// </summary>
public static class DrillRecord
{
    public static SaveDocument Document(int n)
    {
        var document = new SaveDocument
        {
            TutorialComplete = n % 2,
            IntroSeen = n / 2 % 2,
            MapRandomizer = Bits(n, GameCore.MapRandomizerSize),
            Achievements = Enumerable.Range(0, AchievementHandler.Count).Select(a => (int?)((n * 31 + a) % 5000)).ToArray(),
        };
        var s = document.Stats;
        s.money = n * 7;
        s.levelReached = 1 + n % 65;
        s.playerLevel = 1 + n % 30;
        s.playerXp = n % 97;
        s.nextXpLevel = 100 + n % 1000;
        s.equippedWeapon = 1 + n % 20;
        s.equippedArmor = n % 11;
        s.equippedRing = n % 21;
        s.equippedAmulet = n * 7 % 21;
        s.baseStrength = 5 + n % 9;
        s.baseStamina = 12 + n % 8;
        s.baseDexterity = 5 + n % 6;
        s.weapons = Bits(n | 1, s.weapons.Length);
        s.armors = Bits(n >> 1, s.armors.Length);
        s.potions = Bits(n >> 2, s.potions.Length);
        s.rings = Bits(n >> 3, s.rings.Length);
        s.amulets = Bits(n >> 4, s.amulets.Length);
        s.defeatedBosses = Bits(n >> 5, s.defeatedBosses.Length);
        s.questStatus = Enumerable.Range(0, s.questStatus.Length).Select(q => (n + q) % 3).ToArray();
        s.enemiesSlain = n * 3;
        s.levelsCleared = n % 13;
        s.questsCompleted = n % 4;
        s.currentHealth = 10 + n % 30;
        s.maxHealth = 40;
        s.updatePlayerStats();
        s.updateSavedStats();
        return document;
    }

    /// <summary>The document's text with its time and flags in the form a save of the live state writes them.</summary>
    public static string Normalised(SaveDocument document)
    {
        var copy = new SaveDocument
        {
            Timestamp = 0,
            TutorialComplete = document.TutorialComplete > 0 ? 1 : 0,
            IntroSeen = document.IntroSeen > 0 ? 1 : 0,
            MapRandomizer = document.MapRandomizer,
            Achievements = document.Achievements,
            Stats = document.Stats,
        };
        return SaveDocumentWriter.Write(copy);
    }

    private static int[] Bits(int n, int length)
    {
        uint hash = unchecked((uint)n * 2654435761u);
        var bits = new int[length];
        for (int i = 0; i < length; i++) bits[i] = (int)(hash >> (i % 32) & 1);
        return bits;
    }
}
