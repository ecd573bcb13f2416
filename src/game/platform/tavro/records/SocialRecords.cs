namespace Tavro;

/// <summary>A player who answered a share task.</summary>
public sealed record ShareTaskDetailInfo(string uid, string ext);

/// <summary>What a platform tells of a successful share.</summary>
public sealed record ShareAppSuccessResult(IReadOnlyDictionary<string, object?>? Data)
{
    public string GetVideoId() => Data?.GetValueOrDefault("videoId")?.ToString() ?? "";
}

/// <summary>The other games that a platform offers for promotion.</summary>
public sealed record MPushReqItemsData(MPushContent[] contents);

/// <summary>One promoted game.</summary>
public sealed record MPushContent(string name, string icon, long content_id);

/// <summary>One figure of the player's activity in a platform's game club.</summary>
public sealed record GameClubDataByType(long dataType, long value);

/// <summary>A platform's button into its game club; this plain one stands in where there is none, and does nothing.</summary>
public class GameClubButton
{
    public virtual void Show() { }

    public virtual void Hide() { }

    public virtual void Destroy() { }

    public virtual void SetShareStyle(string title, string imageUrl, string? imageId) { }
}
