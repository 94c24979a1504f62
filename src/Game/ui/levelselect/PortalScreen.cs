using Demongate.Core;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>One page of the level select: four portals to the levels after each caravan stop of a set of thirteen, and its boss.</summary>
public sealed class PortalScreen : Component
{
    public const int ButtonsPerPage = 5, LevelsBetweenButtons = 3;

    public int pageNum = 1;
    public LevelSelect? levelSelect;

    /// <summary>Where the buttons sit on the page; the last is the boss's.</summary>
    public Vec2[] buttonPositions = [new(-168, 46), new(-56, 46), new(56, 46), new(168, 46), new(0, -30)];

    public readonly List<LevelSelectButton> buttons = new();

    /// <summary>The dungeon level of button <paramref name="index"/> (0–4) on page <paramref name="page"/>.</summary>
    public static int LevelOf(int page, int index) => LevelProgression.LevelsPerSet * page - (LevelProgression.LevelsPerSet - 1) + LevelsBetweenButtons * index;

    /// <summary>Makes the page's buttons, locked above the deepest level the hero has reached.</summary>
    public void createButtons()
    {
        for (int i = 0; i < buttonPositions.Length; i++)
        {
            bool boss = i == buttonPositions.Length - 1;
            int level = LevelOf(pageNum, i);
            var choice = levelSelect;
            LevelSelectButton? made = null;
            var button = WindowBuilder.Button(null, SceneObject, (boss ? "Boss" : "Level") + level, boss ? ButtonLook.BossPortal : ButtonLook.Portal, "",
                buttonPositions[i].X, buttonPositions[i].Y, () => made?.onClick());
            button.label!.SceneObject.LocalPosition = new Vec3(0, boss ? -1 : -18, 0);
            made = button.SceneObject.AddComponent(new LevelSelectButton { levelSelect = choice, isBossLevel = boss, button = button });
            made.locked = Main.playerStats.levelReached < level;
            if (boss)
            {
                made.levelNum = level;
                made.SetBossNum(pageNum);
            }
            else made.SetLevelNum(level);
            made.UpdateSprites();
            buttons.Add(made);
        }
    }
}
