using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;
using Demongate.Progress;

namespace Demongate.World;

/// <summary>
/// The level's key: it lies glinting where the map put it, and when the hero touches its pick-up
/// box it is taken, which opens the exit gate.
/// </summary>
public sealed class Key : MovieClip
{
    public const int LastPicture = 10;

    /// <summary>Steps the key rests on its first picture before each glint.</summary>
    public const float RestTicks = 30;

    /// <summary>The pick-up box: 32 × 16 from (x − 16, y + 16).</summary>
    public const int BoxWidth = 32, BoxHeight = 16, BoxLeft = 16, BoxRise = 16;

    /// <summary>The spark of the pick-up shows this far right of and above the key.</summary>
    public const int FlashOffset = 16;

    public Rectangle? collisionRect;
    public int realW, realH;
    public bool isActive;

    /// <summary>Steps since the last glint.</summary>
    public float idleTimer;

    public override void init()
    {
        realW = realH = 32;
        alpha = 1;
        scaleX = scaleY = 1;
        frame = 1;
        isActive = true;
        idleTimer = 0;
        applyTransform();
        currentAnimationName = LevelArt.Key;
        rebuildAnimationClip();
        gotoAndStop(frame - 1);
        collisionRect = new Rectangle(x - BoxLeft, y + BoxRise, BoxWidth, BoxHeight);
    }

    public override void onEnterFrame(float dt)
    {
        if (!isActive || Game.IsPaused) return;
        handleAnimation(dt);
        collisionRect?.Set((int)(x - BoxLeft), (int)(y + BoxRise), BoxWidth, BoxHeight);
        testPlayer();
    }

    /// <summary>Rests on picture 1, then glints through 2–10 one picture a step: a cycle of 39 ticks.</summary>
    public void handleAnimation(float dt)
    {
        if (!animationStepDue(dt)) return;
        idleTimer += dt;
        if (idleTimer >= RestTicks && ++frame > LastPicture)
        {
            frame = 1;
            idleTimer = 0;
        }
        gotoAndStop(frame - 1);
    }

    /// <summary>Taken: the gate's key is found, the key disappears with a spark and a sound.</summary>
    public void die()
    {
        alpha = 0;
        isActive = false;
        SceneObject.SetActive(false);
        AudioManager.PlaySound("key", SceneObject);
        if (!Game.Exists) return;
        var game = Game.Instance;
        game.fxManager.emitFlash(new Vec2(x + FlashOffset, y + FlashOffset), FXParticleTypes.FLASH_COIN_SPARK);
        game.questHandler.trackItem(QuestTracking.KEYS_FOUND);
    }

    private void testPlayer()
    {
        if (!SceneObject.ActiveSelf || collisionRect == null || !Game.Exists) return;
        var game = Game.Instance;
        var heroBox = game.player.collisionRect;
        if (heroBox == null || !collisionRect.Intersects(heroBox)) return;
        AchievementHandler.Instance.Increment(ACHIEVEMENT.KEY_MASTER, 1);
        game.keyFound = true;
        die();
    }
}
