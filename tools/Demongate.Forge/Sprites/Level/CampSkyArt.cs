using Demongate.Forge.Backgrounds;
using Demongate.Forge.Characters;
using Demongate.Forge.Maps.Making;
using Demongate.Forge.Painting;
using Demongate.Forge.Tiles;
using Demongate.World;

namespace Demongate.Forge.Sprites.Level;

/// <summary>
/// The caravan camp's sky as the camp's backdrop marker shows it: one picture as wide as the camp's
/// map, its foot on the camp floor where the marker's object stands and its top at the map's top,
/// pivoted so that its left edge meets the map's left edge wherever the marker is drawn.
/// </summary>
public static class CampSkyArt
{
    public static readonly PixelFrame Frame = FrameFor(HandMaps.Caravan);

    public static Canvas Paint() => CampSkyPainter.Paint(Frame.Width, Frame.Height);

    static PixelFrame FrameFor(HandMap camp)
    {
        var rows = camp.Rows;
        var letter = camp.Markers.Single(m => m.Value == LevelMarkers.Backdrop).Key;
        var row = rows.ToList().FindIndex(r => r.Contains(letter));
        var rule = LevelMarkers.For(LevelMarkers.Backdrop)[0];
        const int tile = TileLayout.TileSize;
        var x = rows[row].IndexOf(letter) * tile + rule.OffsetX;
        var foot = (rows.Count - 1 - row) * tile + rule.OffsetY;
        var height = rows.Count * tile - foot;
        return new PixelFrame(rows[0].Length * tile, height, x, height);
    }
}
