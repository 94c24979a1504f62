using Demongate.Engine;

namespace Demongate.Core;

/// <summary>
/// Developer mode only: G throws ten coins' worth from just above the hero, so coins can be tried
/// out in any level.
/// </summary>
public sealed class DeveloperKeys : Component
{
    public const Key ThrowCoinsKey = Key.G;
    public const int CoinsThrown = 10;
    public const float ThrowHeight = 48;

    public override void Update()
    {
        if (!App.Input.WasPressed(ThrowCoinsKey) || !Game.Exists) return;
        var game = Game.Instance;
        game.fxManager.emitCoins(new Vec2(game.player.x, game.player.y + ThrowHeight), 1, CoinsThrown);
    }
}
