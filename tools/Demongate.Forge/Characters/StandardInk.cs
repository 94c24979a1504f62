namespace Demongate.Forge.Characters;

/// <summary>
/// The letters stamps are drawn in. A lower-case letter is its slot lit like any part; upper case
/// and the few others fix a shade for details: strands, glints, eyes, shadows.
/// </summary>
public static class StandardInk
{
    public static readonly IReadOnlyDictionary<char, StampInk> Legend = new Dictionary<char, StampInk>
    {
        ['#'] = StampInk.Outline,
        ['s'] = new(MaterialSlot.Skin), ['S'] = new(MaterialSlot.Skin, 3), ['x'] = new(MaterialSlot.Skin, 1),
        ['h'] = new(MaterialSlot.Hair), ['H'] = new(MaterialSlot.Hair, 3), ['g'] = new(MaterialSlot.Hair, 1),
        ['e'] = new(MaterialSlot.Eye, 1), ['w'] = new(MaterialSlot.EyeWhite, 3),
        ['m'] = new(MaterialSlot.Plate), ['M'] = new(MaterialSlot.Plate, 4), ['n'] = new(MaterialSlot.Plate, 1), ['N'] = new(MaterialSlot.Plate, 0),
        ['d'] = new(MaterialSlot.PlateDark), ['D'] = new(MaterialSlot.PlateDark, 3),
        ['t'] = new(MaterialSlot.Trim), ['T'] = new(MaterialSlot.Trim, 4),
        ['b'] = new(MaterialSlot.Belt), ['B'] = new(MaterialSlot.Belt, 3),
        ['u'] = new(MaterialSlot.Tunic), ['U'] = new(MaterialSlot.Tunic, 3),
        ['c'] = new(MaterialSlot.Cape), ['C'] = new(MaterialSlot.Cape, 3),
        ['a'] = new(MaterialSlot.Accent), ['A'] = new(MaterialSlot.Accent, 4),
        ['v'] = new(MaterialSlot.Glow, 3), ['V'] = new(MaterialSlot.Glow, 4),
    };
}
