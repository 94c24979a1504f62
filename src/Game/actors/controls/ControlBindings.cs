using System.Text;
using Demongate.Engine;

namespace Demongate.Actors;

/// <summary>
/// The player's keys and gamepad buttons for every input, kept in the stored settings. A key or
/// button belongs to one input at most: rebinding refuses one that another input uses. Each engine
/// run reads its own copy from its settings the first time it is asked.
/// </summary>
public sealed class ControlBindings
{
    /// <summary>Keyboard slots and gamepad slots the controls page offers for each input.</summary>
    public const int KeySlots = 3, PadSlots = 2;

    public const string KeysSettingPrefix = "keys.", PadSettingPrefix = "pad.";

    /// <summary>Keys the window keeps for itself.</summary>
    private static readonly Key[] reserved = [Key.F11];

    private static ControlBindings? current;
    private static EngineRuntime? currentOwner;

    private readonly ControlInputMapping[] inputs = DefaultBindings.Create();

    /// <summary>The bindings of the running engine, read from its stored settings on first use.</summary>
    public static ControlBindings Current
    {
        get
        {
            var runtime = EngineRuntime.Current;
            if (current == null || !ReferenceEquals(currentOwner, runtime))
            {
                current = Load(runtime.Settings);
                currentOwner = runtime;
            }
            return current;
        }
    }

    public IReadOnlyList<ControlInputMapping> Inputs => inputs;

    /// <summary>The input named <paramref name="name"/>; asked every frame, so it looks without allocating.</summary>
    public ControlInputMapping Find(string name)
    {
        foreach (var mapping in inputs)
            if (mapping.name == name) return mapping;
        throw new ArgumentException("no input named \"" + name + "\"", nameof(name));
    }

    /// <summary>The input that uses <paramref name="key"/>, or null.</summary>
    public ControlInputMapping? OwnerOf(Key key) => Array.Find(inputs, m => m.keys.Contains(key));

    public ControlInputMapping? OwnerOf(PadButton button) => Array.Find(inputs, m => m.padButtons.Contains(button));

    /// <summary>Whether any key or gamepad button of the input was pressed this frame.</summary>
    public bool WasPressed(string name, InputState input)
    {
        var mapping = Find(name);
        foreach (var k in mapping.keys) if (input.WasPressed(k)) return true;
        foreach (var b in mapping.padButtons) if (input.WasPressed(b)) return true;
        return false;
    }

    /// <summary>Whether any key or gamepad button of the input was let go this frame.</summary>
    public bool WasReleased(string name, InputState input)
    {
        var mapping = Find(name);
        foreach (var k in mapping.keys) if (input.WasReleased(k)) return true;
        foreach (var b in mapping.padButtons) if (input.WasReleased(b)) return true;
        return false;
    }

    /// <summary>Puts <paramref name="key"/> in keyboard slot <paramref name="slot"/> of the input, unless another input has it.</summary>
    public BindingResult BindKey(string name, int slot, Key key, out ControlInputMapping? takenBy)
    {
        takenBy = null;
        if (Array.IndexOf(reserved, key) >= 0) return BindingResult.Reserved;
        var mapping = Find(name);
        takenBy = OwnerOf(key);
        if (takenBy != null && !ReferenceEquals(takenBy, mapping)) return BindingResult.Taken;
        takenBy = null;
        mapping.keys.Remove(key);
        Place(mapping.keys, slot, key);
        return BindingResult.Bound;
    }

    public BindingResult BindPad(string name, int slot, PadButton button, out ControlInputMapping? takenBy)
    {
        var mapping = Find(name);
        takenBy = OwnerOf(button);
        if (takenBy != null && !ReferenceEquals(takenBy, mapping)) return BindingResult.Taken;
        takenBy = null;
        mapping.padButtons.Remove(button);
        Place(mapping.padButtons, slot, button);
        return BindingResult.Bound;
    }

    /// <summary>Empties a keyboard slot, unless it holds the input's last key.</summary>
    public BindingResult ClearKey(string name, int slot)
    {
        var keys = Find(name).keys;
        if (slot >= keys.Count) return BindingResult.Bound;
        if (keys.Count == 1) return BindingResult.LastBinding;
        keys.RemoveAt(slot);
        return BindingResult.Bound;
    }

    public BindingResult ClearPad(string name, int slot)
    {
        var pad = Find(name).padButtons;
        if (slot < pad.Count) pad.RemoveAt(slot);
        return BindingResult.Bound;
    }

    /// <summary>Whether the hero walks on A and D (the A key then no longer jumps).</summary>
    public bool WalksOnLetters => Find(DefaultBindings.Left).keys.Contains(Key.A) && Find(DefaultBindings.Right).keys.Contains(Key.D);

    /// <summary>Moves the A key from the jump to walking left, and gives D to walking right; or back.</summary>
    public void SetWalkingOnLetters(bool on)
    {
        var jump = Find(DefaultBindings.Jump).keys;
        var left = Find(DefaultBindings.Left).keys;
        var right = Find(DefaultBindings.Right).keys;
        if (on)
        {
            if (OwnerOf(Key.D) is { } dOwner && dOwner.name != DefaultBindings.Right) dOwner.keys.Remove(Key.D);
            if (OwnerOf(Key.A) is { } aOwner && aOwner.name != DefaultBindings.Left) aOwner.keys.Remove(Key.A);
            AddIfRoom(left, Key.A);
            AddIfRoom(right, Key.D);
            return;
        }
        left.Remove(Key.A);
        right.Remove(Key.D);
        if (OwnerOf(Key.A) == null) AddIfRoom(jump, Key.A);
    }

    /// <summary>Every input back to the keys and buttons the game ships with.</summary>
    public void ResetToDefaults()
    {
        var defaults = DefaultBindings.Create();
        for (int i = 0; i < inputs.Length; i++)
        {
            inputs[i].keys.Clear();
            inputs[i].keys.AddRange(defaults[i].keys);
            inputs[i].padButtons.Clear();
            inputs[i].padButtons.AddRange(defaults[i].padButtons);
        }
    }

    /// <summary>Writes every input to the settings (flushed with the others).</summary>
    public void Save(StoredSettings settings)
    {
        foreach (var m in inputs)
        {
            settings.SetString(KeysSettingPrefix + m.name, Join(m.keys));
            settings.SetString(PadSettingPrefix + m.name, Join(m.padButtons));
        }
    }

    /// <summary>
    /// The bindings in <paramref name="settings"/>; an input missing there keeps its shipped keys, and
    /// one whose stored value cannot be read, or clashes with an input read before it, is logged and
    /// keeps them too.
    /// </summary>
    public static ControlBindings Load(StoredSettings settings)
    {
        var bindings = new ControlBindings();
        foreach (var m in bindings.inputs)
        {
            if (settings.HasKey(KeysSettingPrefix + m.name) && TryParse(settings.GetString(KeysSettingPrefix + m.name), out List<Key> keys) && keys.Count > 0)
                ReplaceUnlessTaken(bindings, m, keys, m.keys, k => bindings.OwnerOf(k));
            if (settings.HasKey(PadSettingPrefix + m.name) && TryParse(settings.GetString(PadSettingPrefix + m.name), out List<PadButton> pad))
                ReplaceUnlessTaken(bindings, m, pad, m.padButtons, b => bindings.OwnerOf(b));
        }
        return bindings;
    }

    private static void ReplaceUnlessTaken<T>(ControlBindings bindings, ControlInputMapping mapping, List<T> stored, List<T> into, Func<T, ControlInputMapping?> owner)
    {
        var previous = into.ToList();
        into.Clear();
        foreach (var value in stored)
        {
            var other = owner(value);
            if (other != null && !ReferenceEquals(other, mapping))
            {
                Log.Warn("stored binding of " + mapping.name + " uses " + value + ", which " + other.name + " has; keeping the shipped " + mapping.name);
                into.Clear();
                into.AddRange(previous);
                return;
            }
            if (!into.Contains(value)) into.Add(value);
        }
    }

    private static bool TryParse<T>(string text, out List<T> values) where T : struct, Enum
    {
        values = new List<T>();
        foreach (string part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (!Enum.TryParse(part, ignoreCase: false, out T value) || !Enum.IsDefined(value) || Convert.ToInt32(value) == 0)
            {
                Log.Warn("stored binding \"" + text + "\" names no " + typeof(T).Name + " \"" + part + "\"; ignored");
                return false;
            }
            values.Add(value);
        }
        return true;
    }

    private static string Join<T>(List<T> values)
    {
        var text = new StringBuilder();
        foreach (var v in values)
        {
            if (text.Length > 0) text.Append(',');
            text.Append(v);
        }
        return text.ToString();
    }

    private static void Place<T>(List<T> list, int slot, T value)
    {
        if (slot < list.Count) list[slot] = value;
        else list.Add(value);
    }

    private static void AddIfRoom(List<Key> keys, Key key)
    {
        if (!keys.Contains(key) && keys.Count < KeySlots) keys.Add(key);
    }
}
