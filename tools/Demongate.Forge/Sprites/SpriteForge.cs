using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Effects;
using Demongate.Forge.Sprites.Enemies;
using Demongate.Forge.Sprites.Hero;
using Demongate.Forge.Sprites.Hud;
using Demongate.Forge.Sprites.Level;
using Demongate.Forge.Sprites.Pickups;
using Demongate.Forge.Sprites.Projectiles;
using Demongate.Forge.Sprites.Quests;
using Demongate.Forge.Sprites.Shop;
using Demongate.Forge.Sprites.Weapons;
using Demongate.Presentation;

namespace Demongate.Forge.Sprites;

/// <summary>
/// The "sprites" command: the sprite libraries the game draws (content/Sprites/*.atlas and their
/// sheets) and contact sheets of them in docs/, with a mock screen of the HUD over a level.
/// </summary>
public static class SpriteForge
{
    /// <summary>Idle, jump, fall, run and the first swing, for the hero sheet.</summary>
    static readonly int[] ShowcasePictures = [0, 7, 12, 13, 14, 16, 19, 22, 26, 27, 28, 29, 30, 31];

    /// <summary>The suit the weapons sheet shows every weapon in.</summary>
    const int WeaponModelSuit = 4;

    public static void Run(ContentOutput output)
    {
        foreach (var library in PaintedLibraries.All) library.Build().Write(output);
        var level = LevelLibrary.Clips();
        output.WritePng("docs/hero.png", HeroSheet());
        output.WritePng("docs/weapons.png", WeaponSheet());
        output.WritePng("docs/fx.png", EffectsSheet());
        output.WritePng("docs/level-objects.png", LevelObjectsSheet.Render(level));
        output.WritePng("docs/hud.png", HudSheet.Render());
        output.WritePng("docs/shop-icons.png", ShopSheet.Render());
        output.WritePng("docs/hud-mock.png", HudMockup.Render(level));
        output.WritePng("docs/loot.png", LootSheet.Render());
        output.WritePng("docs/enemies.png", EnemySheet.Render());
        output.WritePng("docs/quests.png", QuestSheet.Render());
    }

    /// <summary>Every suit in its showcase pictures, each with a weapon of its rank.</summary>
    static Canvas HeroSheet()
    {
        var sheet = new ContactSheet(3);
        foreach (var suit in ArmourSuits.All)
        {
            var weapon = WeaponArts.All[(suit.Number * 19 + 5) / 10];
            sheet.Row($"{suit.Marker} {suit.Name} with {weapon.Title}",
                ShowcasePictures.Select(p => HeroWithWeapon.Compose(suit, p, weapon, HeroWithWeapon.FirstSwingPicture(p))));
        }
        return sheet.Render();
    }

    /// <summary>Every weapon at rest and through its three swings, in the hero's hand.</summary>
    static Canvas WeaponSheet()
    {
        var sheet = new ContactSheet(2, columns: WeaponSwings.Count);
        var model = ArmourSuits.All[WeaponModelSuit];
        foreach (var weapon in WeaponArts.All)
            sheet.Row($"{weapon.Art} {weapon.Title}", WeaponSwings.All.Skip(WeaponSwings.RestPicture).Select(w =>
                HeroWithWeapon.Compose(model, w.Index == WeaponSwings.RestPicture ? 0 : w.BodyPicture, weapon, w.Index)));
        return sheet.Render();
    }

    /// <summary>Every effect, coin and drop clip; of the heads, the first enemy's and the hero's (the rest are on the enemy and boss sheets).</summary>
    static Canvas EffectsSheet()
    {
        var sheet = new ContactSheet(3);
        foreach (var clip in FxLibrary.Clips())
            sheet.Row(clip.Name, clip.Name == FXParticle.ClipName(FXParticleTypes.HEAD)
                ? clip.Pictures.Where((_, i) => i == 0 || SeveredHeads.SuitOf(i + 1) != null)
                : clip.Pictures);
        var coins = CoinLibrary.Clip().Pictures.Chunk(CoinPainter.Steps).ToList();
        for (var metal = 0; metal < coins.Count; metal++) sheet.Row($"coin: {CoinPainter.Metals[metal].Name}", coins[metal]);
        foreach (var clip in PickupLibrary.Drops()) sheet.Row(clip.Name, clip.Pictures);
        return sheet.Render();
    }
}
