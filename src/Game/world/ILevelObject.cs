namespace Demongate.World;

/// <summary>Something in the level's object lists that the level updates once per tick.</summary>
public interface ILevelObject
{
    void update(float dt);
}
