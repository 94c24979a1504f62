namespace Demongate.Forge.Sprites.Weapons;

/// <summary>
/// The "player_weapon" library: the 20 swing pictures of every weapon, named "weapon_&lt;art&gt;_MM",
/// and the clip "player_weapon" of the mace1 pictures, which the game re-points at the equipped weapon's art.
/// </summary>
public static class WeaponLibrary
{
    public const string Name = "player_weapon";
    const string ClipArt = "mace1";

    public static AtlasBuilder Build()
    {
        var atlas = new AtlasBuilder(Name);
        foreach (var art in WeaponArts.All)
        {
            var names = WeaponSwings.All.Select(picture => $"weapon_{art.Art}_{picture.Index:00}").ToList();
            foreach (var picture in WeaponSwings.All)
                atlas.Sprite(names[picture.Index], WeaponPainter.Paint(art, picture), WeaponPainter.Frame);
            if (art.Art == ClipArt) atlas.Clip(Name, names);
        }
        return atlas;
    }
}
