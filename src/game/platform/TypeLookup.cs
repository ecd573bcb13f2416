namespace WyrmArena.Platform;

/// <summary>Finds by name the optional classes that only some builds contain.</summary>
internal static class TypeLookup
{
    public static Type? Find(string fullName) =>
        AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(fullName)).OfType<Type>().FirstOrDefault();

    /// <summary>A new instance of the class; null when the build lacks it or it is not a <typeparamref name="T"/>.</summary>
    public static T? Create<T>(string fullName) where T : class =>
        Find(fullName) is { IsAbstract: false } type && type.IsAssignableTo(typeof(T))
            ? (T?)Activator.CreateInstance(type)
            : null;
}
