/*
 * Turns a hand-drawn map into a finished, checked level. Make has Sketch read the letters into a
 * Blueprint, then has the blueprint tiled into a map, stands the drawn props on it, decorates it
 * and runs the checker. The blueprint stays in use after tiling, since both the props and the
 * decorator consult it. Drawing mistakes throw instead of being retried, so a map that is returned
 * has passed the check.
 */
using Demongate.Forge.Maps.Checking;
using Demongate.Forge.Painting;
using Demongate.Forge.Tiles;
using Demongate.World;

namespace Demongate.Forge.Maps.Making;

/// <summary>Lays tiles and dressing on a hand-drawn map and checks it; a hand-drawn map that fails is a drawing mistake.</summary>
public static class HandMapMaker
{
    public static MadeMap Make(HandMap hand, MapChecker checker)
    {
        // The seed depends on the map number alone and feeds both the tiling and the decorator.
        var seed = MapSeeds.For(hand.Number);
        var blueprint = Sketch(hand);
        var map = TileFinisher.Finish(blueprint, seed);
        StandProps(hand, blueprint, map);
        new Decorator(blueprint, map, hand.Theme, new ForgeRandom(seed)).Decorate();
        var faults = checker.Check(new MapUnderCheck(map, MapKinds.Of(hand.Number), hand.Number));
        if (faults.Count > 0)
            throw new InvalidOperationException($"{hand.Title} (map {hand.Number}) breaks its rules: {string.Join("; ", faults)}");
        return new MadeMap(hand.Number, hand.Title, map, hand.Tileset, 1);
    }

    /// <summary>The props drawn in place, each on the floor it was drawn standing on.</summary>
    static void StandProps(HandMap hand, Blueprint blueprint, LevelMap map)
    {
        if (hand.Props is not { } props) return;
        for (var y = 0; y < hand.Rows.Count; y++)
            for (var x = 0; x < hand.Rows[y].Length; x++)
            {
                if (!props.TryGetValue(hand.Rows[y][x], out var id)) continue;
                // Single throws unless exactly one decoration has this id, so a prop must be
                // listed in TileLayout.Decorations.
                if (TileLayout.Decorations.Single(d => d.Id == id).Placement != DecorPlacement.Floor || !blueprint.IsOnSolidFloor(x, y))
                    throw new ArgumentException($"{hand.Title}: the prop '{hand.Rows[y][x]}' at ({x}, {y}) must be a floor prop standing on rock");
                map.SetTerrain(x, y, (uint)id);
            }
    }

    public static Blueprint Sketch(HandMap hand)
    {
        var rows = hand.Rows;
        // The first row sets the blueprint's width, so a row of another length would overrun it or
        // leave cells unset.
        if (rows.Any(row => row.Length != rows[0].Length)) throw new ArgumentException($"{hand.Title}: rows differ in length");
        var blueprint = new Blueprint(rows[0].Length, rows.Count);
        for (var y = 0; y < rows.Count; y++)
        {
            SketchGround.RequirePairs(rows[y], y, hand.Title);
            for (var x = 0; x < rows[y].Length; x++)
            {
                var letter = rows[y][x];
                // Ground letters are tried first, so a prop or marker that reuses one would be
                // read as ground.
                if (SketchGround.Of(rows[y], x) is { } ground)
                {
                    blueprint[x, y] = ground;
                    continue;
                }
                blueprint[x, y] = Ground.Open;
                // The first match wins: a letter listed as both prop and marker counts as a prop,
                // whose cell is only kept bare here and filled later by StandProps.
                if (letter == '$') blueprint.MarkSecret(x, y);
                else if (letter == ',') blueprint.KeepBare(x, y);
                else if (letter == '^') blueprint.SetMarker(x, y, LevelMarkers.Spikes);
                else if (hand.Props?.ContainsKey(letter) == true) blueprint.KeepBare(x, y);
                else if (hand.Markers.TryGetValue(letter, out var marker))
                {
                    if (marker == LevelMarkers.Gate) blueprint.PlaceGate(x, y);
                    else blueprint.SetMarker(x, y, marker);
                }
                else throw new ArgumentException($"{hand.Title}: unknown letter '{letter}' at ({x}, {y})");
            }
        }
        return blueprint;
    }
}
