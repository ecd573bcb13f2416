namespace WyrmArena.Gameplay;

/// <summary>A camera that keeps a fixed offset from its target, and stays where it is once that is gone.</summary>
public abstract class FollowCamera : Component
{
    public SceneObject? Target { get; protected set; }

    public Vector3 Distance { get; protected set; }

    public void FollowTarget()
    {
        if (Target.Exists())
            Object.Position = Target.Position + Distance;
    }

    protected override void OnLateUpdate() => FollowTarget();
}
