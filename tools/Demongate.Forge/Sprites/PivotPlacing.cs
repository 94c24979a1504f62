using Demongate.Forge.Characters;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites;

/// <summary>Lays pictures into a scene the way the game draws them: the picture's pivot on the object's position.</summary>
public static class PivotPlacing
{
    /// <summary>Blends <paramref name="picture"/>, painted on <paramref name="frame"/>, with its pivot at (x, y) of <paramref name="scene"/> (y down).</summary>
    public static void Place(this Canvas scene, Canvas picture, PixelFrame frame, int x, int y) =>
        scene.Blend(picture, x - frame.PivotX, y - frame.PivotY);

    /// <summary>The same picture with every pixel's opacity scaled, as a tint's alpha scales it in the game.</summary>
    public static Canvas Faded(this Canvas picture, float alpha)
    {
        var faded = new Canvas(picture.Width, picture.Height);
        for (var y = 0; y < picture.Height; y++)
            for (var x = 0; x < picture.Width; x++)
            {
                var colour = picture.Get(x, y);
                if (colour.IsOpaque) faded.Set(x, y, colour with { A = (byte)MathF.Round(colour.A * alpha) });
            }
        return faded;
    }
}
