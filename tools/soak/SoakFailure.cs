namespace WyrmArena.Tools.Soak;

/// <summary>The game has done something that it must never do.</summary>
public sealed class SoakFailure(string message) : Exception(message);
