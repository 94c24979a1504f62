using Demongate.Actors;
using Demongate.Enemies;
using Demongate.Engine;
using Demongate.Pickups;
using Demongate.Presentation;
using Demongate.UI;
using Demongate.World;

namespace Demongate.Core;

/// <summary>Builds the gameplay scene: the template registry, the level, the hero, the camera, the effects, the HUD and the game controller.</summary>
public static class MainScene
{
    /// <summary>The sheets every level draws from, decoded on workers while the scene and its first level are built.</summary>
    private static readonly string[] LevelLibraries = [LevelArt.Library, EnemyArt.Library, ProjectileArt.Library, FXParticle.Library, Coin.Library, PickupArt.Library];

    public static Game Build(int startLevel)
    {
        foreach (string library in LevelLibraries) App.Sprites.Get(library).DecodeAhead();
        PersistentObjectsScript.Place();
        var root = SceneObject.Create("GameScene");
        var registry = SceneObject.Create("PrefabManager", root).AddComponent<PrefabManager>();
        ObjectKinds.Register(registry);
        var mapObject = SceneObject.Create("Map", root);
        var map = mapObject.AddComponent<Map>();
        map.dungeonLevel = startLevel;
        var player = ObjectKinds.Template(registry, ObjectKinds.Player).Instantiate(root).GetComponent<Player>()!;
        // The hero is made before the game controller that would hand him the level.
        player.map = map;
        var controls = SceneObject.Create("ControlManager", root).AddComponent<ControlManager>();
        controls.players = [new ControlManagerPlayer { name = "hero", messageTarget = player.SceneObject, mappings = DefaultBindings.ForHero() }];
        var camView = SceneObject.Create("CamView", root).AddComponent<CamView>();
        AttachBackdropToCamera(map, camView);
        var fx = SceneObject.Create("FXManager", root).AddComponent<FXManager>();
        fx.coinPrefab = ObjectKinds.Template(registry, ObjectKinds.Coin);
        fx.treasurePrefab = ObjectKinds.Template(registry, ObjectKinds.Treasure);
        fx.healingPotionPrefab = ObjectKinds.Template(registry, ObjectKinds.HealingPotion);
        fx.fxParticlePrefab = ObjectKinds.Template(registry, ObjectKinds.FXParticle);
        fx.damageTextPrefab = ObjectKinds.Template(registry, ObjectKinds.DamageText);
        fx.projectilePrefab = ObjectKinds.Template(registry, ObjectKinds.Projectile);
        var hud = HudBuilder.Build(controls);
        var mapScreen = MapScreen.Build(hud.SceneObject);
        SceneObject.Create("Housekeeping", root).AddComponent<GarbageCollector>();
        if (App.DeveloperMode) SceneObject.Create("DeveloperKeys", root).AddComponent<DeveloperKeys>();

        var game = root.AddComponent<Game>();
        game.map = map;
        game.player = player;
        game.camView = camView;
        game.fxManager = fx;
        game.hud = hud;
        game.mapScreen = mapScreen;
        game.notice = ScreenNotice.Create(null);
        return game;
    }

    /// <summary>
    /// Hangs the level's backdrop on the camera so it scrolls at an eighth of the camera's speed:
    /// the camera moves the backdrop picture within its holder, and the holder keeps the picture's
    /// lower-left corner an eighth of a screen below the view's lower-left corner.
    /// </summary>
    private static void AttachBackdropToCamera(Map map, CamView camView)
    {
        var holder = map.background.Parent!;
        holder.SetParent(camView.SceneObject);
        ScreenAnchor.Attach(holder, -1, -1, 0, -Screen.VirtualHeight / 8);
        camView.background = map.background;
    }
}
