using Demongate.Forge.Backgrounds;
using Demongate.Forge.Painting;
using Demongate.Forge.Tiles;
using Demongate.Forge.Tiles.Markers;
using Demongate.World;

namespace Demongate.Forge.Maps.Preview;

/// <summary>
/// Draws a level small, as the game would show it with one of the tile sheets, over that sheet's
/// backdrop: terrain from the real tiles (flips included), secret cover tinted, markers as coloured
/// dots in their family's colour and the gate as the outline of its portal.
/// </summary>
public sealed class MapPainter
{
    public const int Shrink = 4;
    public const int Cell = TileLayout.TileSize / Shrink;

    static readonly Rgba SecretTint = new(80, 220, 255);

    readonly Dictionary<int, Canvas> tiles = [];
    readonly Dictionary<int, Canvas> mirrored = [];
    readonly Canvas backdrop;

    public MapPainter(int tileset)
    {
        var theme = TileThemes.All.First(t => t.Number == tileset);
        foreach (var (id, tile) in new TileSheetPainter(theme).AllTiles())
        {
            tiles[id] = Shrinker.Shrink(tile, Shrink);
            mirrored[id] = tiles[id].Mirrored();
        }
        backdrop = Shrinker.Shrink(BackgroundPainter.Paint(tileset), Shrink);
    }

    /// <summary>The map over its sheet's backdrop, or over <paramref name="scenery"/> (a picture as wide as the map, from its top down) where the map has its own.</summary>
    public Canvas Paint(LevelMap map, Canvas? scenery = null)
    {
        var canvas = new Canvas(map.Width * Cell, map.Height * Cell);
        for (var y = 0; y < canvas.Height; y++)
            for (var x = 0; x < canvas.Width; x++)
                canvas.Set(x, y, backdrop.Get(x % backdrop.Width, y % backdrop.Height));
        if (scenery != null) canvas.Blit(Shrinker.Shrink(scenery, Shrink), 0, 0);
        for (var y = 0; y < map.Height; y++)
            for (var x = 0; x < map.Width; x++)
            {
                DrawTile(canvas, map.TerrainGid(x, y), x, y);
                var objectId = map.ObjectId(x, y);
                if (objectId is > 0 and <= 32) Cover(canvas, map.ObjectGid(x, y), x, y);
                else if (TileLayout.Markers.Contains(objectId)) Dot(canvas, objectId, x, y);
            }
        return canvas;
    }

    void DrawTile(Canvas canvas, uint gid, int x, int y)
    {
        var id = TileGid.IdOf(gid);
        if (id == 0) return;
        var picture = (gid & TileGid.FlipHorizontal) != 0 ? mirrored : tiles;
        if (picture.TryGetValue(id, out var tile)) canvas.Blit(tile, x * Cell, y * Cell);
    }

    void Cover(Canvas canvas, uint gid, int x, int y)
    {
        DrawTile(canvas, gid, x, y);
        for (var dy = 0; dy < Cell; dy++)
            for (var dx = 0; dx < Cell; dx++)
            {
                var (px, py) = (x * Cell + dx, y * Cell + dy);
                canvas.Set(px, py, Rgba.Mix(canvas.Get(px, py), SecretTint, 0.45f));
            }
    }

    static void Dot(Canvas canvas, int id, int x, int y)
    {
        var colour = MarkerCatalogue.For(id).Kind.Frame;
        if (id == LevelMarkers.Gate)
        {
            var (left, top, size) = (x * Cell, (y - 3) * Cell, 4 * Cell);
            canvas.Line(left, top, left + size - 1, top, colour);
            canvas.Line(left, top, left, top + size - 1, colour);
            canvas.Line(left + size - 1, top, left + size - 1, top + size - 1, colour);
            canvas.FillRect(left + size / 2 - 2, top + size / 2 - 3, 4, 6, colour);
            return;
        }
        canvas.FillCircle(x * Cell + Cell / 2f - 0.5f, y * Cell + Cell / 2f - 0.5f, Cell / 3f, Rgba.Hex("#000000"));
        canvas.FillCircle(x * Cell + Cell / 2f - 0.5f, y * Cell + Cell / 2f - 0.5f, Cell / 4f, colour);
    }
}
