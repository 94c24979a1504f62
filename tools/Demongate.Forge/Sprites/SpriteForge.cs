using Demongate.Forge.Sprites.Hero;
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
        foreach (var library in new[] { HeroLibrary.Build(), WeaponLibrary.Build() })
            library.Write(output);

        var hero = new ContactSheet(3);
        foreach (var suit in ArmourSuits.All)
        {
            var weapon = WeaponArts.All[(suit.Number * 19 + 5) / 10];
            hero.Row($"{suit.Marker} {suit.Name} with {weapon.Title}",
                ShowcasePictures.Select(p => HeroWithWeapon.Compose(suit, p, weapon, HeroWithWeapon.FirstSwingPicture(p))));
        }
        output.WritePng("docs/hero.png", hero.Render());

        var weapons = new ContactSheet(2);
        var model = ArmourSuits.All[4];
        foreach (var weapon in WeaponArts.All)
            weapons.Row($"{weapon.Art} {weapon.Title}", WeaponSwings.All.Skip(1).Select(w =>
                HeroWithWeapon.Compose(model, w.Index == WeaponSwings.RestPicture ? 0 : w.BodyPicture, weapon, w.Index)));
        output.WritePng("docs/weapons.png", weapons.Render());
    }
}
