namespace WyrmArena.Framework.Data;

/// <summary>The player's stored progress. The stage and the three upgrades start at 1, all other numbers at 0.</summary>
public sealed class PlayerInfoMode() : ModeBase(remote: true)
{
    public const string Coin = "Coin";
    public const string Gem = "Gem";

    /// <summary>The stage number; read it through <see cref="Stage"/>.</summary>
    public const string Level = "Level";

    public const string InitLevel = "InitLevel";
    public const string Speed = "Speed";
    public const string Magnet = "Magnet";

    /// <summary>Matches started.</summary>
    public const string GameCount = "GameCount";

    /// <summary>The sum of the levels at which the player's normal matches ended.</summary>
    public const string Score = "Score";
    public const string RankRewardIndex = "RankRewardIndex";
    public const string GiftNewShow = "GiftNewShow";
    public const string NewGuild = "NewGuild";

    public const string FriendScore = "FriendScore1";
    public const string LevelScore = "LevelScore1";
    public const string LevelScoreTime = "LevelScoreTime1";
    public const string DayLevelScore = "DayLevelScore1";
    public const string DayLevelScoreTime = "DayLevelScoreTime1";
    public const string KillScore = "KillScore1";
    public const string KillScoreTime = "KillScoreTime1";

    public const string EndlessScore = "EndlessScore";
    public const string EndlessScoreTime = "EndlessScoreTime";
    public const string EndlessCount = "EndlessCount";
    public const string EndlessCountTime = "EndlessCountTime";
    public const string EndlessClickCount = "EndlessClickCount";
    public const string EndlessEventCount = "EndlessEventCount";

    public const string BountyScore = "BountyScore";
    public const string BountyScoreTime = "BountyScoreTime";
    public const string BountyCount = "BountyCount";
    public const string BountyCountTime = "BountyCountTime";
    public const string BountyClickCount = "BountyClickCount";
    public const string BountyEventCount = "BountyEventCount";

    /// <summary>The stage number, which is at least 1 and may lie beyond the stage table.</summary>
    public int Stage => Math.Max(1, GetItem(Level, 1));

    /// <summary>The level at which the player's snake starts a match.</summary>
    public int StartLevel => GetItem(InitLevel, 1);

    public override string GetModeName() => nameof(PlayerInfoMode);
}
