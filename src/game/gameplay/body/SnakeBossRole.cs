using WyrmArena.Framework.Data;

namespace WyrmArena.Gameplay;

/// <summary>One piece of the decorative boss dragon.</summary>
public sealed class SnakeBossBody : BodyPiece
{
    public SnakeBossRole SnakeBossRole => Head.Require<SnakeBossRole>();
}

/// <summary>The chain of the decorative boss dragon, which only follows its head, wherever that is moved.</summary>
public sealed class SnakeBossRole : RoleBase
{
    public int SkinIndex { get; set; }

    public float RotaLerp { get; set; } = 1;

    /// <summary>A wanted heading, which counts for nothing while a tween moves the head.</summary>
    public Vector3 MovePos { get; set; }

    public float AddScaleNum { get; set; }

    public float Scale => 1 + AddScaleNum;

    /// <summary>The share of the way to its target that a piece covers in a frame.</summary>
    public float speed { get; set; } = 0.1f;

    public float Speed => speed * Scale;

    public float bodyDistance { get; set; } = ConfigCtr.bodyDistance;

    public float BodyDistance => bodyDistance * Scale;

    public int BodyGap { get; set; } = 5;

    public PositionHistory PositionList { get; private set; } = null!;

    /// <summary>The pieces, tail last; they are added before <see cref="Init"/>.</summary>
    public List<SnakeBossBody> Bodys { get; } = [];

    public override void Init(params object?[] param) => PositionList.InitPosList(Object, Bodys, BodyDistance, BodyGap);

    protected override void OnCreate() => PositionList = new PositionHistory(Object.Position);

    protected override void OnFixedStep() => PositionList.Record(Object.Position);

    protected override void OnUpdate()
    {
        if (PositionList.Count > BodyGap * (Bodys.Count + 1))
            PositionList.Keep(BodyGap * Bodys.Count - 1);
        float ease = Math.Clamp(Speed, 0, 1);
        foreach (SnakeBossBody piece in Bodys)
        {
            if (!piece.FollowsParent)
                continue;
            piece.Object.Position = Vector3.Lerp(piece.Object.Position, PositionList[piece.Index * BodyGap], ease);
            piece.Object.Face(piece.Parent.Position - piece.Object.Position);
        }
    }
}
