using Demongate.Actors;

namespace Demongate.DevConsole;

/// <summary>
/// What the autoplayer heads for next: the level's key, or the exit gate's gateway, reached when the
/// hero's body meets <see cref="Box"/>; in the gateway, <see cref="Open"/> says the gate will take him.
/// </summary>
public sealed record LevelGoal(string Name, Rectangle Box, bool IsGateway, bool Open);
