namespace Demongate.Enemies;

/// <summary>
/// The numbers of one boss: its number (0 the orc chieftain … 4 the dragon: its entry of the
/// defeated-bosses record and its achievement), the name its health bar shows, and its values as
/// an enemy (clip, head, health, damage, coins, experience, boxes, speed, idle ticks, landed blows).
/// </summary>
public readonly record struct BossStats(int BossNum, string BarName, EnemyStats Kind);
