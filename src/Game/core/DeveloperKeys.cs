using Demongate.Engine;
using Demongate.Presentation;
using Demongate.Progress;

namespace Demongate.Core;

/// <summary>
/// Developer mode only: G throws ten coins' worth from just above the hero, so coins can be tried
/// out in any level; H sounds an explosion at the hero and, a second later, the same one and a
/// half screen widths away, to hear the distance fade; L gives him the experience of one level (the
/// level-up menu follows); K fells him (the death menu follows); Q counts one of what the first
/// active mission asks for (five presses complete a new game's first); P fills his purse with a
/// thousand coins and W wounds him by a third of his health, to try out the shop and the priest.
/// L, K, Q, P and W wait while play is paused.
/// </summary>
public sealed class DeveloperKeys : Component
{
    public const Key ThrowCoinsKey = Key.G;
    public const Key SoundCheckKey = Key.H;
    public const Key LevelUpKey = Key.L, FellKey = Key.K, MissionKey = Key.Q, PurseKey = Key.P, WoundKey = Key.W;
    public const int FellingBlow = 100000;
    public const int PurseCoins = 1000;
    public const int CoinsThrown = 10;
    public const float ThrowHeight = 48;
    public const string SoundCheckSound = "explosion";
    public const float SoundCheckFarWidths = 1.5f;
    public const double SoundCheckGapSeconds = 1;

    public override void Update()
    {
        if (!Game.Exists) return;
        var game = Game.Instance;
        if (App.Input.WasPressed(ThrowCoinsKey))
            game.fxManager.emitCoins(new Vec2(game.player.x, game.player.y + ThrowHeight), 1, CoinsThrown);
        if (App.Input.WasPressed(SoundCheckKey)) SoundCheck(game.player.SceneObject);
        if (game.paused) return;
        if (App.Input.WasPressed(LevelUpKey)) game.player.addXp(Math.Max(1, Main.playerStats.nextXpLevel - Main.playerStats.playerXp));
        if (App.Input.WasPressed(FellKey)) game.player.takeHit(FellingBlow, false, false);
        if (App.Input.WasPressed(PurseKey)) Main.playerStats.AddMoney(PurseCoins);
        if (App.Input.WasPressed(WoundKey)) game.player.takeHit(Math.Max(1, game.player.health / 3), false, false);
        if (App.Input.WasPressed(MissionKey)) CountForFirstMission(game.questHandler);
    }

    private static void CountForFirstMission(QuestHandler quests)
    {
        for (int slot = 0; slot < QuestHandler.SlotCount; slot++)
        {
            int quest = quests.QuestInSlot(slot);
            if (quest == 0) continue;
            quests.trackItem(QuestList.Of(quest).counter);
            return;
        }
    }

    private static void SoundCheck(SceneObject hero)
    {
        AudioManager.PlaySound(SoundCheckSound, hero);
        var far = SceneObject.Create("SoundCheckFar");
        far.Position = hero.Position + new Vec3(SoundCheckFarWidths * App.Cameras.World.Width, 0, 0);
        App.After(SoundCheckGapSeconds, () =>
        {
            AudioManager.PlaySound(SoundCheckSound, far);
            App.After(SoundCheckGapSeconds * 3, far.Destroy);
        });
    }
}
