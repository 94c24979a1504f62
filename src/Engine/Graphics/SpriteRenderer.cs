namespace Demongate.Engine;

/// <summary>Draws one picture at its object's position, scale and rotation, tinted by <see cref="Color"/>.</summary>
public sealed class SpriteRenderer : Renderable
{
    public SpriteFrame? Frame
    {
        get => frame;
        set
        {
            frame = value;
            value?.Texture.DecodeAhead();
        }
    }

    private SpriteFrame? frame;

    public Color Color { get; set; } = Color.White;

    /// <summary>How much of the picture is drawn, from its left edge (bars that empty towards the left).</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>The frame's untrimmed size in pixels (0 × 0 without a frame).</summary>
    public Vec2 PictureSize => Frame == null ? Vec2.Zero : new Vec2(Frame.Width, Frame.Height);

    /// <summary>Within the reach of the picture's farthest corner from its pivot, however it is turned or flipped.</summary>
    internal override bool MayOverlap(Vec3 position, float left, float bottom, float right, float top)
    {
        var frame = Frame;
        if (frame == null) return false;
        var scale = SceneObject.WorldScale;
        float reach = (Math.Max(Math.Abs(frame.PivotX), Math.Abs(frame.Width - frame.PivotX)) + Math.Max(Math.Abs(frame.PivotY), Math.Abs(frame.Height - frame.PivotY)))
            * Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y));
        return position.X + reach >= left && position.X - reach <= right && position.Y + reach >= bottom && position.Y - reach <= top;
    }
}
