namespace Demongate.Engine;

/// <summary>
/// What a tile map says about one of its layers: the name that map files match it by (and that its
/// render object carries), a hash that identifies the layer across renames and resizes, its depth,
/// and the sorting order its chunks are drawn with.
/// </summary>
public sealed class TileMapLayerDescription
{
    public TileMapLayerDescription(string name, int hash, float depth)
    {
        Name = name;
        Hash = hash;
        Depth = depth;
    }

    public string Name { get; set; }
    public int Hash { get; }
    public float Depth { get; set; }

    /// <summary>Sorting order of the layer's chunk meshes (see <see cref="Renderable.SortingOrder"/>).</summary>
    public int SortingOrder { get; set; }
}
