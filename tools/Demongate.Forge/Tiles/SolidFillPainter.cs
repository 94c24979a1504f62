/*
 * Paints the solid fill tile for a terrain id. Paint derives a seed from the theme and the id,
 * lays plain masonry with StoneTexture, and then draws one motif over it, chosen by id. Ids
 * without a motif of their own go to Weather, which picks a kind of wear from a repeating cycle.
 * The motifs overwrite or darken masonry pixels, so the stone must come first. The random motifs
 * all draw from one generator, so adding or reordering draws changes the tiles they produce.
 */
using Demongate.Forge.Painting;
using Demongate.World;

namespace Demongate.Forge.Tiles;

/// <summary>
/// The interior fills that mix with the plain centre: big blocks, pillars, grates, carvings and
/// weathered stone. Details stay off the tile's outer two pixels and off blocks shared with the
/// neighbours, so any fill can sit next to any other.
/// </summary>
public sealed class SolidFillPainter(TileTheme theme)
{
    const int Size = TileSilhouette.Size;
    const int Margin = 2;
    const int BigBlock = Size * 2;
    const int PillarLeft = 8;
    const int PillarRight = 23;

    readonly StoneTexture stone = new(theme);
    readonly ValueNoise patches = new(theme.Seed ^ 0xFA7C, Size, Size);

    enum Weathering { Plain, Cracked, Overgrown, Chipped, Stained }

    /// <summary>
    /// Indexed by the id's offset from the first weathered fill, modulo the length: offsets 2 and
    /// 10 both give Overgrown.
    /// </summary>
    static readonly Weathering[] WeatheringCycle =
    [
        Weathering.Plain, Weathering.Cracked, Weathering.Overgrown, Weathering.Chipped,
        Weathering.Stained, Weathering.Cracked, Weathering.Plain, Weathering.Overgrown,
    ];

    public Canvas Paint(int id)
    {
        var seed = ForgeRandom.Hash(theme.Seed, id, 2);
        var random = new ForgeRandom(seed);
        var tile = stone.Paint(seed);
        switch (id)
        {
            // The four ids must be consecutive and in reading order, because the offset 0 to 3 is
            // split into column (offset % 2) and row (offset / 2).
            case >= TerrainTiles.BigBlockTopLeft and <= TerrainTiles.BigBlockBottomRight:
                PaintBigBlockQuarter(tile, id - TerrainTiles.BigBlockTopLeft);
                break;
            case TerrainTiles.PillarTop or TerrainTiles.PillarShaft or TerrainTiles.PillarBase:
                PaintPillar(tile, id);
                break;
            case TerrainTiles.SolidGrate: PaintGrate(tile); break;
            case TerrainTiles.SolidCarved: PaintCarving(tile, random); break;
            case TerrainTiles.SolidSkullInlay: PaintSkullNiche(tile); break;
            case TerrainTiles.SolidVent: PaintVent(tile); break;
            // Every id not matched above lands here and must not be lower than First: an offset of
            // -1 stays -1 under % and falls outside the array.
            default: Weather(tile, WeatheringCycle[(id - TerrainTiles.SolidWeatheredFills.First) % WeatheringCycle.Length], random); break;
        }
        return tile;
    }

    void Weather(Canvas tile, Weathering weathering, ForgeRandom random)
    {
        switch (weathering)
        {
            case Weathering.Cracked: Crack(tile, random); break;
            case Weathering.Overgrown: Overgrow(tile, random); break;
            case Weathering.Chipped:
                for (var i = random.Between(2, 3); i > 0; i--) Chip(tile, random);
                break;
            case Weathering.Stained: Stain(tile, random); break;
        }
    }

    /// <summary>
    /// StoneTexture colours shared blocks from the theme seed alone so that neighbouring tiles
    /// match; a detail drawn on one would show a break at the border.
    /// </summary>
    bool IsInterior(int x, int y) =>
        x >= Margin && y >= Margin && x < Size - Margin && y < Size - Margin &&
        !theme.Masonry.IsShared(theme.Masonry.CellAt(x, y));

    void Overgrow(Canvas tile, ForgeRandom random)
    {
        switch (theme.Growth)
        {
            case WallGrowth.Moss: Moss(tile, random); break;
            case WallGrowth.Bones: EmbeddedBones(tile, random); break;
            case WallGrowth.Embers: Crack(tile, random, theme.Accent); break;
            // Any other growth still alters the tile, with a single chip.
            default: Chip(tile, random); break;
        }
    }

    void Crack(Canvas tile, ForgeRandom random) => Crack(tile, random, null);

    void Crack(Canvas tile, ForgeRandom random, Ramp? glow) =>
        Crack(tile, random, random.Between(8, 23), random.Between(5, 11), random.Between(12, 20), glow);

    /// <summary>A crack wandering downwards, lit on its lower-right lip, now and then splitting in two.</summary>
    /// <summary>
    /// A crack wandering downwards, now and then splitting in two: dark with a lit lower-right lip,
    /// or, given a glow ramp, molten with a hot core.
    /// </summary>
    void Crack(Canvas tile, ForgeRandom random, int x, int y, int length, Ramp? glow)
    {
        // Without a glow the core is the outline colour and the lip the lightest stone; with one,
        // the core is the ramp's last shade and the lip its first.
        var core = glow?[glow.Count - 1] ?? theme.Outline;
        var lip = glow?[0] ?? theme.Stone[theme.Stone.Count - 1];
        for (var step = 0; step < length; step++, y++)
        {
            if (IsInterior(x, y)) tile.Set(x, y, core);
            // A branch is drawn in full before its parent goes on, so the two can share rows. The
            // colour test keeps the lip of one from covering the dark or glowing core of the
            // other. Pixels outside the interior are skipped but the walk goes on, so a crack can
            // reappear further down.
            if (IsInterior(x + 1, y) && tile.Get(x + 1, y) != core) tile.Set(x + 1, y, lip);
            x += random.Between(-1, 1);
            // With more than 4 rows left, a branch has at least 2. At step 8 of 20 it gets 6.
            // Chance is tested first, so each step uses up a draw even when the crack is too short
            // to split.
            if (random.Chance(0.12f) && length - step > 4)
                Crack(tile, random.Fork((ulong)step), x + random.Between(-1, 1) * 2, y, (length - step) / 2, glow);
        }
    }

    void EmbeddedBones(Canvas tile, ForgeRandom random)
    {
        var bone = theme.Bone;
        // These ranges, not IsInterior, bound the bone: with its knobs and shadow it stays within
        // columns 5 to 26 and rows 7 to 22.
        var x = random.Between(6, 16);
        var y = random.Between(8, 20);
        var length = random.Between(7, 10);
        tile.FillRect(x, y, length, 2, bone[1]);
        tile.FillRect(x, y, length, 1, bone[2]);
        foreach (var end in new[] { x - 1, x + length - 1 })
        {
            tile.FillRect(end, y - 1, 2, 4, bone[1]);
            tile.Set(end, y - 1, bone[2]);
        }
        // Drawn after the knobs, so the shadow also replaces the inner pixel of each knob's bottom
        // row.
        tile.FillRect(x, y + 2, length, 1, theme.Stone[0]);
    }

    void Moss(Canvas tile, ForgeRandom random)
    {
        // A random offset into the one shared noise field gives each mossy tile its own pattern.
        var offsetX = random.Next(Size);
        var offsetY = random.Next(Size);
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var edgeFade = Math.Min(Math.Min(x, y), Math.Min(Size - 1 - x, Size - 1 - y)) / 8f;
                // Moss thins towards the border: noise must exceed 0.68 at the edge, 0.53 four
                // pixels in, and 0.38 from eight pixels inwards.
                var amount = patches.Fractal(x + offsetX, y + offsetY, 8) + Math.Min(edgeFade, 1) * 0.3f - 0.68f;
                if (amount <= 0 || !IsInterior(x, y)) continue;
                var joint = theme.Masonry.IsJoint(x, y);
                // Joints take the darkest shade so the block pattern still reads through the moss.
                // Away from joints, noise of 0.45 deep inside gives 0.45 + 0.3 - 0.68 = 0.07, the
                // middle shade.
                tile.Set(x, y, theme.Foliage[joint || amount < 0.03f ? 0 : amount > 0.09f ? 2 : 1]);
            }
    }

    void Chip(Canvas tile, ForgeRandom random)
    {
        float cx = random.Between(7, 24), cy = random.Between(7, 24), radius = random.Between(2, 3);
        for (var y = (int)(cy - radius); y <= cy + radius; y++)
            for (var x = (int)(cx - radius); x <= cx + radius; x++)
            {
                var dx = x + 0.5f - cx;
                var dy = y + 0.5f - cy;
                if (dx * dx + dy * dy > radius * radius || !IsInterior(x, y)) continue;
                // Only the lower-right part is lit, which makes the chip read as a hollow under
                // top-left light. With radius 2 the limit is 1.2: an offset of (1.5, 0.5) is lit,
                // (0.5, 0.5) is dark.
                var litFace = dx + dy > radius * 0.6f;
                tile.Set(x, y, litFace ? theme.Stone[3] : theme.Stone[1]);
            }
    }

    void Stain(Canvas tile, ForgeRandom random)
    {
        var left = random.Between(6, 20);
        var width = random.Between(3, 6);
        var top = random.Between(3, 8);
        for (var x = left; x < left + width; x++)
        {
            // Each column gets its own length, so the stain ends raggedly; its last two rows keep
            // only alternate pixels to fade out. Shifting the existing colour, instead of setting
            // one, leaves the masonry visible.
            var length = random.Between(8, 18);
            for (var y = top; y < top + length; y++)
                if (IsInterior(x, y) && (y < top + length - 2 || (x + y) % 2 == 0))
                    tile.Set(x, y, theme.Palette.Shift(tile.Get(x, y), -1));
        }
    }

    /// <summary>One quarter of a 2 × 2 dressed block with a sunken panel; joints on its left and bottom.</summary>
    void PaintBigBlockQuarter(Canvas tile, int quarter)
    {
        var s = theme.Stone;
        var originX = quarter % 2 * Size;
        var originY = quarter / 2 * Size;
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                // Coordinates within the whole 2 × 2 block, so that edges and panel continue
                // across the four tiles.
                int gx = originX + x, gy = originY + y;
                var level = 0.55f + (patches.Fractal(x, y, 16) - 0.5f) * 0.4f;
                var colour = s[1 + (int)MathF.Round(level * 2)];
                // The first match wins, so the outermost lines come first: dark at left, right and
                // bottom, then the light edge, then the shaded one. Where the panel's shadowed and
                // lit sides meet at a corner, the shadow wins.
                if (gx == 0 || gy == BigBlock - 1 || gx == BigBlock - 1) colour = s[0];
                else if (gx == 1 || gy == 0) colour = s[4];
                else if (gx == BigBlock - 2 || gy == BigBlock - 2) colour = s[1];
                else if (IsPanelEdge(gx, gy, 10, lit: false)) colour = s[1];
                else if (IsPanelEdge(gx, gy, 10, lit: true)) colour = s[4];
                tile.Set(x, y, colour);
            }
    }

    /// <summary>The sunken panel's rim: its top-left side is in shadow, its bottom-right side catches light.</summary>
    static bool IsPanelEdge(int x, int y, int inset, bool lit)
    {
        var far = BigBlock - 1 - inset;
        var inside = x >= inset && y >= inset && x <= far && y <= far;
        if (!inside) return false;
        return lit ? x == far || y == far : x == inset || y == inset;
    }

    void PaintPillar(Canvas tile, int id)
    {
        var capital = id == TerrainTiles.PillarTop;
        var foot = id == TerrainTiles.PillarBase;
        for (var y = 0; y < Size; y++)
        {
            var slab = (capital && y < 7) || (foot && y >= Size - 7);
            var ring = (capital && y is 7 or 8) || (foot && y is Size - 9 or Size - 8);
            // The shaft spans columns 8 to 23, the ring 6 to 25 and the slab 3 to 28.
            var spread = slab ? 5 : ring ? 2 : 0;
            int left = PillarLeft - spread, right = PillarRight + spread;
            for (var x = left - 1; x <= right + 2; x++)
            {
                if (x > right)
                {
                    // The two columns right of the pillar keep their masonry, darkened by two
                    // shades as a cast shadow.
                    tile.Set(x, y, theme.Palette.Shift(tile.Get(x, y), -2));
                    continue;
                }
                // The last argument counts rows from the pillar's outer end, so capital and foot
                // share one set of rules: row 6 of the capital and row Size - 7 of the foot both
                // give 6. The shaft passes a value too, but it is read only for bands.
                tile.Set(x, y, PillarShade(x - left, right - left, y, slab || ring, capital ? y : Size - 1 - y));
            }
        }
    }

    Rgba PillarShade(int across, int width, int y, bool band, int fromEnd)
    {
        var s = theme.Stone;
        if (across < 0 || across == width) return theme.Outline;
        // Row 0 is the slab's bright outer edge; rows 6 and 8 are the dark inner edges of slab and
        // ring.
        if (band && (fromEnd == 0 || fromEnd == 6 || fromEnd == 8)) return across == 0 ? theme.Outline : fromEnd == 0 ? s[4] : s[1];
        var light = 1 - across / (float)width;
        // On the shaft, 15 wide by this measure, grooves fall at 2, 6 and 10; the last condition
        // keeps one off the right edge. At 6 the light is 0.6, index 3, and the groove lowers it
        // to 2.
        var flute = !band && across % 4 == 2 && across < width - 2;
        var index = light switch { > 0.85f => 4, > 0.55f => 3, > 0.25f => 2, _ => 1 };
        return flute ? s[Math.Max(1, index - 1)] : s[index];
    }

    void PaintGrate(Canvas tile)
    {
        var metal = theme.Metal;
        const int left = 7, top = 7, size = 18;
        tile.FillRect(left - 1, top - 1, size + 2, size + 2, theme.Outline);
        tile.FillRect(left, top, size, size, theme.Stone[0]);
        for (var y = top; y < top + size; y++)
            for (var x = left; x < left + size; x++)
                if (ForgeRandom.Unit(theme.Seed, x, y) < 0.08f) tile.Set(x, y, theme.Outline);
        // Bars stand at x = 9, 13, 17 and 21, each with its left column lit. They come after the
        // specks, so those show only between bars, and before the crossbars, which pass in front.
        for (var x = left + 2; x < left + size - 1; x += 4)
        {
            tile.FillRect(x, top, 2, size, metal[1]);
            tile.FillRect(x, top, 1, size, metal[2]);
        }
        tile.FillRect(left, top + 5, size, 1, metal[1]);
        tile.FillRect(left, top + 12, size, 1, metal[1]);
        tile.FillRect(left - 1, top - 1, size + 2, 1, metal[2]);
        tile.FillRect(left - 1, top + size, size + 2, 1, metal[0]);
    }

    void PaintCarving(Canvas tile, ForgeRandom random)
    {
        var s = theme.Stone;
        tile.FillRect(6, 5, 20, 22, s[2]);
        // Light top and left edges with dark bottom and right ones make the slab look raised.
        tile.FillRect(6, 5, 20, 1, s[4]);
        tile.FillRect(6, 5, 1, 22, s[4]);
        tile.FillRect(6, 26, 20, 1, s[0]);
        tile.FillRect(25, 5, 1, 22, s[0]);
        var strokes = RuneStrokes[random.Next(RuneStrokes.Length)];
        foreach (var (x0, y0, x1, y1) in strokes)
        {
            // The light copy, one pixel down and right, goes first so the dark stroke stays whole
            // on top; the pair reads as a cut groove.
            tile.Line(x0 + 1, y0 + 1, x1 + 1, y1 + 1, s[4]);
            tile.Line(x0, y0, x1, y1, theme.Outline);
        }
    }

    /// <summary>
    /// Strokes are (x0, y0, x1, y1) in tile pixels. Keep them, and their highlight one pixel
    /// further, inside the slab's edges: columns 7 to 24 and rows 6 to 25.
    /// </summary>
    static readonly (int, int, int, int)[][] RuneStrokes =
    [
        [(16, 9, 16, 23), (11, 12, 16, 16), (21, 12, 16, 16), (12, 21, 20, 21)],
        [(11, 9, 11, 23), (11, 9, 20, 14), (20, 14, 11, 18), (11, 18, 21, 23)],
        [(16, 8, 10, 16), (10, 16, 16, 24), (16, 24, 22, 16), (22, 16, 16, 8), (16, 13, 16, 19)],
    ];

    void PaintSkullNiche(Canvas tile)
    {
        tile.FillEllipse(16, 16, 10, 11, theme.Outline);
        // Sitting half a pixel lower than the outline ellipse, it leaves a rim 1.5 thick at the
        // top and 0.5 at the bottom.
        tile.FillEllipse(16, 16.5f, 9, 10, theme.Stone[0]);
        new SpriteGrid(Props.PropSprites.Skull, theme).Draw(tile, 11, 11);
    }

    void PaintVent(Canvas tile)
    {
        var metal = theme.Metal;
        tile.FillCircle(16, 16, 10, theme.Outline);
        tile.FillCircle(16, 16, 9, metal[1]);
        // Offset up and left by half a pixel, so the bright ring left around the opening is
        // thickest on that side.
        tile.FillCircle(15.5f, 15.5f, 8, metal[2]);
        tile.FillCircle(16, 16, 7, theme.Stone[0]);
        for (var i = 9; i <= 23; i += 3) tile.FillRect(i, 10, 1, 13, metal[1]);
        tile.FillRect(9, 16, 15, 1, metal[0]);
    }
}
