namespace Demongate.Engine;

/// <summary>Draws one picture at its object's position, scale and rotation, tinted by <see cref="Color"/>.</summary>
public sealed class SpriteRenderer : Renderable
{
    public SpriteFrame? Frame { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>How much of the picture is drawn, from its left edge (bars that empty towards the left).</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>The frame's untrimmed size in pixels (0 × 0 without a frame).</summary>
    public Vec2 PictureSize => Frame == null ? Vec2.Zero : new Vec2(Frame.Width, Frame.Height);
}
