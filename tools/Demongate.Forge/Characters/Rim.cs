namespace Demongate.Forge.Characters;

/// <summary>Sides of a part's silhouette as it appears in the picture.</summary>
[Flags]
public enum Rim
{
    Top = 1,
    Bottom = 2,
    Left = 4,
    Right = 8,
    All = Top | Bottom | Left | Right,
}
