namespace Demongate.Engine;

/// <summary>
/// A layered tile map: named layers of equal size over a grid of 32 × 32 world-unit cells
/// (column x covers world x 32·x to 32·x + 32, row 0 is the bottom row).
/// </summary>
public sealed class TileMap
{
    private readonly List<TileMapLayer> layers = new();
    private readonly List<string> layerNames = new();

    public TileMap(int width, int height, int tileSize = 32)
    {
        Width = width;
        Height = height;
        TileSize = tileSize;
    }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public int TileSize { get; }
    public int LayerCount => layers.Count;

    public TileMapLayer Layer(int index) => layers[index];

    public string LayerName(int index) => layerNames[index];

    /// <summary>Appends an empty layer of the map's size and returns its index.</summary>
    public int AddLayer(string name)
    {
        layers.Add(new TileMapLayer(Width, Height));
        layerNames.Add(name);
        return layers.Count - 1;
    }

    /// <summary>The tile index at column x, row y of a layer; −1 when empty, outside the map, or the layer does not exist.</summary>
    public int GetTile(int x, int y, int layer) => (uint)layer < (uint)layers.Count ? layers[layer].GetTile(x, y) : -1;

    public void SetTile(int x, int y, int layer, int tile)
    {
        if ((uint)layer < (uint)layers.Count) layers[layer].SetTile(x, y, tile);
    }

    /// <summary>The tile index at a world position on a layer (−1 when empty or outside).</summary>
    public int GetTileAtPosition(float worldX, float worldY, int layer) =>
        GetTile((int)MathF.Floor(worldX / TileSize), (int)MathF.Floor(worldY / TileSize), layer);
}
