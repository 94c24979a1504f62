using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;

namespace Demongate.World;

/// <summary>The puff of smoke when the gate has opened: pictures 1–8 of its clip, fading a tenth a tick.</summary>
public sealed class DoorPuff : MovieClip
{
    public const int LastPicture = 8;
    public const float FadePerTick = 0.1f;

    /// <summary>The puff is playing.</summary>
    public bool isActive;

    public override void init()
    {
        scaleX = scaleY = 1;
        frame = 1;
        isActive = false;
        alpha = 0;
        currentAnimationName = LevelArt.DoorPuff;
        rebuildAnimationClip();
        gotoAndStop(frame);
    }

    /// <summary>Starts the puff at opacity <paramref name="startAlpha"/> from its first picture.</summary>
    public void play(float startAlpha)
    {
        isActive = true;
        alpha = startAlpha;
        frame = 1;
        SceneObject.SetActive(true);
        gotoAndStop(frame);
    }

    public override void onEnterFrame(float dt)
    {
        if (!isActive || Game.IsPaused || !animationStepDue(dt)) return;
        alpha -= FadePerTick * dt;
        if (++frame > LastPicture)
        {
            isActive = false;
            frame = 1;
            alpha = 0;
        }
        gotoAndStop(frame);
    }
}
