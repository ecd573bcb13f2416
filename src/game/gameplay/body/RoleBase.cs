namespace WyrmArena.Gameplay;

/// <summary>The base of the component on a head that owns the body behind it.</summary>
public class RoleBase : Component
{
    public virtual void Init(params object?[] param) { }
}
