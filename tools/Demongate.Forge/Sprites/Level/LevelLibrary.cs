using Demongate.Forge.Characters;

namespace Demongate.Forge.Sprites.Level;

/// <summary>
/// The "level" library: the objects a level's markers spawn. The exit gate ("demon_gate", 1), its
/// door leaf ("demon_door", 38) and puff ("door_puff", 9) share one frame, so they line up;
/// "key" (10), "spikes" (1), "start_portal" (8), "tutorial_sign" (1); and King's Court's and the
/// caravan's: "throne_backdrop", "throne_scenery", "caravan_scenery" (1 each), "king" and "guard" (8 each).
/// </summary>
public static class LevelLibrary
{
    public const string Name = "level";

    public static IEnumerable<PaintedClip> Clips() =>
    [
        new("demon_gate", [DemonGateArt.Paint()], GateShape.Frame),
        new("demon_door", DemonDoorArt.Pictures(), GateShape.Frame),
        new("door_puff", DoorPuffArt.Pictures(), GateShape.Frame),
        new("key", KeyArt.Pictures(), KeyArt.Frame),
        new("spikes", [SpikesArt.Picture()], SpikesArt.Frame),
        new("start_portal", StartPortalArt.Pictures(), new PixelFrame(StartPortalArt.Size, StartPortalArt.Size, StartPortalArt.Size / 2, StartPortalArt.Size / 2)),
        new("tutorial_sign", [SignArt.Picture()], SignArt.Frame),
        new("throne_backdrop", [ThroneHallArt.Paint()], ThroneHallArt.Frame),
        new("throne_scenery", [SceneryArt.Throne()], SceneryArt.ThroneFrame),
        new("caravan_scenery", [SceneryArt.Caravan()], SceneryArt.CaravanFrame),
        CourtFigures.King.Clip(),
        CourtFigures.Guard.Clip(),
    ];
}
