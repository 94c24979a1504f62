namespace Demongate.Presentation;

/// <summary>Pooled effects. Stand-in: nothing to pool yet.</summary>
public sealed class FXManager : Component
{
    public void reset() { }

    public void update(float dt) { }
}
