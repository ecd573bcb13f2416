namespace WyrmArena.Framework;

/// <summary>A service of which each running game has one, created on first use.</summary>
public abstract class Singleton<T> : IDisposable where T : Singleton<T>, new()
{
    public static T Instance => GameEngine.Current.Service<T>();

    public virtual void Dispose() { }
}
