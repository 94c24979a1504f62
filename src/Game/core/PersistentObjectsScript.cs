using Demongate.Engine;
using Demongate.Presentation;
using Demongate.Progress;
using Demongate.UI;

namespace Demongate.Core;

/// <summary>
/// The start-up holder placed in every scene. The first one created initialises, once, the
/// objects that live for the whole run (game core, audio, transition with the fade layer,
/// achievements, windows) and keeps them across scene loads; every later copy removes itself.
/// </summary>
public sealed class PersistentObjectsScript : Component
{
    public const string HolderName = "PersistentObjects";

    public string originalSceneName = "";
    public SceneObject? gameCoreObject;
    public SceneObject? audioManagerObject;
    public SceneObject? transitionObject;
    public SceneObject? achievementHandler;
    public SceneObject? windowManagerObject;
    public SceneObject? iCloudManager;

    /// <summary>Places a holder with its child objects in the scene being built (the scene data every scene carries).</summary>
    public static SceneObject Place()
    {
        var holder = SceneObject.Create(HolderName);
        holder.Layer = RenderLayer.Interface;
        SceneObject.Create("GameCore", holder).AddComponent<GameCore>();
        SceneObject.Create("AudioManager", holder).AddComponent<AudioManager>();
        var transition = SceneObject.Create("Transition", holder);
        transition.AddComponent<TransitionScript>();
        var fade = SceneObject.Create("FadeLayer", transition);
        fade.AddComponent(new SpriteRenderer
        {
            Frame = SpriteFrame.WholeTexture(App.Textures.White),
            Color = Color.Black,
            SortingOrder = DrawOrder.Fade,
        });
        fade.AddComponent<ScaleToFitScreen>();
        fade.AddComponent<FadeLayer>();
        SceneObject.Create("AchievementHandler", holder).AddComponent<AchievementHandler>();
        SceneObject.Create("WindowManager", holder).AddComponent<WindowManager>();
        SceneObject.Create("iCloud", holder);
        holder.AddComponent<PersistentObjectsScript>();
        return holder;
    }

    public override void Awake()
    {
        string activeScene = App.Scenes.ActiveSceneName;
        if (originalSceneName.Length == 0) originalSceneName = activeScene;
        if (FindOtherHolder() is { } other)
        {
            // The usual case: the holder from an earlier scene survives and this copy goes.
            if (originalSceneName == activeScene) SceneObject.DestroyImmediate();
            else other.DestroyImmediate();
            return;
        }
        Achievements.Instance.Authenticate();
        gameCoreObject = SceneObject.FindChild("GameCore");
        audioManagerObject = SceneObject.FindChild("AudioManager");
        transitionObject = SceneObject.FindChild("Transition");
        achievementHandler = SceneObject.FindChild("AchievementHandler");
        windowManagerObject = SceneObject.FindChild("WindowManager");
        iCloudManager = SceneObject.FindChild("iCloud");

        gameCoreObject?.GetComponent<GameCore>()?.initGameCore();
        audioManagerObject?.GetComponent<AudioManager>()?.initAudioManager();
        transitionObject?.GetComponent<TransitionScript>()?.initTransitioner();
        achievementHandler?.GetComponent<AchievementHandler>()?.initAchievementHandler();
        windowManagerObject?.GetComponent<WindowManager>()?.initWindowManager();
        gameCoreObject?.GetComponent<GameCore>()?.postInit();
        if (SceneObject.Parent == null) SceneObject.KeepAcrossSceneLoads();
    }

    private SceneObject? FindOtherHolder()
    {
        foreach (var root in App.Scenes.PersistentRoots)
            if (root.Name == HolderName && !ReferenceEquals(root, SceneObject)) return root;
        foreach (var root in App.Scenes.Active.RootObjects)
            if (root.Name == HolderName && !ReferenceEquals(root, SceneObject) && root.ActiveInHierarchy) return root;
        return null;
    }
}
