using Demongate.Engine;

namespace Demongate.Core;

/// <summary>
/// Developer mode only: G throws ten coins' worth from just above the hero, so coins can be tried
/// out in any level; L gives him the experience of one level (the level-up menu follows); K fells him
/// (the death menu follows). Play must be running, not paused.
/// </summary>
public sealed class DeveloperKeys : Component
{
    public const Key ThrowCoinsKey = Key.G, LevelUpKey = Key.L, FellKey = Key.K;
    public const int CoinsThrown = 10;
    public const float ThrowHeight = 48;
    public const int FellingBlow = 100000;

    public override void Update()
    {
        if (!Game.Exists || Game.Instance.paused) return;
        var game = Game.Instance;
        var input = App.Input;
        if (input.WasPressed(ThrowCoinsKey)) game.fxManager.emitCoins(new Vec2(game.player.x, game.player.y + ThrowHeight), 1, CoinsThrown);
        if (input.WasPressed(LevelUpKey)) game.player.addXp(Math.Max(1, Main.playerStats.nextXpLevel - Main.playerStats.playerXp));
        if (input.WasPressed(FellKey)) game.player.takeHit(FellingBlow, false, false);
    }
}
