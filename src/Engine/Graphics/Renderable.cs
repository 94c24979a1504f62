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

    public override void Awake() => EngineRuntime.Current.Renderables.Add(this);
}
