using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Level;
using static Demongate.Forge.Sprites.Pickups.LootPalette;

namespace Demongate.Forge.Sprites.Pickups;

/// <summary>
/// The three statues, each carved in grey stone on a moulded plinth that stands on the floor 30
/// pixels under the object's position: a guardsman at attention with his halberd and an old king
/// shaking his fist (King's Court's own two, cut in stone), and a horned gargoyle crouched under
/// its folded wings. Moss has crept onto the plinths.
/// </summary>
public static class StatueArt
{
    public static readonly PixelFrame Frame = new(32, 60, 16, 30);

    const int Floor = 60, PlinthTop = Floor - 11;
    const ulong Seed = 0x57A7E;

    /// <summary>The figures' stone, a little lighter where the sculptor smoothed faces and plate, darker in cloth and leather, so the carving reads.</summary>
    static readonly Material Stone = new(Ramp.Of("#24222a", "#423f4a", "#625e6a", "#868290", "#aaa6b2"));
    static readonly Material SmoothStone = new(Ramp.Of("#2c2a32", "#514e5a", "#777382", "#a29eac", "#cecad6"), Shiny: true);
    static readonly Material DarkStone = new(Ramp.Of("#1c1a22", "#34323c", "#4c4956", "#686472", "#868290"));

    static readonly MaterialSlot[] Smooth = [MaterialSlot.Skin, MaterialSlot.Hand, MaterialSlot.Plate, MaterialSlot.Trim, MaterialSlot.Blade, MaterialSlot.Guard, MaterialSlot.Head];
    static readonly MaterialSlot[] Dark = [MaterialSlot.Cape, MaterialSlot.Boots, MaterialSlot.Belt, MaterialSlot.Hair, MaterialSlot.Grip, MaterialSlot.Legs, MaterialSlot.Eye];

    public static IEnumerable<Canvas> Pictures()
    {
        yield return Figure(CourtFigures.Guard);
        yield return Figure(CourtFigures.King);
        yield return Gargoyle();
    }

    /// <summary>One of the court painted all in stone, stood on the plinth.</summary>
    static Canvas Figure(CourtFigure figure)
    {
        var stone = new MaterialSet(Palettes.Ink, Enum.GetValues<MaterialSlot>().ToDictionary(slot => slot,
            slot => Smooth.Contains(slot) ? SmoothStone : Dark.Contains(slot) ? DarkStone : Stone));
        var body = CharacterPainter.Paint(figure.Model, stone, figure.Keys[0].ToPose(), CourtFigure.Body);
        var canvas = Plinth();
        canvas.Blit(body, Frame.PivotX - CourtFigure.Feet.PivotX, PlinthTop - CourtFigure.Feet.PivotY);
        return canvas;
    }

    /// <summary>A crouching horned gargoyle, wings folded behind it, claws over the plinth's edge.</summary>
    static Canvas Gargoyle()
    {
        var relief = new Relief(Frame.Width, Frame.Height);
        var wings = relief.Mask();
        wings.FillPolygon(Rgba.White, (12, PlinthTop - 20), (2, PlinthTop - 31), (1, PlinthTop - 18), (5, PlinthTop - 5), (11, PlinthTop - 7));
        relief.Raise(wings.WithMirror(), StatueStone, 2, 2, grain: 0.15f, tone: -0.16f);
        var ribs = relief.Mask();
        ribs.Line(3, PlinthTop - 29, 6, PlinthTop - 7, Rgba.White);
        ribs.Line(2, PlinthTop - 21, 9, PlinthTop - 7, Rgba.White);
        relief.Carve(ribs.WithMirror(), 1);
        var body = relief.Mask();
        body.FillEllipse(16, PlinthTop - 11, 6.5f, 8.5f, Rgba.White);
        body.FillEllipse(10.5f, PlinthTop - 5, 4.5f, 5, Rgba.White);
        relief.Raise(body.WithMirror(), StatueStone, 5, 5, grain: 0.15f);
        var arms = relief.Mask();
        arms.FillSweep(Rgba.White, (11, PlinthTop - 16), (9, PlinthTop - 9), (13, PlinthTop - 2), 2, 1.4f);
        relief.Raise(arms.WithMirror(), StatueStone, 2, 2, grain: 0.15f, tone: 0.06f);
        var head = relief.Mask();
        head.FillEllipse(16, PlinthTop - 22, 5.5f, 5, Rgba.White);
        head.FillPolygon(Rgba.White, (12.5f, PlinthTop - 19), (19.5f, PlinthTop - 19), (18.5f, PlinthTop - 15), (13.5f, PlinthTop - 15));
        relief.Raise(head, StatueStone, 4, 3, grain: 0.1f, tone: 0.1f);
        var horns = relief.Mask();
        horns.FillSweep(Rgba.White, (12.5f, PlinthTop - 25), (7, PlinthTop - 27), (6, PlinthTop - 33), 1.6f, 0.5f);
        relief.Raise(horns.WithMirror(), StatueStone, 2, 1.5f, tone: 0.12f);
        var face = relief.Mask();
        face.FillRect(13, PlinthTop - 23, 2, 2, Rgba.White);
        face.FillRect(17, PlinthTop - 23, 2, 2, Rgba.White);
        face.FillRect(14, PlinthTop - 17, 4, 1, Rgba.White);
        relief.Carve(face, 2);
        var canvas = relief.Render(Seed);
        Outliner.Outline(canvas, Palettes.Ink);
        var plinth = Plinth();
        plinth.Blit(canvas, 0, 0);
        return plinth;
    }

    /// <summary>The plinth alone: a block with a moulded cap and foot, moss on its cap.</summary>
    static Canvas Plinth()
    {
        var relief = new Relief(Frame.Width, Frame.Height);
        var block = relief.Mask();
        block.FillRect(7, PlinthTop + 2, 18, Floor - PlinthTop - 4, Rgba.White);
        relief.Raise(block, StatueStone, 3, 2, grain: 0.35f, tone: -0.06f);
        var mouldings = relief.Mask();
        mouldings.FillRect(5, PlinthTop, 22, 3, Rgba.White);
        mouldings.FillRect(5, Floor - 3, 22, 3, Rgba.White);
        relief.Raise(mouldings, StatueStone, 2, 1.5f, grain: 0.3f);
        var panel = relief.Mask();
        panel.FillRect(10, PlinthTop + 5, 12, Floor - PlinthTop - 10, Rgba.White);
        relief.Carve(panel, 1, 1);
        var canvas = relief.Render(Seed ^ 0x7E);
        var random = new ForgeRandom(Seed);
        for (var x = 5; x < 27; x++)
        {
            if (!random.Chance(0.45f)) continue;
            canvas.Set(x, PlinthTop, Moss[random.Between(2, 4)]);
            if (random.Chance(0.4f)) canvas.Set(x, PlinthTop + 1, Moss[random.Between(1, 3)]);
        }
        Outliner.Outline(canvas, Palettes.Ink);
        return canvas;
    }
}
