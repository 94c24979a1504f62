/*
 * Holds intro and outro in one array, from which Cutscene plays a half-open range of indexes
 * chosen by the constants here.
 */
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>
/// The story in eight slides: the intro (0–4) before the first game, the outro (5–7) after the
/// dragon falls. Each picture is "Story/cutscene_N.png".
/// </summary>
public static class CutsceneSlides
{
    /// <summary>
    /// The ends are exclusive. After the intro Cutscene's slide number stands at 5, which is not
    /// above OutroFirst, so it loads the main scene; after the outro it stands at 8 and the title
    /// loads.
    /// </summary>
    public const int IntroFirst = 0, IntroEnd = 5, OutroFirst = 5, OutroEnd = 8;

    /// <summary>
    /// Cutscene indexes this array by slide number, so order must match the constants; each call
    /// builds a new array.
    /// </summary>
    public static CutsceneFrame[] All() =>
    [
        Slide(0, "Under the king's castle lie the demon gates,", "sealed long ago, one below the other."),
        Slide(1, "This spring the seals cracked. Fire woke in the deep,", "and the dead began to climb the stairs."),
        Slide(2, "The king's knights went down. None came back.", "Now only one sword is left to send."),
        Slide(3, "Each gate opens to the key its guardians keep.", "Find the key, pass the gate, go deeper."),
        Slide(4, "At the bottom waits the dragon who broke the seals.", "The first gate is open. Go down."),
        Slide(5, "The dragon fell, and its fire went out at last.", "The deepest gate shut like a clap of thunder."),
        Slide(6, "One by one the gates sealed behind him", "as he climbed back up toward the light."),
        Slide(7, "The castle woke to a morning without smoke.", "And the king, for once, had nothing to say."),
    ];

    /// <summary>
    /// The zero offset leaves the picture's place to Cutscene's own lift and phone shift.
    /// </summary>
    private static CutsceneFrame Slide(int number, string text1, string text2) => new("cutscene_" + number, text1, text2, Vec2.Zero);
}
