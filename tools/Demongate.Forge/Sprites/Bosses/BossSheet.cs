using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Effects;
using Demongate.Forge.Sprites.Enemies;

namespace Demongate.Forge.Sprites.Bosses;

/// <summary>
/// docs/bosses.png: for each boss a row per pose group of its frame table (every other picture of
/// a loop, every picture of a move played once, so every wind-up shows), at the size the game
/// draws them, then the clips its fight adds; last the bosses' severed heads.
/// </summary>
public static class BossSheet
{
    const int Scale = 1;
    const int Columns = 12;
    const int LoopStep = 2;

    public static Canvas Render()
    {
        var sheet = new ContactSheet(Scale, Columns);
        foreach (var boss in BossKinds.All)
        {
            foreach (var group in boss.Runs.GroupBy(r => r.Group))
            {
                var frames = EnemySheet.FramesShown(group, LoopStep).ToList();
                var (first, last) = (group.Min(r => r.First), group.Max(r => r.Last));
                sheet.Row($"{boss.Clip} {group.Key} {(first == last ? $"{first}" : $"{first}-{last}")}",
                    EnemySheet.CutToOneBox(frames.Select(f => boss.Pictures[f - 1]).ToList()));
            }
            foreach (var clip in BossKinds.ArtOf(boss).ExtraClips) sheet.Row(clip.Name, clip.Pictures);
        }
        sheet.Row($"heads (fx library): {string.Join(", ", BossKinds.All.Select(b => b.Head))}", BossKinds.All.Select(b => SeveredHeads.Paint(b.Head)));
        return sheet.Render();
    }
}
