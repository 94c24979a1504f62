namespace Demongate.Progress;

/// <summary>
/// The player's progress record. Stand-in: only the fields the game loop reads; the full record
/// with its stat rules replaces it.
/// </summary>
public sealed class PlayerStats
{
    public int levelReached = 1;
    public int currentHealth = 100;
    public int maxHealth = 100;
    public int money;
    public int playerLevel = 1;
    public int playerXp;
    public int nextXpLevel = 100;
    public int levelsCleared;

    public void setStats() { }

    public void updateSavedStats() { }

    public void clearCurrentRunData() { }
}
