using Demongate.Core;
using Demongate.Pickups;
namespace Demongate.Forge.Sprites.Pickups;

/// <summary>The "coin" library: one clip "coin" of 36 pictures, the copper spin (1–12 in the game's numbering), then silver (13–24) and gold (25–36).</summary>
public static class CoinLibrary
{
    public static AtlasBuilder Build(ArtLibrary art) => AtlasBuilder.Of(art, [Clip()]);

    public static PaintedClip Clip() => new(Coin.ClipName, CoinPainter.Metals.SelectMany(CoinPainter.Spin), CoinPainter.Frame);
}
