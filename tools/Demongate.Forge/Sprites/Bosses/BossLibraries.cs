using Demongate.Core;
using Demongate.Forge.Sprites.Enemies;

namespace Demongate.Forge.Sprites.Bosses;

/// <summary>
/// One sprite library per boss ("boss_orc_chieftain" …): the boss's clip, named as the game plays
/// it, pivoted on its centre, and the clips its fight adds.
/// </summary>
public static class BossLibraries
{
    public static IEnumerable<PaintedClip> ClipsOf(EnemyKind boss) =>
        [new PaintedClip(boss.Clip, boss.Pictures, boss.Frame), .. BossKinds.ArtOf(boss).ExtraClips];

    /// <summary>The library <paramref name="art"/>, painted from the boss whose library it is.</summary>
    public static AtlasBuilder Build(ArtLibrary art) => AtlasBuilder.Of(art, ClipsOf(BossKinds.All.Single(boss => BossKinds.ArtOf(boss).Library == art.Name)));
}
