using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Level;
using static Demongate.Forge.Sprites.Pickups.LootPalette;

namespace Demongate.Forge.Sprites.Pickups;

/// <summary>
/// The "container" pictures, each standing on the floor 30 pixels under the object's position:
/// four crates (a braced plank crate, an iron-bound chest crate, a barrel, a small crate stacked on
/// a big one) and three vases that ring when struck (a terracotta amphora, a tall blue urn, a squat
/// green pot with its lid).
/// </summary>
public static class ContainerArt
{
    public static readonly PixelFrame Frame = new(32, 40, 16, 10);

    /// <summary>The canvas row just under the pictures: the floor they stand on.</summary>
    const int Floor = 40;

    /// <summary>Pictures that other art shows on their own: the first crate and the first vase.</summary>
    public const int BracedCratePicture = 0, AmphoraPicture = 4;

    public static IEnumerable<Canvas> Pictures() =>
        new Func<Relief, Action<Canvas>?>[] { BracedCrate, BoundCrate, Barrel, StackedCrates, Amphora, Urn, LiddedPot }
            .Select((paint, i) =>
            {
                var relief = new Relief(Frame.Width, Frame.Height);
                var finish = paint(relief);
                var canvas = relief.Render(0xC0_47A1 + (ulong)i);
                finish?.Invoke(canvas);
                Outliner.Outline(canvas, Palettes.Ink);
                return canvas;
            });

    static Action<Canvas>? BracedCrate(Relief relief)
    {
        Crate(relief, 4, Floor - 26, 24, 26, braced: true);
        return canvas => Nails(canvas, 4, Floor - 26, 24, 26);
    }

    /// <summary>A wide, low crate of upright boards held by two iron bands with corner plates.</summary>
    static Action<Canvas>? BoundCrate(Relief relief)
    {
        const int left = 2, top = Floor - 21, width = 28, height = 21;
        var body = relief.Mask();
        body.FillRect(left, top, width, height, Rgba.White);
        relief.Raise(body, Pine, 3, 1.5f, grain: 0.3f, tone: -0.04f);
        var boards = relief.Mask();
        for (var x = left + 5; x < left + width - 2; x += 5) boards.FillRect(x, top + 1, 1, height - 2, Rgba.White);
        relief.Carve(boards, 1.2f);
        var bands = relief.Mask();
        foreach (var y in new[] { top + 3, top + height - 6 }) bands.FillRect(left, y, width, 3, Rgba.White);
        relief.Raise(bands, LevelPalette.Iron, 1.5f, 1, grain: 0.1f);
        var plates = relief.Mask();
        foreach (var x in new[] { left, left + width - 5 })
            foreach (var y in new[] { top, top + height - 5 })
                plates.FillRect(x, y, 5, 5, Rgba.White);
        relief.Raise(plates, LevelPalette.Iron, 2, 1, tone: 0.05f);
        return canvas =>
        {
            foreach (var x in new[] { left + 2, left + width - 3 })
                foreach (var y in new[] { top + 2, top + height - 3 })
                    canvas.Set(x, y, LevelPalette.Iron[5]);
        };
    }

    /// <summary>A barrel of curved staves in three iron hoops, its lid showing as a rim at the top.</summary>
    static Action<Canvas>? Barrel(Relief relief)
    {
        const int top = Floor - 26, bottom = Floor - 1;
        var body = relief.Mask();
        for (var y = top; y <= bottom; y++)
        {
            var t = (y - top) / (float)(bottom - top);
            var half = 8.5f + 2.5f * MathF.Sin(t * MathF.PI);
            body.FillRect((int)MathF.Round(16 - half), y, (int)MathF.Round(2 * half), 1, Rgba.White);
        }
        relief.Raise(body, LevelPalette.Wood, 5, 7, grain: 0.3f);
        var staves = relief.Mask();
        foreach (var offset in new[] { -6f, -2f, 2f, 6f })
            for (var y = top + 1; y < bottom; y++)
            {
                var t = (y - top) / (float)(bottom - top);
                staves.Set((int)MathF.Round(16 + offset * (1 + 0.28f * MathF.Sin(t * MathF.PI))), y, Rgba.White);
            }
        relief.Carve(staves, 1);
        var hoops = relief.Mask();
        foreach (var y in new[] { top + 3, top + 12, bottom - 4 }) hoops.FillRect(0, y, 32, 2, Rgba.White);
        relief.Raise(hoops.Within(body), LevelPalette.Iron, 1.5f, 1);
        var lid = relief.Mask();
        lid.FillEllipse(16, top + 1, 8, 1.6f, Rgba.White);
        relief.Carve(lid.Within(body), 1.5f);
        return null;
    }

    /// <summary>A small crate set on a big, low one.</summary>
    static Action<Canvas>? StackedCrates(Relief relief)
    {
        Crate(relief, 3, Floor - 14, 26, 14, braced: false);
        Crate(relief, 9, Floor - 27, 15, 13, braced: true);
        return canvas =>
        {
            Nails(canvas, 3, Floor - 14, 26, 14);
            Nails(canvas, 9, Floor - 27, 15, 13);
        };
    }

    /// <summary>A two-handled terracotta amphora with an ochre band of running waves.</summary>
    static Action<Canvas>? Amphora(Relief relief)
    {
        var body = relief.Mask();
        body.FillEllipse(16, Floor - 13, 9.5f, 10, Rgba.White);
        body.FillPolygon(Rgba.White, (11.5f, Floor - 4), (20.5f, Floor - 4), (19, Floor), (13, Floor));
        body.FillRect(13, Floor - 27, 6, 6, Rgba.White);
        relief.Raise(body, Terracotta, 6, 6, grain: 0.2f);
        var lip = relief.Mask();
        lip.FillRect(11, Floor - 29, 10, 3, Rgba.White);
        relief.Raise(lip, Terracotta, 2, 1.5f, tone: 0.06f);
        var handles = relief.Mask();
        handles.FillSweep(Rgba.White, (12, Floor - 25), (5, Floor - 25), (8, Floor - 18), 1.3f, 1.1f);
        relief.Raise(handles.WithMirror().Less(body).Less(lip), Terracotta, 2, 1.5f, tone: -0.04f);
        var band = relief.Mask();
        band.FillRect(0, Floor - 17, 32, 4, Rgba.White);
        relief.Raise(band.Within(body), Ochre, 0.5f, 1);
        var waves = relief.Mask();
        for (var x = 0; x < 32; x++) waves.Set(x, Floor - 15 + (x / 2 % 2), Rgba.White);
        relief.Carve(waves.Within(band).Within(body), 0.8f);
        return null;
    }

    /// <summary>A tall, slender urn in deep blue glaze with a pale band of ochre diamonds.</summary>
    static Action<Canvas>? Urn(Relief relief)
    {
        var body = relief.Mask();
        body.FillPolygon(Rgba.White, (12, Floor - 30), (20, Floor - 30), (19, Floor - 26), (23, Floor - 20), (23.5f, Floor - 13),
            (20, Floor - 4), (21, Floor), (11, Floor), (12, Floor - 4), (8.5f, Floor - 13), (9, Floor - 20), (13, Floor - 26));
        relief.Raise(body, BlueGlaze, 5, 5, grain: 0.08f);
        var lip = relief.Mask();
        lip.FillRect(11, Floor - 31, 10, 2, Rgba.White);
        relief.Raise(lip, BlueGlaze, 1.5f, 1, tone: 0.08f);
        var band = relief.Mask();
        band.FillRect(0, Floor - 19, 32, 5, Rgba.White);
        relief.Raise(band.Within(body), Ochre, 0.5f, 1);
        var diamonds = relief.Mask();
        for (var x = 9; x < 24; x += 4) diamonds.FillPolygon(Rgba.White, (x, Floor - 16.5f), (x + 1.5f, Floor - 18), (x + 3, Floor - 16.5f), (x + 1.5f, Floor - 15));
        relief.Raise(diamonds.Within(band).Within(body), BlueGlaze, 0.4f, 1, tone: -0.1f);
        return canvas =>
        {
            foreach (var (x, y) in new[] { (12, Floor - 24), (11, Floor - 22), (11, Floor - 21) }) canvas.Set(x, y, BlueGlaze[6]);
        };
    }

    /// <summary>A squat, round pot in green glaze under a domed lid with a knob.</summary>
    static Action<Canvas>? LiddedPot(Relief relief)
    {
        var body = relief.Mask();
        body.FillEllipse(16, Floor - 9, 11.5f, 9, Rgba.White);
        body.FillRect(9, Floor - 3, 14, 3, Rgba.White);
        relief.Raise(body, GreenGlaze, 6, 7, grain: 0.08f);
        var rim = relief.Mask();
        rim.FillRect(7, Floor - 18, 18, 2, Rgba.White);
        relief.Raise(rim, GreenGlaze, 1.5f, 1, tone: -0.06f);
        var lid = relief.Mask();
        lid.FillEllipse(16, Floor - 18, 8, 4, Rgba.White);
        relief.Raise(lid.Less(rim), GreenGlaze, 3, 3, tone: 0.04f);
        var knob = relief.Mask();
        knob.FillCircle(16, Floor - 22.5f, 2, Rgba.White);
        relief.Raise(knob, Ochre, 2, 2);
        var band = relief.Mask();
        band.FillRect(0, Floor - 11, 32, 2, Rgba.White);
        relief.Raise(band.Within(body), Ochre, 0.5f, 1);
        return null;
    }

    /// <summary>A plank crate: a frame of four boards round planks laid across, with a diagonal brace when <paramref name="braced"/>.</summary>
    static void Crate(Relief relief, int left, int top, int width, int height, bool braced)
    {
        var body = relief.Mask();
        body.FillRect(left, top, width, height, Rgba.White);
        relief.Raise(body, Pine, 3, 1.5f, grain: 0.35f, tone: 0.04f);
        var planks = relief.Mask();
        for (var y = top + 5; y < top + height - 3; y += 5) planks.FillRect(left + 2, y, width - 4, 1, Rgba.White);
        relief.Carve(planks, 2.5f);
        var frame = relief.Mask();
        frame.FillRect(left, top, width, 3, Rgba.White);
        frame.FillRect(left, top + height - 3, width, 3, Rgba.White);
        frame.FillRect(left, top, 3, height, Rgba.White);
        frame.FillRect(left + width - 3, top, 3, height, Rgba.White);
        if (braced)
            frame.FillPolygon(Rgba.White, (left + 2, top + height - 4), (left + 5, top + height - 2), (left + width - 2, top + 4), (left + width - 5, top + 2));
        relief.Raise(frame, Pine, 1.5f, 1, grain: 0.25f, tone: -0.07f);
    }

    /// <summary>A nail head in each corner of a crate's frame.</summary>
    static void Nails(Canvas canvas, int left, int top, int width, int height)
    {
        foreach (var x in new[] { left + 1, left + width - 2 })
            foreach (var y in new[] { top + 1, top + height - 2 })
                canvas.Set(x, y, LevelPalette.Iron[4]);
    }
}
