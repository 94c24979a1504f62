namespace Demongate.Engine;

/// <summary>
/// One picture of a sprite sheet: a rectangle of a texture (y measured from the top of the
/// image) and the pivot, in pixels from the rectangle's top-left, that sits on the object's position.
/// </summary>
public sealed record SpriteFrame(string Name, Texture Texture, int X, int Y, int Width, int Height, float PivotX, float PivotY)
{
    /// <summary>The whole texture, pivoted at its centre.</summary>
    public static SpriteFrame WholeTexture(Texture texture) =>
        new(texture.Name, texture, 0, 0, texture.Width, texture.Height, texture.Width / 2f, texture.Height / 2f);
}
