using System.Collections.Concurrent;
using System.Reflection;

namespace WyrmArena.Engine.Loop;

/// <summary>Finds and calls public methods by name, looking each up once per class.</summary>
public static class NamedMethods
{
    private static readonly ConcurrentDictionary<(Type Class, string Name, string Suffix), MethodInfo?> Known = new();

    /// <summary>The public instance method called <paramref name="name"/> plus <paramref name="suffix"/>, if any.</summary>
    public static MethodInfo? Find(Type type, string name, string suffix) => Known.GetOrAdd(
        (type, name, suffix),
        static key => key.Class.GetMethod(key.Name + key.Suffix, BindingFlags.Public | BindingFlags.Instance));

    /// <summary>
    /// Calls that method with the array as its parameter list. A missing method is skipped; a failure is logged.
    /// </summary>
    public static void Call(object receiver, string name, string suffix, object?[] arguments)
    {
        try
        {
            Find(receiver.GetType(), name, suffix)?.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (Exception failure)
        {
            Log.Error($"{receiver.GetType().Name}.{name}{suffix}: {failure}");
        }
    }
}
