using Demongate.Forge.Maps.Reach;

namespace Demongate.Forge.Maps.Checking;

/// <summary>Something the hero must get to: reached when his body box meets <see cref="Box"/> while he stands somewhere.</summary>
public sealed record ReachGoal(string Name, GoalKind Kind, int X, int Y, PixelBox Box);
