namespace Demongate.DevConsole;

/// <summary>What the route follower is doing this tick.</summary>
public enum FollowState
{
    /// <summary>Playing a move.</summary>
    Moving,

    /// <summary>Waiting for the hero to come to rest (landing, finishing a swing) before choosing a move.</summary>
    Waiting,

    /// <summary>The hero's body meets the goal.</summary>
    AtGoal,

    /// <summary>No move from where the hero stands leads on to the goal.</summary>
    Stuck,
}
