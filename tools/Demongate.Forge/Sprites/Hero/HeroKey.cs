using System.Numerics;
using Demongate.Forge.Characters;

namespace Demongate.Forge.Sprites.Hero;

/// <summary>
/// One keyframe of the hero, in the words an animator would use: where his pelvis is, how far he
/// leans forward, where his hands and ankles are (pixel cells from his centre, y up) and how his
/// cape and toes hang. A null far hand holds the weapon at <see cref="RestGrip"/>; with
/// <paramref name="ArmForward"/> the far arm is drawn across the front of his body, as it is mid-swing.
/// </summary>
public sealed record HeroKey(
    float Phase,
    (float X, float Y) Pelvis,
    float Lean,
    (int X, int Y)? FarHand,
    (int X, int Y) NearHand,
    (int X, int Y) FarFoot,
    (int X, int Y) NearFoot,
    float Cape = -95,
    float FarToe = 0,
    float NearToe = 0,
    bool ArmForward = false)
{
    /// <summary>How far forward the weapon arm moves in the drawing order when it swings across: over the torso, under the head.</summary>
    const int AcrossBody = HeroRig.WaistLayer + 1 - HeroRig.FarArmLayer;

    /// <summary>The cell of the weapon hand whenever the weapon is at rest (idle, running, in the air).</summary>
    public static readonly (int X, int Y) RestGrip = (6, -2);

    public Pose ToPose() => new(
        new Vector2(Pelvis.X, Pelvis.Y),
        new Dictionary<string, float>
        {
            [HeroRig.Spine] = 90 - Lean,
            [HeroRig.Cape] = Cape,
            [HeroRig.FarFoot] = FarToe,
            [HeroRig.NearFoot] = NearToe,
        },
        new Dictionary<string, Vector2>
        {
            [HeroRig.FarForearm] = Cell(FarHand ?? RestGrip),
            [HeroRig.NearForearm] = Cell(NearHand),
            [HeroRig.FarShin] = Cell(FarFoot),
            [HeroRig.NearShin] = Cell(NearFoot),
        },
        ArmForward ? new Dictionary<string, int> { [HeroRig.FarUpperArm] = AcrossBody, [HeroRig.FarForearm] = AcrossBody } : null);

    static Vector2 Cell((int X, int Y) cell) => new(cell.X, cell.Y);
}
