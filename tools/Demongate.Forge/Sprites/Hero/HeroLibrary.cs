using Demongate.Actors;
using Demongate.Core;
namespace Demongate.Forge.Sprites.Hero;

/// <summary>
/// The "player" library: the hero's 32 pictures in each of the eleven suits, named
/// "player_armorNN_MM", and the clip "player" of the armor00 pictures, which the game copies and
/// re-points at the worn suit's sprites.
/// </summary>
public static class HeroLibrary
{
    public static AtlasBuilder Build(ArtLibrary art)
    {
        var atlas = new AtlasBuilder(art);
        foreach (var suit in ArmourSuits.All)
        {
            var names = HeroPictures.All.Select(picture => SpriteName(suit, picture.Index)).ToList();
            foreach (var picture in HeroPictures.All)
                atlas.Sprite(names[picture.Index], HeroPainter.Paint(suit, picture), HeroPainter.Frame);
            if (suit.Number == 0) atlas.Clip(Player.ClipName, names);
        }
        return atlas;
    }

    public static string SpriteName(ArmourSuit suit, int picture) => $"player_{suit.Marker}_{picture:00}";
}
