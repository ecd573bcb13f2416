namespace Tavro;

/// <summary>A score for a platform's ranking among friends.</summary>
public sealed record ImRankData(int dataType, string value, int priority, string zoneId, string extra);

/// <summary>Which of a platform's rankings among friends to show.</summary>
public sealed record ImRankListInfo(
    string rankType, int dataType, string relationType, string suffix, string rankTitle, string zoneId);

/// <summary>A request for the top of a ranking.</summary>
public sealed record RankData(string rankId, string rankCategory, string groupId, int maxRank);

/// <summary>A ranking that a channel keeps.</summary>
public sealed record RankingInfo(string rankId, string rankCategory, string groupId, int maxRank);

/// <summary>One row of a ranking.</summary>
public sealed record RankResponseInfo(string userId, string score, string rankId, string extra);

/// <summary>A score to enter in a ranking.</summary>
public sealed record UpScore(string rankId, string rankCategory, string groupId, int score, string extra);

/// <summary>A ranking of shared videos.</summary>
public sealed record VideoRankRsp(int code, string codeMsg, List<VideoRankItem>? data)
{
    public List<VideoRankItem> GetRankData() => data ?? [];
}

/// <summary>One video of a <see cref="VideoRankRsp"/>.</summary>
public sealed record VideoRankItem(
    string videoId, string diggCount, string coverUrl, string source, string userName, int rank, string videoTag)
{
    public void NavigateToVideoView(Action? success, Action<string>? fail, Action? complete) =>
        TavroSdk.Instance.NavigateToVideoView(videoId, success, fail, complete);
}
