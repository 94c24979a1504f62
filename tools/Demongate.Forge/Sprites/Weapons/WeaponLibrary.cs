using Demongate.Actors;
using Demongate.Core;
using Demongate.Progress;
namespace Demongate.Forge.Sprites.Weapons;

/// <summary>
/// The "player_weapon" library: the 20 swing pictures of every weapon, named "weapon_&lt;art&gt;_MM",
/// and the clip "player_weapon" of the mace1 pictures, which the game re-points at the equipped weapon's art.
/// </summary>
public static class WeaponLibrary
{
    public static AtlasBuilder Build(ArtLibrary art)
    {
        var atlas = new AtlasBuilder(art);
        foreach (var weapon in WeaponArts.All)
        {
            var names = WeaponSwings.All.Select(picture => $"weapon_{weapon.Art}_{picture.Index:00}").ToList();
            foreach (var picture in WeaponSwings.All)
                atlas.Sprite(names[picture.Index], WeaponPainter.Paint(weapon, picture), WeaponPainter.Frame);
            if (weapon.Art == ItemArt.WeaponArtPlaceholder) atlas.Clip(WeaponHand.ClipName, names);
        }
        return atlas;
    }
}
