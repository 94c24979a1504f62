using Demongate.Core;
namespace Demongate.Forge.Sprites.Enemies;

/// <summary>
/// The "enemies" library: one clip per kind, named as the game plays it ("skeletal_archer",
/// "sword_orc" …), its pictures "&lt;clip&gt;_00" onwards pivoted on the kind's centre.
/// </summary>
public static class EnemyLibrary
{
    public static IEnumerable<PaintedClip> Clips() => EnemyKinds.All.Select(kind => new PaintedClip(kind.Clip, kind.Pictures, kind.Frame));

    public static AtlasBuilder Build(ArtLibrary art) => AtlasBuilder.Of(art, Clips());
}
