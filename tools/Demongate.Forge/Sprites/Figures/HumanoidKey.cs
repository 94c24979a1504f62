using System.Numerics;
using Demongate.Forge.Characters;

namespace Demongate.Forge.Sprites.Figures;

/// <summary>
/// One keyframe of a two-legged figure, in the words an animator would use: where the pelvis is,
/// how far the figure leans forward, where its hands and ankles are (pixel cells from its centre,
/// y up) and how its cape and toes hang. A null far hand holds the hero's weapon at
/// <see cref="RestGrip"/>; with <paramref name="ArmForward"/> the far arm is drawn across the front
/// of the body, as it is mid-swing. <paramref name="Angles"/> turns any further bones a figure has
/// (a weapon, a tail, a shield), in degrees.
/// </summary>
public sealed record HumanoidKey(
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
    bool ArmForward = false,
    IReadOnlyDictionary<string, float>? Angles = null)
{
    /// <summary>How far forward the weapon arm moves in the drawing order when it swings across: over the torso, under the head.</summary>
    const int AcrossBody = HumanoidRig.WaistLayer + 1 - HumanoidRig.FarArmLayer;

    /// <summary>The cell of the weapon hand whenever the weapon is at rest (idle, running, in the air).</summary>
    public static readonly (int X, int Y) RestGrip = (6, -2);

    public Pose ToPose()
    {
        var angles = new Dictionary<string, float>
        {
            [HumanoidRig.Spine] = 90 - Lean,
            [HumanoidRig.Cape] = Cape,
            [HumanoidRig.FarFoot] = FarToe,
            [HumanoidRig.NearFoot] = NearToe,
        };
        foreach (var (bone, angle) in Angles ?? new Dictionary<string, float>()) angles[bone] = angle;
        return new Pose(
            new Vector2(Pelvis.X, Pelvis.Y),
            angles,
            new Dictionary<string, Vector2>
            {
                [HumanoidRig.FarForearm] = Cell(FarHand ?? RestGrip),
                [HumanoidRig.NearForearm] = Cell(NearHand),
                [HumanoidRig.FarShin] = Cell(FarFoot),
                [HumanoidRig.NearShin] = Cell(NearFoot),
            },
            ArmForward ? new Dictionary<string, int> { [HumanoidRig.FarUpperArm] = AcrossBody, [HumanoidRig.FarForearm] = AcrossBody } : null);
    }

    /// <summary>Ankle height on the hero's proportions: the line every figure's keys are stretched from, so feet stay on the ground.</summary>
    const float Ankle = -14;

    /// <summary>Shoulder height up the spine, on the hero's proportions.</summary>
    const float Shoulder = 6.5f;

    /// <summary>
    /// The same key for a figure of other proportions: the pelvis and ankles stretched up from the
    /// ground by its legs, and the hands reaching from its shoulder as far as its arms are longer.
    /// </summary>
    public HumanoidKey FittedTo(HumanoidBuild build)
    {
        (float X, float Y) Up((float X, float Y) p) => (p.X * build.Legs, Ankle + (p.Y - Ankle) * build.Legs);
        var spine = new Vector2(MathF.Sin(Lean * MathF.PI / 180), MathF.Cos(Lean * MathF.PI / 180));
        var shoulder = new Vector2(Pelvis.X, Pelvis.Y) + spine * Shoulder;
        var pelvis = Up(Pelvis);
        var fittedShoulder = new Vector2(pelvis.X, pelvis.Y) + spine * Shoulder * build.Torso;
        (int X, int Y) Reach((int X, int Y) hand)
        {
            var at = fittedShoulder + (new Vector2(hand.X, hand.Y) - shoulder) * build.Arms;
            return ((int)MathF.Round(at.X), (int)MathF.Round(at.Y));
        }
        (int X, int Y) Foot((int X, int Y) foot)
        {
            var at = Up(foot);
            return ((int)MathF.Round(at.X), (int)MathF.Round(at.Y));
        }
        return this with
        {
            Pelvis = pelvis,
            FarHand = Reach(FarHand ?? RestGrip),
            NearHand = Reach(NearHand),
            FarFoot = Foot(FarFoot),
            NearFoot = Foot(NearFoot),
        };
    }

    static Vector2 Cell((int X, int Y) cell) => new(cell.X, cell.Y);
}
