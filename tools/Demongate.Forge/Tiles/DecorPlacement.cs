namespace Demongate.Forge.Tiles;

/// <summary>Where a decoration tile belongs, so a map generator knows which cells may take it.</summary>
public enum DecorPlacement
{
    /// <summary>Stands on the floor: the cell below is a walkable top.</summary>
    Floor,
    /// <summary>Hangs from the ceiling: the cell above is solid (or the same hanging piece).</summary>
    Ceiling,
    /// <summary>Fixed to the back wall anywhere in open space.</summary>
    Wall,
    /// <summary>Fills a top corner against a solid ceiling and the wall named in its name.</summary>
    Corner,
}
