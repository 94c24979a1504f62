using Demongate.Core;

namespace Demongate.World;

/// <summary>A level object that shows its boxes when the level's debug drawing is on.</summary>
public interface IDebugBoxes
{
    /// <summary>Draws the object's boxes: an enemy its collision box white, damage box green and weapon box red; anything else its collision box green.</summary>
    void drawDebugBoxes(Debugger debugger);
}
