using WyrmArena.Framework.Data;

namespace WyrmArena.Gameplay;

// Experience, and the levels, length and size that come of it.
public partial class SnakeRoleCtr
{
    private const int NoGrowth = 0;

    public int Level { get; private set; } = 1;

    public int Exp { get; private set; }

    /// <summary>The skin stage that was applied last.</summary>
    public int ChangeSkinIndex { get; private set; }

    public int LevelAddLength { get; set; } = ConfigCtr.LevelAddLength;

    public float LevelAddScale { get; set; } = ConfigCtr.LevelAddScale;

    public int AddLengthExp { get; set; } = ConfigCtr.AddLengthExp;

    public int LevelExp { get; set; } = ConfigCtr.LevelExp;

    /// <summary>Adds experience from eating.</summary>
    public void AddExp(int points = 1) => Gain(points, AddLengthExp, inMatch: true);

    /// <summary>Adds catch-up experience, which lengthens a snake half as fast as eating does.</summary>
    public void FuZhuAddExp(int points = 1) => Gain(points, 2 * AddLengthExp, inMatch: true);

    /// <summary>Adds catch-up experience that does not lengthen the snake.</summary>
    public void FuZhuNoLengthAddExp(int points = 1) => Gain(points, NoGrowth, inMatch: true);

    /// <summary>Adds experience before the match; the size that it brings shows when the match starts.</summary>
    public void OutAddExp(int points = 1) => Gain(points, AddLengthExp, inMatch: false);

    public void LevelUp()
    {
        RaiseLevel();
        ShowLevel(inMatch: true);
    }

    public void OutLevelUp()
    {
        RaiseLevel();
        ShowLevel(inMatch: false);
    }

    public void AddLength(int count)
    {
        if (IsPlayer)
            SnakeRole.EatFood();
        SnakeRole.AddLength(count);
    }

    public void OutAddLength(int count) => SnakeRole.OutAddLength(count);

    public void CheckChangeSkin(int level)
    {
        int stage = SkinStages.Of(level);
        if (stage == ChangeSkinIndex)
            return;
        SnakeRole.ChangeSkinBody(stage);
        ChangeSkinIndex = stage;
    }

    protected virtual void LevelUpEvent(int level) { }

    // PERF: catch-up brings thousands of points at once, so the label and the segments are only brought up to date at the end.
    private void Gain(int points, int levelsPerGrowth, bool inMatch)
    {
        int levelBefore = Level;
        for (int i = 0; i < points; i++)
        {
            int earned = ++Exp / LevelExp;
            bool grows = levelsPerGrowth != NoGrowth && earned % levelsPerGrowth == 0;
            if (grows && inMatch)
                AddLength(LevelAddLength);
            else if (grows)
                OutAddLength(LevelAddLength);
            if (Level < earned)
                RaiseLevel();
        }

        if (Level != levelBefore)
            ShowLevel(inMatch);
    }

    private void RaiseLevel()
    {
        SnakeRole.AddScaleValue(LevelAddScale);
        Level = Exp / LevelExp;
        LevelUpHandle?.Invoke(Level, SnakeRole.Scale);
        LevelUpEvent(Level);
    }

    private void ShowLevel(bool inMatch)
    {
        if (inMatch)
            SnakeRole.ApplyScale();
        UpdateRoleInfo();
        RoleInfo?.SetUniformScale(SnakeRole.Scale);
        SnakeRole.ResetBodyGap();
        CheckChangeSkin(Level);
    }
}
