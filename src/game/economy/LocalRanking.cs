using WyrmArena.Framework;
using WyrmArena.Framework.Data;

namespace WyrmArena.Economy;

/// <summary>The player's place in the table's fixed field of scores, and the step of the reward ladder that is next.</summary>
public sealed class LocalRanking
{
    private readonly PlayerInfoMode _player = new();

    public LocalRanking()
    {
        IReadOnlyList<RankData> field = RankData.GetAllData();
        string score = _player.GetItem(PlayerInfoMode.Score, 0).ToText();
        var own = new RankData { Id = field.Count + 1, Type = "1", Name = score, NickName = "您" };

        // The sort is stable, so the player stays ahead of every equal score.
        List<RankData> rows = [.. field.Prepend(own).OrderByDescending(row => row.Name.ToInt())];
        (Rows, PlayerIndex) = (rows, rows.IndexOf(own));
    }

    /// <summary>Everyone, best first; a row's Name is its score.</summary>
    public IReadOnlyList<RankData> Rows { get; }

    public int PlayerIndex { get; }

    /// <summary>The step to take next, as stored now; the last one once all are taken.</summary>
    public WorldRankingRewardData Step => WorldRankingRewardData.GetDataById(Math.Min(StepsTaken, StepCount - 1));

    public bool CanTakeStep => StepsTaken < StepCount && Step.Name.ToInt() >= PlayerIndex + 1;

    private static int StepCount => WorldRankingRewardData.GetAllData().Count;

    private int StepsTaken => Math.Max(0, _player.GetItem(PlayerInfoMode.RankRewardIndex, 0));

    public void TakeStep() => _player.SetItem(PlayerInfoMode.RankRewardIndex, StepsTaken + 1);
}
