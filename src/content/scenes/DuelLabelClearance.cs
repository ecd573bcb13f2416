using WyrmArena.Content.Arena;
using WyrmArena.Framework;
using WyrmArena.Modes;

namespace WyrmArena.Content.Scenes;

/// <summary>
/// Moves the player's level aside, to the left of the boss's face, while that face comes down the screen behind it:
/// from the duel's camera the boss's eyes and snout lie just above the player's head as the two meet. The label keeps
/// its place on the head; only its plate is drawn further aside, and it eases back once the face has gone.
/// </summary>
internal sealed class DuelLabelClearance : Component
{
    // In the boss head's own units: how far its eyes, brows and snout reach from the middle of its face.
    private const float FaceReach = 1.75f;

    // On the canvas.
    private const float Gap = 12;
    private const float EdgeMargin = 8;

    private const float EasePerSecond = 12;

    private static readonly Vector3 FaceMiddle = new(0, 1.6f, 0.6f);

    private BossManager _duel = null!;
    private Camera _camera = null!;
    private float _aside;

    protected override void OnFirstFrame() =>
        (_duel, _camera) = (Object.Require<BossManager>(), Engine.Scene.Find(SceneNames.MainCamera)!.Require<Camera>());

    protected override void OnLateUpdate()
    {
        if (_duel.PalyerRoleInfo?.Child("box") is not { } box)
            return;
        float wanted = Wanted(_duel.PalyerRoleInfo.Require<WorldLabel>(), LevelLabels.PlateSize(box), _camera);
        _aside += (wanted - _aside) * MathF.Min(1, Engine.Time.Delta * EasePerSecond);
        box.Rect.AnchoredPosition = new Vector2(_aside, 0);
    }

    // How far to the left the plate must stand, in its own canvas units, so that it leaves the boss's face clear.
    private float Wanted(WorldLabel label, Vector2 plateSize, Camera camera)
    {
        if (_duel.BossSnake is not { } boss || label.Project(camera) is not var (foot, zoom))
            return 0;
        Vector3 middle = boss.Position + Vector3.Transform(FaceMiddle * boss.LocalScale.X, boss.Rotation);
        Vector3 centre = camera.WorldToScreen(middle);
        float reach = camera.WorldToScreen(middle + camera.Object.Right * (FaceReach * boss.LocalScale.X)).X - centre.X;
        plateSize *= zoom;
        bool abreast = foot.Y < centre.Y + reach && foot.Y + plateSize.Y > centre.Y - reach;
        float right = foot.X + plateSize.X / 2;
        float clear = centre.X - reach - Gap;
        if (centre.Z <= 0 || !abreast || right <= clear)
            return 0;
        float leftmost = EdgeMargin + plateSize.X / 2 - foot.X;
        return MathF.Max(clear - right, leftmost) / zoom;
    }
}
