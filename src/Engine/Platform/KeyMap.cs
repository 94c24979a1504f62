/*
 * Turns a MonoGame key code into the engine's own through a table built once, when the type is
 * first used, and only read afterwards.
 */
using XnaKeys = Microsoft.Xna.Framework.Input.Keys;

namespace Demongate.Engine;

/// <summary>Translates MonoGame's key codes to the game's.</summary>
internal static class KeyMap
{
    private static readonly Dictionary<XnaKeys, Key> map = Build();

    /// <summary>
    /// A key missing from the table gives Key.None rather than an exception.
    /// </summary>
    public static Key From(XnaKeys key) => map.TryGetValue(key, out var k) ? k : Key.None;

    private static Dictionary<XnaKeys, Key> Build()
    {
        // Indexer entries overwrite, so a key listed twice keeps its last value instead of
        // throwing.
        var m = new Dictionary<XnaKeys, Key>
        {
            [XnaKeys.Left] = Key.Left, [XnaKeys.Right] = Key.Right, [XnaKeys.Up] = Key.Up, [XnaKeys.Down] = Key.Down,
            [XnaKeys.Space] = Key.Space, [XnaKeys.Enter] = Key.Enter, [XnaKeys.Escape] = Key.Escape, [XnaKeys.Tab] = Key.Tab,
            [XnaKeys.Back] = Key.Backspace, [XnaKeys.Delete] = Key.Delete, [XnaKeys.Home] = Key.Home, [XnaKeys.End] = Key.End,
            [XnaKeys.PageUp] = Key.PageUp, [XnaKeys.PageDown] = Key.PageDown,
            [XnaKeys.LeftShift] = Key.LeftShift, [XnaKeys.RightShift] = Key.RightShift,
            [XnaKeys.LeftControl] = Key.LeftControl, [XnaKeys.RightControl] = Key.RightControl,
            [XnaKeys.LeftAlt] = Key.LeftAlt, [XnaKeys.RightAlt] = Key.RightAlt,
            [XnaKeys.OemMinus] = Key.Minus, [XnaKeys.OemPlus] = Key.Plus, [XnaKeys.OemComma] = Key.Comma,
            [XnaKeys.OemPeriod] = Key.Period, [XnaKeys.OemQuestion] = Key.Slash, [XnaKeys.OemSemicolon] = Key.Semicolon,
            [XnaKeys.OemQuotes] = Key.Quote, [XnaKeys.OemTilde] = Key.Tilde,
        };
        // Adding an offset needs both enums to number A to Z consecutively; i = 2 pairs C with
        // Key.A + 2.
        for (int i = 0; i < 26; i++) m[XnaKeys.A + i] = Key.A + i;
        for (int i = 0; i < 10; i++)
        {
            m[XnaKeys.D0 + i] = Key.D0 + i;
            // Number pad digits share the top row's codes, so NumPad7 and D7 both give Key.D0 + 7.
            m[XnaKeys.NumPad0 + i] = Key.D0 + i;
        }
        for (int i = 0; i < 12; i++) m[XnaKeys.F1 + i] = Key.F1 + i;
        return m;
    }
}
