using Demongate.Core;
using Demongate.Forge.Characters;
using Demongate.World;

namespace Demongate.Forge.Sprites.Level;

/// <summary>
/// The "level" library: the objects a level's markers spawn. The exit gate ("demon_gate", 1), its
/// door leaf ("demon_door", 38) and puff ("door_puff", 9) share one frame, so they line up;
/// "key" (10), "spikes" (1), "start_portal" (8), "tutorial_sign" (1); and King's Court's and the
/// caravan's: "throne_backdrop", "throne_scenery", "caravan_scenery", "camp_sky" (1 each), "king" and "guard" (8 each), the caravan's "merchant" (8) and "priest" (21).
/// </summary>
public static class LevelLibrary
{
    /// <summary>Painted once: the library and the contact sheets of the level objects both show them.</summary>
    static readonly Lazy<IReadOnlyList<PaintedClip>> Painted = new(Paint);

    public static AtlasBuilder Build(ArtLibrary art) => AtlasBuilder.Of(art, Clips());

    public static IReadOnlyList<PaintedClip> Clips() => Painted.Value;

    static IReadOnlyList<PaintedClip> Paint() =>
    [
        new(LevelArt.DemonGate, [DemonGateArt.Paint()], GateShape.Frame),
        new(LevelArt.DemonDoor, DemonDoorArt.Pictures(), GateShape.Frame),
        new(LevelArt.DoorPuff, DoorPuffArt.Pictures(), GateShape.Frame),
        new(LevelArt.Key, KeyArt.Pictures(), KeyArt.Frame),
        new(LevelArt.Spikes, [SpikesArt.Picture()], SpikesArt.Frame),
        new(LevelArt.StartPortal, StartPortalArt.Pictures(), new PixelFrame(StartPortalArt.Size, StartPortalArt.Size, StartPortalArt.Size / 2, StartPortalArt.Size / 2)),
        new(LevelArt.TutorialSign, [SignArt.Picture()], SignArt.Frame),
        new(LevelArt.ThroneBackdrop, [ThroneHallArt.Paint()], ThroneHallArt.Frame),
        new(LevelArt.ThroneScenery, [SceneryArt.Throne()], SceneryArt.ThroneFrame),
        new(LevelArt.CaravanScenery, [SceneryArt.Caravan()], SceneryArt.CaravanFrame),
        new(LevelArt.CampSky, [CampSkyArt.Paint()], CampSkyArt.Frame),
        CourtFigures.King.Clip(),
        CourtFigures.Guard.Clip(),
        Shopkeepers.Merchant(),
        Shopkeepers.Priest(),
    ];
}
