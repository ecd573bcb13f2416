namespace WyrmArena.Gameplay;

/// <summary>The boss stage's camera, which follows a dragon without ever turning.</summary>
public sealed class BossCameraCtr : FollowCamera
{
    public void SetTarget(SceneObject target, Vector3 distance, Vector3 eulerAngles) =>
        (Target, Distance, Object.EulerAngles) = (target, distance, eulerAngles);
}
