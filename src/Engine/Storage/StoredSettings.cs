using System.Text.Json;
using System.Text.Json.Nodes;

namespace Demongate.Engine;

/// <summary>
/// Small typed values kept between runs (volumes, control size, remembered pages). Held in memory
/// and written, atomically, on <see cref="Flush"/> when one has changed. A value stored as one type is not visible as
/// another. A file that cannot be read is moved aside under a dated name and the game starts on
/// defaults with one warning; a file that could not be moved aside is never overwritten.
/// </summary>
public sealed class StoredSettings
{
    /// <summary>Larger than any settings file the game writes by far; anything bigger is not ours.</summary>
    public const int MaxFileBytes = 1024 * 1024;

    private const string IntSection = "int", RealSection = "real", TextSection = "text";

    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> reals = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);
    private readonly HashSet<string> warnedKeys = new(StringComparer.Ordinal);
    private readonly string? filePath;
    private bool dirty;

    // An unreadable file that could not be moved aside: writing would destroy it.
    private bool keepFileUntouched;

    /// <summary>Settings backed by a file; null keeps them in memory only.</summary>
    public StoredSettings(string? filePath)
    {
        this.filePath = filePath;
        if (filePath != null) Read(filePath);
    }

    public int GetInt(string key, int defaultValue = 0) =>
        ints.TryGetValue(key, out int v) ? v : Missing(key, IntSection, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) =>
        reals.TryGetValue(key, out float v) ? v : Missing(key, RealSection, defaultValue);

    public string GetString(string key, string defaultValue = "") =>
        texts.TryGetValue(key, out string? v) ? v : Missing(key, TextSection, defaultValue);

    public void SetInt(string key, int value)
    {
        if (ints.TryGetValue(key, out int old) && old == value) return;
        Forget(key);
        ints[key] = value;
        dirty = true;
    }

    /// <summary>Stores a real number; infinity and NaN cannot be written to the file, so they are refused with a warning.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            Log.Warn("setting \"" + key + "\" cannot hold " + value + "; kept as it was");
            return;
        }
        if (reals.TryGetValue(key, out float old) && old.Equals(value)) return;
        Forget(key);
        reals[key] = value;
        dirty = true;
    }

    public void SetString(string key, string value)
    {
        if (texts.TryGetValue(key, out string? old) && old == value) return;
        Forget(key);
        texts[key] = value;
        dirty = true;
    }

    public bool HasKey(string key) => ints.ContainsKey(key) || reals.ContainsKey(key) || texts.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (Forget(key)) dirty = true;
    }

    /// <summary>Writes the settings file if anything changed since the last write.</summary>
    public void Flush()
    {
        if (!dirty || filePath == null) return;
        // The warning at start-up said so; the settings live in memory for this run.
        if (keepFileUntouched) return;
        var root = new JsonObject
        {
            [IntSection] = ToJson(ints, v => JsonValue.Create(v)),
            [RealSection] = ToJson(reals, v => JsonValue.Create(v)),
            [TextSection] = ToJson(texts, v => JsonValue.Create(v)),
        };
        try
        {
            AtomicFile.WriteAllText(filePath, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
            dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("settings not saved to " + filePath + ": " + e.Message);
        }
    }

    private bool Forget(string key) => ints.Remove(key) | reals.Remove(key) | texts.Remove(key);

    // A key kept under another type is the player's value in a form we cannot use: say so once.
    private T Missing<T>(string key, string wanted, T defaultValue)
    {
        string? found = ints.ContainsKey(key) ? IntSection : reals.ContainsKey(key) ? RealSection : texts.ContainsKey(key) ? TextSection : null;
        if (found != null && warnedKeys.Add(key))
            Log.Warn("setting \"" + key + "\" is stored as " + found + ", not " + wanted + "; the default is used");
        return defaultValue;
    }

    private static JsonObject ToJson<T>(Dictionary<string, T> values, Func<T, JsonNode?> convert)
    {
        var obj = new JsonObject();
        foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal)) obj[key] = convert(value);
        return obj;
    }

    private void Read(string path)
    {
        AtomicFile.RemoveStaleTemporaries(path);
        if (!Path.Exists(path)) return;
        try
        {
            using var document = JsonDocument.Parse(RegularFile.ReadAllBytes(path, MaxFileBytes));
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("the top level is not an object");
            ReadSection(document.RootElement, IntSection, ints, ReadInt);
            ReadSection(document.RootElement, RealSection, reals, ReadReal);
            ReadSection(document.RootElement, TextSection, texts, ReadText);
        }
        catch (Exception e) when (e is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            ints.Clear();
            reals.Clear();
            texts.Clear();
            SetAside(path, e.Message);
        }
    }

    private void SetAside(string path, string reason)
    {
        string start = "settings file " + path + " could not be read (" + reason + "); using defaults";
        try
        {
            string aside = DamagedFiles.KeepAside(path);
            Log.Warn(start + ", the old file is kept as " + aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            keepFileUntouched = true;
            Log.Warn(start + "; it could not be moved aside (" + e.Message + ") and will not be overwritten");
        }
    }

    private delegate bool ValueReader<T>(JsonElement element, out T value);

    private static void ReadSection<T>(JsonElement root, string name, Dictionary<string, T> into, ValueReader<T> read)
    {
        if (!root.TryGetProperty(name, out var section)) return;
        if (section.ValueKind != JsonValueKind.Object)
        {
            Log.Warn("settings section \"" + name + "\" is not an object; its values are ignored");
            return;
        }
        foreach (var property in section.EnumerateObject())
        {
            if (!read(property.Value, out T value))
            {
                Log.Warn("setting \"" + property.Name + "\" holds " + property.Value.GetRawText() + ", which is not a usable " + name + " value; ignored");
                continue;
            }
            if (into.ContainsKey(property.Name))
                Log.Warn("setting \"" + property.Name + "\" appears more than once; the last value is used");
            into[property.Name] = value;
        }
    }

    private static bool ReadInt(JsonElement e, out int value)
    {
        value = 0;
        return e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out value);
    }

    // A number too large for a float (1e39) would read as infinity and could never be written back.
    private static bool ReadReal(JsonElement e, out float value)
    {
        value = e.ValueKind == JsonValueKind.Number && e.TryGetDouble(out double v) ? (float)v : float.NaN;
        return float.IsFinite(value);
    }

    private static bool ReadText(JsonElement e, out string value)
    {
        value = e.ValueKind == JsonValueKind.String ? e.GetString()! : "";
        return e.ValueKind == JsonValueKind.String;
    }
}
