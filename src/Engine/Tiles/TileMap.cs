namespace Demongate.Engine;

/// <summary>
/// A layered tile map: described layers of equal size over a grid of square cells (column x covers
/// world x from size·x to size·x + size, row 0 is the bottom row), a colour channel, and, once it has
/// a render root and a <see cref="TileSheet"/>, one render object per layer holding its chunk meshes.
/// Cell writes mark their chunk; <see cref="Build"/> rebuilds only what changed.
/// </summary>
public sealed class TileMap
{
    public const int DefaultPartitionSize = 16;

    /// <summary>Depth given to layers added without one.</summary>
    public const float DefaultLayerDepth = 0.1f;

    private readonly List<TileMapLayerDescription> descriptions = new();
    private readonly List<TileMapLayer> layers = new();
    private readonly List<TileLayerView> views = new();
    private QuadMesh.Quad[] scratch = [];

    public TileMap(int width, int height, int tileSize = 32, int partitionSizeX = DefaultPartitionSize, int partitionSizeY = DefaultPartitionSize)
    {
        if (width < 0 || height < 0) throw new ArgumentOutOfRangeException(nameof(width), width + " x " + height + " is not a map size");
        Width = width;
        Height = height;
        TileSize = tileSize;
        PartitionSizeX = partitionSizeX;
        PartitionSizeY = partitionSizeY;
        ColorChannel = new TileMapColorChannel(width, height);
    }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public int TileSize { get; }

    /// <summary>Chunk width in cells.</summary>
    public int PartitionSizeX { get; private set; }

    /// <summary>Chunk height in cells.</summary>
    public int PartitionSizeY { get; private set; }

    public int LayerCount => layers.Count;

    public IReadOnlyList<TileMapLayerDescription> LayerDescriptions => descriptions;

    public TileMapColorChannel ColorChannel { get; private set; }

    /// <summary>Staggered (isometric) cells: rows counted from the top alternate by half a cell when drawn.</summary>
    public bool Staggered { get; set; }

    /// <summary>The object the layers' render objects are made under; no drawing without one.</summary>
    public SceneObject? RenderRoot { get; set; }

    /// <summary>The picture the tiles are cut from; no drawing without one.</summary>
    public TileSheet? Sheet { get; private set; }

    public TileMapLayer Layer(int index) => layers[index];

    public TileMapLayerDescription Description(int index) => descriptions[index];

    public string LayerName(int index) => descriptions[index].Name;

    /// <summary>Index of the first layer with this name, or −1.</summary>
    public int FindLayer(string name) => descriptions.FindIndex(d => d.Name == name);

    /// <summary>Appends an empty layer of the map's size and returns its index; its hash is the smallest one not yet used.</summary>
    public int AddLayer(string name)
    {
        int hash = 0;
        while (HasLayerHash(hash)) hash++;
        return AddLayer(name, hash, DefaultLayerDepth);
    }

    public int AddLayer(string name, int hash, float depth)
    {
        descriptions.Add(new TileMapLayerDescription(name, hash, depth));
        layers.Add(new TileMapLayer(Width, Height, PartitionSizeX, PartitionSizeY));
        views.Add(new TileLayerView());
        return layers.Count - 1;
    }

    public bool HasLayerHash(int hash) => descriptions.Exists(d => d.Hash == hash);

    /// <summary>The tile index at column x, row y of a layer; −1 when empty, outside the map, or the layer does not exist.</summary>
    public int GetTile(int x, int y, int layer) => (uint)layer < (uint)layers.Count ? layers[layer].GetTile(x, y) : -1;

    /// <summary>The raw cell (tile index plus flags) at column x, row y of a layer; −1 when empty, outside, or no such layer.</summary>
    public int GetRawTile(int x, int y, int layer) => (uint)layer < (uint)layers.Count ? layers[layer].GetRawTile(x, y) : -1;

    public void SetTile(int x, int y, int layer, int tile)
    {
        if ((uint)layer < (uint)layers.Count) layers[layer].SetTile(x, y, tile);
    }

    public void SetTileFlags(int x, int y, int layer, int flags)
    {
        if ((uint)layer < (uint)layers.Count) layers[layer].SetTileFlags(x, y, flags);
    }

    /// <summary>The tile index at a world position on a layer (−1 when empty or outside).</summary>
    public int GetTileAtPosition(float worldX, float worldY, int layer) =>
        GetTile((int)MathF.Floor(worldX / TileSize), (int)MathF.Floor(worldY / TileSize), layer);

    /// <summary>
    /// Gives every layer and the colour channel a new size and chunk size, keeping what lies in the
    /// overlap. The render objects are destroyed; the next <see cref="Build"/> makes them again.
    /// </summary>
    public void Resize(int width, int height, int partitionSizeX, int partitionSizeY)
    {
        DestroyRenderObjects();
        foreach (var layer in layers) layer.Resize(width, height, partitionSizeX, partitionSizeY);
        ColorChannel.Resize(width, height);
        Width = width;
        Height = height;
        PartitionSizeX = partitionSizeX;
        PartitionSizeY = partitionSizeY;
    }

    /// <summary>Changes the tile picture; every layer is redrawn with it on the next build.</summary>
    public void SetSheet(TileSheet? sheet) => Sheet = sheet;

    /// <summary>Makes missing render objects and rebuilds the chunks whose cells changed (nothing when all is current).</summary>
    public void Build() => Build(force: false);

    /// <summary>Rebuilds every chunk of every layer.</summary>
    public void ForceBuild() => Build(force: true);

    /// <summary>Destroys every layer's render object at once (the built data goes with it).</summary>
    public void DestroyRenderObjects()
    {
        foreach (var view in views) view.Destroy();
        foreach (var layer in layers) layer.MarkAllDirty();
    }

    /// <summary>The render object of a layer, or null when it is not built.</summary>
    public SceneObject? RenderObject(int layer) => (uint)layer < (uint)views.Count ? views[layer].RenderObject : null;

    /// <summary>Tints every chunk mesh of the layer drawn by <paramref name="renderObject"/>, and the chunks it gets later.</summary>
    public void SetRenderColor(SceneObject renderObject, Color color)
    {
        foreach (var view in views)
            if (ReferenceEquals(view.RenderObject, renderObject)) view.SetColor(color);
    }

    private void Build(bool force)
    {
        if (RenderRoot == null || Sheet == null) return;
        int chunkCells = PartitionSizeX * PartitionSizeY;
        if (scratch.Length < chunkCells) scratch = new QuadMesh.Quad[chunkCells];
        for (int i = 0; i < layers.Count; i++) views[i].Build(this, i, RenderRoot, force, scratch);
    }
}
