/*
 * Gathers the effect art into clips for an atlas. Build hands Clips to AtlasBuilder; Clips yields
 * the debris first, then the heads, the flashes and the explosion. Debris, heads and the explosion
 * are painted straight to canvases, while flashes start as brightness fields that Glowing colours
 * through FieldPainter.
 */
using Demongate.Core;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Presentation;

namespace Demongate.Forge.Sprites.Effects;

/// <summary>
/// The "fx" library the effects pool draws from: six debris clips of 3 pictures, "head" (40),
/// "flash_small" (1), "hit_flash" (8), "coin_spark" (12), "level_up_spark" (14) and
/// "explosion_small" (12). Every picture is pivoted on its centre.
/// </summary>
public static class FxLibrary
{
    public static AtlasBuilder Build(ArtLibrary art) => AtlasBuilder.Of(art, Clips());

    public static IEnumerable<PaintedClip> Clips()
    {
        foreach (var kind in DebrisArt.All)
            yield return new PaintedClip(kind.Clip, DebrisArt.Paint(kind), Centred(DebrisArt.Size));
        // Head numbers start at 1, and SeveredHeads.Paint throws for a number nobody owns, so each
        // one up to Count needs an owner.
        yield return new PaintedClip(Clip(FXParticleTypes.HEAD), Enumerable.Range(1, SeveredHeads.Count).Select(SeveredHeads.Paint), Centred(SeveredHeads.Size));
        yield return Glowing(Clip(FXParticleTypes.FLASH_SMALL), MuzzleFlash.Size, [MuzzleFlash.Picture()], Glows.WhiteHot);
        yield return Glowing(Clip(FXParticleTypes.FLASH_HIT), HitFlash.Size, HitFlash.Pictures(), Glows.WhiteHot);
        yield return Glowing(Clip(FXParticleTypes.FLASH_COIN_SPARK), CoinSpark.Size, CoinSpark.Pictures(), Glows.Gold);
        yield return Glowing(Clip(FXParticleTypes.FLASH_LEVEL_UP), LevelUpSpark.Size, LevelUpSpark.Pictures(), Glows.Gold);
        yield return new PaintedClip(Clip(FXParticleTypes.EXPLOSION_SMALL), Enumerable.Range(0, Explosion.Count).Select(Explosion.Paint), Centred(Explosion.Size));
    }

    static string Clip(FXParticleTypes type) => FXParticle.ClipName(type);

    /// <summary>
    /// The pivot uses whole-number division, so an even size such as 36 gives exactly 18, the
    /// centre FieldPainter measures from; an odd one would round down.
    /// </summary>
    static PixelFrame Centred(int size) => new(size, size, size / 2, size / 2);

    static PaintedClip Glowing(string clip, int size, IEnumerable<Field> pictures, IReadOnlyList<(float From, Rgba Colour)> bands) =>
        new(clip, pictures.Select(field => FieldPainter.Paint(size, field, bands)), Centred(size));
}
