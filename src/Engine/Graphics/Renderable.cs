namespace Demongate.Engine;

/// <summary>
/// A component that draws something. Drawables of a layer are drawn in order of
/// <see cref="SortingOrder"/>, then back to front by depth (larger z first), then by creation.
/// </summary>
public abstract class Renderable : Component
{
    public int SortingOrder { get; set; }

    /// <summary>World position taken once per frame as the frame's draw list is made, so drawing does not walk the parents again.</summary>
    internal Vec3 DrawPosition;

    /// <summary>The draw list's bookkeeping: the frame this was last found in view, the frame it was last listed in, and its place in the order.</summary>
    internal int DrawnInFrame, ListedInFrame = -1;
    internal DrawList.DrawKey DrawOrderKey;

    /// <summary>
    /// Whether what this draws may reach into the box (world units, y up) when its object stands
    /// at <paramref name="position"/>. A drawable that cannot tell says yes.
    /// </summary>
    internal virtual bool MayOverlap(Vec3 position, float left, float bottom, float right, float top) => true;

    /// <summary>The picture this is drawn from in the sprite batch, or null when it is drawn on its own.</summary>
    internal virtual Texture? BatchPicture => null;

    /// <summary>A box (world units) that holds everything this draws when its object stands at <paramref name="position"/>; false when it cannot tell.</summary>
    internal virtual bool TryGetReach(Vec3 position, out DrawBox box)
    {
        box = default;
        return false;
    }

    public override void Awake() => EngineRuntime.Current.Renderables.Add(this);
}
