using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Pickups;

namespace Demongate.Forge.Sprites.Pickups;

/// <summary>
/// One kind of breakable's art on one frame: its pictures intact, after one blow and after two. The
/// game draws breakables mirrored, so the library keeps every picture mirrored: on screen they are lit
/// from the top left like everything else.
/// </summary>
public sealed record BreakableArt(string Clip, PixelFrame Frame, IReadOnlyList<Canvas> Intact, IReadOnlyList<Canvas> Cracked, IReadOnlyList<Canvas> Battered)
{
    /// <summary>A kind whose damage is painted over the whole of each picture, picture i with <paramref name="seed"/> + i.</summary>
    public static BreakableArt Of(string clip, PixelFrame frame, IEnumerable<Canvas> pictures, ulong seed)
    {
        var intact = pictures.ToList();
        return new(clip, frame, intact, Damage(intact, DamageMarks.Cracked, seed), Damage(intact, DamageMarks.Battered, seed));
    }

    static List<Canvas> Damage(List<Canvas> pictures, Func<Canvas, ulong, Canvas> marks, ulong seed) =>
        pictures.Select((picture, i) => marks(picture, seed + (ulong)i)).ToList();

    /// <summary>The intact, cracked and battered clips, mirrored as the library keeps them.</summary>
    public IEnumerable<PaintedClip> Clips()
    {
        var mirroredFrame = Frame with { PivotX = Frame.Width - Frame.PivotX };
        PaintedClip Mirrored(string name, IEnumerable<Canvas> pictures) => new(name, pictures.Select(p => p.Mirrored()), mirroredFrame);
        var names = BreakableObject.LooksOf(Clip);
        yield return Mirrored(names[0], Intact);
        yield return Mirrored(names[1], Cracked);
        yield return Mirrored(names[2], Battered);
    }
}
