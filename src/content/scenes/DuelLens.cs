using WyrmArena.Modes;

namespace WyrmArena.Content.Scenes;

/// <summary>Opens the duel's lens just wide enough for both heads and their labels, closing in as they meet.</summary>
internal sealed class DuelLens : Component
{
    /// <summary>Any wider, and the horizon would come into view.</summary>
    public const float Widest = 70;

    private const float Narrowest = 30;
    private const float Margin = 1.16f;
    private const float Follow = 0.06f;

    // A box round a head and its label, in the head's own units.
    private static readonly Vector3[] Subject = [.. new Box3(new Vector3(-2.2f, 0, -4), new Vector3(2.2f, 5.7f, 3)).Corners()];

    private Camera[] _cameras = [];
    private BossManager _duel = null!;

    protected override void OnFirstFrame()
    {
        _cameras = [.. Object.Tree().Select(node => node.Get<Camera>()).OfType<Camera>()];
        _duel = Engine.Scene.FindComponent<BossManager>()!;
    }

    protected override void OnLateUpdate()
    {
        if (_duel is not { PlayerSnake: { } player, BossSnake: { } boss })
            return;
        float slope = Margin * MathF.Max(SlopeToSee(player), SlopeToSee(boss));
        float wanted = Math.Clamp(2 * float.RadiansToDegrees(MathF.Atan(slope)), Narrowest, Widest);
        foreach (Camera camera in _cameras)
            camera.FieldOfView = float.Lerp(camera.FieldOfView, wanted, Follow);
    }

    /// <summary>The tangent of half the vertical angle at which a dragon's head is just in view.</summary>
    private float SlopeToSee(SceneObject head)
    {
        float slope = 0;
        foreach (Vector3 corner in head.IsAlive ? Subject : [])
        {
            var seen = Vector3.Abs(Object.ToLocal(head.ToWorld(corner)));
            slope = MathF.Max(slope, MathF.Max(seen.Y, seen.X * Screen.Height / Screen.Width) / seen.Z);
        }

        return slope;
    }
}
