using Demongate.World;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// A hand-drawn piece of furniture for a room's floor, drawn as text with its bottom row standing
/// on the floor: the ground letters of <see cref="SketchGround"/>, '^' spikes, and the spots '*'
/// item and 'e' enemy. It must be playable on its own from the floor either side of it, with two
/// open rows over it.
/// </summary>
public sealed class RoomFeature
{
    public RoomFeature(string name, int weight, IReadOnlyList<string> rows)
    {
        Name = name;
        Weight = weight;
        Rows = rows;
        if (rows.Count == 0 || rows.Any(r => r.Length != rows[0].Length)) throw new ArgumentException($"feature \"{name}\" is not a rectangle");
        for (var y = 0; y < rows.Count; y++)
        {
            SketchGround.RequirePairs(rows[y], y, $"feature \"{name}\"");
            for (var x = 0; x < rows[y].Length; x++)
                if (SketchGround.Of(rows[y], x) is null && rows[y][x] is not ('^' or '*' or 'e'))
                    throw new ArgumentException($"feature \"{name}\": unknown letter '{rows[y][x]}' at ({x}, {y})");
        }
        HasSpikes = rows.Any(r => r.Contains('^'));
    }

    public string Name { get; }

    public int Weight { get; }

    public IReadOnlyList<string> Rows { get; }

    public int Width => Rows[0].Length;

    public int Height => Rows.Count;

    public bool HasSpikes { get; }

    /// <summary>Draws the piece with its left column at <paramref name="left"/> and its bottom row the hero's row <paramref name="standing"/>, its spots offered for room <paramref name="room"/>.</summary>
    public void StandOn(Blueprint blueprint, int left, int standing, int room)
    {
        var top = standing - Height + 1;
        for (var row = 0; row < Height; row++)
            for (var column = 0; column < Width; column++)
            {
                var (x, y) = (left + column, top + row);
                blueprint[x, y] = SketchGround.Of(Rows[row], column) ?? Ground.Open;
                switch (Rows[row][column])
                {
                    case '^':
                        blueprint.SetMarker(x, y, LevelMarkers.Spikes);
                        break;
                    case '*':
                        blueprint.Spots.Add(new Spot(SpotKind.Item, x, y, room));
                        break;
                    case 'e':
                        blueprint.Spots.Add(new Spot(SpotKind.Enemy, x, y, room));
                        break;
                }
            }
    }

    /// <summary>The same piece flipped left to right, slopes turned round.</summary>
    public RoomFeature Mirrored() =>
        new($"{Name} (mirrored)", Weight, [.. Rows.Select(row => new string([.. row.Reverse().Select(SketchGround.Mirror)]))]);
}
