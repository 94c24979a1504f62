using Demongate.Forge.Painting;

namespace Demongate.Forge.Icon;

/// <summary>
/// The game's icon, 32 × 32 pixel art: a horned stone gate whose opening burns with the demon
/// fire, stepped stones on the pillars and the arch, lit from the top left, outlined in ink.
/// </summary>
public static class IconPainter
{
    public const int Size = 32;

    private const float ArchX = 15.5f, ArchY = 13.5f, OuterRadius = 12.5f, InnerRadius = 7.5f;
    private const int PillarTop = 13, Ground = 30;
    private const int InnerLeft = 8, InnerRight = 23;

    private static readonly Rgba Ink = Rgba.Hex("#140c10");
    private static readonly Rgba StoneLight = Rgba.Hex("#8d8a96");
    private static readonly Rgba Stone = Rgba.Hex("#5e5a68");
    private static readonly Rgba StoneDark = Rgba.Hex("#3a3644");
    private static readonly Rgba Mortar = Rgba.Hex("#2a2632");
    private static readonly Rgba HornLight = Rgba.Hex("#e9dcc0");
    private static readonly Rgba Horn = Rgba.Hex("#b8a47e");
    private static readonly Rgba HornDark = Rgba.Hex("#7a6848");
    private static readonly Rgba[] Fire = [Rgba.Hex("#fff2b0"), Rgba.Hex("#ffc14a"), Rgba.Hex("#f0701e"), Rgba.Hex("#b8261a"), Rgba.Hex("#5c0e18")];

    public static Canvas Paint()
    {
        var canvas = new Canvas(Size, Size);
        PaintFire(canvas);
        PaintStone(canvas);
        PaintHorn(canvas, -1);
        PaintHorn(canvas, 1);
        Outliner.Outline(canvas, Ink);
        return canvas;
    }

    /// <summary>The opening: brightest low in the middle, darkening towards the stone.</summary>
    private static void PaintFire(Canvas canvas)
    {
        for (int y = 0; y < Size; y++)
            for (int x = InnerLeft; x <= InnerRight; x++)
            {
                if (!InOpening(x, y)) continue;
                float dx = (x + 0.5f - ArchX) / 9.5f, dy = (y + 0.5f - 20f) / 13f;
                float heat = MathF.Sqrt(dx * dx + dy * dy);
                int band = Math.Clamp((int)(heat * Fire.Length), 0, Fire.Length - 1);
                // A flicker of the next band along the edges of each, in a fixed checker.
                if (band > 0 && band < Fire.Length - 1 && (x + y) % 2 == 0 && heat * Fire.Length - band > 0.7f) band++;
                canvas.Set(x, y, Fire[band]);
            }
    }

    private static void PaintStone(Canvas canvas)
    {
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                if (!InStone(x, y) || InOpening(x, y)) continue;
                canvas.Set(x, y, StoneShade(x, y));
            }
    }

    /// <summary>Blocks of stone three rows high with mortar between, lighter towards the top left of each block.</summary>
    private static Rgba StoneShade(int x, int y)
    {
        int row = y / 3;
        int offset = row % 2 == 0 ? 0 : 2;
        bool mortar = y % 3 == 2 || (x + offset) % 5 == 4;
        if (mortar) return Mortar;
        bool litEdge = y % 3 == 0 || (x + offset) % 5 == 0;
        bool shadowSide = x > ArchX + 6 || y > Ground - 3;
        return litEdge ? (shadowSide ? Stone : StoneLight) : shadowSide ? StoneDark : Stone;
    }

    private static bool InOpening(int x, int y)
    {
        if (x < InnerLeft || x > InnerRight || y >= Ground) return false;
        if (y >= ArchY) return true;
        float dx = x + 0.5f - ArchX, dy = y + 0.5f - ArchY;
        return dx * dx + dy * dy <= InnerRadius * InnerRadius;
    }

    private static bool InStone(int x, int y)
    {
        if (y > Ground) return false;
        if (y >= PillarTop) return x >= 3 && x <= 28;
        float dx = x + 0.5f - ArchX, dy = y + 0.5f - ArchY;
        return dx * dx + dy * dy <= OuterRadius * OuterRadius;
    }

    /// <summary>A horn curving up and outwards from the shoulder of the arch on one side.</summary>
    private static void PaintHorn(Canvas canvas, int side)
    {
        (float X, float Y) Point(float t) => CanvasShapes.CurvePoint((ArchX + side * 7.5f, 5.5f), (ArchX + side * 14f, 5f), (ArchX + side * 13.5f, 0.5f), t);
        const int Steps = 24;
        for (int i = 0; i <= Steps; i++)
        {
            float t = i / (float)Steps;
            var (x, y) = Point(t);
            float radius = 2.2f * (1 - t) + 0.5f;
            canvas.FillCircle(x, y, radius, t < 0.35f ? HornDark : t < 0.7f ? Horn : HornLight);
        }
    }
}
