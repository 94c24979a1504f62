namespace Demongate.Engine;

/// <summary>Which camera draws an object: the world camera (scrolls with the level) or the interface camera (fixed).</summary>
public enum RenderLayer
{
    World,
    Interface,
}
