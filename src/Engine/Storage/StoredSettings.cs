using System.Text.Json;
using System.Text.Json.Nodes;

namespace Demongate.Engine;

/// <summary>
/// Small typed values kept between runs (volumes, control size, remembered pages). Held in memory
/// and written, atomically, on <see cref="Flush"/>. A value stored as one type is not visible as
/// another. A missing or damaged file is logged and starts empty; the damaged file is kept aside.
/// </summary>
public sealed class StoredSettings
{
    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> reals = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);
    private readonly string? filePath;
    private bool dirty;

    /// <summary>Settings backed by a file; null keeps them in memory only.</summary>
    public StoredSettings(string? filePath)
    {
        this.filePath = filePath;
        if (filePath != null) Read(filePath);
    }

    public int GetInt(string key, int defaultValue = 0) => ints.TryGetValue(key, out int v) ? v : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => reals.TryGetValue(key, out float v) ? v : defaultValue;
    public string GetString(string key, string defaultValue = "") => texts.TryGetValue(key, out string? v) ? v : defaultValue;

    public void SetInt(string key, int value) { Forget(key); ints[key] = value; dirty = true; }
    public void SetFloat(string key, float value) { Forget(key); reals[key] = value; dirty = true; }
    public void SetString(string key, string value) { Forget(key); texts[key] = value; dirty = true; }

    public bool HasKey(string key) => ints.ContainsKey(key) || reals.ContainsKey(key) || texts.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (Forget(key)) dirty = true;
    }

    /// <summary>Writes the settings file if anything changed since the last write.</summary>
    public void Flush()
    {
        if (!dirty || filePath == null) return;
        var root = new JsonObject
        {
            ["int"] = ToJson(ints, v => JsonValue.Create(v)),
            ["real"] = ToJson(reals, v => JsonValue.Create(v)),
            ["text"] = ToJson(texts, v => JsonValue.Create(v)),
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

    private static JsonObject ToJson<T>(Dictionary<string, T> values, Func<T, JsonNode?> convert)
    {
        var obj = new JsonObject();
        foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal)) obj[key] = convert(value);
        return obj;
    }

    private void Read(string path)
    {
        if (!File.Exists(path)) return;
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(path)) as JsonObject
                ?? throw new FormatException("the top level is not an object");
            ReadSection(root, "int", ints, n => n.GetValue<int>());
            ReadSection(root, "real", reals, n => n.GetValue<float>());
            ReadSection(root, "text", texts, n => n.GetValue<string>());
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or IOException)
        {
            ints.Clear();
            reals.Clear();
            texts.Clear();
            string aside = path + ".damaged";
            Log.Warn("settings file " + path + " is unreadable (" + e.Message + "); using defaults, old file kept as " + aside);
            try { File.Copy(path, aside, overwrite: true); }
            catch (IOException) { }
        }
    }

    private static void ReadSection<T>(JsonObject root, string name, Dictionary<string, T> into, Func<JsonNode, T> convert)
    {
        if (root[name] is not JsonObject section) return;
        foreach (var (key, node) in section)
        {
            if (node == null) continue;
            try { into[key] = convert(node); }
            catch (Exception e) when (e is FormatException or InvalidOperationException)
            {
                Log.Warn("setting \"" + key + "\" has an unreadable value; ignored");
            }
        }
    }
}
