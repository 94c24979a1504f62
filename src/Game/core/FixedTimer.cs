using Demongate.Engine;

namespace Demongate.Core;

/// <summary>Turns real frame time into a whole number of fixed ticks: the accumulator of the game loop.</summary>
public sealed class FixedTimer
{
    /// <summary>Length of one tick in seconds (the float nearest 1/fps).</summary>
    public float dt;

    /// <summary>Clock reading at the last <see cref="update"/>.</summary>
    public double currentTime;

    /// <summary>Time not yet consumed by ticks.</summary>
    public double accumulator;

    /// <summary>Game time per real second (below 1 the game runs slower: the speed assist); ticks keep their length.</summary>
    public float speed = 1;

    public FixedTimer(int fps)
    {
        currentTime = App.Clock.Time;
        accumulator = 0;
        dt = 1f / fps;
    }

    public void update()
    {
        double now = App.Clock.Time;
        accumulator += (now - currentTime) * speed;
        currentTime = now;
    }

    public bool step() => accumulator >= dt;

    public void decrement() => accumulator -= dt;
}
