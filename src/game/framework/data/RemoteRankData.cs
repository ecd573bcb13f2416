namespace WyrmArena.Framework.Data;

/// <summary>The leaderboards.</summary>
public enum RankPageEnum
{
    Friend = 0,
    Endless = 1,
    Day = 2,
    Kill = 3,
    Global = 4,
    Bounty = 5,
}

/// <summary>One leaderboard, in the platform's JSON spelling.</summary>
public sealed class RemoteRankData
{
    public required List<RankeItemData> list { get; set; }

    public MyRankeItemData? self { get; init; }
}

/// <summary>One entry of a leaderboard.</summary>
public class RankeItemData
{
    public string uid { get; init; } = "";

    public int score { get; set; }

    public bool isSelf { get; init; }

    public string userName { get; init; } = "";

    /// <summary>The avatar's address; empty when the user has none.</summary>
    public string userIcon { get; init; } = "";
}

/// <summary>The player's own entry, with its place counted from 0.</summary>
public sealed class MyRankeItemData : RankeItemData
{
    public int index { get; init; }
}
