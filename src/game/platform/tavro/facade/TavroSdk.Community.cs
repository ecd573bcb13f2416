/*
 * Passes rankings, game club, support, store and sidebar requests to the current channel. Most
 * calls do nothing, or answer false, when there is no channel. GetGameClubData and
 * OpenCustomerService go through Forward with a fallback that reports failure instead. The three
 * club figures share ReadClubFigure, which picks one number out of the general club query.
 */
namespace Tavro;

public sealed partial class TavroSdk
{
    /// <summary>
    /// These numbers are sent as the wanted data type and also matched against the types in the
    /// answer.
    /// </summary>
    private const int ClubJoinTime = 1;
    private const int ClubPostLikes = 4;
    private const int ClubPostsPublished = 6;

    /// <summary>
    /// Copies each record into a new array, so replacing an element or setting a property on it
    /// leaves the source alone. The copies are shallow: objects they refer to are shared.
    /// </summary>
    public static RankResponseInfo[] ConvertToRankData(IEnumerable<RankResponseInfo> answers) =>
        [.. answers.Select(answer => answer with { })];

    public void GetRankData(RankData request, Action<RankResponseInfo[]>? success, Action<string>? fail) =>
        _sdk?.GetRankData(request, success, fail);

    public void UploadUserRankData(UpScore score, Action? success, Action<string>? fail) =>
        _sdk?.UploadUserRankData(score, success, fail);

    public void SetImRankData(ImRankData data, Action<bool, string>? result) => _sdk?.SetImRankData(data, result);

    public void ShowImRankList(ImRankListInfo info, Action<bool, string>? result) => _sdk?.ShowImRankList(info, result);

    /// <summary>
    /// Never returns null: a new button stands in when there is no channel or the channel returns
    /// none.
    /// </summary>
    public GameClubButton CreateGameClubButton(int left, int top, int width, int height, string imageUrl) =>
        _sdk?.CreateGameClubButton(left, top, width, height, imageUrl) ?? new GameClubButton();

    public void GetGameClubData(
        IReadOnlyList<(int DataType, string SubKey)> wanted, Action<GameClubDataByType[]?>? success, Action<string>? fail)
    {
        // The fallback uses the same text as a channel's NoSupport refusal, so callers can compare
        // against one constant.
        Forward(sdk => sdk.GetGameClubData(wanted, success, fail), () => fail?.Invoke(BaseSdk.NoSupport));
    }

    public void GetGameClubJoinTime(Action<long>? success, Action<string>? fail) => ReadClubFigure(ClubJoinTime, success, fail);

    public void GetGameClubLikeCount(Action<long>? success, Action<string>? fail) => ReadClubFigure(ClubPostLikes, success, fail);

    public void GetGameClubPublishCount(Action<long>? success, Action<string>? fail) =>
        ReadClubFigure(ClubPostsPublished, success, fail);

    public bool HasGameCounsel() => _sdk?.HasGameCounsel() ?? false;

    public bool HasCustomerService() => _sdk?.HasCustomerService() ?? false;

    /// <summary>
    /// Here fail takes no text, so it serves as the fallback itself.
    /// </summary>
    public void OpenCustomerService(Action? success, Action? fail) =>
        Forward(sdk => sdk.OpenCustomerService(success, fail), fail);

    public void OpenReview() => _sdk?.OpenReview();

    public void OpenNativeReview() => _sdk?.OpenNativeReview();

    public void OpenStore(string packageName) => _sdk?.OpenStore(packageName);

    public bool HasMoreGame() => _sdk?.HasMoreGame() ?? false;

    public void OpenMoreGame() => _sdk?.OpenMoreGame();

    public void MPush_ReqItems(long planId, int count, Action<MPushReqItemsData>? success, Action<string>? fail) =>
        _sdk?.MPush_ReqItems(planId, count, success, fail);

    public void MPush_ClickItem(long contentId, Action? success, Action<string>? fail) =>
        _sdk?.MPush_ClickItem(contentId, success, fail);

    public bool IsEnterFromSidebar() => _sdk?.IsEnterFromSidebar() ?? false;

    public bool IsSupportSidebar() => _sdk?.IsSupportSidebar() ?? false;

    public void NavigateToSidebar(Action? success, Action<string>? fail) => _sdk?.NavigateToSidebar(success, fail);

    /// <summary>
    /// Asks for a single data type and hands its value to success. The caller's fail goes along
    /// with the query, so a failure there reaches it directly, without passing through Pick.
    /// </summary>
    private void ReadClubFigure(int dataType, Action<long>? success, Action<string>? fail)
    {
        GetGameClubData([(dataType, "")], Pick, fail);

        void Pick(GameClubDataByType[]? figures)
        {
            // Takes the first entry of the wanted type, and a value of 0 still counts as found. A
            // null answer and an answer without that type fail with different texts, which tells
            // the two cases apart.
            if (figures?.FirstOrDefault(figure => figure.dataType == dataType) is { } match)
                success?.Invoke(match.value);
            else
                fail?.Invoke(figures is null ? "返回数据为null" : "找不到匹配数据");
        }
    }
}
