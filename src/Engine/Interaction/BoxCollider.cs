namespace Demongate.Engine;

/// <summary>
/// A box that pointers can hit: <see cref="Size"/> in the object's local units, centred on its
/// position plus <see cref="Offset"/>. Used for on-screen buttons.
/// </summary>
public sealed class BoxCollider : Component
{
    public Vec2 Size { get; set; } = new(32, 32);
    public Vec2 Offset { get; set; }

    public override void Awake() => EngineRuntime.Current.Colliders.Add(this);

    public override void OnDestroy() => EngineRuntime.Current.Colliders.Remove(this);

    /// <summary>Whether the world point lies in the box (edges included).</summary>
    public bool Contains(Vec2 worldPoint)
    {
        var centre = SceneObject.Position;
        var scale = SceneObject.WorldScale;
        float halfW = MathF.Abs(Size.X * scale.X) / 2, halfH = MathF.Abs(Size.Y * scale.Y) / 2;
        float cx = centre.X + Offset.X * scale.X, cy = centre.Y + Offset.Y * scale.Y;
        return worldPoint.X >= cx - halfW && worldPoint.X <= cx + halfW && worldPoint.Y >= cy - halfH && worldPoint.Y <= cy + halfH;
    }
}
