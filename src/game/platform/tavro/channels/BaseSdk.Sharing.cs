/*
 * Gives the default answers for recording, sharing and video ranking, which a channel overrides
 * where it has the feature. Yes/no questions answer false, and requests that take a failure text
 * log a line and hand fail one of the two constants of BaseSdk. Requests without such a callback
 * only log. The helpers take the operation's name from the calling member, so renaming a method
 * also changes its log line.
 */
namespace Tavro;

public abstract partial class BaseSdk
{
    public virtual bool CanRecord() => No();

    public virtual bool StartRecord() => No();

    public virtual bool StopRecord() => No();

    public virtual int GetRecordDuration() => Answer(0, "GetRecordDuration 不支持！返回0");

    public virtual bool CanShareRecord() => No();

    /// <summary>
    /// Refuses with NoSupport where the other requests here use NotSupport; callers compare the
    /// texts, so the two must not be merged. Neither success nor cancel runs.
    /// </summary>
    public virtual void ShareRecord(
        Action? success, Action<string>? fail, Action? cancel, string title, IReadOnlyList<string>? topics)
    {
        Refuse(fail, NoSupport);
    }

    public virtual void ClearRecord() => Skip();

    /// <summary>
    /// Only logs: result stays uncalled unless a channel overrides this.
    /// </summary>
    public virtual void ShareApp(string title, string imageUrl, string? imageId, Action? result) => Skip();

    public virtual void SetShareStyle(string title, string imageUrl, string? imageId) => Skip();

    public virtual void ShareAppWithQuery(string title, string imageUrl, string? imageId, string query, Action? result) => Skip();

    public virtual void ShareAppWithTask(
        string title, string imageUrl, string? imageId, string taskId, string extra, Action? result) => Skip();

    public virtual void UploadShareTask(Action? success, Action<string>? fail) => Refuse(fail, NotSupport);

    public virtual void GetShareTaskDetail(string taskId, Action<ShareTaskDetailInfo[]>? success, Action<string>? fail) =>
        Refuse(fail, NotSupport);

    public virtual bool CanShareVideoToRank() => No();

    public virtual void ShareVideoToRank(
        string title, string videoTag, Action<ShareAppSuccessResult>? success, Action<string>? fail) => Refuse(fail, NotSupport);

    public virtual void RequestVideoLikeRank(int count, string videoTag, Action<VideoRankRsp>? success, Action<string>? fail) =>
        Refuse(fail, NotSupport);

    public virtual void RequestVideoTimeRank(int count, string videoTag, Action<VideoRankRsp>? success, Action<string>? fail) =>
        Refuse(fail, NotSupport);

    /// <summary>
    /// Runs complete after fail, so a caller can put its clean-up in complete and have it run on a
    /// refusal too.
    /// </summary>
    public virtual void NavigateToVideoView(string videoId, Action? success, Action<string>? fail, Action? complete)
    {
        Refuse(fail, NotSupport);
        complete?.Invoke();
    }
}
