using WyrmArena.Framework.Data;

namespace WyrmArena.Gameplay;

// The timed powers: speed-up, shield, magnet, and the protection after a revival.
public partial class SnakeRoleCtr
{
    private const float PickUpSeconds = 0.1f;
    private const int FramesPerMagnetSweep = 60;
    private const float GamingPropSeconds = 10;
    private const float GamingPropSpeedUp = 1.5f;

    private static readonly Vector3 SpeedUpOffset = new(0, 0, 4);
    private static readonly Vector3 ShieldOffset = new(0, 4, 0);

    private readonly List<Collider> _inMagnetRange = [];
    private double _magnetEnds;
    private int _magnetRuns;

    /// <summary>Whether the snake can be neither killed nor cut.</summary>
    public bool Invincible { get; set; }

    public bool Magnet { get; set; }

    /// <summary>The frames until the magnet may sweep again.</summary>
    public int MagnetTime { get; private set; }

    public SceneObject? Shield { get; private set; }

    /// <summary>The magnet's aura.</summary>
    public SceneObject? Adsorb { get; private set; }

    /// <summary>How long a magnet pickup lasts for this snake.</summary>
    protected virtual float MagnetSeconds => ConfigCtr.MagnetInitTime;

    /// <summary>Applies a pickup, and tells whether it did anything: a running shield or magnet is not extended.</summary>
    public virtual bool EatPropEvent(PropType type, SceneObject? prop)
    {
        switch (type)
        {
            case PropType.SpeedUp:
                SpeedUpEff();
                return true;
            case PropType.Shield when !Invincible:
                RaiseShield();
                return true;
            case PropType.Magnet when !Magnet:
                StartMagnet(MagnetSeconds);
                AddPropMagnetEff();
                return true;
            default:
                return false;
        }
    }

    /// <summary>Makes a snake that has just come back to life safe and fast for a moment.</summary>
    public void Protect()
    {
        (Invincible, SnakeRole.SpeedUp) = (true, ConfigCtr.ReviveSpeedUp);
        Tween.After(this, ConfigCtr.Invincible, this, static snake => (snake.Invincible, snake.SnakeRole.SpeedUp) = (false, 1));
    }

    public void SpeedUpEff() => SpeedUp(ConfigCtr.PropSpeedUp, ConfigCtr.PropSpeedUpTime).Detach();

    public void SpeedUpGamingEff() => SpeedUp(GamingPropSpeedUp, GamingPropSeconds).Detach();

    public void MangetGamingEff() => StartMagnet(GamingPropSeconds);

    public void ShowShieldEff() =>
        WithTemplate(TemplateNames.Shield, template => Shield ??= Mount(template, Object, ShieldOffset));

    public void HideShieldEff()
    {
        Shield?.Destroy();
        Shield = null;
    }

    public void AddPropMagnetEff() => WithTemplate(TemplateNames.MagnetAura, template => Adsorb ??= AddCompanion(template));

    /// <summary>Turns the magnet on until the latest end asked for, so that a short magnet never cuts a longer one off.</summary>
    protected void StartMagnet(float seconds)
    {
        double ends = Engine.Time.Elapsed + seconds;
        if (Magnet && ends <= _magnetEnds)
            return;
        (Magnet, _magnetEnds) = (true, ends);
        int run = ++_magnetRuns;
        Tween.Delay(this, seconds, () =>
        {
            if (run != _magnetRuns)
                return;
            DropCompanion(Adsorb);
            (Magnet, Adsorb) = (false, null);
        });
    }

    private void PickUp(SceneObject prop)
    {
        if (prop.Get<PropItem>() is not { } item || !Edibles.Claim(prop, GamingManager.Props))
            return;
        prop.MoveTo(Object.Position, PickUpSeconds).OnComplete(prop.Destroy);
        EatPropEvent(item.PropType, prop);
    }

    private async Task SpeedUp(float factor, float seconds)
    {
        SceneObject template = await GamingManager.GetTemplatePoolObj(TemplateNames.SpeedUp).For(this);
        SceneObject effect = Mount(template, Object, SpeedUpOffset);
        SnakeRole.SpeedUp = factor;
        Tween.Delay(this, seconds, () =>
        {
            SnakeRole.SpeedUp = 1;
            effect.Destroy();
        });
    }

    private void RaiseShield()
    {
        Invincible = true;
        ShowShieldEff();
        Tween.Delay(this, ConfigCtr.ShieldInvincible, () =>
        {
            Invincible = false;
            HideShieldEff();
        });
    }

    private void CountDownToMagnetSweep()
    {
        MagnetTime = Math.Max(0, MagnetTime - 1);
        if (MagnetTime > 0 || !Magnet)
            return;
        MagnetTime = FramesPerMagnetSweep;
        Engine.Contacts.OverlapSphere(Object.Position, ConfigCtr.MagnetRange * SnakeRole.Scale, _inMagnetRange);
        foreach (Collider collider in _inMagnetRange)
        {
            if (collider.Object.Tag == SnakeTags.Food)
                EatFood(collider.Object, showEffect: false);
            else if (collider.Object.Tag == SnakeTags.BodyFood)
                EatBodyFood(collider.Object, showEffect: false);
        }

        _inMagnetRange.Clear();
    }
}
