namespace Demongate.Enemies;

/// <summary>
/// The "enemies" sprite library: one clip per enemy kind, by type number (1–25, as the roster
/// numbers them), with a picture for every frame the kind's states show (frame N is picture N − 1).
/// </summary>
public static class EnemyArt
{
    public const string Library = "enemies";

    /// <summary>Each kind's clip and its pictures, in type order from type 1.</summary>
    private static readonly (string Clip, int Pictures)[] clips =
    [
        ("skeletal_archer", 14), ("bloodworm", 10), ("goblin", 29), ("sword_orc", 33), ("worg", 10),
        ("wolfman", 33), ("axe_troll", 35), ("wizard", 37), ("executioner", 36), ("worg_rider", 23),
        ("spearman", 40), ("goblin_cannoneer", 24), ("worm_rider", 29), ("doom_knight", 35), ("hellhound", 10),
        ("royal_axe_thrower", 35), ("royal_spearman", 40), ("ogre", 49), ("giant_worm", 10), ("cannon_giant", 42),
        ("dragon_guard", 35), ("giant_executioner", 36), ("arch_mage", 37), ("beholder", 9), ("grand_beholder", 9),
    ];

    public static int Count => clips.Length;

    public static string ClipOf(int type) => clips[type - 1].Clip;

    public static int PicturesOf(int type) => clips[type - 1].Pictures;
}
