namespace Demongate.World;

/// <summary>One tile layer as read from a map document: its name and its global tile ids, row-major, row 0 at the top.</summary>
public sealed class LayerProxy
{
    public LayerProxy(string name, uint[] tiles)
    {
        this.name = name;
        this.tiles = tiles;
    }

    public string name;
    public uint[] tiles;
}
