/*
 * Paints a potion's icon from two values of its catalogue row, which ItemIcons passes to Paint.
 * The label picks the draught's colours and the bonus picks one of four bottles, described by
 * Bottle as parts with material slots. PropRig paints those parts with the slot materials chosen
 * in Paint, and then the glint and, for the strongest potions, a halo go on top. Bottle heights
 * are measured upwards from the floor the bottle stands on.
 */
using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Weapons;
using Demongate.Progress;
using Demongate.Forge.Sprites.Pickups;
using static Demongate.Forge.Sprites.Pickups.PropRig;

namespace Demongate.Forge.Sprites.Shop;

/// <summary>
/// A potion's shop icon, read from its catalogue row: the draught's colour is the attribute it
/// raises (stamina red, strength amber, dexterity green) and the bottle its strength, from a small
/// vial for a bonus of 1, a round flask for 2 and a tall flask for 3 to a gilded flagon, glowing, for 4.
/// </summary>
public static class PotionIcons
{
    /// <summary>
    /// Where the bottle's own origin, the middle of its base, lands in the frame's cells. Paint
    /// repeats the -14 when it places the glint, so the two must change together.
    /// </summary>
    static readonly Vector2 Floor = new(0, -14);

    static readonly Material Glass = Material.Of("#2a3444", "#5a7088", "#94aabc", "#cadae4", "#f4fcff", shiny: true);

    /// <summary>
    /// Shades run from dark to light; Paint takes the fourth for the halo.
    /// </summary>
    static readonly IReadOnlyDictionary<string, Material> Draughts = new Dictionary<string, Material>
    {
        [StatLabel.STA] = Material.Of("#3a0612", "#7a1020", "#c01e30", "#ee4a44", "#ff9a8a"),
        [StatLabel.STR] = Material.Of("#3a1804", "#7a3a08", "#c06a14", "#f0a030", "#ffd890"),
        [StatLabel.DEX] = Material.Of("#06281a", "#0e5a34", "#1e8a4c", "#4cc274", "#b0f4c0"),
    };

    static readonly byte[] HaloRings = [80, 30];

    public static Canvas Paint(string label, int bonus)
    {
        // A label without an entry is drawn in the stamina colours instead of failing.
        var draught = Draughts.TryGetValue(label, out var d) ? d : Draughts[StatLabel.STA];
        // Bottle uses these four slots and no others, so a part given another slot needs a
        // material here too.
        var materials = new Dictionary<MaterialSlot, Material>
        {
            [MaterialSlot.Blade] = Glass,
            [MaterialSlot.Accent] = draught,
            [MaterialSlot.Grip] = WeaponMaterials.Wood,
            [MaterialSlot.Trim] = Palettes.Gold,
        };
        // A bonus of 0 or less gets the vial and one above 4 the flagon, so any catalogue value
        // has a bottle.
        var icon = PropRig.Paint(Bottle(Math.Clamp(bonus, 1, 4)), materials, IconFrame.Frame, Floor);
        // Two cells left of the middle, at a height chosen for each bottle: a bonus of 2 gives
        // cell -2, -4. It is set after the bottle is painted, which would otherwise cover it.
        var (x, y) = IconFrame.Frame.PixelOfCell(-2, -14 + Shine(bonus));
        icon.Set(x, y, Rgba.White);
        if (bonus >= 4) Halo.Apply(icon, draught.Ramp[3], HaloRings);
        return icon;
    }

    /// <summary>How high above the floor the glass catches the light.</summary>
    static int Shine(int bonus) => bonus switch { 1 => 9, 2 => 10, 3 => 5, _ => 12 };

    /// <summary>
    /// The draught is a smaller shape within the glass, leaving a wall round it and empty glass
    /// above: in the tall flask the glass is 8 wide to each side at its base and the draught 6.6,
    /// filled up to 8.5 while the neck starts at 13. Paint clamps the bonus, so the last arm stands
    /// for 4; a fifth bottle needs both a new arm and a higher clamp.
    /// </summary>
    static IReadOnlyList<BodyPart> Bottle(int bonus) => bonus switch
    {
        1 =>
        [
            Part(new Capsule(new Vector2(0, 3.5f), 3.4f, new Vector2(0, 12), 3.4f), MaterialSlot.Blade, 0),
            Part(new Capsule(new Vector2(0, 14), 1.7f, new Vector2(0, 16.5f), 1.7f), MaterialSlot.Blade, 1),
            Shape(MaterialSlot.Grip, 2, (-1.9f, 16.5f), (1.9f, 16.5f), (2.1f, 20.5f), (-2.1f, 20.5f)),
            Part(new Capsule(new Vector2(0, 3.6f), 2.3f, new Vector2(0, 8.5f), 2.3f), MaterialSlot.Accent, 3, contoured: false),
        ],
        2 =>
        [
            Round(MaterialSlot.Blade, 0, 0, 7, 6.8f, 6.8f),
            Part(new Capsule(new Vector2(0, 13), 2, new Vector2(0, 16.5f), 2), MaterialSlot.Blade, 1),
            Shape(MaterialSlot.Grip, 2, (-2.2f, 16.5f), (2.2f, 16.5f), (2.4f, 20.5f), (-2.4f, 20.5f)),
            Round(MaterialSlot.Accent, 3, 0, 5.4f, 5.4f, 4.6f, contoured: false),
        ],
        3 =>
        [
            Shape(MaterialSlot.Blade, 0, (-8, 0.5f), (8, 0.5f), (2.2f, 13), (2.2f, 18), (-2.2f, 18), (-2.2f, 13)),
            Shape(MaterialSlot.Grip, 2, (-2.5f, 18), (2.5f, 18), (2.7f, 22), (-2.7f, 22)),
            Shape(MaterialSlot.Accent, 3, (-6.6f, 1.6f), (6.6f, 1.6f), (3.4f, 8.5f), (-3.4f, 8.5f)),
        ],
        _ =>
        [
            Round(MaterialSlot.Blade, 0, 0, 9, 8, 7.6f),
            Shape(MaterialSlot.Trim, 1, (-5, 0.2f), (5, 0.2f), (4, 2.4f), (-4, 2.4f)),
            Part(new Capsule(new Vector2(0, 16), 2.2f, new Vector2(0, 19), 2.2f), MaterialSlot.Blade, 1),
            Shape(MaterialSlot.Trim, 2, (-3.2f, 16), (3.2f, 16), (3.2f, 17.6f), (-3.2f, 17.6f)),
            Round(MaterialSlot.Trim, 2, 0, 22, 2.6f, 2.6f),
            Round(MaterialSlot.Accent, 3, 0, 7.4f, 6.6f, 5.6f, contoured: false),
            Shape(MaterialSlot.Trim, 4, (-7.9f, 8.4f), (7.9f, 8.4f), (7.9f, 9.6f), (-7.9f, 9.6f)),
        ],
    };
}
