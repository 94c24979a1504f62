using Demongate.Enemies;
using Demongate.Engine;

namespace Demongate.DevConsole;

/// <summary>Counts, over an autoplayed run, the enemies that woke near the hero and how many of them died.</summary>
public sealed class EnemyTally
{
    private readonly HashSet<Enemy> metThisLevel = new();

    public int Met { get; private set; }

    public int Slain { get; private set; }

    public void BeginLevel() => metThisLevel.Clear();

    /// <summary>Notes every enemy of the level that is awake now.</summary>
    public void Watch(List<SceneObject> enemies)
    {
        foreach (var obj in enemies)
            if (obj.GetComponent<Enemy>() is { isActive: true } enemy) metThisLevel.Add(enemy);
    }

    /// <summary>Adds the level's enemies met, and those of them now dead, to the run's counts.</summary>
    public void EndLevel()
    {
        Met += metThisLevel.Count;
        foreach (var enemy in metThisLevel)
            if (!enemy.alive) Slain++;
        metThisLevel.Clear();
    }
}
