namespace Demongate.Engine;

/// <summary>
/// A component that draws something. Drawables of a layer are drawn in order of
/// <see cref="SortingOrder"/>, then back to front by depth (larger z first), then by creation.
/// </summary>
public abstract class Renderable : Component
{
    public int SortingOrder { get; set; }

    /// <summary>World depth taken once per frame before sorting, so the sort does not walk parents on every comparison.</summary>
    internal float DrawDepth;

    /// <summary>The layer's place in the frame (the world first), taken with <see cref="DrawDepth"/>.</summary>
    internal int DrawLayerRank;

    /// <summary>
    /// Whether what this draws may reach into the box (world units, y up) when its object stands
    /// at <paramref name="position"/>. A drawable that cannot tell says yes.
    /// </summary>
    internal virtual bool MayOverlap(Vec3 position, float left, float bottom, float right, float top) => true;

    public override void Awake() => EngineRuntime.Current.Renderables.Add(this);
}
