using Demongate.Forge.Painting;

namespace Demongate.Forge.Backgrounds;

/// <summary>
/// The caravan camp's open sky, one picture as wide as the camp with its foot on the camp's floor:
/// a dusk sky with stars and a moon, mesas and dunes far off, and tents with lit doorways along the
/// ground. The levels' own backdrops are all underground; this one stands behind the camp alone.
/// </summary>
public static class CampSkyPainter
{
    const int TentSpacing = 256;

    public static Canvas Paint(int width, int height)
    {
        var b = new Backdrop(BackdropPalettes.Camp, 0xCA4B_5C1EUL, width, height);
        var p = b.Palette;
        var ground = height - 4;
        b.Sky(0, ground - 100);
        var random = new ForgeRandom(0x57A85);
        for (var i = 0; i < width / 7; i++)
            b.Canvas.Set(random.Between(0, width - 1), random.Between(0, ground / 2), i % 5 == 0 ? p.Detail : p.Sky[3]);
        var moon = (X: width * 3 / 4, Y: ground / 5);
        b.Canvas.FillCircle(moon.X, moon.Y, 22, p.Sky[4]);
        b.Canvas.FillCircle(moon.X - 8, moon.Y - 6, 20, p.Sky[5]);
        var far = b.Layer();
        for (var x = 0; x < width; x++)
        {
            var mesa = b.Profile(x, 3, 128, 1) > 0.1f ? ground - 270 : ground - 210;
            far.FillRect(x, (int)(mesa + b.Profile(x, 5, 16, 6)), 1, height, p.Far);
        }
        b.Lay(far);
        var dunes = b.Layer();
        for (var x = 0; x < width; x++)
            dunes.FillRect(x, (int)(ground - 160 + 30 * MathF.Sin(x * MathF.Tau / 512) + b.Profile(x, 9, 64, 20)), 1, height, p.Mid);
        b.Lay(dunes);
        var camp = b.Layer();
        for (var x = 0; x < width; x += TentSpacing)
        {
            Tent(camp, p, x + 60, ground - 40, 70);
            Tent(camp, p, x + 170, ground - 30, 50);
        }
        b.Ridge(camp, p.Near, ground, 12, 64, 13, fromTop: false);
        b.Lay(camp);
        for (var x = 0; x < width; x += TentSpacing)
        {
            b.Glow(x + 60, ground - 52, 18);
            b.Canvas.FillRect(x + 57, ground - 60, 6, 20, p.Glow[2]);
        }
        return b.Canvas;
    }

    static void Tent(Canvas layer, BackdropPalette p, int cx, int baseY, int half)
    {
        layer.FillPolygon(p.Near, (cx - half, baseY + 40), (cx, baseY - half * 0.9f), (cx + half, baseY + 40));
        layer.Line(cx, (int)(baseY - half * 0.9f), cx, (int)(baseY - half * 0.9f) - 14, p.Near);
        layer.FillRect(cx, (int)(baseY - half * 0.9f) - 14, 8, 5, p.Near);
    }
}
