using Demongate.Forge.Characters;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites;

/// <summary>Lays pictures into a scene the way the game draws them: the picture's pivot on the object's position.</summary>
public static class PivotPlacing
{
    /// <summary>Blends <paramref name="picture"/>, painted on <paramref name="frame"/>, with its pivot at (x, y) of <paramref name="scene"/> (y down).</summary>
    public static void Place(this Canvas scene, Canvas picture, PixelFrame frame, int x, int y) =>
        scene.Blend(picture, x - frame.PivotX, y - frame.PivotY);
}
