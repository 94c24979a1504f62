namespace Demongate.Forge.Maps.Checking;

/// <summary>What a goal of the reachability pass stands for in the trap test.</summary>
public enum GoalKind
{
    Key,
    Gate,
    Other,
}
