/*
 * Pairs the description of each sprite library with the method that paints it, so a caller can
 * walk one list and call Build on an entry, which hands that entry's own art to its painter.
 */
using Demongate.Core;
using Demongate.Forge.Sprites.Bosses;
using Demongate.Forge.Sprites.Effects;
using Demongate.Forge.Sprites.Enemies;
using Demongate.Forge.Sprites.Hero;
using Demongate.Forge.Sprites.Hud;
using Demongate.Forge.Sprites.Level;
using Demongate.Forge.Sprites.Pickups;
using Demongate.Forge.Sprites.Projectiles;
using Demongate.Forge.Sprites.Quests;
using Demongate.Forge.Sprites.Weapons;
using Demongate.Forge.Story;

namespace Demongate.Forge.Sprites;

/// <summary>Every sprite library the forge paints, one for each of the game's <see cref="ArtLibraries"/>.</summary>
public static class PaintedLibraries
{
    /// <summary>
    /// Filling the list stores only method references, so no painter runs until an entry's Build is
    /// called. The spread adds one entry per boss art, all sharing BossLibraries.Build, which is
    /// given that entry's art.
    /// </summary>
    public static readonly IReadOnlyList<PaintedLibrary> All =
    [
        new(ArtLibraries.Hero, HeroLibrary.Build),
        new(ArtLibraries.HeroWeapon, WeaponLibrary.Build),
        new(ArtLibraries.Effects, FxLibrary.Build),
        new(ArtLibraries.Coins, CoinLibrary.Build),
        new(ArtLibraries.Pickups, PickupLibrary.Build),
        new(ArtLibraries.Level, LevelLibrary.Build),
        new(ArtLibraries.Interface, HudLibrary.Build),
        new(ArtLibraries.Quests, QuestLibrary.Build),
        new(ArtLibraries.Enemies, EnemyLibrary.Build),
        new(ArtLibraries.Projectiles, ProjectileLibrary.Build),
        .. ArtLibraries.Bosses.Select(art => new PaintedLibrary(art, BossLibraries.Build)),
        new(ArtLibraries.Story, StoryForge.BuildLibrary),
    ];
}
