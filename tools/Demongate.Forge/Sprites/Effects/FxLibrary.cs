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

    public static AtlasBuilder Build()
    {
        var atlas = new AtlasBuilder(Name);
        foreach (var kind in DebrisArt.All)
            atlas.ClipOf(kind.Clip, kind.Clip, DebrisArt.Paint(kind), Centred(DebrisArt.Size));
        atlas.ClipOf("head", "head", Enumerable.Range(1, SeveredHeads.Count).Select(SeveredHeads.Paint), Centred(SeveredHeads.Size));
        atlas.ClipOf("flash_small", "flash_small", [FieldPainter.Paint(MuzzleFlash.Size, MuzzleFlash.Picture(), Glows.WhiteHot)], Centred(MuzzleFlash.Size));
        atlas.ClipOf("hit_flash", "hit_flash", Glowing(HitFlash.Size, HitFlash.Pictures(), Glows.WhiteHot), Centred(HitFlash.Size));
        atlas.ClipOf("coin_spark", "coin_spark", Glowing(CoinSpark.Size, CoinSpark.Pictures(), Glows.Gold), Centred(CoinSpark.Size));
        atlas.ClipOf("level_up_spark", "level_up_spark", Glowing(LevelUpSpark.Size, LevelUpSpark.Pictures(), Glows.Gold), Centred(LevelUpSpark.Size));
        atlas.ClipOf("explosion_small", "explosion_small", Enumerable.Range(0, Explosion.Count).Select(Explosion.Paint), Centred(Explosion.Size));
        return atlas;
    }

    public static PixelFrame Centred(int size) => new(size, size, size / 2, size / 2);

    static IEnumerable<Canvas> Glowing(int size, IEnumerable<Field> pictures, IReadOnlyList<(float From, Rgba Colour)> bands) =>
        pictures.Select(field => FieldPainter.Paint(size, field, bands));
}
