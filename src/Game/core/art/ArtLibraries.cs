using Demongate.Actors;
using Demongate.Enemies;
using Demongate.Pickups;
using Demongate.Presentation;
using Demongate.Progress;
using Demongate.UI;
using Demongate.World;

namespace Demongate.Core;

/// <summary>
/// Every sprite library the game draws from, with the clips and sprites it asks each for, built
/// from the names the game's code uses. The forge paints each of these libraries and no other, and
/// the content test holds the generated atlases to them.
/// </summary>
public static class ArtLibraries
{
    public static readonly ArtLibrary Hero = new(Player.Library)
    {
        Clips = [new(Player.ClipName, Player.AttackFrame + Player.AttackPictures)],
        Swaps = [new(Player.ClipName, ItemArt.ArmorArtPlaceholder, ItemArt.ArmorArtNames)],
    };

    public static readonly ArtLibrary HeroWeapon = new(WeaponHand.Library)
    {
        Clips = [new(WeaponHand.ClipName, WeaponHand.SwingThreeFrame + WeaponHand.SwingPictures)],
        Swaps = [new(WeaponHand.ClipName, ItemArt.WeaponArtPlaceholder, ItemArt.WeaponArtNames)],
    };

    public static readonly ArtLibrary Effects = new(FXParticle.Library)
    {
        Clips = [.. Enum.GetValues<FXParticleTypes>().Select(type => new ArtClip(FXParticle.ClipName(type), FXParticle.PicturesOf(type)))],
    };

    public static readonly ArtLibrary Coins = new(Coin.Library)
    {
        Clips = [new(Coin.ClipName, Coin.ClipPictures)],
    };

    public static readonly ArtLibrary Pickups = new(PickupArt.Library)
    {
        Clips =
        [
            new(PickupArt.Treasure, Treasure.Pictures),
            new(PickupArt.HealingPotion, HealingPotion.LastSparklePicture),
            new(PickupArt.Tome, PickupArt.TomePictures),
            .. Breakable(Container.ClipName, Container.Pictures),
            .. Breakable(Chest.ClipName, Chest.Grades),
            .. Breakable(Statue.ClipName, Statue.Pictures),
            .. Breakable(Candles.ClipName, Candles.Pictures),
        ],
    };

    public static readonly ArtLibrary Level = new(LevelArt.Library)
    {
        Clips =
        [
            new(LevelArt.DemonGate, 1),
            new(LevelArt.DemonDoor, DemonDoor.LastPicture),
            // The puff shows pictures 1 to 8 of its clip (0-based), never the first.
            new(LevelArt.DoorPuff, DoorPuff.LastPicture + 1),
            new(LevelArt.Key, Key.LastPicture),
            new(LevelArt.Spikes, 1),
            new(LevelArt.StartPortal, LevelArt.LoopPictures),
            new(LevelArt.TutorialSign, 1),
            new(LevelArt.ThroneBackdrop, 1),
            new(LevelArt.ThroneScenery, 1),
            new(LevelArt.CaravanScenery, 1),
            new(LevelArt.CampSky, 1),
            new(LevelArt.King, LevelArt.LoopPictures),
            new(LevelArt.Guard, LevelArt.LoopPictures),
            new(LevelArt.Merchant, LevelArt.LoopPictures),
            new(LevelArt.Priest, Priest.Pictures),
        ],
    };

    public static readonly ArtLibrary Interface = new(HudArt.Library)
    {
        Sprites = [.. HudArt.All, .. WindowArt.All, .. ShopArt.All],
    };

    public static readonly ArtLibrary Quests = new(QuestArt.Library)
    {
        Sprites = QuestArt.All,
    };

    public static readonly ArtLibrary Enemies = new(EnemyArt.Library)
    {
        Clips = [.. Enumerable.Range(1, EnemyArt.Count).Select(type => new ArtClip(EnemyArt.ClipOf(type), EnemyArt.PicturesOf(type)))],
    };

    public static readonly ArtLibrary Projectiles = new(ProjectileArt.Library)
    {
        Clips = [.. Enum.GetValues<ProjectileType>().Select(type => new ArtClip(ProjectileArt.ClipOf(type), ProjectileArt.PicturesOf(type)))],
    };

    /// <summary>A library per boss, in boss order: its clip and what its fight adds.</summary>
    public static readonly IReadOnlyList<ArtLibrary> Bosses = [.. Enumerable.Range(0, BossArt.Count).Select(boss => new ArtLibrary(BossArt.LibraryOf(boss))
    {
        Clips = [new(BossArt.ClipOf(boss), BossArt.PicturesOf(boss)), .. BossArt.ExtraClipsOf(boss).Select(extra => new ArtClip(extra.Clip, extra.Pictures))],
    })];

    public static readonly ArtLibrary Story = new(StoryArt.Library)
    {
        Sprites = [.. StoryArt.All],
    };

    /// <summary>A breakable's clip and its cracked and battered twins, with the same pictures.</summary>
    private static IEnumerable<ArtClip> Breakable(string clip, int pictures) => BreakableObject.LooksOf(clip).Select(look => new ArtClip(look, pictures));

    public static readonly IReadOnlyList<ArtLibrary> All = [Hero, HeroWeapon, Effects, Coins, Pickups, Level, Interface, Quests, Enemies, Projectiles, .. Bosses, Story];
}
