using Demongate.Core;
using Demongate.Engine;
using Demongate.World;

namespace Demongate.Enemies;

/// <summary>
/// The templates of the five bosses, each registered under its class name and the marker of the
/// object layer that spawns it, each drawn from its own sprite library; the dragon's carries its
/// fire, drawn from the same library over the hero.
/// </summary>
public static class BossTemplates
{
    private static readonly (int Marker, Func<Boss> Make)[] bosses =
    [
        (LevelMarkers.OrcChieftain, () => new OrcChieftain()),
        (LevelMarkers.AncientBeholder, () => new AncientBeholder()),
        (LevelMarkers.Butcher, () => new Butcher()),
        (LevelMarkers.StoneGolem, () => new StoneGolem()),
        (LevelMarkers.Dragon, () => new Dragon()),
    ];

    /// <summary>Every boss by number: its name, marker and how a copy is built.</summary>
    public static IEnumerable<(string Name, int TileID, Func<SceneObject?, SceneObject> Build)> Kinds()
    {
        for (int bossNum = 0; bossNum < bosses.Length; bossNum++)
        {
            var (marker, make) = bosses[bossNum];
            string library = BossArt.LibraryOf(bossNum);
            string name = make().GetType().Name;
            yield return (name, marker, parent => Build(name, parent, library, make()));
        }
    }

    private static SceneObject Build(string name, SceneObject? parent, string library, Boss boss)
    {
        var obj = ObjectKinds.Sprite(name, parent, library, DrawOrder.Enemy, boss);
        if (boss is Dragon) ObjectKinds.Sprite(DragonFire.ObjectName, obj, library, DrawOrder.Projectile, new DragonFire());
        return obj;
    }
}
