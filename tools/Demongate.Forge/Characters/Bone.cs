using System.Numerics;

namespace Demongate.Forge.Characters;

/// <summary>
/// One bone of a rig, in world pixels with y up. It starts at <paramref name="Attach"/> in its
/// parent's frame (x along the parent from its start, y to the parent's left) and points along
/// <paramref name="Angle"/> degrees: relative to the parent, or to the world's +x when
/// <paramref name="Absolute"/> (feet stay flat and capes hang down whatever the body does).
/// <paramref name="Bend"/> is the side a two-bone reach ending in this bone bends its joint to:
/// +1 counter-clockwise of the line to the target (a knee in front of a right-facing leg), −1 clockwise.
/// </summary>
public sealed record Bone(string Name, string? Parent, Vector2 Attach, float Length, float Angle, bool Absolute = false, int Bend = 1);
