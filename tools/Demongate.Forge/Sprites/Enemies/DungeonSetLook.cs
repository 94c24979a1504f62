using Demongate.Forge.Characters;

namespace Demongate.Forge.Sprites.Enemies;

/// <summary>
/// The colours one set of thirteen dungeon levels dresses its enemies in, whatever their family:
/// the metal of their armour and blades, their cloth, their leather, the trim on their gear and the
/// glow in their eyes. Deeper sets are darker, redder and brighter-eyed.
/// </summary>
public sealed record DungeonSetLook(int Set, Material Armour, Material Blade, Material Cloth, Material Leather, Material Trim, Material Glow);
