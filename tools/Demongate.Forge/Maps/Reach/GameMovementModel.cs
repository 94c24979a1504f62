using Demongate.Actors;
using Demongate.DevConsole;
using Demongate.Engine;
using Demongate.Forge.Maps.Tmx;
using Demongate.World;

namespace Demongate.Forge.Maps.Reach;

/// <summary>
/// The hero's moves as the game makes them: the map text imported by the game's own importer into
/// the game's own <see cref="Map"/>, and its movement graph built by playing the real hero on it.
/// </summary>
public sealed class GameMovementModel : IMovementModel
{
    readonly Map map;
    readonly HeroProbe probe;
    readonly MovementGraph graph;

    /// <summary>Imports <paramref name="tmx"/>; a map the game cannot import throws a <see cref="MapFormatException"/> with the game's reason.</summary>
    public GameMovementModel(string tmx)
    {
        (map, probe) = GameWorld.Use(() =>
        {
            var importer = TmxReader.Import(tmx);
            var imported = SceneObject.Create("CheckedMap").AddComponent<Map>();
            importer.PopulateTilemap(imported.tilemap);
            imported.updateDimensions();
            return (imported, HeroProbe.Create(imported));
        });
        // Maps are checked side by side, so one probe plays all of a map's moves.
        graph = MovementGraphBuilder.Build(map, [probe]);
    }

    public StandingPlace? Settle(int column, int row)
    {
        const int tile = Entity.TileSize;
        // The game puts the hero in the middle of his start tile, in the air, and lets him fall.
        var start = probe.AtRest((column + 0.5f) * tile, (row + 0.5f) * tile) with { Airborne = true };
        return probe.Settle(start, HeroProbe.MaxTicks) is { } rest ? graph.PlaceOf(rest.X, rest.Y) : null;
    }

    public void Explore(StandingPlace from, IMoveSink sink)
    {
        foreach (var edge in graph.EdgesFrom(from)) sink.Reached(edge.To);
        if (!graph.Escapes.Contains(from)) return;
        var pose = graph.PoseAt(from);
        sink.Escaped((int)pose.X, (int)pose.Y);
    }

    public PixelBox BodyAt(StandingPlace place)
    {
        var body = graph.PoseAt(place).BodyBox();
        return new PixelBox(body.x, body.y, body.width, body.height);
    }

    public void Dispose() => GameWorld.Use(() =>
    {
        probe.Destroy();
        map.SceneObject.DestroyImmediate();
        return true;
    });
}
