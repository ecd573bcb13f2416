using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Platform;

namespace WyrmArena.Gameplay;

/// <summary>The player's snake: its bought powers, its sounds and its titles.</summary>
public class PlayerSnakeRoleCtr : SnakeRoleCtr
{
    // From this start level on, each bought magnet level adds less time.
    private const int VeteranStartLevel = 21;

    /// <summary>The trail of the bought speed-up.</summary>
    public SceneObject? TrailFire { get; private set; }

    /// <summary>Whether the magnet was bought for this match.</summary>
    public bool OutPropMagnet { get; set; }

    /// <summary>The sound of a bite of food.</summary>
    public virtual string EatSound => SoundNames.EatFood;

    protected override float MagnetSeconds => ConfigCtr.MagnetInitTime + (PlayerInfoMode.GetItem(PlayerInfoMode.Magnet, 1) - 1)
        * (PlayerInfoMode.StartLevel < VeteranStartLevel ? ConfigCtr.MagnetTimeParam1 : ConfigCtr.MagnetTimeParam2);

    /// <summary>Reads the bought speed level anew.</summary>
    public void UpdateSpeed() => ApplyBoughtSpeed(handicap: 0);

    /// <summary>Starts the bought magnet.</summary>
    public void OutMagnetStatr() => StartMagnet(ConfigCtr.OutMagnetTime);

    public void AddPropSpeedUpEff() => WithTemplate(TemplateNames.TrailFire, template => TrailFire ??= AddCompanion(template));

    public void UpdateTitle() => TitleIcons.Show(RoleInfo);

    public override bool EatPropEvent(PropType type, SceneObject? prop)
    {
        bool applied = base.EatPropEvent(type, prop);
        if (applied)
            Play(SoundNames.EatProp);
        return applied;
    }

    // The head is only hidden, since the player may revive.
    public override void DeathEvent(SceneObject killer)
    {
        Object.Active = false;
        GamingManager.PlayerDeathEvent(Object);
    }

    protected override void AttackSnake(int killCount)
    {
        Play(SoundNames.EatHead);
        SDKManager.Instance.Vibrate(VibrateShortType.heavy);
    }

    protected override void EatFoodEvent(SceneObject food) => Play(EatSound);

    protected override void LevelUpEvent(int level)
    {
        TrailFire?.SetUniformScale(SnakeRole.Scale);
        Adsorb?.SetUniformScale(SnakeRole.Scale);
    }

    protected override void InitRoleInfoEvent() => UpdateTitle();

    protected override void OnCreate()
    {
        base.OnCreate();
        IsPlayer = SnakeRole.IsPlayer = true;
        UpdateSpeed();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (TrailFire is null)
            return;
        SceneObject end = SnakeRole.Bodys is [.., var tail] ? tail.Object : Object;
        (TrailFire.Position, TrailFire.Rotation) = (end.Position, end.Rotation);
    }

    private static void Play(string sound) => SoundManager.Instance.PlaySound(sound);
}
