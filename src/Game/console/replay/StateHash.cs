using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;
using Demongate.Progress;

namespace Demongate.DevConsole;

/// <summary>
/// A short fingerprint of where a run stands: the scene and frame, the random source, the game's
/// tick, state and level, the hero, every field of the player's progress, the game-wide flags and
/// every object of the level (enemies, hazards, breakables and pickups, bosses and loot among them)
/// and the coins and shots in flight.
/// Numbers are written so their bits count, so the same run gives the same hash on every machine,
/// and a run that went another way at any point gives another.
/// </summary>
public static class StateHash
{
    /// <summary>Hexadecimal digits in a hash.</summary>
    public const int Length = 16;

    public static string Of(EngineRuntime runtime) => Hash(Describe(runtime));

    /// <summary>The text the hash is taken of, one thing per line (to see where two runs part).</summary>
    public static string Describe(EngineRuntime runtime)
    {
        var text = new StringBuilder();
        var (s0, s1, s2, s3) = runtime.Random.State;
        text.Append("scene ").Append(runtime.Scenes.ActiveSceneName).Append(" frame ").Append(runtime.Clock.FrameCount)
            .Append(" random ").Append(Hex(s0)).Append(Hex(s1)).Append(Hex(s2)).Append(Hex(s3)).Append('\n');
        Fields(text.Append("progress"), Main.playerStats).Append('\n');
        if (GameCore.Exists) Fields(text.Append("core"), GameCore.Instance).Append('\n');
        if (!Game.Exists) return text.ToString();
        var game = Game.Instance;
        var map = game.map;
        text.Append("game tick ").Append(game.TicksRun).Append(" state ").Append(game.state).Append(" paused ").Append(game.paused)
            .Append(" key ").Append(game.keyFound).Append(" level ").Append(map.dungeonLevel).Append(" map ").Append(map.currentLevel)
            .Append(" tiles ").Append(map.currentTiles).Append('\n');
        Body(text.Append("hero "), game.player).Append('\n');
        foreach (var (name, list) in new[] { ("enemy", map.enemies), ("hazard", map.hazards), ("breakable", map.breakables), ("pickup", map.pickups) })
            foreach (var thing in list)
            {
                text.Append(name).Append(' ').Append(thing.Name).Append(' ').Append(thing.ActiveSelf);
                if (thing.GetComponent<Entity>() is { } body) Body(text.Append(' '), body);
                text.Append('\n');
            }
        // Coins in flight and shots are pooled by the effects, outside the level's lists.
        foreach (var coin in game.fxManager.coinPool) Pooled(text, "coin", coin);
        foreach (var shot in game.fxManager.projectilePool) Pooled(text, "shot", shot);
        return text.ToString();
    }

    private static void Pooled(StringBuilder text, string name, Entity thing)
    {
        if (!thing.SceneObject.ActiveSelf) return;
        Body(text.Append(name).Append(' '), thing).Append('\n');
    }

    private static StringBuilder Body(StringBuilder text, Entity body) =>
        text.Append(Number(body.x)).Append(',').Append(Number(body.y)).Append(" v ").Append(Number(body.xVel)).Append(',').Append(Number(body.yVel))
            .Append(" facing ").Append(Number(body.scaleX)).Append(" state ").Append(body.state).Append(" health ").Append(body.health)
            .Append(" alive ").Append(body.alive).Append(" active ").Append(body.isActive);

    /// <summary>Every public field of a plain record, in declaration order; arrays item by item.</summary>
    private static StringBuilder Fields(StringBuilder text, object record)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public).OrderBy(f => f.MetadataToken))
        {
            object? value = field.GetValue(record);
            if (value is not (IConvertible or IEnumerable) || value is Component) continue;
            text.Append(' ').Append(field.Name).Append('=');
            if (value is IEnumerable items and not string)
                foreach (object? item in items) text.Append(Value(item)).Append(',');
            else text.Append(Value(value));
        }
        return text;
    }

    private static string Value(object? value) => value switch
    {
        float f => Number(f),
        double d => d.ToString("R", CultureInfo.InvariantCulture),
        IConvertible c => c.ToString(CultureInfo.InvariantCulture),
        _ => "?",
    };

    private static string Number(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    private static string Hex(uint value) => value.ToString("x8", CultureInfo.InvariantCulture);

    private static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..Length];
}
