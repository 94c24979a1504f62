namespace Demongate.World;

/// <summary>Something in one of the level's object lists that the level updates once per tick.</summary>
public interface ILevelObject
{
    void update(float dt);
}
