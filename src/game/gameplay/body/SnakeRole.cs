using System.Runtime.InteropServices;
using WyrmArena.Framework.Data;
using WyrmArena.Modes;

namespace WyrmArena.Gameplay;

/// <summary>A snake's body: the head's motion and the chain of segments that retraces its path.</summary>
public partial class SnakeRole : RoleBase
{
    /// <summary>The length of a head at scale 1.</summary>
    public const float HeadLength = 3.47f;

    private const int SegmentsPerHeadLength = 3;

    // PERF: both lists have room for the longest chain, and pass from a snake that has gone to the next one, so that neither
    // growing nor coming back in play makes new ones; the creation hook takes them.
    private List<SnakeBody> _bodys = null!;

    // PERF: what following the head reads of each segment, in the chain's order, beside the segments' components; the loop
    // goes from one segment's object to the next without a hop through its component, which lies elsewhere on the heap.
    private List<ChainLink> _links = null!;

    public delegate void LoadCompleteHandler();

    /// <summary>Raised once, when the chain has been built.</summary>
    public event LoadCompleteHandler? LoadComplete;

    public int SkinIndex { get; private set; }

    public int InitLevel { get; private set; }

    public bool IsPlayer { get; set; }

    /// <summary>Whether the chain has been built; until then the snake cannot grow.</summary>
    public bool IsBuilt { get; private set; }

    public bool IsMoving => StateController.CurrStateType == SnakeStateEnum.Move;

    public float RotaLerp { get; set; } = 1;

    /// <summary>The base step, in world units a frame.</summary>
    public float speed { get; set; } = ConfigCtr.playerspeed;

    /// <summary>The speed factor of a pickup, or of the protection after a revival.</summary>
    public float SpeedUp { get; set; } = 1;

    /// <summary>What the bought speed level adds to the step.</summary>
    public float LevelSpeedUp { get; set; }

    /// <summary>The speed factor bought for this match.</summary>
    public float OutPropSpeedUp { get; set; } = 1;

    /// <summary>The whole step, in world units a frame.</summary>
    public float Speed => MathF.Min(
        LevelSpeedUp + OutPropSpeedUp * SpeedUp * speed * (1 + ConfigCtr.LevelUpScaleParam * AddScaleNum), ConfigCtr.maxspeed);

    /// <summary>The number of history entries between two segments.</summary>
    public int BodyGap { get; private set; } = ConfigCtr.BodyGap;

    public PositionHistory PositionList { get; private set; } = null!;

    /// <summary>The wanted heading on the ground plane.</summary>
    public Vector3 MovePos { get; private set; }

    /// <summary>The segments, tail last. They are objects of their own, not children of the head.</summary>
    public IReadOnlyList<SnakeBody> Bodys => _bodys;

    public SceneObject? SnakeBodyTemplate { get; private set; }

    public SceneObject? SnakeTailTemplate { get; private set; }

    public SceneObject? FoodTemplate { get; private set; }

    public AnimationPlayer? HeadAnimation { get; private set; }

    /// <summary>The shape with which the head touches things.</summary>
    public Collider? PhysicsBody { get; private set; }

    public SnakeStateController StateController { get; private set; } = null!;

    public GamingBaseManager GamingManager { get; private set; } = null!;

    public SnakeRoleCtr? SnakeRoleCtr => field ??= Object.Get<SnakeRoleCtr>();

    protected virtual string FoodTemplateName => TemplateNames.DroppedFood(SkinIndex);

    /// <summary>Takes <see cref="BodyArguments"/>.</summary>
    public override void Init(params object?[] param)
    {
        BodyArguments body = BodyArguments.From(param);
        (SkinIndex, InitLevel) = (body.Skin, body.Level);
        int length = body.ExactLength ?? body.BaseLength + InitLevel / ConfigCtr.AddLengthExp;
        AddScaleValue(InitLevel * ConfigCtr.LevelAddScale);
        Build(Math.Min(length, MaxBodyCount), body.ScaleNow).Detach();
    }

    public void MoveRotaDown(Vector3 direction) => MovePos = (direction with { Y = 0 }).Unit();

    public void MoveRotaUp() => MovePos = Object.Forward with { Y = 0 };

    /// <summary>A change of spacing needs no new history, so this leaves it as it is.</summary>
    public void ResetPosList() { }

    public void ResetBodyGap() =>
        BodyGap = Math.Max(1, (int)(Object.LocalScale.Z * HeadLength / SegmentsPerHeadLength / Speed));

    /// <summary>Snaps the jaw, unless the head is in the middle of an animation.</summary>
    public virtual void EatFoodEvent() => HeadAnimations.Bite(HeadAnimation);

    internal void StepHead()
    {
        PositionList.Record(Object.Position);
        Object.Position += Object.Forward * Speed;
        Object.Face(MovePos);
    }

    // PERF: one loop moves all the segments; an update hook on each would cost more than the moving does.
    internal void FollowHead()
    {
        (PositionHistory history, int gap, float ease) = (PositionList, BodyGap, Math.Clamp(Speed, 0, 1));
        foreach (ref readonly ChainLink link in CollectionsMarshal.AsSpan(_links))
        {
            if (!link.Parent.LivesOn(link.ParentsLife))
                continue;
            SceneObject segment = link.Segment;
            Vector3 target = history[gap / 2 + gap * link.Index];
            Vector3 position = segment.Position = Vector3.Lerp(segment.Position, target, ease);
            Vector3 way = target - position;
            bool hasArrived = way.X * way.X + way.Z * way.Z <= Angles.Tiny * Angles.Tiny;
            segment.Face(hasArrived ? link.Parent.Position - position : way);
        }

        if (history.Count > gap * (_bodys.Count + 1))
            history.Keep(gap * (_bodys.Count - 1));
    }

    protected override void OnCreate()
    {
        (PhysicsBody, HeadAnimation) = (Object.Get<Collider>(), Object.Get<AnimationPlayer>());
        PositionList = PositionHistory.Start(Object.Position, Engine.Service<SpareRings>());
        (_bodys, _links) = Engine.Service<SpareChains>().Take();
        GamingManager = GamingBaseManager.Current;
        Skins = SkinStages.HeadModels(Object);
        StateController = Object.Get<SnakeStateController>() ?? Object.Add<SnakeStateController>();
        if (!StateController.HasState(SnakeStateEnum.Move))
        {
            StateController.AddState(new SnakeStateMove(Object));
            StateController.AddState(new SnakeStateIdle(Object));
            StateController.AddState(new SnakeStateSpeedUpMove(Object));
        }
        ResetBodyGap();
    }

    protected override void OnEnabled() => HeadAnimation?.Play(HeadAnimations.Idle);

    protected override void OnDisabled() => HeadAnimation?.Play(HeadAnimations.Idle);

    protected override void OnDestroyed()
    {
        PositionList.GiveBack(Engine.Service<SpareRings>());
        foreach (SnakeBody segment in _bodys)
            segment.Object.Recycle();
        Engine.Service<SpareChains>().GiveBack(_bodys, _links);
        (_bodys, _links) = ([], []);
    }

    private async Task Build(int length, bool isScale)
    {
        SnakeBodyTemplate = await GamingManager.GetTemplatePoolObj(TemplateNames.Body(SkinIndex)).For(this);
        SnakeTailTemplate = await GamingManager.GetTemplatePoolObj(TemplateNames.Tail(SkinIndex)).For(this);
        FoodTemplate = await GamingManager.GetTemplatePoolObj(FoodTemplateName).For(this);
        StateController.ChangeState(SnakeStateEnum.Idle);
        InitBody(length, isScale);
        PositionList.InitPosList(Object, _bodys, BodyDistance, BodyGap);
    }

    // Every change to the chain goes through these two, which keep the links in step with the segments.
    private void AddLast(SnakeBody segment)
    {
        _bodys.Add(segment);
        _links.Add(new ChainLink(segment.Object, segment.Parent, segment.ParentsLife, segment.Index));
    }

    private SnakeBody TakeLast()
    {
        SnakeBody last = _bodys[^1];
        _bodys.RemoveAt(_bodys.Count - 1);
        _links.RemoveAt(_links.Count - 1);
        return last;
    }

    /// <summary>A segment, the object in front of it with that object's life when the segment was attached, and its index.</summary>
    private readonly record struct ChainLink(SceneObject Segment, SceneObject Parent, int ParentsLife, int Index);

    /// <summary>The emptied lists of the chains of snakes that have gone, kept by the running game for the next snakes.</summary>
    private sealed class SpareChains
    {
        private readonly Stack<(List<SnakeBody> Bodys, List<ChainLink> Links)> _lists = new(SpareRings.MostKept);

        public (List<SnakeBody> Bodys, List<ChainLink> Links) Take() =>
            _lists.TryPop(out var lists) ? lists : (new(ConfigCtr.MaxBodyCount), new(ConfigCtr.MaxBodyCount));

        public void GiveBack(List<SnakeBody> bodys, List<ChainLink> links)
        {
            bodys.Clear();
            links.Clear();
            if (_lists.Count < SpareRings.MostKept)
                _lists.Push((bodys, links));
        }
    }
}
