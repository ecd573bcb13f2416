namespace WyrmArena.Framework.Data;

/// <summary>Loads the configuration tables and says when all of them are there.</summary>
public sealed class DataManager : Singleton<DataManager>
{
    public const int DataCount = 8;

    public event Action? CompleteHandler;

    public int CompleteCount { get; private set; }

    public void Init()
    {
        BossStageData.Init(Complete);
        MileageData.Init(Complete);
        RankData.Init(Complete);
        RemoteConfig.Init(Complete);
        SkinStageRewardData.Init(Complete);
        SnackSkinData.Init(Complete);
        TitleData.Init(Complete);
        WorldRankingRewardData.Init(Complete);
    }

    public void Complete()
    {
        if (++CompleteCount < DataCount)
            return;

        // The tables load once, and a subscriber that stayed would keep the first scene in memory.
        Action? handler = CompleteHandler;
        CompleteHandler = null;
        handler?.Invoke();
    }
}
