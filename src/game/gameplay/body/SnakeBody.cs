namespace WyrmArena.Gameplay;

/// <summary>One segment of a snake.</summary>
public sealed class SnakeBody : BodyPiece
{
    public SnakeRole SnakeRole { get; private set; } = null!;

    private Vector3 PlaceBehindParent => Parent.Position - Parent.Forward * SnakeRole.BodyDistance;

    public override void Init(int index, BodyType bodyType, SceneObject head, SceneObject parent)
    {
        base.Init(index, bodyType, head, parent);
        SnakeRole = head.Require<SnakeRole>();
    }

    /// <summary>Drops one food here, inside the arena; a tail drops none.</summary>
    public void CreateFood()
    {
        if (BodyType == BodyType.Body)
            SnakeRole.DropFood(SnakeRole.GamingManager.Bounds.Clamp(Object.Position));
    }

    public void SpeedUpMoveUpdate() => Object.Position += (PlaceBehindParent - Object.Position).Unit() * SnakeRole.Speed;

    public void SpeedUpMoveRota() => Object.Face(PlaceBehindParent - Object.Position);

    // A segment hidden as its life ends is going back to its pool, where it must not keep the snake that it left, and all
    // that snake held, from being collected.
    protected override void OnDisabled()
    {
        if (Object.IsDoomed)
            LetGo();
    }

    protected override void LetGo()
    {
        base.LetGo();
        SnakeRole = null!;
    }
}
