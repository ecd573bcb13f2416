namespace WyrmArena.Engine.Loop;

/// <summary>The native app around the game, which the game calls by method name and which may cover it.</summary>
public interface IHostApp
{
    /// <summary>What the host shows over the game. While there is one, it takes all input and the game runs no frames.</summary>
    UiCanvas? Cover { get; }

    /// <summary>Called once, as the engine starts. Answers go back through <see cref="GameEngine.PostMessage"/>.</summary>
    void Attach(GameEngine engine);

    /// <summary>Calls a method of the host and returns its answer; throws when there is no such method.</summary>
    object? Call(string method, params object?[] arguments);

    /// <summary>Called in place of a game frame while the host covers the game.</summary>
    void AdvanceCover(float seconds);
}
