/*
 * Walks a room piece's rows letter by letter and writes each tile into the blueprint, shifted by
 * the left and top offsets. Terrain letters set ground only; the others start as open ground and
 * may then add a door, a marker or a spot. MarkerPlanner.Place later reads those spots, so
 * stamping has to come first.
 */
using Demongate.Forge.Painting;
using Demongate.World;

namespace Demongate.Forge.Maps.Making;

/// <summary>Draws a room piece into a blueprint: its ground, the doors in use opened and the rest sealed, its spots.</summary>
public static class PieceStamper
{
    public static void Stamp(Blueprint blueprint, RoomPiece piece, int left, int top, IReadOnlySet<Door> open, int room, ForgeRandom random)
    {
        for (var y = 0; y < piece.Rows.Count; y++)
        {
            var row = piece.Rows[y];
            for (var x = 0; x < row.Length; x++)
            {
                var (mapX, mapY) = (left + x, top + y);
                var letter = row[x];
                if (SketchGround.Of(row, x) is { } ground)
                {
                    blueprint[mapX, mapY] = ground;
                    continue;
                }
                // Laid before the switch, so spot letters, an unused 'u' and a '?' that loses its
                // roll all stay open.
                blueprint[mapX, mapY] = Ground.Open;
                switch (letter)
                {
                    case var door when RoomPiece.IsDoorLetter(door):
                        // Doors are matched by letter and position within the piece, not on the
                        // map: with left 10, a door at column 3 is looked up as 3, not 13.
                        if (open.Contains(RoomPiece.DoorOf(door, x, y))) blueprint.KeepBare(mapX, mapY);
                        else blueprint[mapX, mapY] = Ground.Solid;
                        break;
                    case 'u':
                        if (open.Contains(RoomPiece.DoorOf('u', x, y))) blueprint[mapX, mapY] = Ground.Platform;
                        break;
                    case '?':
                        // Each '?' rolls separately, so neighbouring ones can differ.
                        if (random.Chance(0.5f)) blueprint[mapX, mapY] = Ground.Solid;
                        break;
                    case '*':
                        blueprint.Spots.Add(new Spot(SpotKind.Item, mapX, mapY, room));
                        break;
                    case 'e':
                        blueprint.Spots.Add(new Spot(SpotKind.Enemy, mapX, mapY, room));
                        break;
                    case 'g':
                        blueprint.Spots.Add(new Spot(SpotKind.Gate, mapX, mapY, room));
                        break;
                    case 'x':
                        blueprint.Spots.Add(new Spot(SpotKind.SecretReward, mapX, mapY, room));
                        break;
                    case '$':
                        blueprint.MarkSecret(mapX, mapY);
                        break;
                    case '^':
                        blueprint.SetMarker(mapX, mapY, LevelMarkers.Spikes);
                        break;
                    default:
                        // Thrown midway, so tiles before this one are already written; the
                        // position given is the piece's own.
                        throw new ArgumentException($"room \"{piece.Name}\": unknown letter '{letter}' at ({x}, {y})");
                }
            }
        }
    }
}
