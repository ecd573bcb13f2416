/*
 * Supplies the default answers for ranks, game club, customer service, push items and the sidebar,
 * without contacting any service. Requests that have a failure callback end in Refuse, and the two
 * with a combined result callback end in Decline, so the caller learns that nothing will come.
 * Calls without a callback only go to Skip.
 */
using System.Runtime.CompilerServices;

namespace Tavro;

public abstract partial class BaseSdk
{
    public virtual void GetRankData(RankData request, Action<RankResponseInfo[]>? success, Action<string>? fail) =>
        Refuse(fail, NoSupport);

    public virtual void UploadUserRankData(UpScore score, Action? success, Action<string>? fail) => Refuse(fail, NoSupport);

    public virtual void SetImRankData(ImRankData data, Action<bool, string>? result) => Decline(result);

    public virtual void ShowImRankList(ImRankListInfo info, Action<bool, string>? result) => Decline(result);

    /// <summary>
    /// Returns a fresh button instead of null, though the type allows null, so a caller can use the
    /// result without a check. The arguments are only logged.
    /// </summary>
    public virtual GameClubButton? CreateGameClubButton(int left, int top, int width, int height, string imageUrl)
    {
        Skip($"left:{left} top:{top} width:{width} height:{height} imageUrl:{imageUrl}");
        return new GameClubButton();
    }

    public virtual void GetGameClubData(
        IReadOnlyList<(int DataType, string SubKey)> wanted, Action<GameClubDataByType[]?>? success, Action<string>? fail)
    {
        Refuse(fail, NoSupport);
    }

    public virtual bool HasGameCounsel() => No();

    public virtual bool HasCustomerService() => No();

    /// <summary>
    /// The failure callback takes no text here, so no reason is passed on.
    /// </summary>
    public virtual void OpenCustomerService(Action? success, Action? fail) => Refuse(fail);

    public virtual void OpenReview() => Skip();

    public virtual void OpenNativeReview() => Skip();

    public virtual void OpenStore(string packageName) => Skip();

    public virtual bool HasMoreGame() => No();

    public virtual void OpenMoreGame() => Skip();

    public virtual void MPush_ReqItems(long planId, int count, Action<MPushReqItemsData>? success, Action<string>? fail) =>
        Refuse(fail, NoSupport);

    public virtual void MPush_ClickItem(long contentId, Action? success, Action<string>? fail) => Refuse(fail, NoSupport);

    public virtual bool IsEnterFromSidebar() => No();

    public virtual bool IsSupportSidebar() => No();

    public virtual void NavigateToSidebar(Action? success, Action<string>? fail) => Refuse(fail, NotSupport);

    /// <summary>
    /// The compiler fills in operation with the calling method's name, so a call from SetImRankData
    /// reports false with "SetImRankData 空实现!". Callers should leave that argument out and call
    /// directly from the public method.
    /// </summary>
    private static void Decline(Action<bool, string>? result, [CallerMemberName] string operation = "")
    {
        string reason = $"{operation} 空实现!";
        Note(reason);
        result?.Invoke(false, reason);
    }
}
