namespace Demongate.Progress;

/// <summary>One mission: the text the player reads, the counter it counts, how many it needs and the coins it pays.</summary>
public sealed record Quest(string text, QuestTracking counter, int target, int reward);
