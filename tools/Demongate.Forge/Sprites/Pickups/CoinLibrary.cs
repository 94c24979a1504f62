namespace Demongate.Forge.Sprites.Pickups;

/// <summary>The "coin" library: one clip "coin" of 36 pictures, the copper spin (1–12 in the game's numbering), then silver (13–24) and gold (25–36).</summary>
public static class CoinLibrary
{
    public const string Name = "coin";

    public static AtlasBuilder Build() => AtlasBuilder.Of(Name, [Clip()]);

    public static PaintedClip Clip() => new("coin", CoinPainter.Metals.SelectMany(CoinPainter.Spin), CoinPainter.Frame);
}
