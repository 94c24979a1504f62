using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;
using Demongate.Progress;

namespace Demongate.Actors;

/// <summary>The portal spins: growing into every level, shrinking out of it at the exit gate.</summary>
public sealed partial class Player
{
    public const float WarpTicks = 20;
    public const float WarpInSpin = 36, WarpOutSpin = 40;
    public const float WarpGrowth = 0.05f;

    /// <summary>Real seconds after the exit spin before an interstitial advertisement would be asked for.</summary>
    public const double AdvertisementDelaySeconds = 1;

    /// <summary>Stored setting that is 1 once a level has been completed since installation.</summary>
    public const string ShowFirstKey = "ShowFirst";

    /// <summary>A portal spin is running.</summary>
    public bool warping = true;

    /// <summary>Ticks of the running spin; after death, ticks since death.</summary>
    public float warpTimer;

    /// <summary>The entry spin has finished, so the next spin is the exit.</summary>
    public bool warpedIn;

    /// <summary>Starts the exit spin (the exit gate calls it).</summary>
    public void warp()
    {
        if (warping) return;
        AudioManager.PlaySound("portal", SceneObject);
        inControl = false;
        warping = true;
    }

    private void resetWarp()
    {
        warping = true;
        warpTimer = 0;
        warpedIn = false;
    }

    private void handleWarp(float dt)
    {
        warpTimer += dt;
        if (!warpedIn) warpIn(dt);
        else warpOut(dt);
    }

    private void warpIn(float dt)
    {
        if (warpTimer < WarpTicks)
        {
            rotation += WarpInSpin * dt;
            scaleX += WarpGrowth * dt;
            scaleY += WarpGrowth * dt;
            return;
        }
        scaleX = scaleY = 1;
        inControl = true;
        warping = false;
        warpedIn = true;
        warpTimer = 0;
        rotation = 0;
        AchievementHandler.Instance.Increment(ACHIEVEMENT.BATTLE_TESTED, 1);
    }

    private void warpOut(float dt)
    {
        if (warpTimer < WarpTicks)
        {
            rotation += WarpOutSpin * dt;
            float shrink = WarpGrowth * dt;
            scaleX = scaleX > 0 ? MathF.Max(0, scaleX - shrink) : MathF.Min(0, scaleX + shrink);
            scaleY = MathF.Max(0, scaleY - shrink);
            return;
        }
        alpha = scaleX = scaleY = 0;
        warping = false;
        Main.playerStats.levelsCleared++;
        Game.Instance.endReached = true;
        App.After(AdvertisementDelaySeconds, requestAdvertisement, SceneObject);
    }

    /// <summary>The first level completed after installation shows no advertisement; every later one would ask for one.</summary>
    private static void requestAdvertisement()
    {
        var settings = App.Settings;
        if (settings.GetInt(ShowFirstKey) == 1) Log.Debug("interstitial advertisement requested");
        else settings.SetInt(ShowFirstKey, 1);
    }
}
