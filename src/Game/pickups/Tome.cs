using Demongate.Actors;
using Demongate.Core;
using Demongate.Presentation;
using Demongate.Progress;

namespace Demongate.Pickups;

/// <summary>
/// A tome of knowledge floating where the map put it, glowing through a 24-picture loop; touching
/// it teaches the hero a third of what his next level needs.
/// </summary>
public sealed class Tome : Entity
{
    /// <summary>The tome gives this share of the experience the next level needs (whole points).</summary>
    public const int XpShareDivisor = 3;

    public override void reset()
    {
        base.reset();
        realW = realH = 32;
        frame = 1;
        alive = true;
        isActive = true;
        xVel = yVel = 0;
        gravity = 0;
        scaleX = scaleY = 1;
        alpha = 1;
        health = 3;
        currentAnimationName = PickupArt.Tome;
        rebuildAnimationClip();
        var position = SceneObject.Position;
        x = position.X;
        y = position.Y;
        (collisionRect ??= new Rectangle(0, 0, realW, realH)).Set((int)x - realW / 2, (int)y - realH / 2, realW, realH);
    }

    public override void onEnterFrame(float dt)
    {
        if (!isActive || Game.IsPaused) return;
        handleAnimation(dt);
        updateRect();
        if (alive && HeroContact.Touches(collisionRect)) pickUp();
    }

    /// <summary>One picture a tick, round the loop.</summary>
    public override void handleAnimation(float dt)
    {
        nextUpdate += dt;
        if (nextUpdate < 1) return;
        nextUpdate = 0;
        if (++frame > PickupArt.TomePictures) frame = 1;
        gotoAndStop(frame - 1);
    }

    private void pickUp()
    {
        var game = Game.Instance;
        game.player.addXp(Main.playerStats.nextXpLevel / XpShareDivisor);
        AchievementHandler.Instance.SetValue(ACHIEVEMENT.KNOWLEDGE_POWER, 1);
        game.questHandler.trackItem(QuestTracking.TOMES_FOUND);
        die();
    }

    private void die()
    {
        if (!alive) return;
        alpha = 0;
        alive = false;
        isActive = false;
        AudioManager.PlaySound("healing", SceneObject);
        SceneObject.SetActive(false);
    }
}
