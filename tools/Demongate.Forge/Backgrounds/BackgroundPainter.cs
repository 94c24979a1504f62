/*
 * Builds a backdrop picture from a number: Paint makes a Backdrop with that number's palette and
 * seed, hands it to one of three scene methods and returns its canvas. A scene paints the sky,
 * then fills one layer at a time and lays it on the canvas, farthest first, so nearer shapes cover
 * farther ones. Helpers given a layer must run before that layer is laid. Helpers given only the
 * Backdrop draw straight on its canvas, so their place between two Lay calls decides what can
 * cover them.
 */
using Demongate.Forge.Painting;

namespace Demongate.Forge.Backgrounds;

/// <summary>
/// The seven backdrops, each layered far to near: sky or void, far wall, mid silhouettes, near
/// fringe, with distant lights. Numbered as the tile sheets they belong to; all but King's Court's
/// hall are underground, as every dungeon level may be drawn with any of them.
/// </summary>
public static class BackgroundPainter
{
    const int W = Backdrop.LevelWidth;
    const int H = Backdrop.LevelHeight;
    const int PillarSpacing = W / 4;

    public static Canvas Paint(int number)
    {
        var backdrop = new Backdrop(BackdropPalettes.For(number), 0xBAC0_0000UL + (ulong)number);
        // An unknown number is not refused: 9 would get sheet 7's palette but, failing the tests
        // for 1, 3 and 7 in Cavern, a plain ridge in place of arcades and no dressing.
        switch (number)
        {
            case 2: SandstoneVault(backdrop); break;
            case 6: RoyalHall(backdrop); break;
            default: Cavern(backdrop, number); break;
        }
        return backdrop.Canvas;
    }

    /// <summary>Dungeon, crypt, ice cave, forge and ruins share a cave's bones and differ in their dressing.</summary>
    static void Cavern(Backdrop b, int number)
    {
        var p = b.Palette;
        b.Sky();
        var far = b.Layer();
        if (number is 1 or 3 or 7)
        {
            // A second, more distant arcade goes down first, its colour 45% of the way from the
            // lowest sky colour to Far, so it fades towards the sky behind the main one.
            var deep = b.Layer();
            b.Arcade(deep, Rgba.Mix(p.Sky[p.Sky.Count - 1], p.Far, 0.45f), 240, H, 128, 70, 380);
            b.Lay(deep);
            b.Arcade(far, p.Far, 140, H, 256, 150, 330, phase: 64);
            b.Masonry(far, p.Mid, 140, H, 64, 24);
            if (number == 7) CrumbleTops(b, far);
        }
        else b.Ridge(far, p.Far, 260, 90, 128, 3, fromTop: true);
        // The wall must be laid before the niches, lights, crystals and lava, which draw on the
        // canvas itself and would otherwise be covered by it.
        b.Lay(far);
        if (number == 3) Niches(b);
        if (number is 1 or 3 or 7)
            for (var x = 0; x < W; x += 256) b.DistantLight(x + 64, 300, number == 3 ? 46 : 40);
        if (number == 4) Crystals(b);
        if (number == 5) LavaGlow(b);

        var mid = b.Layer();
        b.Ridge(mid, p.Mid, 90, 50, 64, 7, fromTop: true);
        b.Spikes(mid, p.Mid, number == 4 ? 26 : 18, 80, number == 4 ? 150 : 110, fromTop: true, 0x51A);
        b.Ridge(mid, p.Mid, 640, 40, 128, 11, fromTop: false);
        b.Spikes(mid, p.Mid, 10, 660, 90, fromTop: false, 0x51B);
        if (number == 5) Chains(b, mid);
        b.Lay(mid);

        var near = b.Layer();
        b.Ridge(near, p.Near, 30, 30, 32, 13, fromTop: true);
        b.Ridge(near, p.Near, 730, 25, 64, 17, fromTop: false);
        if (number == 7) HangingVines(b, near);
        b.Lay(near);
    }

    static void CrumbleTops(Backdrop b, Canvas layer)
    {
        for (var x = 0; x < W; x++)
        {
            // Clears each column from the top down to a noisy height around 180. This happens on
            // the wall's own layer before it is laid, so the deep arcade and sky show through the
            // gaps.
            var bite = (int)(180 + b.Profile(x, 21, 32, 120));
            layer.FillRect(x, 0, 1, Math.Max(0, bite), Rgba.Transparent);
        }
    }

    static void Niches(Backdrop b)
    {
        var p = b.Palette;
        for (var row = 0; row < 3; row++)
            for (var x = 0; x < W; x += 32)
            {
                var y = 440 + row * 60;
                // Leaves three of every eight niches out, and the gap moves one niche left per
                // row: row 0 skips x = 64, 96 and 128, row 1 skips 32, 64 and 96.
                if ((x / 32 + row) % 8 is 2 or 3 or 4) continue;
                b.Canvas.FillEllipse(x + 16, y, 9, 12, p.Near);
                b.Canvas.FillRect(x + 12, y - 2, 3, 3, p.Detail);
                b.Canvas.FillRect(x + 18, y - 2, 3, 3, p.Detail);
            }
    }

    static void Crystals(Backdrop b)
    {
        var random = new ForgeRandom(0xC4157);
        for (var i = 0; i < 12; i++)
        {
            // One crystal falls in each twelfth of the width, nudged by the random offset, so they
            // scatter without bunching up. Multiplying before dividing keeps the integer steps
            // even.
            var x = i * W / 12 + random.Between(0, 40);
            var y = random.Between(300, 560);
            b.Glow(x, y, random.Between(30, 60));
            var size = random.Between(8, 18);
            b.Canvas.FillPolygon(b.Palette.Detail, (x - size / 2f, y + size), (x, y - size), (x + size / 2f, y + size));
        }
    }

    static void LavaGlow(Backdrop b)
    {
        var glow = b.Palette.Glow;
        for (var y = 520; y < H; y++)
            for (var x = 0; x < W; x++)
            {
                // Heat climbs from 0 at row 520 to almost 1 at the bottom, shifted by noise along
                // x. The float cast matters: integer division would give 0 on every row.
                var heat = (y - 520) / (float)(H - 520) + b.Profile(x, 27, 64, 0.15f);
                // The extra level stands for no glow, which leaves the pixel alone. Higher levels
                // are capped at the ramp's second colour, so level 3 still paints glow[1] and the
                // floor stays dim.
                var level = OrderedDither.Level(heat, glow.Count + 1, x, y);
                if (level > 0) b.Canvas.Set(x, y, glow[Math.Min(level - 1, 1)]);
            }
        for (var x = 0; x < W; x += 128) b.DistantLight(x + 40, 380, 50);
    }

    static void Chains(Backdrop b, Canvas layer)
    {
        for (var x = 50; x < W; x += 128)
        {
            // This is the row where the chain ends, not its length, as links start at row 60. It
            // varies by position without a random source: x = 50 gives 200 + 1850 % 150 = 250.
            var length = 200 + (x * 37 % 150);
            // Links alternate between 3 pixels wide and 2 pixels wide set one to the right; each
            // is 4 high in a step of 6, leaving a 2-pixel gap.
            for (var y = 60; y < length; y += 6)
                layer.FillRect(x + (y / 6 % 2), y, 3 - (y / 6 % 2), 4, b.Palette.Mid);
            layer.FillRect(x - 6, length, 15, 10, b.Palette.Mid);
        }
    }

    static void HangingVines(Backdrop b, Canvas layer)
    {
        var random = new ForgeRandom(0x71E5);
        for (var i = 0; i < 40; i++)
        {
            var x = random.Between(0, W - 1);
            var length = random.Between(60, 260);
            // Sways up to 3 pixels either side; adding i to the angle puts each vine at a
            // different point of its wave.
            for (var y = 20; y < length; y++)
                layer.FillRect(x + (int)(3 * MathF.Sin(y / 14f + i)), y, 2, 1, b.Palette.Near);
        }
    }

    /// <summary>
    /// A buried hall of sandstone: a colonnade of squat pillars far back under a carved frieze, big
    /// courses of block between, sand drifted in over the floor, lamps burning on the pillars; rock
    /// hangs from above and rises from below.
    /// </summary>
    static void SandstoneVault(Backdrop b)
    {
        var p = b.Palette;
        b.Sky();
        var wall = b.Layer();
        wall.FillRect(0, 120, W, H - 120, p.Far);
        b.Masonry(wall, p.Mid, 120, H, 128, 40);
        b.Lay(wall);
        var pillars = b.Layer();
        for (var x = 0; x < W; x += PillarSpacing)
        {
            // Shaft, capital and base share the centre x + 68, which the lamps below use too; move
            // one and the others must follow.
            pillars.FillRect(x + 40, 200, 56, 460, p.Mid);
            pillars.FillRect(x + 30, 200, 76, 22, p.Mid);
            pillars.FillRect(x + 30, 636, 76, 24, p.Mid);
            for (var flute = x + 48; flute < x + 90; flute += 12) pillars.FillRect(flute, 226, 3, 406, p.Near);
        }
        pillars.FillRect(0, 150, W, 40, p.Mid);
        for (var x = 0; x < W; x += 32)
        {
            pillars.FillPolygon(p.Near, (x + 16, 156), (x + 26, 170), (x + 16, 184), (x + 6, 170));
            pillars.FillRect(x + 14, 166, 4, 8, p.Mid);
        }
        b.Lay(pillars);
        for (var x = 0; x < W; x += PillarSpacing) b.DistantLight(x + 68, 300, 44);
        var mid = b.Layer();
        b.Ridge(mid, p.Mid, 80, 40, 64, 7, fromTop: true);
        b.Spikes(mid, p.Mid, 14, 90, 90, fromTop: true, 0x51C);
        b.Ridge(mid, Rgba.Mix(p.Mid, p.Detail, 0.35f), 650, 30, 256, 11, fromTop: false);
        b.Lay(mid);
        var near = b.Layer();
        b.Ridge(near, p.Near, 30, 30, 32, 13, fromTop: true);
        b.Ridge(near, p.Near, 730, 25, 64, 17, fromTop: false);
        b.Lay(near);
    }

    static void RoyalHall(Backdrop b)
    {
        var p = b.Palette;
        b.Sky();
        var wall = b.Layer();
        wall.FillRect(0, 0, W, H, p.Far);
        b.Masonry(wall, p.Mid, 0, H, 64, 32);
        for (var x = 0; x < W; x += 256)
        {
            wall.FillRect(x + 78, 170, 100, 330, p.Near);
            wall.FillEllipse(x + 128, 170, 50, 50, p.Near);
        }
        b.Lay(wall);
        // Windows go on the canvas after the wall, inside its dark recesses, and before the
        // columns layer, whose banners hang over their tops.
        for (var x = 0; x < W; x += 256) Window(b, x + 128, 170);
        var columns = b.Layer();
        for (var x = 0; x < W; x += 256)
        {
            // Columns are centred on x, so the first shows only its right half. The flutes span
            // rows 84 to 600, exactly between capital and base.
            columns.FillRect(x - 30, 0, 60, H, p.Mid);
            columns.FillRect(x - 40, 60, 80, 24, p.Mid);
            columns.FillRect(x - 40, 600, 80, 30, p.Mid);
            for (var flute = x - 20; flute < x + 24; flute += 10) columns.FillRect(flute, 84, 2, 516, p.Near);
            Banner(columns, p, x + 128, 40);
        }
        columns.FillRect(0, 630, W, H - 630, p.Mid);
        b.Masonry(columns, p.Near, 630, H, 128, 46);
        b.Lay(columns);
        for (var x = 0; x < W; x += 256) b.DistantLight(x + 50, 330, 40);
    }

    static void Window(Backdrop b, int cx, int top)
    {
        var light = b.Palette.Detail;
        var pane = Rgba.Mix(b.Palette.Far, light, 0.55f);
        for (var y = top - 40; y < top + 320; y++)
            for (var x = cx - 40; x < cx + 40; x++)
            {
                // Below top the window is a plain rectangle; above it only pixels within a
                // 40-pixel radius count, which rounds the arch and leaves a 10-pixel rim of the
                // recess.
                var inside = y >= top ? true : (x - cx) * (x - cx) + (y - top) * (y - top) < 40 * 40;
                if (!inside) continue;
                // Adding 40 keeps both operands from going negative, where C#'s remainder would be
                // negative too and pass the test for a bar.
                var mullion = (x - cx + 40) % 20 < 3 || (y - top + 40) % 40 < 3;
                var moon = (x + y) % 7 == 0 ? light : pane;
                b.Canvas.Set(x, y, mullion ? b.Palette.Near : moon);
            }
    }

    static void Banner(Canvas layer, BackdropPalette p, int cx, int top)
    {
        layer.FillRect(cx - 34, top, 68, 6, p.Mid);
        // The middle of the lower edge sits 14 pixels above its corners, cutting a swallowtail.
        layer.FillPolygon(p.Near, (cx - 26, top + 6), (cx + 26, top + 6), (cx + 26, top + 100), (cx, top + 86), (cx - 26, top + 100));
    }
}
