using WyrmArena.Framework.Data;
using WyrmArena.Modes;

namespace WyrmArena.Gameplay;

/// <summary>A snake's identity and progress, and the rules for whatever its head touches.</summary>
public partial class SnakeRoleCtr : RoleCtrBase
{
    public delegate void LevelUpDelegate(int level, float scale);

    public delegate void KillDelegate(int count);

    public event LevelUpDelegate? LevelUpHandle;

    public event KillDelegate? KillHandle;

    public bool IsPlayer { get; protected set; }

    public string NickName { get; private set; } = "Player";

    public int Kill { get; set; }

    /// <summary>The stored start level for the player's snake, and −1 for a rival.</summary>
    public int InitLevel { get; private set; } = -1;

    public SnakeRole SnakeRole { get; private set; } = null!;

    public GamingBaseManager GamingManager { get; private set; } = null!;

    protected PlayerInfoMode PlayerInfoMode { get; } = new();

    /// <summary>Takes <see cref="RoleArguments"/>. The body for that level comes from the <see cref="SnakeRole"/>.</summary>
    public override void Init(params object?[] param)
    {
        (NickName, Level) = RoleArguments.From(param);
        Exp = Level * LevelExp;
        if (IsPlayer)
            InitLevel = PlayerInfoMode.StartLevel;
        CreateLabel();
    }

    /// <summary>Steers towards a direction on the ground plane, unless the snake is in a rebound.</summary>
    public void MoveRotaDown(Vector3 direction)
    {
        _heldCourse = direction;
        if (!Rigidity)
            SnakeRole.MoveRotaDown(direction);
    }

    public void MoveRotaUp()
    {
        _heldCourse = null;
        SnakeRole.MoveRotaUp();
    }

    /// <summary>Called when another head has killed this snake.</summary>
    public virtual void DeathEvent(SceneObject killer) { }

    /// <summary>Gives the snake the bonus of the bought speed level, less a handicap.</summary>
    protected void ApplyBoughtSpeed(float handicap)
    {
        SnakeRole.LevelSpeedUp = SpeedBonus.For(PlayerInfoMode.GetItem(PlayerInfoMode.Speed, 1)) - handicap;
        SnakeRole.speed = ConfigCtr.playerspeed;
        SnakeRole.ResetBodyGap();
    }

    protected override void OnCreate() => (GamingManager, SnakeRole) = (GamingBaseManager.Current, Object.Require<SnakeRole>());

    protected override void OnContact(Collider other) => TriggerEvent(other);

    protected override void OnUpdate()
    {
        CheckMoveOut();
        CountDownToMagnetSweep();
        CarryLabelAndAura();
        CountDownEatEffects();
    }

    protected override void OnEnabled() => ShowCompanions(true);

    protected override void OnDisabled() => ShowCompanions(false);

    protected override void OnDestroyed() => _companions.ForEach(static companion => companion.Recycle());
}
