using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Level;

/// <summary>The royal house's mark on King's Court's banners and arms: a three-pointed crown.</summary>
public static class CrownEmblem
{
    /// <summary>Fills the crown on <paramref name="mask"/>, <paramref name="half"/> pixels either side of <paramref name="x"/>, its band's top at <paramref name="y"/>.</summary>
    public static Canvas Draw(Canvas mask, int x, int y, int half)
    {
        var band = Math.Max(3, half * 3 / 4);
        mask.FillPolygon(Rgba.White, (x - half, y + band), (x + half, y + band), (x + half, y - band * 2 / 3f), (x + half / 2f, y),
            (x, y - band), (x - half / 2f, y), (x - half, y - band * 2 / 3f));
        return mask;
    }
}
