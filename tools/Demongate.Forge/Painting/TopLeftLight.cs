namespace Demongate.Forge.Painting;

/// <summary>
/// The game's light falls from the top left: a shape's top and left border pixels step one shade
/// lighter on their ramp, its bottom and right border pixels one shade darker.
/// </summary>
public static class TopLeftLight
{
    public static void Apply(Canvas canvas, Palette palette)
    {
        var source = canvas.Crop(0, 0, canvas.Width, canvas.Height);
        for (var y = 0; y < canvas.Height; y++)
            for (var x = 0; x < canvas.Width; x++)
            {
                var colour = source.Get(x, y);
                if (!colour.IsOpaque) continue;
                var lit = !source.Get(x - 1, y).IsOpaque || !source.Get(x, y - 1).IsOpaque;
                var shaded = !source.Get(x + 1, y).IsOpaque || !source.Get(x, y + 1).IsOpaque;
                if (lit != shaded) canvas.Set(x, y, palette.Shift(colour, lit ? 1 : -1));
            }
    }
}
