using Demongate.Engine;

namespace Demongate.UI;

/// <summary>The full-screen map. Stand-in: nothing is drawn yet.</summary>
public sealed class MapScreen : Component
{
    public bool isShown;
    public int mapWidth, mapHeight;

    /// <summary>The exit gate's tile, marked on the map.</summary>
    public int portalX, portalY;

    /// <summary>Prepares the picture of a new level of <paramref name="w"/> × <paramref name="h"/> tiles.</summary>
    public void createMap(int w, int h)
    {
        mapWidth = w;
        mapHeight = h;
    }

    public void setPortalPosition(int column, int row)
    {
        portalX = column;
        portalY = row;
    }

    public void update(float dt) { }
}
