namespace Demongate.Core;

/// <summary>Builds the gameplay scene: the level, the hero, the camera, the effects, the HUD and the game controller.</summary>
public static class MainScene
{
    public static Game Build()
    {
        PersistentObjectsScript.Place();
        var root = SceneObject.Create("GameScene");
        SceneObject.Create("PrefabManager", root).AddComponent<PrefabManager>();
        var mapObject = SceneObject.Create("Map", root);
        var map = mapObject.AddComponent<Map>();
        map.dungeonLevel = SceneCatalog.StartLevel;
        var player = SceneObject.Create("Player", root).AddComponent<Player>();
        var controls = SceneObject.Create("ControlManager", root).AddComponent<ControlManager>();
        controls.players = [new ControlManagerPlayer { name = "hero", messageTarget = player.SceneObject, mappings = DefaultBindings.ForHero() }];
        var camView = SceneObject.Create("CamView", root).AddComponent<CamView>();
        var fx = SceneObject.Create("FXManager", root).AddComponent<FXManager>();
        var hud = HudBuilder.Build(controls);
        var mapScreen = SceneObject.Create("MapScreen", hud.SceneObject).AddComponent<MapScreen>();
        SceneObject.Create("Housekeeping", root).AddComponent<GarbageCollector>();

        var game = root.AddComponent<Game>();
        game.map = map;
        game.player = player;
        game.camView = camView;
        game.fxManager = fx;
        game.hud = hud;
        game.mapScreen = mapScreen;
        return game;
    }
}
