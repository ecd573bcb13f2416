namespace WyrmArena.Gameplay;

// What is shown with a snake: its label, its crown, and the effects that go along with its head.
public partial class SnakeRoleCtr
{
    private const float LabelPulseScale = 1.3f;
    private const float LabelPulseSeconds = 0.1f;

    // Objects of their own that are shown, hidden and destroyed with the head.
    private readonly List<SceneObject> _companions = [];

    // PERF: the player eats every few frames, and each bite pulses the label again with the same tween.
    private (Tween Tween, SceneObject Box)? _labelPulse;

    /// <summary>The level label that floats over the head.</summary>
    public SceneObject? RoleInfo { get; private set; }

    /// <summary>The holder of the leader's crown.</summary>
    public SceneObject? Crown { get; private set; }

    protected virtual string LabelText => $"Lv{Level}";

    private SceneObject CrownHolder => Crown ??= new SceneObject(nameof(Crown), Object);

    public void UpdateRoleInfo() => RoleInfo?.Child<UiText>("box/lv").Text = LabelText;

    public void ShowCrow()
    {
        CrownHolder.Active = true;
        WithTemplate(TemplateNames.Crown, template =>
        {
            if (CrownHolder.Children.Count == 0)
                Mount(template, CrownHolder, Vector3.UnitY * SnakeRole.HeadLength);
        });
    }

    // A snake that was never crowned needs no holder.
    public void HideCrow() => Crown?.Active = false;

    public Vector3 GetPlayerScale() => new(GamingManager.PlayerRole?.Scale ?? 1);

    /// <summary>Called when the label has been created.</summary>
    protected virtual void InitRoleInfoEvent() { }

    /// <summary>Uses a template as soon as it is loaded, provided that the snake is still there.</summary>
    protected void WithTemplate(string name, Action<SceneObject> use)
    {
        Wait().Detach();

        async Task Wait() => use(await GamingManager.GetTemplatePoolObj(name).For(this));
    }

    /// <summary>Takes the crown's holder off the head, which can then go back to its pool with the shape it came in.</summary>
    protected void DropCrown()
    {
        Crown?.DestroyNow();
        Crown = null;
    }

    protected SceneObject AddCompanion(SceneObject template)
    {
        SceneObject companion = template.CloneRecycled();
        (companion.Position, companion.Rotation, companion.Active) = (Object.Position, Quaternion.Identity, Object.IsShown);
        companion.SetUniformScale(SnakeRole.Scale);
        _companions.Add(companion);
        return companion;
    }

    private static SceneObject Mount(SceneObject template, SceneObject parent, Vector3 offset)
    {
        SceneObject mounted = template.Clone(parent);
        (mounted.LocalPosition, mounted.LocalRotation, mounted.LocalScale) = (offset, Quaternion.Identity, Vector3.One);
        return mounted;
    }

    private void CreateLabel() => WithTemplate(TemplateNames.Label, template =>
    {
        RoleInfo = AddCompanion(template);
        RoleInfo.Get<WorldLabel>()?.OnTop = IsPlayer;
        UpdateRoleInfo();
        InitRoleInfoEvent();
    });

    private void RoleInfoTween()
    {
        if (!IsPlayer || RoleInfo is null)
            return;
        SceneObject box = RoleInfo.Child("box");
        if (_labelPulse is (var pulse, var pulsed) && pulsed == box && pulse.Restart())
            return;
        _labelPulse?.Tween.Kill();
        _labelPulse = (Tween.Sequence(box)
            .Then(box.ScaleTo(LabelPulseScale, LabelPulseSeconds))
            .Then(box.ScaleTo(1, LabelPulseSeconds)), box);
    }

    private void CarryLabelAndAura()
    {
        RoleInfo?.Position = Object.Position;
        if (Adsorb is { } aura)
            (aura.Position, aura.Rotation) = (Object.Position, Object.Rotation);
    }

    private void ShowCompanions(bool shown)
    {
        foreach (SceneObject companion in _companions)
            companion.Active = shown;
    }

    private void DropCompanion(SceneObject? companion)
    {
        if (companion is not null && _companions.Remove(companion))
            companion.Recycle();
    }
}
