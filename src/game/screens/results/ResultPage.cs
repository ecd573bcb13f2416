using WyrmArena.Economy;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Modes;

namespace WyrmArena.Screens;

/// <summary>What all result pages do: settle the prize and the scores, list the ranking and hand on to a reward page.</summary>
public abstract class ResultPage : UIPage
{
    /// <summary>The player's coin prize.</summary>
    public int Coin { get; private set; }

    protected int GameMode { get; private set; }

    /// <summary>The final ranking, highest first.</summary>
    protected IReadOnlyList<GameRoleInfo> RoleInfoList { get; private set; } = [];

    /// <summary>The player's place, counted from 0.</summary>
    protected int PlayerIndex { get; private set; }

    protected GameRoleInfo PlayerInfo => RoleInfoList[PlayerIndex];

    private GameResultReason Reason { get; set; }

    protected void Settle(ResultArguments result)
    {
        (GameMode, RoleInfoList, Reason) = result;
        PlayerIndex = RoleInfoList.Index().Last(entry => entry.Item.IsPlayer).Index;
        Coin = Prizes.CoinsFor(GameMode, PlayerInfo.Level);
        ScoreBook.Record(GameMode, PlayerInfo);
        if (GameMode == MatchModes.Normal)
            RewardUICtr.LoadShowcaseAhead();
    }

    /// <summary>Gives each row of a list its place, and the last row the player's when that lies below the list.</summary>
    protected void FillRows(SceneObject list, Action<SceneObject, int> render)
    {
        list.Unfold();
        int lastRow = list.Children.Count - 1;
        foreach ((int index, SceneObject row) in list.Children.Index())
        {
            // Rivals that were dead at the end have no record.
            row.Active = index < RoleInfoList.Count;
            if (row.Active)
                render(row, index == lastRow ? Math.Max(index, PlayerIndex) : index);
        }
    }

    /// <summary>The coins shown beside a place; a rival's are only for show.</summary>
    protected int CoinsAt(int place) => place == PlayerIndex ? Coin : Prizes.CoinsFor(GameMode, RoleInfoList[place].Level);

    protected void OpenReward()
    {
        string? page = GameMode switch
        {
            MatchModes.Normal => UINameEnum.Reward,
            MatchModes.Endless => UINameEnum.EndlessRewardUI,
            MatchModes.Bounty => UINameEnum.BountyRewardUI,
            _ => null,
        };
        if (page is not null)
            Navigation.Open(page, new RewardArguments(Prizes.GemsFor(GameMode, Reason), Coin).ToArray());
    }
}
