namespace Demongate.Enemies;

/// <summary>
/// The bosses' sprite libraries, one each (they are too big to share a sheet): boss n (0 the orc
/// chieftain … 4 the dragon) plays its clip with a picture for every frame its attack cycle shows;
/// the dragon's library also holds its fire.
/// </summary>
public static class BossArt
{
    /// <summary>The dragon's fire: a looped strip of flame drawn ahead of the dragon while it breathes.</summary>
    public const string DragonFire = "dragon_fire";
    public const int DragonFirePictures = 4;

    private static readonly (string Library, string Clip, int Pictures)[] bosses =
    [
        ("boss_orc_chieftain", "orc_chieftain", 45),
        ("boss_ancient_beholder", "ancient_beholder", 12),
        ("boss_butcher", "butcher", 43),
        ("boss_stone_golem", "stone_golem", 70),
        ("boss_dragon", "dragon", 54),
    ];

    public static int Count => bosses.Length;

    public static string LibraryOf(int bossNum) => bosses[bossNum].Library;

    public static string ClipOf(int bossNum) => bosses[bossNum].Clip;

    public static int PicturesOf(int bossNum) => bosses[bossNum].Pictures;

    /// <summary>The clips besides its own that a boss's library holds.</summary>
    public static IReadOnlyList<(string Clip, int Pictures)> ExtraClipsOf(int bossNum) =>
        bossNum == Count - 1 ? [(DragonFire, DragonFirePictures)] : [];
}
