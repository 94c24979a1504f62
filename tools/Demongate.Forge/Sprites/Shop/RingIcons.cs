using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Enemies;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Weapons;

namespace Demongate.Forge.Sprites.Shop;

/// <summary>
/// The twenty rings in shop order, each its own metal and stone: plain copper, silver and gold
/// bands first, then stones of rising worth, a broad bronze band, a notched bone ring, two signets,
/// a band inlaid with every colour, and at last dark and glowing rings and the king's diamond.
/// A ring stands a little tilted, so its band's top face, its outer side and the hole show.
/// </summary>
public static class RingIcons
{
    public enum Face { Plain, Stone, Signet, Notched, Rainbow }

    /// <param name="Band">How tall the band's outer side shows, in pixels.</param>
    /// <param name="Mark">A signet's engraving (an enamelled face when given a stone material).</param>
    public sealed record Ring(int Item, string Title, Material Metal, Face Face, float Band = 2, Material? Stone = null, float StoneSize = 2.6f, Rgba? Glow = null, Material? SideStones = null);

    public static readonly Material Copper = Material.Of("#2e140a", "#6a3018", "#a4562a", "#d4884a", "#f4c090", shiny: true);
    public static readonly Material Silver = Material.Of("#262a36", "#5a6072", "#9aa2b4", "#d2d8e4", "#ffffff", shiny: true);
    public static readonly Material Platinum = Material.Of("#34384a", "#70768c", "#aab2c4", "#dce2ee", "#ffffff", shiny: true);
    public static readonly Material Topaz = Material.Of("#3a2004", "#86480a", "#d08a18", "#f8c84a", "#fff4c0", shiny: true);
    public static readonly Material Aquamarine = Material.Of("#06262e", "#0e5a66", "#1e98a4", "#5ad4d4", "#c4fcf4", shiny: true);
    public static readonly Material Enamel = Material.Of("#180a24", "#3a1652", "#5a2680", "#7c40a8", "#a468cc");

    public static readonly IReadOnlyList<Ring> All =
    [
        new(1, "COPPER RING", Copper, Face.Plain),
        new(2, "SILVER RING", Silver, Face.Plain),
        new(3, "GOLD RING", Palettes.Gold, Face.Plain, Band: 2.5f),
        new(4, "RING OF HEALTH", Palettes.Gold, Face.Stone, Stone: Palettes.Ruby),
        new(5, "RING OF STRENGTH", WeaponMaterials.Iron, Face.Stone, Stone: MagicStones.Crimson),
        new(6, "RING OF SKILL", Silver, Face.Stone, Stone: WeaponMaterials.Emerald),
        new(7, "FORTITUDE BAND", Palettes.Bronze, Face.Plain, Band: 4.5f),
        new(8, "RING OF POWER", Palettes.Gold, Face.Stone, Stone: MagicStones.Violet, StoneSize: 3),
        new(9, "BONE RING", Palettes.Ivory, Face.Notched, Band: 3),
        new(10, "RING OF MIGHT", Palettes.Steel, Face.Stone, Band: 2.5f, Stone: Topaz, StoneSize: 3),
        new(11, "CUNNING RING", Silver, Face.Stone, Stone: Aquamarine, StoneSize: 3),
        new(12, "LORDS SIGNET", Palettes.Gold, Face.Signet, Band: 2.5f),
        new(13, "PRISMATIC BAND", Platinum, Face.Rainbow, Band: 4.5f),
        new(14, "RING OF THE DARK", Palettes.DoomPlate, Face.Stone, Band: 2.5f, Stone: MagicStones.Violet, StoneSize: 3.2f, Glow: Rgba.Hex("#b060ff")),
        new(15, "ROYAL SIGNET", Palettes.Gold, Face.Signet, Band: 3, Stone: Enamel),
        new(16, "SILVER SPARK", Silver, Face.Stone, Band: 2.5f, Stone: WeaponMaterials.Glass, StoneSize: 3.4f, Glow: Rgba.Hex("#e8f8ff")),
        new(17, "RING OF THE HERO", Palettes.Gold, Face.Stone, Band: 3, Stone: WeaponMaterials.Sapphire, StoneSize: 3.6f),
        new(18, "RING OF LIFE", Palettes.Gold, Face.Stone, Band: 3, Stone: WeaponMaterials.Emerald, StoneSize: 3.6f, Glow: Rgba.Hex("#60e890")),
        new(19, "RING OF DOOM", Palettes.DoomPlate, Face.Stone, Band: 3.5f, Stone: MagicStones.Crimson, StoneSize: 3.6f, Glow: Rgba.Hex("#ff4020")),
        new(20, "KINGS GRACE", Platinum, Face.Stone, Band: 3, Stone: WeaponMaterials.Glass, StoneSize: 4, Glow: Rgba.Hex("#ffd860"), SideStones: Palettes.Ruby),
    ];

    const float CentreX = 16, RimY = 17, OuterX = 10, OuterY = 6.5f, Thickness = 2.6f;

    static readonly byte[] HaloRings = [80, 30];

    static readonly Rgba[] Spectrum = new[] { "#e04848", "#f0a030", "#f0e050", "#50c060", "#4890e8", "#9860e0" }.Select(Rgba.Hex).ToArray();

    public static Canvas Paint(Ring ring)
    {
        var icon = new Canvas(IconFrame.Size, IconFrame.Size);
        float innerX = OuterX - Thickness, innerY = OuterY - Thickness * OuterY / OuterX;
        var metal = ring.Metal.Ramp;
        for (var y = 0; y < IconFrame.Size; y++)
            for (var x = 0; x < IconFrame.Size; x++)
            {
                float px = x + 0.5f - CentreX, py = y + 0.5f - RimY;
                bool inTop = Sq(px / OuterX) + Sq(py / OuterY) <= 1;
                bool inHole = Sq(px / innerX) + Sq(py / innerY) <= 1;
                bool inHoleBelow = Sq(px / innerX) + Sq((py - ring.Band) / innerY) <= 1;
                bool inSide = MathF.Abs(px) <= OuterX && py >= 0 && py <= ring.Band + OuterY * MathF.Sqrt(MathF.Max(0, 1 - Sq(px / OuterX)));
                float across = px / OuterX;
                if (inHole)
                {
                    // Through the hole: the inside of the band behind, then nothing.
                    if (!inHoleBelow && py < 0) icon.Set(x, y, metal[across < 0 ? 1 : 0]);
                }
                else if (inTop) icon.Set(x, y, metal[py < 0 ? (across < -0.2f ? 4 : 3) : across < 0 ? 3 : 2]);
                else if (inSide) icon.Set(x, y, Side(ring, metal, across, py, x));
            }
        if (ring.Face == RingIcons.Face.Stone && ring.Stone is { } stone) Set(icon, ring, stone);
        if (ring.Face == RingIcons.Face.Signet) Signet(icon, ring);
        Outliner.Outline(icon, Palettes.Ink);
        if (ring.Glow is { } glow) Halo.Apply(icon, glow, HaloRings);
        return icon;
    }

    /// <summary>
    /// The band's outer side: bright on the left, dark on the right, its upper edge catching the light
    /// and its lower edge in shadow, with the face's own marks between.
    /// </summary>
    static Rgba Side(Ring ring, Ramp metal, float across, float py, int x)
    {
        float depth = py - OuterY * MathF.Sqrt(MathF.Max(0, 1 - across * across));
        bool between = depth > 0.8f && depth < ring.Band - 0.2f;
        if (ring.Face == RingIcons.Face.Rainbow && between)
            return Spectrum[Math.Clamp((int)((across + 1) / 2 * Spectrum.Length), 0, Spectrum.Length - 1)];
        if (ring.Face == RingIcons.Face.Notched && between && x % 3 == 0) return metal[0];
        int shade = across < -0.55f ? 4 : across < -0.1f ? 3 : across < 0.5f ? 2 : 1;
        if (depth < 0.8f) shade++;
        else if (depth > ring.Band) shade--;
        return metal[shade];
    }

    /// <summary>A stone in a raised cup of the ring's metal, at the top of the band, flanked by two small ones on the grandest.</summary>
    static void Set(Canvas icon, Ring ring, Material stone)
    {
        float cy = RimY - OuterY - 0.5f;
        float size = ring.StoneSize;
        Jewel.Dome(icon, Jewel.Ellipse(CentreX, cy + 1.2f, size + 1.2f, size * 0.8f + 1), CentreX, cy + 1.2f, size + 1.2f, size, ring.Metal);
        if (ring.SideStones is { } side)
            foreach (var dx in new[] { -size - 2.5f, size + 2.5f }) Jewel.Gem(icon, CentreX + dx, cy + 2, 1.8f, 1.6f, side);
        Jewel.Gem(icon, CentreX, cy, size, size * 0.9f, stone);
    }

    /// <summary>A flat oval face on top of the band with a crest cut into it (or enamelled with a gilt crown).</summary>
    static void Signet(Canvas icon, Ring ring)
    {
        float cy = RimY - OuterY + 0.5f;
        var face = Jewel.Ellipse(CentreX, cy, 5.5f, 3.6f);
        Jewel.Dome(icon, face, CentreX, cy, 5.5f, 3.6f, ring.Stone ?? ring.Metal, lift: 0.1f);
        var engraving = ring.Stone == null ? ring.Metal.Ramp[0] : ring.Metal.Ramp[4];
        (int X, int Y)[] crest = [(-2, -1), (0, -2), (2, -1), (-2, 0), (-1, 0), (0, 0), (1, 0), (2, 0), (-1, 1), (0, 1), (1, 1)];
        foreach (var (dx, dy) in crest) icon.Set((int)CentreX + dx, (int)cy + dy, engraving);
    }

    static float Sq(float v) => v * v;
}
