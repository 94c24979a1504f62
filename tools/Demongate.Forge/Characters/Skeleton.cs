/*
 * Turns a pose into a start point, world angle and length for every bone. The constructor checks
 * the bone order and indexes the bones by name. Solve then walks the list once, placing each bone
 * from its parent's finished placement. Its angle comes from a reach if it belongs to a reaching
 * chain, otherwise from the pose or the bone's own default.
 */
using System.Numerics;

namespace Demongate.Forge.Characters;

/// <summary>Bones listed parents first; solves a pose into a placement for every bone.</summary>
public sealed class Skeleton
{
    readonly IReadOnlyList<Bone> bones;
    readonly Dictionary<string, Bone> byName;

    public Skeleton(IReadOnlyList<Bone> bones)
    {
        this.bones = bones;
        byName = new Dictionary<string, Bone>(StringComparer.Ordinal);
        foreach (var bone in bones)
        {
            // Solve looks up the parent's placement while walking the list, so a parent listed
            // later would be missing there.
            if (bone.Parent != null && !byName.ContainsKey(bone.Parent))
                throw new ArgumentException($"bone {bone.Name} is listed before its parent {bone.Parent}", nameof(bones));
            byName.Add(bone.Name, bone);
        }
    }

    /// <summary>The middle of a cell: where a pose's cell coordinates point.</summary>
    public static Vector2 CellCentre(Vector2 cell) => cell + new Vector2(0.5f, 0.5f);

    public IReadOnlyDictionary<string, BonePlacement> Solve(Pose pose)
    {
        var placed = new Dictionary<string, BonePlacement>(StringComparer.Ordinal);
        var reachedAngles = new Dictionary<string, float>(StringComparer.Ordinal);
        var upperOf = new Dictionary<string, string>(StringComparer.Ordinal);
        // Reaches are keyed by the lower bone, but the chain must be solved when its upper bone
        // comes up, hence the reverse lookup.
        foreach (var lower in pose.Reaches.Keys)
            upperOf[ParentOf(lower)] = lower;

        foreach (var bone in bones)
        {
            var parent = bone.Parent == null ? (BonePlacement?)null : placed[bone.Parent];
            var start = parent?.ToWorld(bone.Attach) ?? CellCentre(pose.Root) + bone.Attach;
            float angle;
            if (reachedAngles.TryGetValue(bone.Name, out var reached))
                angle = reached;
            else if (upperOf.TryGetValue(bone.Name, out var lowerName))
            {
                var lower = byName[lowerName];
                var (upperAngle, lowerAngle) = TwoBoneReach.Solve(start, bone.Length, lower.Length,
                    CellCentre(pose.Reaches[lowerName]), lower.Bend);
                angle = upperAngle;
                // Kept until the walk gets to the lower bone, which comes later because parents
                // are listed first. It is already a world angle, so the parent's angle is not
                // added again.
                reachedAngles[lowerName] = lowerAngle;
            }
            else
            {
                var own = pose.Angles.TryGetValue(bone.Name, out var posed) ? posed : bone.Angle;
                // With a parent at 90 degrees, an own angle of -30 gives 60, or stays -30 if the
                // bone is absolute.
                angle = bone.Absolute || parent == null ? own : parent.Value.Angle + own;
            }
            placed[bone.Name] = new BonePlacement(start, angle, bone.Length);
        }
        return placed;
    }

    string ParentOf(string lower) =>
        byName.TryGetValue(lower, out var bone) && bone.Parent != null
            ? bone.Parent
            : throw new ArgumentException($"a reach names {lower}, which is not the lower bone of a chain");
}
