using System.Collections.Concurrent;
using System.Reflection;
using Demongate.Engine;

namespace Demongate.Actors;

/// <summary>
/// Delivers a message by name: every component of the target object that has an instance
/// operation of that name taking no arguments is called. The lookup is made once per component
/// type and message, so sending allocates nothing.
/// </summary>
public static class MessageDispatcher
{
    private static readonly ConcurrentDictionary<(Type, string), Action<Component>?> receivers = new();
    private static readonly MethodInfo wrapMethod = typeof(MessageDispatcher).GetMethod(nameof(Wrap), BindingFlags.NonPublic | BindingFlags.Static)!;

    public static void Send(SceneObject? target, string message)
    {
        if (target == null || message.Length == 0) return;
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            var receiver = receivers.GetOrAdd((c.GetType(), message), static key => Find(key.Item1, key.Item2));
            receiver?.Invoke(c);
        }
    }

    private static Action<Component>? Find(Type type, string message)
    {
        var method = type.GetMethod(message, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (method == null || method.ReturnType != typeof(void)) return null;
        var typed = method.CreateDelegate(typeof(Action<>).MakeGenericType(type));
        return (Action<Component>)wrapMethod.MakeGenericMethod(type).Invoke(null, [typed])!;
    }

    private static Action<Component> Wrap<T>(Action<T> call) where T : Component => c => call((T)c);
}
