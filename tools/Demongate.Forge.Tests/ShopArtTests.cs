using Demongate.Forge.Painting;
using Demongate.Forge.Sprites;
using Demongate.Forge.Sprites.Level;
using Demongate.Forge.Sprites.Shop;
using Demongate.Forge.Sprites.Weapons;
using Demongate.UI;
using Demongate.World;

namespace Demongate.Forge.Tests;

/// <summary>What the shop and the caravan's traders assume of their art.</summary>
public class ShopArtTests
{
    /// <summary>The covers over the scrolling list are the background's own bands: sliding under them, a row simply vanishes.</summary>
    [Theory]
    [InlineData(ShopArt.NarrowBackground)]
    [InlineData(ShopArt.WideBackground)]
    public void The_covers_are_the_backgrounds_bands_pixel_for_pixel(string background)
    {
        var art = ShopPictures.Sprites().ToDictionary(s => s.Name, s => s.Picture);
        var whole = art[background];
        Assert.Equal(ShopLayout.BackgroundHeight, whole.Height);
        foreach (var (band, top, height) in new[] { (ShopArt.TopCover, 0, ShopLayout.TopBand), (ShopArt.BottomCover, ShopLayout.BackgroundHeight - ShopLayout.BottomBand, ShopLayout.BottomBand) })
        {
            var cover = art[ShopArt.Cover(background, band)];
            Assert.Equal((whole.Width, height), (cover.Width, cover.Height));
            for (var y = 0; y < height; y++)
                for (var x = 0; x < whole.Width; x++)
                    Assert.True(cover.Get(x, y) == whole.Get(x, top + y), $"{band}: pixel ({x}, {y}) differs from the background");
        }
    }

    /// <summary>Every item's icon is its own picture, inside its square; a weapon's is painted in nothing but the materials the hero's weapon is.</summary>
    [Fact]
    public void Every_icon_is_a_picture_of_its_own()
    {
        var icons = ItemIcons.Sprites().ToList();
        Assert.Equal(ShopArt.Icons().ToList(), icons.Select(i => i.Name).ToList());
        Assert.All(icons, icon => Assert.True(icon.Picture.Width <= IconFrame.Size && icon.Picture.Height <= IconFrame.Size && icon.Picture.ToBytes().Any(b => b != 0), icon.Name));
        Assert.Equal(icons.Count, icons.Select(i => Convert.ToBase64String(i.Picture.ToBytes())).Distinct().Count());
        foreach (var weapon in WeaponArts.All)
        {
            var icon = icons.Single(i => i.Name == "shop_icon_weapon" + weapon.Item).Picture;
            var own = weapon.Materials.Materials.SelectMany(m => Enumerable.Range(0, Characters.Material.Shades).Select(i => m.Ramp[i])).Append(weapon.Materials.Ink).ToHashSet();
            for (var y = 0; y < icon.Height; y++)
                for (var x = 0; x < icon.Width; x++)
                    if (icon.Get(x, y).A == 255) Assert.True(own.Contains(icon.Get(x, y)), $"{weapon.Title}: pixel ({x}, {y}) is not of its materials");
        }
    }

    /// <summary>Both traders stand on the floor where the level puts them: Olaf 32 pixels above it, the priest 16.</summary>
    [Theory]
    [InlineData(LevelArt.Merchant, LevelArt.LoopPictures, 32)]
    [InlineData(LevelArt.Priest, Priest.Pictures, 16)]
    public void The_traders_feet_rest_on_the_floor(string clip, int pictures, int pivotAboveFloor)
    {
        var painted = LevelLibrary.Clips().Single(c => c.Name == clip);
        Assert.Equal(pictures, painted.Pictures.Count);
        foreach (var picture in painted.Pictures)
        {
            var lowest = Enumerable.Range(0, picture.Height).Last(y => Enumerable.Range(0, picture.Width).Any(x => picture.Get(x, y).IsOpaque));
            Assert.Equal(pivotAboveFloor, lowest + 1 - painted.Frame.PivotY);
        }
    }
}
