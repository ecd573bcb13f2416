using WyrmArena.Content.Dragons;
using WyrmArena.Content.Dragons.Parts;
using WyrmArena.Framework;
using WyrmArena.Gameplay;
using WyrmArena.Modes;

namespace WyrmArena.Content.Scenes;

/// <summary>
/// Shows the player's waiting dragon coiled at the size that the camera's zoom suits, while its chain waits straight behind
/// its head at the size of its templates: under the menu, and through the count-down of every match. Nothing moves then, so
/// nothing can touch the chain. Once the match begins, each segment glides from the coil onto its own piece of the chain, never
/// more than a body size from it, and is drawn exactly where it lies from then on, however far the chain may start out strung.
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

    private const float UnwindSeconds = 0.25f;

    // How far, in sizes of a segment, it may be drawn from where it can be touched while the coil unwinds.
    private const float Reach = 1;

    private readonly List<Vector2> _path = [];
    // A segment's component lives on through the lives of its copy, so each is kept with the life that it was coiled in.
    private readonly Dictionary<SnakeBody, (Vector3 Place, Quaternion Turn, float Size, int Life)> _coiled = [];
    private GamingBaseManager _match = null!;
    private PlayerSnakeRoleCtr? _posed;
    private WorldLabel? _label;
    private float _lift;
    private (float Size, float Turn) _drawn;
    private (SnakeRole? Role, WorldLabel? Label, float Lift, double Start) _unwound;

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
            _coiled[role.Bodys[i]] = (drawnPlace, drawnTurn, size, segment.Incarnation);
        }

        if (player.RoleInfo?.Get<WorldLabel>() is { } label)
        {
            if (label != _label)
                (_label, _lift) = (label, label.Lift);
            label.Lift = _lift * size / role.Scale;
        }

        _posed = player;
    }

    // Once the match begins, the coil unwinds onto the chain.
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
        if (!unwinds)
        {
            _coiled.Clear();
            return;
        }

        _unwound = (player.SnakeRole, label, waitingLift, Engine.Time.Elapsed);
        Unwind();
    }

    private void Unwind()
    {
        (SnakeRole role, WorldLabel? label, float lift, double start) = (_unwound.Role!, _unwound.Label, _unwound.Lift, _unwound.Start);
        float share = MathF.Min(1, (float)(Engine.Time.Elapsed - start) / UnwindSeconds);
        // A match that stops so soon, as when the player is caught, shows the chain as it lies from then on.
        if (!role.Object.IsAlive || _match.GameState != GameState.Start || share >= 1)
        {
            Finish(label);
            return;
        }

        float eased = share * share * (3 - 2 * share);
        SceneObject head = role.Object;
        float headSize = head.LocalScale.X;
        HeadTemplate.Enlarge(head, float.Lerp(_drawn.Size, headSize, eased) / headSize, float.Lerp(_drawn.Turn, 0, eased));
        label?.Lift = float.Lerp(lift, _lift, eased);

        foreach (SnakeBody segment in role.Bodys)
        {
            if (segment.Object.Children is not [var shape, ..])
                continue;
            if (!_coiled.TryGetValue(segment, out var coiled) || !segment.Object.LivesOn(coiled.Life))
            {
                Settle(segment);
                continue;
            }

            // The segment is drawn on the way from the coil to where it can be touched, and never far from the latter.
            SceneObject chain = segment.Object;
            float size = chain.WorldScale.X;
            Vector3 off = (coiled.Place - chain.Position) * (1 - eased);
            float reach = Reach * size;
            if (off.Length() > reach)
                off *= reach / off.Length();
            Quaternion turn = Quaternion.Slerp(coiled.Turn, chain.Rotation, eased);
            (shape.Position, shape.Rotation, shape.LocalScale) = (chain.Position + off, turn, new Vector3(float.Lerp(coiled.Size, size, eased) / size));
        }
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
