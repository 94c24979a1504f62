using System.Globalization;
using System.Reflection;
using Demongate.Actors;
using Demongate.Engine;
using Demongate.Enemies;
using Demongate.Presentation;

namespace Demongate.DevConsole;

/// <summary>
/// Lists and sets the public fields of a scene object's components by name. Any field may be read;
/// only fields holding a number or true/false, on the component types of <see cref="Editable"/>
/// (and the kinds built on them), may be set, so the console can tune the hero, his weapon, an
/// enemy or the camera but never swap an object, a list or a reference under the game.
/// </summary>
public static class EntityFields
{
    public const string FieldIndent = "                ", ComponentIndent = "      ";

    /// <summary>The component types whose number and true/false fields the console may set.</summary>
    public static readonly Type[] Editable = [typeof(Player), typeof(WeaponHand), typeof(Enemy), typeof(CamView)];

    /// <summary>Logs the object's name, then each component's type and under it each public field with its value.</summary>
    public static void Print(string objectName, Action<string> say)
    {
        if (App.Scenes.Find(objectName) is not { } found)
        {
            say(NotFound(objectName));
            return;
        }
        say("Entity : " + found.Name);
        foreach (var component in found.Components)
        {
            say(ComponentIndent + "Component : " + component.GetType().Name);
            foreach (var field in PublicFields(component.GetType()))
                say(FieldIndent + field.Name + " : " + Text(field.GetValue(component)));
        }
    }

    /// <summary>
    /// Sets every allowed field named <paramref name="fieldName"/> on the object's components to
    /// <paramref name="valueText"/>, converted to each field's type; when a conversion fails, nothing is set.
    /// </summary>
    public static void Set(string objectName, string fieldName, string valueText, Action<string> say)
    {
        if (App.Scenes.Find(objectName) is not { } found)
        {
            say(NotFound(objectName));
            return;
        }
        var matches = found.Components
            .SelectMany(c => PublicFields(c.GetType()).Where(f => f.Name == fieldName).Select(f => (Component: c, Field: f)))
            .ToList();
        if (matches.Count == 0)
        {
            say("Error - " + found.Name + " has no field named \"" + fieldName + "\"");
            return;
        }
        var changes = new List<(Component Component, FieldInfo Field, object Value)>();
        foreach (var (component, field) in matches)
        {
            if (!MaySet(component.GetType(), field))
            {
                say("Error - " + component.GetType().Name + "." + field.Name + " cannot be set from the console: only number and true/false fields of "
                    + string.Join(", ", Editable.Select(t => t.Name)) + " can");
                return;
            }
            if (!TryConvert(valueText, field.FieldType, out var value))
            {
                say("Error - \"" + valueText + "\" is not a " + field.FieldType.Name + " for " + component.GetType().Name + "." + field.Name);
                return;
            }
            changes.Add((component, field, value));
        }
        foreach (var (component, field, value) in changes)
        {
            field.SetValue(component, value);
            say("Setting value: " + field.Name + " with: " + valueText);
        }
    }

    /// <summary>Whether the console may set <paramref name="field"/> of a component of type <paramref name="componentType"/>.</summary>
    public static bool MaySet(Type componentType, FieldInfo field) =>
        Array.Exists(Editable, t => t.IsAssignableFrom(componentType))
        && !field.IsInitOnly && !field.IsLiteral
        && (field.FieldType == typeof(bool) || IsNumber(field.FieldType));

    private static string NotFound(string objectName) => "Entity not found: " + objectName;

    private static IEnumerable<FieldInfo> PublicFields(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public).OrderBy(f => f.MetadataToken);

    private static bool IsNumber(Type type) =>
        type == typeof(int) || type == typeof(long) || type == typeof(short) || type == typeof(byte)
        || type == typeof(float) || type == typeof(double);

    private static bool TryConvert(string text, Type type, out object value)
    {
        value = null!;
        var invariant = CultureInfo.InvariantCulture;
        bool ok;
        if (type == typeof(bool)) { ok = bool.TryParse(text, out bool b); value = b; }
        else if (type == typeof(float)) { ok = float.TryParse(text, NumberStyles.Float, invariant, out float f) && float.IsFinite(f); value = f; }
        else if (type == typeof(double)) { ok = double.TryParse(text, NumberStyles.Float, invariant, out double d) && double.IsFinite(d); value = d; }
        else
        {
            ok = long.TryParse(text, NumberStyles.AllowLeadingSign, invariant, out long whole);
            try { value = Convert.ChangeType(whole, type, invariant); }
            catch (OverflowException) { ok = false; }
        }
        return ok;
    }

    private static string Text(object? value) => value switch
    {
        null => "null",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
