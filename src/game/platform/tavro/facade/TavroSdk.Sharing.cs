/*
 * Forwards screen recording, sharing and video rankings to the channel. While _sdk is null,
 * queries report that the feature is unavailable and most commands do nothing, so their callbacks
 * never run. The two share-task requests differ: they go through Forward and call fail with
 * BaseSdk.NotSupport, so a waiting caller gets an answer.
 */
namespace Tavro;

public sealed partial class TavroSdk
{
    public bool CanRecord() => _sdk?.CanRecord() ?? false;

    public bool StartRecord() => _sdk?.StartRecord() ?? false;

    /// <summary>
    /// True without a channel, unlike the other recording calls: with nothing being recorded,
    /// stopping counts as done.
    /// </summary>
    public bool StopRecord() => _sdk?.StopRecord() ?? true;

    public int GetRecordDuration() => _sdk?.GetRecordDuration() ?? 0;

    public bool CanShareRecord() => _sdk?.CanShareRecord() ?? false;

    public void ShareRecord(Action? success, Action<string>? fail, Action? cancel, string title, IReadOnlyList<string>? topics) =>
        _sdk?.ShareRecord(success, fail, cancel, title, topics);

    public void ClearRecord() => _sdk?.ClearRecord();

    /// <summary>
    /// Passes no image id, and hands the success callback on as the result callback of the longer
    /// overload.
    /// </summary>
    public void ShareApp(string title, string imageUrl, Action? success) => ShareApp(title, imageUrl, null, success);

    public void ShareApp(string title, string imageUrl, string? imageId, Action? result) =>
        _sdk?.ShareApp(title, imageUrl, imageId, result);

    public void SetShareStyle(string title, string imageUrl, string? imageId) => _sdk?.SetShareStyle(title, imageUrl, imageId);

    public void ShareAppWithQuery(string title, string imageUrl, string? imageId, string query, Action? result) =>
        _sdk?.ShareAppWithQuery(title, imageUrl, imageId, query, result);

    public void ShareAppWithTask(string title, string imageUrl, string? imageId, string taskId, string extra, Action? result) =>
        _sdk?.ShareAppWithTask(title, imageUrl, imageId, taskId, extra, result);

    /// <summary>
    /// Callers can rely on fail here even before the channel exists, as the fallback reports the
    /// request as unsupported.
    /// </summary>
    public void UploadShareTask(Action? success, Action<string>? fail) =>
        Forward(sdk => sdk.UploadShareTask(success, fail), () => fail?.Invoke(BaseSdk.NotSupport));

    public void GetShareTaskDetail(string taskId, Action<ShareTaskDetailInfo[]>? success, Action<string>? fail) =>
        Forward(sdk => sdk.GetShareTaskDetail(taskId, success, fail), () => fail?.Invoke(BaseSdk.NotSupport));

    public bool CanShareVideoToRank() => _sdk?.CanShareVideoToRank() ?? false;

    public void ShareVideoToRank(string title, string videoTag, Action<ShareAppSuccessResult>? success, Action<string>? fail) =>
        _sdk?.ShareVideoToRank(title, videoTag, success, fail);

    public void RequestVideoLikeRank(int count, string videoTag, Action<VideoRankRsp>? success, Action<string>? fail) =>
        _sdk?.RequestVideoLikeRank(count, videoTag, success, fail);

    public void RequestVideoTimeRank(int count, string videoTag, Action<VideoRankRsp>? success, Action<string>? fail) =>
        _sdk?.RequestVideoTimeRank(count, videoTag, success, fail);

    /// <summary>
    /// VideoRankItem also comes through here with its own video id, by way of Instance.
    /// </summary>
    public void NavigateToVideoView(string videoId, Action? success, Action<string>? fail, Action? complete) =>
        _sdk?.NavigateToVideoView(videoId, success, fail, complete);
}
