namespace Demongate.Actors;

/// <summary>The hero. Stand-in: stands on the start tile; movement, combat and art come with the full hero.</summary>
public sealed class Player : Component
{
    public float x, y;
    public bool alive = true;
    public int health = 100;
    public bool inControl = true;

    public void reset()
    {
        alive = true;
        inControl = true;
        health = Main.playerStats.currentHealth;
    }

    public void SetPosition(float nX, float nY)
    {
        SceneObject.Position = new Vec3(nX, nY, SceneObject.Position.Z);
        x = MathF.Floor(nX);
        y = MathF.Floor(nY);
    }

    public void updateItems() { }

    public void loadNewLevel() { }

    public void update(float dt) { }
}
