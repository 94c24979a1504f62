/*
 * Turns a model, a pose and a material set into a finished sprite. Paint solves the bones, sorts
 * the parts, and has each shape list the pixels it covers; light is then worked out for whole
 * surfaces before any pixel is coloured. Parts are written back to front into a grid of cells that
 * remember material, surface and layer, because AddContours needs to know which part won each
 * pixel. Only then are cells turned into colours and the outline added.
 */
using Demongate.Forge.Painting;

namespace Demongate.Forge.Characters;

/// <summary>
/// Paints a model in a pose: every part rasterised on its solved bone, lit from the top left,
/// patterned, trimmed, layered back to front, with a contour where a part overlaps another and a
/// 1-pixel outline in the set's ink around the whole figure.
/// </summary>
public static class CharacterPainter
{
    const int ContourShade = 0;

    public static Canvas Paint(CharacterModel model, MaterialSet materials, Pose pose, PixelFrame frame)
    {
        var bones = model.Skeleton.Solve(pose);
        // The pose may move a part to another layer, and ties keep the model's order. From here on
        // a part's index means its place in this sorted list; ShadeSurfaces and the loop below
        // must share it, or their keys would not match.
        var parts = model.Parts.Select((part, index) => (Part: part with { Layer = pose.LayerOf(part.Bone, part.Layer) }, Index: index))
            .OrderBy(p => p.Part.Layer).ThenBy(p => p.Index).ToList();
        var covered = parts.Select(p => Cover(p.Part, bones, frame)).ToList();
        var shading = ShadeSurfaces(parts.Select(p => p.Part).ToList(), covered);

        var cells = new PaintedCell?[frame.Width * frame.Height];
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i].Part;
            var bone = bones[part.Bone];
            // The band comes from the part's full cover, including pixels that a nearer part later
            // hides, so trim follows the part's own edge and not the visible one.
            var trim = part.Trim == null ? null : TrimBand(covered[i], part.Trim);
            foreach (var fragment in covered[i])
            {
                var index = frame.IndexOf(fragment.X, fragment.Y);
                if (fragment.Ink) { cells[index] = new PaintedCell(null, 0, SurfaceOf(part, i), part.Layer, part.Contoured); continue; }
                // Trim wins over a stamp's own slot, which wins over the part's slot.
                var slot = trim != null && trim.Contains((fragment.X, fragment.Y)) ? part.Trim!.Slot : fragment.Slot ?? part.Slot;
                var material = materials[slot];
                // A shade fixed by a stamp is used as it is, without light, part shade or
                // clamping. Otherwise the three offsets are summed before the clamp, and the
                // pattern is read in the bone's frame so that it moves with the limb.
                var shade = fragment.Shade ?? Lit(material, shading[ShadingKey(part, i, fragment)][(fragment.X, fragment.Y)] + part.Shade
                    + PatternShade.At(material.Pattern, bone.ToLocal(frame.CentreOf(fragment.X, fragment.Y))));
                cells[index] = new PaintedCell(material, shade, SurfaceOf(part, i), part.Layer, part.Contoured);
            }
        }
        AddContours(cells, frame);

        var canvas = new Canvas(frame.Width, frame.Height);
        for (var y = 0; y < frame.Height; y++)
            for (var x = 0; x < frame.Width; x++)
                if (cells[frame.IndexOf(x, y)] is { } cell)
                    canvas.Set(x, y, cell.Material?.Ramp[cell.Shade] ?? materials.Ink);
        // The outline comes last because it is drawn around the finished figure.
        Outliner.Outline(canvas, materials.Ink);
        return canvas;
    }

    static List<Fragment> Cover(BodyPart part, IReadOnlyDictionary<string, BonePlacement> bones, PixelFrame frame)
    {
        if (!bones.TryGetValue(part.Bone, out var bone))
            throw new InvalidOperationException($"a part hangs on bone {part.Bone}, which the skeleton lacks");
        var fragments = new List<Fragment>();
        part.Shape.Cover(bone, frame, fragments);
        return fragments;
    }

    /// <summary>Light is worked out per surface (parts sharing one are lit together) and per slot inside a stamp.</summary>
    static Dictionary<string, Dictionary<(int X, int Y), int>> ShadeSurfaces(IReadOnlyList<BodyPart> parts, IReadOnlyList<List<Fragment>> covered)
    {
        var masks = new Dictionary<string, HashSet<(int X, int Y)>>(StringComparer.Ordinal);
        for (var i = 0; i < parts.Count; i++)
            foreach (var fragment in covered[i])
            {
                var key = ShadingKey(parts[i], i, fragment);
                if (!masks.TryGetValue(key, out var mask)) masks[key] = mask = [];
                mask.Add((fragment.X, fragment.Y));
            }
        return masks.ToDictionary(m => m.Key, m => SurfaceShading.Offsets(m.Value), StringComparer.Ordinal);
    }

    /// <summary>
    /// Pixels that name a slot are lit apart from the rest of their part, under a key such as
    /// #3/slot; the others join the part's surface.
    /// </summary>
    static string ShadingKey(BodyPart part, int index, Fragment fragment) =>
        fragment.Slot is { } slot ? $"#{index}/{slot}" : SurfaceOf(part, index);

    static string SurfaceOf(BodyPart part, int index) => part.Surface ?? $"#{index}";

    /// <summary>
    /// Shade 0 is kept for contours and 4 for shiny materials: an offset of +3 gives 5, clamped to
    /// 4 when shiny and 3 when not, and −4 ends at 1.
    /// </summary>
    static int Lit(Material material, int offset) =>
        Math.Clamp(Material.Base + offset, 1, material.Shiny ? Material.Shades - 1 : Material.Shades - 2);

    static HashSet<(int X, int Y)> TrimBand(List<Fragment> fragments, PartTrim trim)
    {
        var mask = fragments.Select(f => (f.X, f.Y)).ToHashSet();
        var band = new HashSet<(int X, int Y)>();
        // A pixel is in the band when a step of 1 to Width towards a chosen side leaves the part.
        // With Width 2 and Top, that is the upper two pixels of each column, and also those just
        // under a hole.
        foreach (var (x, y) in mask)
            for (var step = 1; step <= trim.Width; step++)
                if ((trim.Sides.HasFlag(Rim.Top) && !mask.Contains((x, y - step))) ||
                    (trim.Sides.HasFlag(Rim.Bottom) && !mask.Contains((x, y + step))) ||
                    (trim.Sides.HasFlag(Rim.Left) && !mask.Contains((x - step, y))) ||
                    (trim.Sides.HasFlag(Rim.Right) && !mask.Contains((x + step, y))))
                    band.Add((x, y));
        return band;
    }

    /// <summary>Where a contoured part lies over another surface, the pixel behind it takes its material's contour shade.</summary>
    static void AddContours(PaintedCell?[] cells, PixelFrame frame)
    {
        var darkened = new List<int>();
        for (var y = 0; y < frame.Height; y++)
            for (var x = 0; x < frame.Width; x++)
            {
                // Empty and ink cells have no material to darken, so they are passed over, though
                // an ink cell in front can still darken its neighbour.
                if (cells[frame.IndexOf(x, y)] is not { Material: not null } cell) continue;
                foreach (var (nx, ny) in new[] { (x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1) })
                    if (frame.Contains(nx, ny) && cells[frame.IndexOf(nx, ny)] is { } front &&
                        front.Contoured && front.Layer > cell.Layer && front.Surface != cell.Surface)
                    {
                        darkened.Add(frame.IndexOf(x, y));
                        break;
                    }
            }
        foreach (var index in darkened)
            cells[index] = cells[index]!.Value with { Shade = ContourShade };
    }

    readonly record struct PaintedCell(Material? Material, int Shade, string Surface, int Layer, bool Contoured);
}
