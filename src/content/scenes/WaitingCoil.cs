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

    private const float UnwindSeconds = 0.4f;

    private readonly List<Vector2> _path = [];
    private readonly List<(SceneObject Shape, Vector3 Place, Quaternion Turn, float Size)> _unwinding = [];
    private GamingManager _home = null!;
    private PlayerSnakeRoleCtr? _posed;
    private WorldLabel? _label;
    private float _lift;
    private (float Size, float Turn) _drawn;
    private (SceneObject? Head, WorldLabel? Label, float Lift, double Start) _unwound;

    protected override void OnFirstFrame() => _home = Object.Require<GamingManager>();

    protected override void OnLateUpdate()
    {
        PlayerSnakeRoleCtr? player = _home.PlayerCtr;
        bool waits = _home.GameState == GameState.Read && player is { SnakeRole: { IsBuilt: true, IsMoving: false } };
        if (_posed is not null && (_posed != player || !waits))
            Release(_posed, unwinds: _posed == player);
        if (waits)
            Pose(player!);
        else if (_unwound.Head is not null)
            Unwind();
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
        (_drawn, _unwound) = ((size, turn), default);
        _unwinding.Clear();

        Quaternion heading = Angles.Euler(0, Angles.Yaw(head.Forward) + turn, 0);
        for (int i = 0; i < count; i++)
        {
            SceneObject segment = role.Bodys[i].Object;
            if (segment.Children is not [var shape, ..])
                continue;
            (Vector2 place, Vector2 towardsHead) = Along((i + 1) * Hide.Period);
            Vector3 drawnPlace = head.Position + Vector3.Transform(new Vector3(place.X, 0, place.Y) * size, heading);
            Quaternion drawnTurn = heading * Angles.Heading(new Vector3(towardsHead.X, 0, towardsHead.Y));
            (shape.Position, shape.Rotation, shape.LocalScale) = (drawnPlace, drawnTurn, new Vector3(size / segment.WorldScale.X));
            _unwinding.Add((shape, drawnPlace, drawnTurn, size));
        }

        if (player.RoleInfo?.Get<WorldLabel>() is { } label)
        {
            if (label != _label)
                (_label, _lift) = (label, label.Lift);
            label.Lift = _lift * size / role.Scale;
        }

        _posed = player;
    }

    // Once the match begins, the coil unwinds onto the chain, which the head then draws out behind it.
    private void Release(PlayerSnakeRoleCtr player, bool unwinds)
    {
        _posed = null;
        if (!player.Object.IsAlive)
        {
            _label = null;
            return;
        }

        // The chain may have grown to its match size already, so the coil unwinds from where it was last drawn.
        if (unwinds)
            _unwound = (player.Object, _label, _label?.Lift ?? 0, Engine.Time.Elapsed);
        else
            _unwinding.Clear();

        HeadTemplate.Enlarge(player.Object, 1);
        foreach (SnakeBody segment in player.SnakeRole.Bodys)
        {
            if (segment.Object.Children is [var shape, ..])
                (shape.LocalPosition, shape.LocalRotation, shape.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        }

        _label?.Lift = _lift;
        _label = null;
        if (unwinds)
            Unwind();
    }

    private void Unwind()
    {
        (SceneObject head, WorldLabel? label, float lift, double start) = (_unwound.Head!, _unwound.Label, _unwound.Lift, _unwound.Start);
        float share = MathF.Min(1, (float)(Engine.Time.Elapsed - start) / UnwindSeconds);
        float eased = share * share * (3 - 2 * share);
        if (!head.IsAlive || share >= 1)
        {
            if (head.IsAlive)
                HeadTemplate.Enlarge(head, 1);
            label?.Lift = _lift;
            (_unwound, _label) = (default, null);
            foreach ((SceneObject shape, _, _, _) in _unwinding)
                (shape.LocalPosition, shape.LocalRotation, shape.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
            _unwinding.Clear();
            return;
        }

        float headSize = head.LocalScale.X;
        HeadTemplate.Enlarge(head, float.Lerp(_drawn.Size, headSize, eased) / headSize, float.Lerp(_drawn.Turn, 0, eased));
        label?.Lift = float.Lerp(lift, _lift, eased);
        foreach ((SceneObject shape, Vector3 place, Quaternion turn, float size) in _unwinding)
        {
            if (!shape.IsAlive)
                continue;
            SceneObject segment = shape.Parent!;
            float rest = segment.WorldScale.X;
            shape.Position = Vector3.Lerp(place, segment.Position, eased);
            shape.Rotation = Quaternion.Slerp(turn, segment.Rotation, eased);
            shape.LocalScale = new Vector3(float.Lerp(size, rest, eased) / rest);
        }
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
