using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;

namespace Demongate.World;

/// <summary>The exit gate's door leaf: told to open, it plays its 38 pictures, one a tick, then disappears.</summary>
public sealed class DemonDoor : MovieClip
{
    public const int LastPicture = 38;

    /// <summary>The leaf is opening.</summary>
    public bool isActive;

    public override void init()
    {
        alpha = 1;
        scaleX = scaleY = 1;
        frame = 1;
        isActive = false;
        currentAnimationName = LevelArt.DemonDoor;
        rebuildAnimationClip();
        gotoAndStop(0);
    }

    public override void onEnterFrame(float dt)
    {
        if (!isActive || Game.IsPaused || !animationStepDue(dt)) return;
        if (++frame > LastPicture)
        {
            frame = LastPicture;
            isActive = false;
            alpha = 0;
            SceneObject.SetActive(false);
        }
        gotoAndStop(frame - 1);
    }
}
