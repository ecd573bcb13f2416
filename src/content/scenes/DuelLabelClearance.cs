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
        if (_duel.PalyerRoleInfo is not { IsAlive: true } label
            || label.Require<WorldLabel>().Project(_camera) is not var (foot, zoom))
        {
            return;
        }

        SceneObject box = label.Child("box");
        Vector2 plateSize = LevelLabels.PlateSize(box) * zoom;
        _aside += (Wanted(foot, plateSize) / zoom - _aside) * MathF.Min(1, Engine.Time.Delta * EasePerSecond);

        // Neither the easing nor the lens closing in once the boss has gone may carry it off the screen.
        _aside = MathF.Max(_aside, MathF.Min(0, Leftmost(foot, plateSize) / zoom));
        box.Rect.AnchoredPosition = new Vector2(_aside, 0);
    }

    private static float Leftmost(Vector2 foot, Vector2 plateSize) => EdgeMargin + plateSize.X / 2 - foot.X;

    // How far to the left the plate must stand on the screen, so that it leaves the boss's face clear.
    private float Wanted(Vector2 foot, Vector2 plateSize)
    {
        if (_duel.BossSnake is not { IsAlive: true } boss)
            return 0;
        Vector3 middle = boss.Position + Vector3.Transform(FaceMiddle * boss.LocalScale.X, boss.Rotation);
        Vector3 centre = _camera.WorldToScreen(middle);
        float reach = _camera.WorldToScreen(middle + _camera.Object.Right * (FaceReach * boss.LocalScale.X)).X - centre.X;
        bool abreast = foot.Y < centre.Y + reach && foot.Y + plateSize.Y > centre.Y - reach;
        float right = foot.X + plateSize.X / 2;
        float clear = centre.X - reach - Gap;
        if (centre.Z <= 0 || !abreast || right <= clear)
            return 0;
        return MathF.Max(clear - right, Leftmost(foot, plateSize));
    }
}
