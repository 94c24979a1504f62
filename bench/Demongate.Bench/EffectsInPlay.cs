using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.Bench;

/// <summary>Keeps a level busy for a benchmark: coins and debris thrown over the hero until as many as asked for are in play.</summary>
public static class EffectsInPlay
{
    public static void Keep(Game game, int coins, int particles)
    {
        var fx = game.fxManager;
        var at = new Vec2(game.player.x, game.player.y + 40);
        int activeCoins = 0, activeParticles = 0;
        foreach (var coin in fx.coinPool) if (coin.SceneObject.ActiveSelf) activeCoins++;
        foreach (var particle in fx.particlePool) if (particle.SceneObject.ActiveSelf) activeParticles++;
        for (; activeCoins < coins; activeCoins++) fx.emitCoins(at, 1, 1);
        if (activeParticles < particles) fx.emitParticles(at, 1, FXParticleTypes.WOOD, particles - activeParticles);
    }
}
