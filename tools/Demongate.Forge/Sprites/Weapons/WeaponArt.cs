using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Progress;

namespace Demongate.Forge.Sprites.Weapons;

/// <summary>
/// One of the twenty weapons the shop sells: item number, the art name the game swaps into the
/// weapon clip ("sword1" … "mace10"), its shop name, what it is made of and its pieces. A glowing
/// weapon is ringed by a soft halo of <paramref name="Glow"/>; <paramref name="Smear"/> colours the
/// arc of its strikes.
/// </summary>
public sealed record WeaponArt(int Item, string Title, MaterialSet Materials, IReadOnlyList<BodyPart> Parts, Rgba Smear, Rgba? Glow = null)
{
    /// <summary>The name the game gives the weapon's art ("sword1", "mace1" …), which its sprite names carry.</summary>
    public string Art => ItemArt.WeaponArtName(Item);

    /// <summary>How far the weapon reaches from the middle of the fist.</summary>
    public float Reach => Parts.Select(p => p.Shape).OfType<SolidShape>().Max(s => s.Bounds.Max.X);

    public CharacterModel Model { get; } = new(WeaponShapes.Skeleton, Parts);
}
