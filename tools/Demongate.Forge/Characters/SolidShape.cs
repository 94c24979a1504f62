using System.Numerics;

namespace Demongate.Forge.Characters;

/// <summary>A shape in its bone's frame (x along the bone, y to its left), covering the pixels whose centres it holds.</summary>
public abstract record SolidShape : PartShape
{
    public abstract bool Contains(Vector2 local);

    /// <summary>A box in the bone's frame that holds the whole shape.</summary>
    public abstract (Vector2 Min, Vector2 Max) Bounds { get; }

    public override void Cover(BonePlacement bone, PixelFrame frame, List<Fragment> into)
    {
        var (min, max) = Bounds;
        Vector2[] corners = [bone.ToWorld(min), bone.ToWorld(max), bone.ToWorld(new(min.X, max.Y)), bone.ToWorld(new(max.X, min.Y))];
        var (left, top) = frame.PixelAt(new Vector2(corners.Min(c => c.X), corners.Max(c => c.Y)));
        var (right, bottom) = frame.PixelAt(new Vector2(corners.Max(c => c.X), corners.Min(c => c.Y)));
        for (var y = Math.Max(0, top); y <= Math.Min(frame.Height - 1, bottom); y++)
            for (var x = Math.Max(0, left); x <= Math.Min(frame.Width - 1, right); x++)
                if (Contains(bone.ToLocal(frame.CentreOf(x, y))))
                    into.Add(new Fragment(x, y));
    }
}
