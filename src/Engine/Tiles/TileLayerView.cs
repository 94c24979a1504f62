namespace Demongate.Engine;

/// <summary>
/// The drawn form of one tile-map layer: a render object named after the layer, holding one
/// <see cref="QuadMesh"/> child per chunk that has tiles. Chunks are rebuilt only when their cells
/// changed, the sheet changed, or a full build is asked for.
/// </summary>
internal sealed class TileLayerView
{
    private QuadMesh?[] chunks = [];
    private TileSheet? builtSheet;

    public SceneObject? RenderObject { get; private set; }

    /// <summary>Colour given to every chunk mesh, kept for chunks made later.</summary>
    public Color Color { get; private set; } = Color.White;

    public void Build(TileMap map, int layerIndex, SceneObject root, bool force, QuadMesh.Quad[] scratch)
    {
        var layer = map.Layer(layerIndex);
        var description = map.Description(layerIndex);
        var sheet = map.Sheet!;
        int chunkCount = layer.ChunksAcross * layer.ChunksDown;
        if (RenderObject == null || RenderObject.IsDestroyed || !ReferenceEquals(builtSheet, sheet) || chunks.Length != chunkCount)
        {
            Destroy();
            RenderObject = SceneObject.Create(description.Name, root);
            chunks = new QuadMesh?[chunkCount];
            builtSheet = sheet;
            force = true;
        }
        else if (!force && !layer.AnyChunkDirty) return;
        RenderObject.Name = description.Name;
        for (int cy = 0; cy < layer.ChunksDown; cy++)
            for (int cx = 0; cx < layer.ChunksAcross; cx++)
                if (force || layer.IsChunkDirty(cx, cy))
                    BuildChunk(map, layer, description, sheet, cx, cy, scratch);
        layer.ClearDirty();
    }

    public void SetColor(Color color)
    {
        Color = color;
        foreach (var mesh in chunks)
            if (mesh != null) mesh.Color = color;
    }

    /// <summary>Destroys the render object and its chunks now; the next build makes them again.</summary>
    public void Destroy()
    {
        RenderObject?.DestroyImmediate();
        RenderObject = null;
        chunks = [];
        builtSheet = null;
        Color = Color.White;
    }

    private void BuildChunk(TileMap map, TileMapLayer layer, TileMapLayerDescription description, TileSheet sheet, int cx, int cy, QuadMesh.Quad[] scratch)
    {
        int size = map.TileSize;
        int x0 = cx * layer.ChunkWidth, y0 = cy * layer.ChunkHeight;
        int x1 = Math.Min(x0 + layer.ChunkWidth, layer.Width), y1 = Math.Min(y0 + layer.ChunkHeight, layer.Height);
        int count = 0;
        for (int y = y0; y < y1; y++)
        {
            // Staggered maps shift odd rows (counted from the top) half a cell; the importer has moved them one column right.
            float shift = map.Staggered && (layer.Height - 1 - y) % 2 == 1 ? -size / 2f : 0f;
            for (int x = x0; x < x1; x++)
            {
                int raw = layer.GetRawTile(x, y);
                int tile = TileFlags.TileOf(raw);
                if (tile < 0 || tile >= sheet.CellCount) continue;
                var (sourceX, sourceY) = sheet.CellOrigin(tile);
                scratch[count++] = new QuadMesh.Quad
                {
                    X = (x - x0) * size + shift, Y = (y - y0) * size, Width = size, Height = size,
                    SourceX = sourceX, SourceY = sourceY, SourceWidth = sheet.CellWidth, SourceHeight = sheet.CellHeight,
                    FlipX = (raw & TileFlags.FlipX) != 0, FlipY = (raw & TileFlags.FlipY) != 0, Rotate90 = (raw & TileFlags.Rotate90) != 0,
                };
            }
        }
        int index = cy * layer.ChunksAcross + cx;
        var mesh = chunks[index];
        if (count == 0)
        {
            mesh?.SceneObject.DestroyImmediate();
            chunks[index] = null;
            return;
        }
        if (mesh == null)
        {
            var chunk = SceneObject.Create("Chunk", RenderObject);
            chunk.LocalPosition = new Vec3(x0 * size, y0 * size, 0);
            mesh = chunk.AddComponent(new QuadMesh { Color = Color });
            chunks[index] = mesh;
        }
        mesh.Texture = sheet.Texture;
        mesh.SortingOrder = description.SortingOrder;
        mesh.SetQuads(scratch.AsSpan(0, count));
    }
}
