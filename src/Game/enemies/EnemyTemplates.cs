using Demongate.Core;
using Demongate.Engine;
using Demongate.World;

namespace Demongate.Enemies;

/// <summary>
/// The templates of the 25 regular enemy kinds, each registered under its class name and a tile id
/// of its own, past every marker and tile id the maps use, so that no map cell spawns one by itself:
/// the enemy markers choose a kind and the level finds its template by name.
/// </summary>
public static class EnemyTemplates
{
    /// <summary>Kind n is registered under tile id <see cref="TileIdBase"/> + n.</summary>
    public const int TileIdBase = 400;

    private static readonly Func<Enemy>[] makers =
    [
        () => new SkeletalArcher(), () => new BloodWorm(), () => new Goblin(), () => new SwordOrc(), () => new Worg(),
        () => new Wolfman(), () => new AxeTroll(), () => new Wizard(), () => new Executioner(), () => new WorgRider(),
        () => new Spearman(), () => new GoblinCannoneer(), () => new WormRider(), () => new DoomKnight(), () => new Hellhound(),
        () => new RoyalAxeThrower(), () => new RoyalSpearman(), () => new Ogre(), () => new GiantWorm(), () => new CannonGiant(),
        () => new DragonGuard(), () => new GiantExecutioner(), () => new ArchMage(), () => new Beholder(), () => new GrandBeholder(),
    ];

    /// <summary>Every kind by type number: its name, tile id and how a copy is built.</summary>
    public static IEnumerable<(string Name, int TileID, Func<SceneObject?, SceneObject> Build)> Kinds()
    {
        for (int type = 1; type <= makers.Length; type++)
        {
            string name = EnemyKinds.NameOf(type)!;
            var make = makers[type - 1];
            yield return (name, TileIdBase + type, parent => ObjectKinds.Sprite(name, parent, EnemyArt.Library, DrawOrder.Enemy, make()));
        }
    }
}
