using Demongate.Engine;

namespace Demongate.UI;

/// <summary>
/// A portal button of the level select: it starts dungeon level <see cref="levelNum"/>, and is
/// locked until the hero has reached that level. A boss button carries the boss's number.
/// </summary>
public sealed class LevelSelectButton : Component
{
    public LevelSelect? levelSelect;
    public int levelNum = 1;
    public int bossNum;
    public bool locked;
    public bool isBossLevel;
    public WindowButton button = null!;

    public void SetLevelNum(int lvl)
    {
        levelNum = lvl;
        if (!isBossLevel) button.Caption = "LVL " + lvl.ToString(System.Globalization.CultureInfo.InvariantCulture);
        button.locked = locked;
    }

    public void SetBossNum(int boss)
    {
        bossNum = boss;
        if (isBossLevel) button.Caption = "BOSS " + boss.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The button's pictures follow its kind and whether it is locked.</summary>
    public void UpdateSprites()
    {
        button.look = isBossLevel ? ButtonLook.BossPortal : ButtonLook.Portal;
        button.locked = locked;
    }

    public void onClick()
    {
        if (!locked) levelSelect?.loadLevel(levelNum);
    }
}
