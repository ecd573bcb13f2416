using WyrmArena.Framework.Data;

namespace WyrmArena.Gameplay;

/// <summary>The match camera, which keeps its offset from the player's head and zooms out in steps.</summary>
public sealed class CameraCtr : FollowCamera
{
    private const float ZoomSeconds = 1;

    private Tween? _zoom;

    /// <summary>The size of the view before any zoom.</summary>
    public float OrthographicSize { get; set; } = ConfigCtr.OrthographicSize;

    public float Scale { get; private set; } = 1;

    /// <summary>The zoom for a player of that level.</summary>
    public static float ScaleFor(int level) =>
        SkinStages.Of(level) is > 0 and var stage ? ConfigCtr.OrthographicScale[stage - 1] : 1;

    public void SetTarget(SceneObject target, Vector3 distance)
    {
        (Target, Distance) = (target, distance);
        FollowTarget();
        Object.LookAt(target.Position);
    }

    /// <summary>Zooms smoothly from the size that is shown.</summary>
    public void DoUpDistance(float scale)
    {
        _zoom?.Kill();
        _zoom = Tween.Float(this, Scale, scale, ZoomSeconds, Show);
    }

    public void JumpToScale(float scale)
    {
        _zoom?.Kill();
        Show(scale);
    }

    protected override void OnCreate() => Show(Scale);

    private void Show(float scale)
    {
        Scale = scale;
        Object.Require<Camera>().OrthographicSize = OrthographicSize * scale;
    }
}
