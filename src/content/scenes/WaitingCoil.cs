using WyrmArena.Content.Dragons;
using WyrmArena.Content.Dragons.Parts;
using WyrmArena.Framework;
using WyrmArena.Gameplay;
using WyrmArena.Modes;

namespace WyrmArena.Content.Scenes;

/// <summary>
/// Shows the player's dragon under the menu coiled at the size that the camera's zoom suits, while its chain waits straight
/// behind its head at the size of its templates.
/// </summary>
internal sealed class WaitingCoil : Component
{
    // In the units of the dragon as drawn.
    private const float StraightNeck = 1.2f;
    private const float LoopGap = 1.75f;
    private const float InnerRadius = 2;
    private const float GentlestRadius = 3.6f;
    private const float Step = 0.05f;

    // The largest size, as a share of the camera's zoom, at which the longest body still fits between the menu's buttons.
    private const float ZoomShare = 0.92f;

    // How far the coil is turned under the head, from none to all the way.
    private const float Centring = 1;

    private readonly List<Vector2> _path = [];
    private GamingManager _home = null!;
    private PlayerSnakeRoleCtr? _posed;
    private WorldLabel? _label;
    private float _lift;

    protected override void OnFirstFrame() => _home = Object.Require<GamingManager>();

    protected override void OnLateUpdate()
    {
        PlayerSnakeRoleCtr? player = _home.PlayerCtr;
        bool waits = _home.GameState == GameState.Read && player is { SnakeRole: { IsBuilt: true, IsMoving: false } };
        if (_posed is not null && (_posed != player || !waits))
            Release(_posed);
        if (waits)
            Pose(player!);
    }

    private void Pose(PlayerSnakeRoleCtr player)
    {
        SnakeRole role = player.SnakeRole;
        SceneObject head = role.Object;
        float zoom = Engine.Scene.Find(SceneNames.MainCamera)?.Get<CameraCtr>()?.Scale ?? 1;
        float size = MathF.Min(role.Scale, ZoomShare * zoom);
        int count = role.Bodys.Count;
        float turn = Lay(count);
        HeadTemplate.Enlarge(head, size / head.LocalScale.X, turn);

        Quaternion heading = Angles.Euler(0, Angles.Yaw(head.Forward) + turn, 0);
        for (int i = 0; i < count; i++)
        {
            SceneObject segment = role.Bodys[i].Object;
            if (segment.Children is not [var shape, ..])
                continue;
            (Vector2 place, Vector2 towardsHead) = Along((i + 1) * Hide.Period);
            shape.Position = head.Position + Vector3.Transform(new Vector3(place.X, 0, place.Y) * size, heading);
            shape.Rotation = heading * Angles.Heading(new Vector3(towardsHead.X, 0, towardsHead.Y));
            shape.LocalScale = new Vector3(size / segment.WorldScale.X);
        }

        if (player.RoleInfo?.Get<WorldLabel>() is { } label)
        {
            if (label != _label)
                (_label, _lift) = (label, label.Lift);
            label.Lift = _lift * size / role.Scale;
        }

        _posed = player;
    }

    private void Release(PlayerSnakeRoleCtr player)
    {
        _posed = null;
        if (!player.Object.IsAlive)
        {
            _label = null;
            return;
        }

        HeadTemplate.Enlarge(player.Object, 1);
        foreach (SnakeBody segment in player.SnakeRole.Bodys)
        {
            if (segment.Object.Children is [var shape, ..])
                (shape.LocalPosition, shape.LocalRotation, shape.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        }

        _label?.Lift = _lift;
        _label = null;
    }

    /// <summary>
    /// Draws the path of a body of so many segments behind a head at the origin facing +y: straight back, then curling in
    /// ever tighter, so that the whole length just fits. Returns the yaw that turns the coil to lie under the head.
    /// </summary>
    private float Lay(int count)
    {
        float length = (count + 2) * Hide.Period;
        float outer = MathF.Max(GentlestRadius, MathF.Sqrt(length * LoopGap / MathF.PI + InnerRadius * InnerRadius));
        _path.Clear();
        (Vector2 place, float heading, float turned, Vector2 sum) = (Vector2.Zero, MathF.PI, 0, Vector2.Zero);
        for (float along = 0; along <= length; along += Step)
        {
            _path.Add(place);
            sum += place;
            place += new Vector2(MathF.Sin(heading), MathF.Cos(heading)) * Step;
            if (along < StraightNeck)
                continue;
            float radius = MathF.Max(InnerRadius, outer - LoopGap * turned / MathF.Tau);
            heading += Step / radius;
            turned += Step / radius;
        }

        float away = 180 - Angles.Yaw(new Vector3(sum.X, 0, sum.Y));
        return Centring * (away > 180 ? away - 360 : away);
    }

    private (Vector2 Place, Vector2 TowardsHead) Along(float distance)
    {
        int at = Math.Clamp((int)(distance / Step), 1, _path.Count - 1);
        return (_path[at], (_path[at - 1] - _path[at]).Unit());
    }
}
