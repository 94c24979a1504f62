using Demongate.Forge.Painting;

namespace Demongate.Forge.Story.Slides;

/// <summary>
/// The dragon at the bottom of the world as a great dark shape against its glowing cavern, lit at
/// its lower edges by the lava: reared up facing left with wings spread and fire in its jaws, or
/// fallen with its head on the ground and its eyes gone dark.
/// </summary>
public static class Dragon
{
    static readonly Ramp Hide = Ramp.Of("#070304", "#0e0607", "#160a0a", "#20100c");
    static readonly Rgba Rim = Rgba.Hex("#a8381a");
    static readonly Rgba RimHot = Rgba.Hex("#f08a30");
    static readonly Rgba White = Rgba.White;

    public static void Reared(Canvas canvas, int x, int floor)
    {
        var body = new Canvas(canvas.Width, canvas.Height);
        Wing(body, x - 6, floor - 96, x - 66, floor - 182, x - 136, floor - 118);
        Wing(body, x + 14, floor - 98, x + 92, floor - 186, x + 150, floor - 110);
        Curve(body, (x + 30, floor - 20), (x + 110, floor + 4), (x + 150, floor - 30), 16, 3);
        body.FillEllipse(x, floor - 58, 42, 44, White);
        body.FillEllipse(x + 26, floor - 26, 30, 24, White);
        body.FillPolygon(White, (x + 10, floor - 10), (x + 4, floor), (x + 44, floor), (x + 40, floor - 12));
        body.FillPolygon(White, (x - 30, floor - 76), (x - 18, floor - 60), (x - 34, floor - 6), (x - 52, floor), (x - 30, floor), (x - 40, floor - 10));
        Curve(body, (x - 10, floor - 84), (x - 20, floor - 140), (x - 52, floor - 150), 18, 11);
        body.FillEllipse(x - 56, floor - 152, 17, 11, White);
        body.FillPolygon(White, (x - 60, floor - 160), (x - 96, floor - 150), (x - 94, floor - 144), (x - 62, floor - 146));
        body.FillPolygon(White, (x - 58, floor - 144), (x - 92, floor - 132), (x - 90, floor - 128), (x - 52, floor - 140));
        body.FillPolygon(White, (x - 50, floor - 160), (x - 24, floor - 186), (x - 40, floor - 158));
        body.FillPolygon(White, (x - 60, floor - 162), (x - 44, floor - 192), (x - 52, floor - 160));
        for (var i = 0; i < 6; i++)
        {
            var (sx, sy) = CanvasShapes.CurvePoint((x - 6, floor - 96), (x - 10, floor - 146), (x - 44, floor - 158), i / 6f);
            body.FillPolygon(White, (sx + 8, sy - 2), (sx + 16, sy - 10), (sx + 10, sy + 4));
        }
        Lay(canvas, body);
        var fire = new Canvas(canvas.Width, canvas.Height);
        fire.FillPolygon(Rgba.Hex("#ffb040"), (x - 60, floor - 143), (x - 92, floor - 138), (x - 60, floor - 141));
        fire.FillCircle(x - 96, floor - 138, 3, Rgba.Hex("#ffe080"));
        Halo.Apply(fire, Rgba.Hex("#ff6020"), 160, 110, 70, 40, 20);
        canvas.Blend(fire, 0, 0);
        canvas.FillRect(x - 62, floor - 156, 4, 2, Rgba.Hex("#ffd040"));
        canvas.Set(x - 61, floor - 157, Rgba.Hex("#fff4b0"));
    }

    public static void Fallen(Canvas canvas, int x, int floor)
    {
        var body = new Canvas(canvas.Width, canvas.Height);
        Wing(body, x + 10, floor - 40, x + 70, floor - 128, x + 130, floor - 30);
        body.FillEllipse(x, floor - 28, 64, 30, White);
        Curve(body, (x + 50, floor - 14), (x + 120, floor + 2), (x + 160, floor - 6), 14, 3);
        Curve(body, (x - 50, floor - 26), (x - 90, floor - 4), (x - 130, floor - 10), 16, 10);
        body.FillEllipse(x - 146, floor - 10, 20, 10, White);
        body.FillPolygon(White, (x - 156, floor - 14), (x - 190, floor - 6), (x - 188, floor), (x - 150, floor));
        body.FillPolygon(White, (x - 136, floor - 16), (x - 110, floor - 34), (x - 128, floor - 14));
        Lay(canvas, body);
        canvas.FillRect(x - 156, floor - 13, 3, 1, Rgba.Hex("#2a2024"));
    }

    /// <summary>A wing from the shoulder up to its tip and down to its last finger, the skin scalloped between the fingers.</summary>
    static void Wing(Canvas body, float sx, float sy, float tx, float ty, float fx, float fy)
    {
        const int fingers = 4;
        body.FillPolygon(White, (sx, sy), ((sx + tx) / 2 + (sy - ty) * 0.1f, (sy + ty) / 2 - 12), (tx, ty));
        var previous = (X: tx, Y: ty);
        for (var i = 1; i <= fingers; i++)
        {
            var t = i / (float)fingers;
            var bow = i < fingers ? (sx - tx) * 0.15f * MathF.Sin(t * MathF.PI) : 0;
            var tip = (X: tx + (fx - tx) * t + bow, Y: ty + (fy - ty) * t);
            var middle = (X: (previous.X + tip.X) / 2, Y: (previous.Y + tip.Y) / 2);
            var scallop = (X: middle.X + (sx - middle.X) * 0.2f, Y: middle.Y + (sy - middle.Y) * 0.2f);
            body.FillPolygon(White, (sx, sy), previous, scallop);
            body.FillPolygon(White, (sx, sy), scallop, tip);
            previous = tip;
        }
    }

    /// <summary>A limb of circles along a curve, thinning from <paramref name="from"/> to <paramref name="to"/>.</summary>
    static void Curve(Canvas body, (float X, float Y) start, (float X, float Y) control, (float X, float Y) end, float from, float to)
    {
        for (var i = 0; i <= 40; i++)
        {
            var t = i / 40f;
            var (px, py) = CanvasShapes.CurvePoint(start, control, end, t);
            body.FillCircle(px, py, from + (to - from) * t, White);
        }
    }

    /// <summary>The shape in the dragon's hide, darkest at the top, its lower and side edges lit by the lava.</summary>
    static void Lay(Canvas canvas, Canvas body)
    {
        for (var y = 0; y < canvas.Height; y++)
            for (var x = 0; x < canvas.Width; x++)
            {
                if (!body.Get(x, y).IsOpaque) continue;
                var below = !body.Get(x, y + 1).IsOpaque || !body.Get(x, y + 2).IsOpaque;
                var side = !body.Get(x - 1, y).IsOpaque || !body.Get(x + 1, y).IsOpaque;
                canvas.Set(x, y, below ? RimHot : side ? Rim : Hide.Dithered(y / (float)canvas.Height, x, y));
            }
    }
}
