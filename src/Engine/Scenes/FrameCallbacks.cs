using System.Collections.Concurrent;
using System.Reflection;

namespace Demongate.Engine;

/// <summary>
/// Whether a kind of component has anything to do each frame: one that overrides neither
/// <see cref="Component.Start"/> nor <see cref="Component.Update"/> (a collider, an audio player, a
/// plain data holder) is left out of the per-frame pass, so it costs nothing while it lives.
/// </summary>
internal static class FrameCallbacks
{
    private static readonly ConcurrentDictionary<Type, bool> Known = new();

    public static bool Wanted(Type type) => Known.GetOrAdd(type, static t => Overrides(t, nameof(Component.Start)) || Overrides(t, nameof(Component.Update)));

    private static bool Overrides(Type type, string name) =>
        type.GetMethod(name, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
