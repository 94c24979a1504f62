using Demongate.Actors;
using Demongate.Enemies;
using Demongate.Engine;
using Demongate.Pickups;
using Demongate.Presentation;
using Demongate.UI;
using Demongate.World;

namespace Demongate.Core;

/// <summary>
/// The game's kinds of objects as templates: for each its name, the object-layer tile id that
/// spawns it (<see cref="NotOnMap"/> for the pooled and scene-made ones), and how a copy is built
/// (sprite library, drawing order and behaviour; sizes and clips are the behaviour's own).
/// <see cref="Register"/> lists them, and the behaviours attached by name, with the scene's
/// <see cref="PrefabManager"/> when the gameplay scene is built.
/// </summary>
public static class ObjectKinds
{
    public const string Player = "Player";
    public const string Weapon = "Weapon";
    public const string FXParticle = "FXParticle";
    public const string DamageText = "DamageText";
    public const string Coin = "Coin";
    public const string Treasure = "Treasure";
    public const string HealingPotion = "HealingPotion";
    public const string Projectile = "Projectile";
    public const string DemonGate = "DemonGate";
    public const string PlayerStart = "PlayerStart";
    public const string Key = "Key";
    public const string Spikes = "Spikes";
    public const string Backdrop = "Backdrop";
    public const string Scenery = "Scenery";
    public const string TutorialSign = "TutorialSign";
    public const string ThroneRoom = "ThroneRoom";
    public const string Merchant = "Olaf";
    public const string Priest = "Priest";

    /// <summary>The bare template of the breakable marker: a container, candles, a statue, a chest or a tome once its behaviour is attached.</summary>
    public const string Breakable = "Breakable";

    /// <summary>The tile id of a template that no map marker spawns: 0 is the empty cell.</summary>
    public const int NotOnMap = 0;

    private static readonly (string Name, int TileID, Func<SceneObject?, SceneObject> Build)[] kinds =
    [
        (Player, NotOnMap, BuildHero),
        (Weapon, NotOnMap, parent => Sprite(Weapon, parent, WeaponHand.Library, DrawOrder.WeaponBehind, new WeaponHand())),
        (FXParticle, NotOnMap, parent => Sprite(FXParticle, parent, Presentation.FXParticle.Library, DrawOrder.Particle, new FXParticle())),
        (DamageText, NotOnMap, BuildDamageText),
        (Coin, NotOnMap, parent => Sprite(Coin, parent, Pickups.Coin.Library, DrawOrder.Pickup, new Coin())),
        (Treasure, NotOnMap, parent => Sprite(Treasure, parent, PickupArt.Library, DrawOrder.Pickup, new Treasure())),
        (HealingPotion, NotOnMap, parent => Sprite(HealingPotion, parent, PickupArt.Library, DrawOrder.Pickup, new HealingPotion())),
        // The projectile's class is added by the effects pool, by kind.
        (Projectile, NotOnMap, parent => Sprite(Projectile, parent, ProjectileArt.Library, DrawOrder.Projectile, behaviour: null)),
        (DemonGate, LevelMarkers.Gate, LevelTemplates.BuildGate),
        (PlayerStart, LevelMarkers.Start1, LevelTemplates.BuildStartPortal),
        (Key, LevelMarkers.Key1, LevelTemplates.BuildKey),
        (Spikes, LevelMarkers.Spikes, LevelTemplates.BuildSpikes),
        (Backdrop, LevelMarkers.Backdrop, LevelTemplates.BuildBackdrop),
        (Scenery, LevelMarkers.Scenery, LevelTemplates.BuildScenery),
        (TutorialSign, LevelMarkers.FirstSign, LevelTemplates.BuildSign),
        (ThroneRoom, NotOnMap, LevelTemplates.BuildThroneRoom),
        (Merchant, LevelMarkers.Merchant, parent => Sprite(Merchant, parent, LevelArt.Library, DrawOrder.Court, new Olaf())),
        (Priest, LevelMarkers.Priest, parent => Sprite(Priest, parent, LevelArt.Library, DrawOrder.Court, new Priest())),
        .. EnemyTemplates.Kinds(),
        (Breakable, LevelMarkers.Breakable, parent => Sprite(Breakable, parent, PickupArt.Library, DrawOrder.Pickup, behaviour: null)),
        .. BossTemplates.Kinds(),
    ];

    /// <summary>The behaviours that population attaches by name to copies of the bare breakable template (containers, candles, statues, chests, tomes).</summary>
    private static readonly (string Name, Func<Component> Make)[] attachedBehaviours =
    [
        (LevelMarkers.Container, () => new Container()),
        (LevelMarkers.Candles, () => new Candles()),
        (LevelMarkers.Statue, () => new Statue()),
        (LevelMarkers.Chest, () => new Chest()),
        (LevelMarkers.Tome, () => new Tome()),
    ];

    public static void Register(PrefabManager registry)
    {
        foreach (var kind in kinds) registry.mappings.Add(new PrefabMapping(kind.Name, kind.TileID, new ObjectTemplate(kind.Name, kind.Build)));
        foreach (var (name, make) in attachedBehaviours) registry.behaviours[name] = make;
    }

    /// <summary>The template registered under <paramref name="name"/>; a kind this table lists is always there.</summary>
    public static ObjectTemplate Template(PrefabManager registry, string name) =>
        registry.FindByName(name) ?? throw new InvalidOperationException("no template named " + name + " is registered");

    /// <summary>The hero, with his weapon as the child "Weapon" so that he finds it when he wakes.</summary>
    private static SceneObject BuildHero(SceneObject? parent)
    {
        var hero = Sprite(Player, parent, Actors.Player.Library, DrawOrder.Hero, behaviour: null);
        Template(PrefabManager.Instance, Weapon).Instantiate(hero);
        hero.AddComponent<Player>();
        return hero;
    }

    private static SceneObject BuildDamageText(SceneObject? parent)
    {
        var (text, _) = UiFactory.TextWithShadow(DamageText, parent, "", 0, 0, large: false, DrawOrder.FloatingText);
        var obj = text.SceneObject;
        obj.SetLayerRecursively(RenderLayer.World);
        obj.AddComponent<DamageText>();
        return obj;
    }

    /// <summary>An object that shows pictures of the sprite library <paramref name="library"/>, with its behaviour.</summary>
    public static SceneObject Sprite(string name, SceneObject? parent, string library, int sortingOrder, Component? behaviour)
    {
        var obj = SceneObject.Create(name, parent);
        obj.AddComponent(new SpriteRenderer { SortingOrder = sortingOrder });
        obj.AddComponent(new Animator { Library = App.Sprites.Get(library) });
        if (behaviour != null) obj.AddComponent(behaviour);
        return obj;
    }
}
