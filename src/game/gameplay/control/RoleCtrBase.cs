namespace WyrmArena.Gameplay;

/// <summary>The base of the component on a head that decides what the snake does.</summary>
public class RoleCtrBase : Component
{
    public virtual void Init(params object?[] param) { }
}
