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

    public bool leftPressed, rightPressed, jumpPressed, attackPressed;

    public void onLeftPress() => leftPressed = true;
    public void onLeftRelease() => leftPressed = false;
    public void onRightPress() => rightPressed = true;
    public void onRightRelease() => rightPressed = false;
    public void onJumpPress() => jumpPressed = true;
    public void onJumpRelease() => jumpPressed = false;
    public void onAttackPress() => attackPressed = true;
    public void onAttackRelease() => attackPressed = false;

    public void updateItems() { }

    public void loadNewLevel() { }

    public void update(float dt) { }
}
