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
    internal override bool MayOverlap(Vec3 position, float left, float bottom, float right, float top) =>
        TryGetReach(position, out var box) && box.Overlaps(new DrawBox(left, bottom, right, top));

    internal override Texture? BatchPicture => frame?.Texture;

    internal override bool TryGetReach(Vec3 position, out DrawBox box)
    {
        box = default;
        var picture = frame;
        if (picture == null) return false;
        var scale = SceneObject.WorldScale;
        float reach = (Math.Max(Math.Abs(picture.PivotX), Math.Abs(picture.Width - picture.PivotX)) + Math.Max(Math.Abs(picture.PivotY), Math.Abs(picture.Height - picture.PivotY)))
            * Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y));
        box = new DrawBox(position.X - reach, position.Y - reach, position.X + reach, position.Y + reach);
        return true;
    }
}
