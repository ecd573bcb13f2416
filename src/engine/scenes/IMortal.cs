using System.Diagnostics.CodeAnalysis;

namespace WyrmArena.Engine.Scenes;

/// <summary>Something that can be destroyed while others still hold a reference to it.</summary>
public interface IMortal
{
    bool IsAlive { get; }
}

/// <summary>The liveness test for references that may also be null.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this IMortal? thing) => thing is { IsAlive: true };
}
