/*
 * Fetches leaderboards through the SDK and keeps one cached copy per page. A Load method calls
 * Refresh, which parses the answer and passes it to Store; that filters the rows, caches them,
 * sorts them and then runs the page's subscribers. The player's own row takes its score from local
 * storage, so GetData sorts again on each read. Rows are changed in place, so callers holding the
 * returned data see later sorts.
 */
using System.Text.Json;
using WyrmArena.Platform;

namespace WyrmArena.Framework.Data;

/// <summary>Caches the platform's leaderboards and keeps them sorted with the player's local scores.</summary>
public sealed class RankDataManager : Singleton<RankDataManager>
{
    /// <summary>
    /// Differs from the -1 of a failed search, so callers can tell a missing leaderboard from an
    /// unlisted player.
    /// </summary>
    public const int NotCached = -2;
    public const int RefreshTimeSecond = 300;

    /// <summary>The leaderboards that are cached, in their usual order.</summary>
    public static readonly IReadOnlyList<RankPageEnum> CachedPages =
        [RankPageEnum.Global, RankPageEnum.Day, RankPageEnum.Kill, RankPageEnum.Endless, RankPageEnum.Bounty];

    /// <summary>
    /// Both the row count requested from the platform and the limit by which Resort recognises an
    /// extra row for the player.
    /// </summary>
    private const int PageLength = 99;
    private const int DefaultAvatars = 13;

    /// <summary>
    /// With this option a null in a non-nullable property throws a JsonException instead of
    /// entering the cache.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new() { RespectNullableAnnotations = true };

    public bool IsInit => false;

    public Dictionary<RankPageEnum, RemoteRankData> DateMap { get; } = [];

    /// <summary>The avatars drawn for users who have none, by user id.</summary>
    public Dictionary<string, string> HeadUrlMap { get; } = [];

    private static DateTime MonthStart => Tool.GetDateTimeMonthFirstDay(Tool.UtcNow);

    private PlayerInfoMode PlayerInfoMode { get; } = new();

    private Dictionary<RankPageEnum, List<Action>> RankCallBack { get; } = [];

    /// <summary>The key of the player's local score on a cached leaderboard.</summary>
    public static string ScoreKey(RankPageEnum page) => page switch
    {
        RankPageEnum.Global => PlayerInfoMode.LevelScore,
        RankPageEnum.Day => PlayerInfoMode.DayLevelScore,
        RankPageEnum.Kill => PlayerInfoMode.KillScore,
        RankPageEnum.Endless => PlayerInfoMode.EndlessScore,
        RankPageEnum.Bounty => PlayerInfoMode.BountyScore,
        _ => throw new ArgumentOutOfRangeException(nameof(page)),
    };

    // This build's platform has no leaderboards, so these three have nothing to ask for.
    public void Init() { }

    public Task LoadAllData(params object?[] arguments) => Task.CompletedTask;

    public void UpdateRankData() { }

    public Task LoadGlobalData() => Refresh(RankPageEnum.Global, ConfigCtr.GlobalRankType, MonthStart);

    public Task LoadDayData() => Refresh(RankPageEnum.Day, ConfigCtr.DayRankType, Tool.UtcNow);

    public Task LoadKillData() => Refresh(RankPageEnum.Kill, ConfigCtr.KillRankType, MonthStart);

    public Task LoadEndlessData() => Refresh(RankPageEnum.Endless, ConfigCtr.EndlessRankType, Tool.GetDateTimeWeekFirstDayMon());

    public Task LoadBountyData() => Refresh(RankPageEnum.Bounty, ConfigCtr.BountyRankType, Tool.GetDateTimeWeekFirstDayMon());

    /// <summary>Caches a leaderboard without its unscored and barred users, and tells the subscribers.</summary>
    public void Store(RankPageEnum page, RemoteRankData data)
    {
        // The filter sees the score the platform sent, before Resort puts the local one into the
        // player's row.
        data.list = data.list.FindAll(row => row.score > 0 && !SDKManager.Instance.BlacklistOpenid.Contains(row.uid));
        // TryAdd keeps an avatar drawn earlier, so a user's picture does not change when the
        // leaderboard is refreshed.
        foreach (RankeItemData row in data.list.Where(row => row.userIcon == ""))
            HeadUrlMap.TryAdd(row.uid, $"Icon/Head/head{GameEngine.Current.CosmeticRandom.Next(0, DefaultAvatars)}");
        // Caching and sorting come before the callbacks, so a subscriber that calls GetData finds
        // the new rows.
        DateMap[page] = data;
        Resort(page, data);
        TriggerCallBack(page);
    }

    public RemoteRankData? GetData(RankPageEnum page)
    {
        if (DateMap.TryGetValue(page, out RemoteRankData? data))
            Resort(page, data);
        return data;
    }

    /// <summary>The player's place from 0, −1 when the player is not listed, or <see cref="NotCached"/>.</summary>
    public int GetSelfRankIndex(RankPageEnum page) => GetData(page)?.list.FindLastIndex(row => row.isSelf) ?? NotCached;

    /// <summary>
    /// Takes the entry from the first cached page in CachedPages order; the result is null when
    /// nothing is cached or that page has no own entry.
    /// </summary>
    public MyRankeItemData? GetSelfData() =>
        CachedPages.Select(DateMap.GetValueOrDefault).FirstOrDefault(data => data is not null)?.self;

    /// <summary>
    /// Adding the same action twice for a page still runs it once per trigger.
    /// </summary>
    public void SetCallBack(RankPageEnum page, Action action)
    {
        RankCallBack.TryAdd(page, []);
        if (!RankCallBack[page].Contains(action))
            RankCallBack[page].Add(action);
    }

    public void RemoveCallBack(RankPageEnum page, Action action) => RankCallBack.GetValueOrDefault(page)?.Remove(action);

    public void TriggerCallBack(RankPageEnum page)
    {
        // Iterating over a copy lets a subscriber add or remove callbacks while it runs.
        foreach (Action subscriber in RankCallBack.GetValueOrDefault(page)?.ToArray() ?? [])
            subscriber();
    }

    /// <summary>
    /// If the request or the parsing throws, Store is not reached and the previously cached
    /// leaderboard stays.
    /// </summary>
    private async Task Refresh(RankPageEnum page, int type, DateTime updateStart)
    {
        string epoch = Tool.DateToString(Tool.TimeStampToDateTime(ConfigCtr.LeagueTime));
        string today = Tool.DateToString(Tool.UtcNow);
        int localScore = PlayerInfoMode.GetItem(ScoreKey(page), 0);
        string since = Tool.DateToString(updateStart);
        string answer = await SDKManager.Instance.GetRank(type, PageLength, epoch, today, since, today, localScore);
        RemoteRankData? data = JsonSerializer.Deserialize<RemoteRankData>(answer, Strict);
        Store(page, data ?? throw new JsonException("The answer is not a leaderboard."));
    }

    private void Resort(RankPageEnum page, RemoteRankData data)
    {
        List<RankeItemData> rows = data.list;
        // With more than 99 rows and the player last, the player's row is treated as an extra.
        // This must be read before sorting, which may move that row.
        bool playerWasAppended = rows.Count > PageLength && rows[^1].isSelf;
        foreach (RankeItemData row in rows.Where(row => row.isSelf))
            row.score = PlayerInfoMode.GetItem(ScoreKey(page), 0);
        // Dropping the lowest row restores the page length: of 100 rows, a player whose local
        // score beats another row stays and pushes out the last, otherwise the player's row goes.
        // The array is filled before the list is cleared, because the query reads from that list.
        RankeItemData[] sorted = [.. rows.OrderByDescending(row => row.score).SkipLast(playerWasAppended ? 1 : 0)];
        rows.Clear();
        rows.AddRange(sorted);
    }
}
