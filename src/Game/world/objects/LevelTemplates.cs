using Demongate.Actors;
using Demongate.Core;
using Demongate.Enemies;
using Demongate.Engine;
using Demongate.UI;

namespace Demongate.World;

/// <summary>
/// How copies of the level's own templates are built: the exit gate with its door leaf and puff,
/// the key, spikes, the start portal, the tutorial signs, and the pictures of King's Court's hall
/// (with the king and his guard) and of the caravan. All show clips of <see cref="LevelArt.Library"/>.
/// </summary>
public static class LevelTemplates
{
    /// <summary>Pictures per second of the clips that loop on their own (portal swirl, king and guard).</summary>
    public const float LoopFramesPerSecond = 10;

    /// <summary>Where the guard stands from the king, and how high above their feet their lines show (the king's over the throne behind him).</summary>
    public const float GuardOffset = 128, KingSpeechHeight = 112, GuardSpeechHeight = 64;

    public const string KingName = "King", GuardName = "Guard", KingTextName = "KingText", GuardTextName = "GuardText";

    public static SceneObject BuildGate(SceneObject? parent)
    {
        var gate = ObjectKinds.Sprite(ObjectKinds.DemonGate, parent, LevelArt.Library, DrawOrder.Fixture, new DemonGate());
        ObjectKinds.Sprite(DemonGate.DoorChildName, gate, LevelArt.Library, DrawOrder.GateDoor, new DemonDoor());
        ObjectKinds.Sprite(DemonGate.PuffChildName, gate, LevelArt.Library, DrawOrder.GatePuff, new DoorPuff());
        return gate;
    }

    public static SceneObject BuildKey(SceneObject? parent) =>
        ObjectKinds.Sprite(ObjectKinds.Key, parent, LevelArt.Library, DrawOrder.Pickup, new Key());

    public static SceneObject BuildSpikes(SceneObject? parent) =>
        ObjectKinds.Sprite(ObjectKinds.Spikes, parent, LevelArt.Library, DrawOrder.Spikes, new Spikes());

    public static SceneObject BuildSign(SceneObject? parent) =>
        ObjectKinds.Sprite(ObjectKinds.TutorialSign, parent, LevelArt.Library, DrawOrder.Fixture, new TutorialSign());

    /// <summary>The swirl where the hero appears.</summary>
    public static SceneObject BuildStartPortal(SceneObject? parent) =>
        Looping(ObjectKinds.PlayerStart, parent, LevelArt.StartPortal, DrawOrder.Fixture);

    /// <summary>King's Court's hall wall; elsewhere (the caravan camp, outdoors) the open sky over the camp.</summary>
    public static SceneObject BuildBackdrop(SceneObject? parent) =>
        Picture(ObjectKinds.Backdrop, parent, InKingsCourt(parent) ? LevelArt.ThroneBackdrop : LevelArt.CampSky, DrawOrder.HallBackdrop);

    /// <summary>
    /// The throne and its banners in King's Court, a wagon anywhere else. The object stands a tile
    /// above its marker's floor; its picture, pivoted at its foot, stands on that floor.
    /// </summary>
    public static SceneObject BuildScenery(SceneObject? parent)
    {
        var scenery = SceneObject.Create(ObjectKinds.Scenery, parent);
        var picture = Picture(MovieClip.SpriteChildName, scenery, InKingsCourt(parent) ? LevelArt.ThroneScenery : LevelArt.CaravanScenery, DrawOrder.Scenery);
        picture.LocalPosition = new Vec3(0, -Game.tileH, 0);
        return scenery;
    }

    /// <summary>The king with his line above him and, beside him, the guard with his.</summary>
    public static SceneObject BuildThroneRoom(SceneObject? parent)
    {
        var room = SceneObject.Create(ObjectKinds.ThroneRoom, parent);
        Looping(KingName, room, LevelArt.King, DrawOrder.Court);
        Looping(GuardName, room, LevelArt.Guard, DrawOrder.Court).LocalPosition = new Vec3(GuardOffset, 0, 0);
        var dialogue = room.AddComponent<ThroneRoom>();
        dialogue.kingText = Speech(KingTextName, room, 0, KingSpeechHeight);
        dialogue.guardText = Speech(GuardTextName, room, GuardOffset, GuardSpeechHeight);
        return room;
    }

    /// <summary>Whether the level being populated (the map the copy is made under) is King's Court.</summary>
    private static bool InKingsCourt(SceneObject? parent) => parent?.GetComponent<Map>()?.dungeonLevel == LevelProgression.KingsCourt;

    /// <summary>A sprite showing the first picture of <paramref name="clipName"/> (nothing when it is null or missing).</summary>
    private static SceneObject Picture(string name, SceneObject? parent, string? clipName, int sortingOrder)
    {
        var obj = ObjectKinds.Sprite(name, parent, LevelArt.Library, sortingOrder, behaviour: null);
        var animator = obj.GetComponent<Animator>()!;
        animator.FramesPerSecond = LoopFramesPerSecond;
        var clip = clipName == null ? null : animator.FindClip(clipName);
        if (clip != null) animator.SetClip(clip);
        return obj;
    }

    /// <summary>A sprite that loops <paramref name="clipName"/> by itself (frozen while the game is paused).</summary>
    private static SceneObject Looping(string name, SceneObject? parent, string clipName, int sortingOrder)
    {
        var obj = Picture(name, parent, clipName, sortingOrder);
        obj.GetComponent<Animator>()!.Play();
        return obj;
    }

    private static TextMesh Speech(string name, SceneObject room, float x, float height)
    {
        var (text, _) = UiFactory.TextWithShadow(name, room, "", x, height, large: false, DrawOrder.FloatingText);
        text.SceneObject.SetLayerRecursively(RenderLayer.World);
        return text;
    }
}
