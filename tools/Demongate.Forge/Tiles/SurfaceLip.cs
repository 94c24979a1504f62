using Demongate.Forge.Painting;

namespace Demongate.Forge.Tiles;

/// <summary>
/// The cover on a theme's walkable tops (moss, grass, sand, snow...), measured by depth below the
/// air above. Each column's thickness and drips come from noise that repeats every tile; a
/// variant seed changes only the middle of the tile, so variants still meet their neighbours.
/// </summary>
public sealed class SurfaceLip(TileTheme theme)
{
    const int Size = TileSilhouette.Size;
    const float BladeZone = 3;

    readonly ValueNoise baseProfile = new(theme.Seed ^ 0x11F, Size, Size);

    /// <summary>
    /// The lip's colour at a pixel <paramref name="depth"/> below the air (1 = touching it),
    /// transparent for gaps between blades, or null where the lip has ended and stone shows.
    /// </summary>
    public Rgba? At(int x, int y, float depth, ulong variantSeed)
    {
        var column = new LipColumn(theme, baseProfile, x, variantSeed);
        return theme.Lip switch
        {
            LipStyle.Moss => Moss(column, x, y, depth),
            LipStyle.Grass => Grass(column, x, y, depth),
            LipStyle.Sand => Sand(column, x, y, depth),
            LipStyle.Dust => Dust(column, x, y, depth),
            LipStyle.Snow => Snow(column, x, y, depth),
            LipStyle.Embers => Embers(column, x, y, depth),
            _ => Carpet(depth, x),
        };
    }

    Rgba? Moss(LipColumn column, int x, int y, float depth)
    {
        var s = theme.Surface;
        var bottom = column.Thickness(4, 3) + column.Drip(0.35f, 7);
        if (depth < 1.5f && column.Hash(3) < 0.22f) return Rgba.Transparent;
        if (depth < 1.5f) return s[3];
        if (depth < bottom - 1) return s.Dithered(0.75f - depth / (bottom * 1.6f) + column.Grain(y) * 0.3f, x, y);
        return Underside(depth, bottom, theme.Stone[0]);
    }

    Rgba? Grass(LipColumn column, int x, int y, float depth)
    {
        var s = theme.Surface;
        var blade = (int)(column.Hash(5) * 4);
        if (depth < BladeZone + 0.5f - blade) return Rgba.Transparent;
        if (depth < BladeZone + 0.5f) return blade >= 3 && depth < BladeZone - 1.5f ? s[3] : s[2 + (x + blade) % 2];
        var bottom = BladeZone + column.Thickness(2, 2) + column.Drip(0.25f, 6);
        if (depth < bottom - 1) return s.Dithered(0.6f - (depth - BladeZone) / 8 + column.Grain(y) * 0.3f, x, y);
        return Underside(depth, bottom, theme.Stone[0]);
    }

    Rgba? Sand(LipColumn column, int x, int y, float depth)
    {
        var s = theme.Surface;
        var bottom = column.Thickness(4, 3) + column.Drip(0.12f, 3);
        if (depth < 1.5f) return s[3];
        if (depth < 2.5f) return s[2];
        if (depth < bottom - 1) return ((int)(depth + column.Grain(0) * 3) % 3 == 0) ? s[1] : s[2];
        return Underside(depth, bottom, theme.Stone[1]);
    }

    Rgba? Dust(LipColumn column, int x, int y, float depth)
    {
        var s = theme.Surface;
        var bottom = column.Thickness(3, 2);
        if (depth < 1.5f && column.Hash(7) < 0.15f) return Rgba.Transparent;
        if (depth < bottom - 1)
        {
            if (ForgeRandom.Unit(theme.Seed, x, y) < 0.12f) return theme.Bone[2];
            return depth < 1.5f ? s[3] : s.Dithered(0.7f - depth / 8 + column.Grain(y) * 0.3f, x, y);
        }
        return Underside(depth, bottom, theme.Stone[0]);
    }

    Rgba? Snow(LipColumn column, int x, int y, float depth)
    {
        var s = theme.Surface;
        var bottom = column.Thickness(4, 3) + column.Drip(0.3f, 3);
        if (depth < 2.5f) return s[3];
        if (depth < bottom - 1) return s.Dithered(0.85f - depth / bottom * 0.6f, x, y);
        if (depth < bottom) return s[0];
        var icicle = column.Hash(11) > 0.82f ? 3 + (int)(column.Hash(13) * 6) : 0;
        if (depth < bottom + icicle) return depth < bottom + icicle - 2 ? theme.Accent[2] : theme.Accent[1];
        return depth < bottom + 1 ? theme.Stone[1] : null;
    }

    Rgba? Embers(LipColumn column, int x, int y, float depth)
    {
        var s = theme.Surface;
        var bottom = column.Thickness(3, 2);
        var glow = column.Grain(y) + ForgeRandom.Unit(theme.Seed, x, y) * 0.3f;
        if (depth < 1.5f) return glow > 0.55f ? s[3] : s[2];
        if (depth < bottom - 1) return glow > 0.8f ? s[2] : s.Dithered(glow * 0.6f, x, y);
        if (depth < bottom) return theme.Stone[0];
        return null;
    }

    Rgba? Carpet(float depth, int x)
    {
        var gold = theme.Accent;
        var rug = theme.Surface;
        return depth switch
        {
            < 1.5f => gold[3],
            < 2.5f => gold[2],
            < 3.5f => gold[1],
            < 4.5f => rug[3],
            < 5.5f => x % 4 == 1 ? gold[2] : rug[2],
            < 7.5f => rug[1],
            < 8.5f => gold[1],
            < 9.5f => gold[0],
            < 10.5f => theme.Outline,
            _ => null,
        };
    }

    /// <summary>The lip's dark lower edge, then one row of shadow it casts on the stone below, then stone.</summary>
    Rgba? Underside(float depth, float bottom, Rgba shadow) =>
        depth < bottom ? theme.Surface[0] : depth < bottom + 1 ? shadow : null;

    /// <summary>The per-column numbers of one lip column, blended between base and variant near the middle.</summary>
    readonly struct LipColumn(TileTheme theme, ValueNoise baseProfile, int x, ulong variantSeed)
    {
        readonly float window = Math.Clamp(Math.Min(x - 4, Size - 5 - x) / 4f, 0, 1);

        public float Thickness(float least, float spread) => least + spread * Blended(row: 0, cell: 8);

        /// <summary>Extra length of a rounded drip hanging below the lip here; 0 outside the drips.</summary>
        public float Drip(float share, float longest)
        {
            var reach = Blended(row: 16, cell: 4) - (1 - share);
            return reach > 0 ? MathF.Round(reach / share * longest) : 0;
        }

        float Blended(int row, int cell)
        {
            var plain = baseProfile.Sample(x, row, cell);
            var variant = new ValueNoise(variantSeed, Size, Size).Sample(x, row, cell);
            return plain + (variant - plain) * window;
        }

        public float Hash(int salt) => ForgeRandom.Unit(window > 0.5f ? variantSeed : theme.Seed, x, salt);

        public float Grain(int y) => baseProfile.Sample(x, y, 4) - 0.5f;
    }
}
