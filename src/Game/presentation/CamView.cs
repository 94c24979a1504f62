namespace Demongate.Presentation;

/// <summary>The camera view. Stand-in: centres the world camera on the hero; following, clamping and shake come with the full camera.</summary>
public sealed class CamView : Component
{
    public void setInitialPosition() => update(1);

    public void update(float dt)
    {
        if (!Game.Exists || Game.Instance.player == null) return;
        var p = Game.Instance.player;
        App.Cameras.World.Position = new Vec2(p.x, p.y);
    }
}
