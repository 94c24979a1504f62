using Demongate.Forge.Characters;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Effects;

/// <summary>
/// The "fx" library the effects pool draws from: six debris clips of 3 pictures, "head" (40),
/// "flash_small" (1), "hit_flash" (8), "coin_spark" (12), "level_up_spark" (14) and
/// "explosion_small" (12). Every picture is pivoted on its centre.
/// </summary>
public static class FxLibrary
{
    public const string Name = "fx";
    public const string HeadClip = "head";

    public static AtlasBuilder Build() => AtlasBuilder.Of(Name, Clips());

    public static IEnumerable<PaintedClip> Clips()
    {
        foreach (var kind in DebrisArt.All)
            yield return new PaintedClip(kind.Clip, DebrisArt.Paint(kind), Centred(DebrisArt.Size));
        yield return new PaintedClip(HeadClip, Enumerable.Range(1, SeveredHeads.Count).Select(SeveredHeads.Paint), Centred(SeveredHeads.Size));
        yield return Glowing("flash_small", MuzzleFlash.Size, [MuzzleFlash.Picture()], Glows.WhiteHot);
        yield return Glowing("hit_flash", HitFlash.Size, HitFlash.Pictures(), Glows.WhiteHot);
        yield return Glowing("coin_spark", CoinSpark.Size, CoinSpark.Pictures(), Glows.Gold);
        yield return Glowing("level_up_spark", LevelUpSpark.Size, LevelUpSpark.Pictures(), Glows.Gold);
        yield return new PaintedClip("explosion_small", Enumerable.Range(0, Explosion.Count).Select(Explosion.Paint), Centred(Explosion.Size));
    }

    static PixelFrame Centred(int size) => new(size, size, size / 2, size / 2);

    static PaintedClip Glowing(string clip, int size, IEnumerable<Field> pictures, IReadOnlyList<(float From, Rgba Colour)> bands) =>
        new(clip, pictures.Select(field => FieldPainter.Paint(size, field, bands)), Centred(size));
}
