namespace Demongate.World;

/// <summary>The "level" sprite library and its clips: the pictures of the gate, key, signs, start portal, the halls and the camp.</summary>
public static class LevelArt
{
    public const string Library = "level";

    public const string DemonGate = "demon_gate", DemonDoor = "demon_door", DoorPuff = "door_puff";
    public const string Key = "key", Spikes = "spikes", StartPortal = "start_portal", TutorialSign = "tutorial_sign";
    public const string ThroneBackdrop = "throne_backdrop", ThroneScenery = "throne_scenery", CaravanScenery = "caravan_scenery";

    /// <summary>The caravan camp's open sky, behind the camp (every level's own backdrop is underground).</summary>
    public const string CampSky = "camp_sky";
    public const string King = "king", Guard = "guard";
    public const string Merchant = "merchant", Priest = "priest";

    /// <summary>Pictures of the clips that loop on their own: the start portal's swirl, the king, the guard and the merchant.</summary>
    public const int LoopPictures = 8;
}
