using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Effects;
using Demongate.Forge.Sprites.Projectiles;

namespace Demongate.Forge.Sprites.Enemies;

/// <summary>
/// docs/enemies.png: a row per kind with every pose group of its frame table (every fourth picture
/// of a loop, every picture of a move played once), all cut to one box per kind so the pivot stays
/// put from cell to cell.
/// </summary>
public static class EnemySheet
{
    const int Scale = 2;
    const int Columns = 24;
    const int LoopStep = 4;

    public static Canvas Render()
    {
        var sheet = new ContactSheet(Scale, Columns);
        foreach (var kind in EnemyKinds.All)
        {
            var frames = FramesShown(kind.Runs.GroupBy(r => r.Group).SelectMany(group => group), LoopStep).ToList();
            var groups = string.Join("  ", kind.Runs.GroupBy(r => r.Group).Select(g => $"{g.Key} {Range(g.Min(r => r.First), g.Max(r => r.Last))}"));
            sheet.Row($"{kind.Type} {kind.Clip} (set {kind.DungeonSet}, {kind.PictureCount} pictures): {groups}", CutToOneBox(frames.Select(f => kind.Pictures[f - 1]).ToList()));
        }
        sheet.Row($"head (fx library): numbers {string.Join(", ", EnemyHeads.Numbers)}", EnemyHeads.Numbers.Select(SeveredHeads.Paint));
        foreach (var clip in ProjectileLibrary.Clips()) sheet.Row($"{clip.Name} (projectiles library)", clip.Pictures);
        return sheet.Render();
    }

    /// <summary>The frames a sheet shows of <paramref name="runs"/>: every one of a move played once, every <paramref name="loopStep"/>-th of a loop.</summary>
    public static IEnumerable<int> FramesShown(IEnumerable<FrameRun> runs, int loopStep) =>
        runs.SelectMany(run => Enumerable.Range(run.First, run.Count).Where(f => !run.Loops || (f - run.First) % loopStep == 0));

    static string Range(int first, int last) => first == last ? $"{first}" : $"{first}-{last}";

    /// <summary>The pictures cropped to the box that holds what any of them shows.</summary>
    public static IEnumerable<Canvas> CutToOneBox(IReadOnlyList<Canvas> pictures)
    {
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        foreach (var picture in pictures)
            for (var y = 0; y < picture.Height; y++)
                for (var x = 0; x < picture.Width; x++)
                    if (picture.Get(x, y).IsOpaque)
                        (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
        return right < 0 ? pictures : pictures.Select(p => p.Crop(left, top, right - left + 1, bottom - top + 1));
    }
}
