using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Figures;
using Demongate.Progress;

namespace Demongate.Forge.Sprites.Hero;

/// <summary>
/// One of the hero's eleven looks: suit 0 is the plain tunic he starts in, 1–10 the armour sold in
/// the shop. <paramref name="Headgear"/> is the hair or helmet over his face; <paramref name="Pieces"/>
/// are laid over the body.
/// </summary>
public sealed record ArmourSuit(int Number, string Name, MaterialSet Materials, Stamp Headgear, IReadOnlyList<BodyPart> Pieces)
{
    public CharacterModel Model { get; } = new(HumanoidRig.Hero.Skeleton, [.. HumanoidRig.Hero.Body(HeroHeads.Face, Headgear), .. Pieces]);

    /// <summary>The sprite-name marker the game swaps: "armor00" … "armor10".</summary>
    public string Marker => ItemArt.ArmorArtName(Number);
}
