using System.Diagnostics.CodeAnalysis;

namespace WyrmArena.Engine.Scenes;

/// <summary>Something that can be destroyed while others still hold a reference to it.</summary>
public interface IMortal
{
    bool IsAlive { get; }

    /// <summary>Goes up each time a pool takes it back; work that began in an earlier life ends with that life.</summary>
    int Incarnation => 0;
}

/// <summary>The liveness test for references that may also be null.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this IMortal? thing) => thing is { IsAlive: true };

    /// <summary>Whether it is alive and still in the life that it had when <paramref name="incarnation"/> was read.</summary>
    public static bool LivesOn(this IMortal thing, int incarnation) => thing.IsAlive && thing.Incarnation == incarnation;
}
