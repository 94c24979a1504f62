using Demongate.Forge.Sprites.Effects;
using Demongate.Forge.Sprites.Hero;
using Demongate.Forge.Sprites.Pickups;
using Demongate.Forge.Sprites.Weapons;

namespace Demongate.Forge.Sprites;

/// <summary>
/// The "sprites" command: the sprite libraries the game draws (content/Sprites/*.atlas and their
/// sheets) and contact sheets of them in docs/.
/// </summary>
public static class SpriteForge
{
    static readonly int[] ShowcasePictures = [0, 7, 12, 13, 14, 16, 19, 22, 26, 27, 28, 29, 30, 31];

    public static void Run(ContentOutput output)
    {
        foreach (var library in new[] { HeroLibrary.Build(), WeaponLibrary.Build(), FxLibrary.Build(), CoinLibrary.Build(), PickupLibrary.Build() })
            library.Write(output);

        var hero = new ContactSheet(3);
        foreach (var suit in ArmourSuits.All)
        {
            var weapon = WeaponArts.All[(suit.Number * 19 + 5) / 10];
            hero.Row($"{suit.Marker} {suit.Name} with {weapon.Title}",
                ShowcasePictures.Select(p => HeroWithWeapon.Compose(suit, p, weapon, HeroWithWeapon.FirstSwingPicture(p))));
        }
        output.WritePng("docs/hero.png", hero.Render());

        var weapons = new ContactSheet(2, columns: WeaponSwings.Count);
        var model = ArmourSuits.All[4];
        foreach (var weapon in WeaponArts.All)
            weapons.Row($"{weapon.Art} {weapon.Title}", WeaponSwings.All.Skip(1).Select(w =>
                HeroWithWeapon.Compose(model, w.Index == WeaponSwings.RestPicture ? 0 : w.BodyPicture, weapon, w.Index)));
        output.WritePng("docs/weapons.png", weapons.Render());

        var fx = new ContactSheet(3);
        foreach (var kind in DebrisArt.All) fx.Row(kind.Clip, DebrisArt.Paint(kind));
        fx.Row("head", Enumerable.Range(1, SeveredHeads.Count).Where(h => SeveredHeads.SuitOf(h) != null || h == 1).Select(SeveredHeads.Paint));
        fx.Row("flash_small", [FieldPainter.Paint(MuzzleFlash.Size, MuzzleFlash.Picture(), Glows.WhiteHot)]);
        fx.Row("hit_flash", HitFlash.Pictures().Select(f => FieldPainter.Paint(HitFlash.Size, f, Glows.WhiteHot)));
        fx.Row("coin_spark", CoinSpark.Pictures().Select(f => FieldPainter.Paint(CoinSpark.Size, f, Glows.Gold)));
        fx.Row("level_up_spark", LevelUpSpark.Pictures().Select(f => FieldPainter.Paint(LevelUpSpark.Size, f, Glows.Gold)));
        fx.Row("explosion_small", Enumerable.Range(0, Explosion.Count).Select(Explosion.Paint));
        foreach (var metal in CoinPainter.Metals) fx.Row($"coin: {metal.Name}", CoinPainter.Spin(metal));
        fx.Row("treasure", TreasureArt.Pictures());
        fx.Row("healing_potion", PotionArt.Pictures());
        fx.Row("tome", TomeArt.Pictures());
        output.WritePng("docs/fx.png", fx.Render());
    }
}
