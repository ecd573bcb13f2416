using WyrmArena.Content.Dragons;
using WyrmArena.Content.Dragons.Parts;
using WyrmArena.Framework;
using WyrmArena.Gameplay;
using WyrmArena.Modes;

namespace WyrmArena.Content.Scenes;

/// <summary>
/// Shows the player's waiting dragon coiled at the size that the camera's zoom suits, while its chain waits straight behind
/// its head at the size of its templates: under the menu, and through the count-down of every match.
/// Once the match begins, the coil unwinds onto the path that the head swims, and each segment is drawn where it will lie
/// on that path until the chain, which may start out strung far behind, has caught up with it.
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

    // How near, as a share of its size, a segment of the chain must come to where it is drawn to take over its drawing.
    private const float Arrival = 0.1f;

    // How long after its place on the path has been swum a segment is drawn there at the latest.
    private const int LongestHold = 60;

    private readonly List<Vector2> _path = [];
    private readonly Dictionary<SnakeBody, (Vector3 Place, Quaternion Turn, float Size)> _coiled = [];
    private readonly HashSet<SnakeBody> _settled = [];
    private GamingBaseManager _match = null!;
    private PlayerSnakeRoleCtr? _posed;
    private WorldLabel? _label;
    private float _lift;
    private (float Size, float Turn) _drawn;
    private (Vector3 Place, Vector3 Back) _rest;
    private (SnakeRole? Role, WorldLabel? Label, float Lift, double Start) _unwound;
    private (Vector3 Head, int Steps) _swum;

    protected override void OnFirstFrame() => _match = Object.Require<GamingBaseManager>();

    protected override void OnLateUpdate()
    {
        PlayerSnakeRoleCtr? player = _match.PlayerCtr;
        bool waits = _match.GameState == GameState.Read && player is { SnakeRole: { IsBuilt: true, IsMoving: false } };
        if (_posed is not null && (_posed != player || !waits))
            Release(_posed, unwinds: _posed == player);
        if (waits)
            Pose(player!);
        else if (_unwound.Role is not null)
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
        _rest = (head.Position, count > 0 ? (role.Bodys[0].Object.Position - head.Position).Unit() : -head.Forward);
        _coiled.Clear();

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
            _coiled[role.Bodys[i]] = (drawnPlace, drawnTurn, size);
        }

        if (player.RoleInfo?.Get<WorldLabel>() is { } label)
        {
            if (label != _label)
                (_label, _lift) = (label, label.Lift);
            label.Lift = _lift * size / role.Scale;
        }

        _posed = player;
    }

    // Once the match begins, the coil unwinds onto the path behind the head.
    private void Release(PlayerSnakeRoleCtr player, bool unwinds)
    {
        _posed = null;
        WorldLabel? label = _label;
        float waitingLift = label?.Lift ?? 0;
        label?.Lift = _lift;
        _label = null;
        if (!player.Object.IsAlive)
            return;

        HeadTemplate.Enlarge(player.Object, 1);
        foreach (SnakeBody segment in player.SnakeRole.Bodys)
            Settle(segment);
        _settled.Clear();
        if (!unwinds)
        {
            _coiled.Clear();
            return;
        }

        // The chain may have grown to its match size already, so the coil unwinds from where it was last drawn.
        (_unwound, _swum) = ((player.SnakeRole, label, waitingLift, Engine.Time.Elapsed), (_rest.Place, 0));
        Unwind();
    }

    private void Unwind()
    {
        (SnakeRole role, WorldLabel? label, float lift, double start) = (_unwound.Role!, _unwound.Label, _unwound.Lift, _unwound.Start);
        // A match that stops so soon, as when the player is caught, shows the chain as it lies from then on.
        if (!role.Object.IsAlive || _match.GameState != GameState.Start)
        {
            Finish(label);
            return;
        }

        SceneObject head = role.Object;
        if (head.Position != _swum.Head)
            _swum = (head.Position, _swum.Steps + 1);
        float share = MathF.Min(1, (float)(Engine.Time.Elapsed - start) / UnwindSeconds);
        float eased = share * share * (3 - 2 * share);
        float headSize = head.LocalScale.X;
        HeadTemplate.Enlarge(head, float.Lerp(_drawn.Size, headSize, eased) / headSize, float.Lerp(_drawn.Turn, 0, eased));
        label?.Lift = float.Lerp(lift, _lift, eased);

        bool holds = false;
        for (int i = 0; i < role.Bodys.Count; i++)
        {
            SnakeBody segment = role.Bodys[i];
            if (_settled.Contains(segment) || segment.Object.Children is not [var shape, ..])
                continue;
            (Vector3 place, Quaternion turn, float age) = OnPath(role, segment.Index);
            float size = segment.Object.WorldScale.X;
            bool arrived = age > LongestHold || (age >= 0 && Vector3.Distance(segment.Object.Position, place) <= Arrival * size);
            if (share >= 1 && arrived)
            {
                Settle(segment);
                _settled.Add(segment);
                continue;
            }

            holds = true;
            if (_coiled.TryGetValue(segment, out var coiled))
            {
                place = Vector3.Lerp(coiled.Place, place, eased);
                turn = Quaternion.Slerp(coiled.Turn, turn, eased);
                size = float.Lerp(coiled.Size, size, eased);
            }

            (shape.Position, shape.Rotation, shape.LocalScale) = (place, turn, new Vector3(size / segment.Object.WorldScale.X));
        }

        if (share >= 1 && !holds)
            Finish(label);
    }

    /// <summary>
    /// Where a segment will lie once the head has drawn the chain out: the place on the head's path that it follows, as far
    /// behind as it trails at its pace, with the path running straight back from where the head waited beyond what it has
    /// swum. Also how many frames ago the head passed there, or less than 0 when it has not yet.
    /// </summary>
    private (Vector3 Place, Quaternion Turn, float Age) OnPath(SnakeRole role, int index)
    {
        float pace = Math.Clamp(role.Speed, Angles.Tiny, 1);
        float behind = role.BodyGap / 2 + role.BodyGap * index + (1 - pace) / pace;
        Vector3 place = Swum(role, behind, pace);
        Vector3 ahead = behind >= 1 ? Swum(role, behind - 1, pace) : role.Object.Position;
        return (place, Angles.Heading(ahead - place), _swum.Steps - 1 - behind);
    }

    private Vector3 Swum(SnakeRole role, float age, float pace)
    {
        int entry = (int)age;
        if (entry + 1 < _swum.Steps)
            return Vector3.Lerp(role.PositionList[entry], role.PositionList[entry + 1], age - entry);
        return _rest.Place + _rest.Back * (pace * (age - _swum.Steps + 1));
    }

    private static void Settle(SnakeBody segment)
    {
        if (segment.Object.Children is [var shape, ..])
            (shape.LocalPosition, shape.LocalRotation, shape.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    private void Finish(WorldLabel? label)
    {
        if (_unwound.Role is { Object.IsAlive: true } role)
        {
            HeadTemplate.Enlarge(role.Object, 1);
            foreach (SnakeBody segment in role.Bodys)
                Settle(segment);
        }

        label?.Lift = _lift;
        _unwound = default;
        _coiled.Clear();
        _settled.Clear();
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
