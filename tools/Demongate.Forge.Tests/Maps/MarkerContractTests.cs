/*
 * Holds the marker ids for which LevelMarkers.For returns something against the checker's roles
 * and the sheet's icons, so a newly spawning marker needs both a role and an icon.
 */
using Demongate.Forge.Maps.Checking;
using Demongate.Forge.Tiles;
using Demongate.Forge.Tiles.Markers;
using Demongate.World;

namespace Demongate.Forge.Tests.Maps;

/// <summary>The checker and the marker sheet know exactly the markers the game's population spawns something for.</summary>
public class MarkerContractTests
{
    static readonly int[] Spawning = [.. TileLayout.Markers.Ids.Where(id => LevelMarkers.For(id).Length > 0)];

    [Fact]
    public void The_checker_has_a_role_for_each_marker_the_game_spawns_and_for_no_other() =>
        Assert.Equal(Spawning, MarkerRoles.All.Select(role => role.Id).Order());

    [Fact]
    public void The_marker_sheet_paints_an_icon_for_each_marker_the_game_spawns_and_leaves_the_rest_plain()
    {
        // Needs no sorting, as both lists filter the same Ids in the same order.
        var painted = TileLayout.Markers.Ids.Where(id => MarkerCatalogue.For(id).Kind != MarkerKind.Unused);
        Assert.Equal(Spawning, painted);
    }
}
