namespace Demongate.Enemies;

/// <summary>The "projectiles" sprite library: one clip per kind of enemy shot, flying right (the game mirrors it).</summary>
public static class ProjectileArt
{
    public const string Library = "projectiles";

    /// <summary>Each kind's clip and its pictures, in the order of <see cref="ProjectileType"/>.</summary>
    private static readonly (string Clip, int Pictures)[] clips =
    [
        ("arrow", 1), ("energy_orb", 4), ("energy_orb2", 4), ("spear", 1), ("butcher_axe", 1),
        ("throwing_axe", 1), ("fireball", 8), ("cannon_ball", 8), ("acid_bolt", 8),
    ];

    public static string ClipOf(ProjectileType type) => clips[(int)type].Clip;

    public static int PicturesOf(ProjectileType type) => clips[(int)type].Pictures;
}
