namespace Demongate.Forge.Tiles;

/// <summary>What a theme's one-way platforms are made of.</summary>
public enum LedgeMaterial { Wood, Stone, Metal }
