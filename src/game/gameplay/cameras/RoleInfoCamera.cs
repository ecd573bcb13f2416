namespace WyrmArena.Gameplay;

/// <summary>Keeps the camera that draws the labels at the main camera's zoom.</summary>
public sealed class RoleInfoCamera : Component
{
    public SceneObject? MainCamera { get; set; }

    public Camera? MainCameraComponent { get; private set; }

    public Camera Camera { get; private set; } = null!;

    protected override void OnCreate() => (MainCameraComponent, Camera) = (MainCamera?.Get<Camera>(), Object.Require<Camera>());

    // After the tweens, or the labels would trail a frame behind their snakes during a zoom.
    protected override void OnLateUpdate()
    {
        if (MainCameraComponent.Exists())
            Camera.OrthographicSize = MainCameraComponent.OrthographicSize;
    }
}
