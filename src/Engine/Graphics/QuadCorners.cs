namespace Demongate.Engine;

/// <summary>
/// Which corner of the source picture lands on each corner of a drawn quad, for a picture turned
/// a quarter clockwise and then mirrored, as a tile's rotate and flip flags ask.
/// </summary>
public static class QuadCorners
{
    /// <summary>Corners in the order top-left, top-right, bottom-right, bottom-left.</summary>
    public enum Corner { TopLeft, TopRight, BottomRight, BottomLeft }

    /// <summary>For each drawn corner (top-left, top-right, bottom-right, bottom-left) the source corner it shows.</summary>
    public static (Corner TopLeft, Corner TopRight, Corner BottomRight, Corner BottomLeft) Map(bool rotate90, bool flipX, bool flipY)
    {
        Corner tl = Corner.TopLeft, tr = Corner.TopRight, br = Corner.BottomRight, bl = Corner.BottomLeft;
        if (rotate90) (tl, tr, br, bl) = (bl, tl, tr, br);
        if (flipX) (tl, tr, br, bl) = (tr, tl, bl, br);
        if (flipY) (tl, tr, br, bl) = (bl, br, tr, tl);
        return (tl, tr, br, bl);
    }
}
