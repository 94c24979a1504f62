using Demongate.Forge.Painting;

namespace Demongate.Forge.Tiles.Props;

/// <summary>The last two passes every prop gets: top-left light along its borders, then the dark outline.</summary>
public static class PropFinish
{
    public static Canvas Apply(Canvas canvas, TileTheme theme)
    {
        TopLeftLight.Apply(canvas, theme.Palette);
        Outliner.Outline(canvas, theme.Outline);
        return canvas;
    }
}
