using WyrmArena.Framework.Data;
using WyrmArena.Platform;

namespace WyrmArena.Screens;

/// <summary>One press of a button that grants something for a rewarded advert, with the analytics that go with it.</summary>
public sealed class AdOffer(string adType)
{
    private readonly int _stage = new PlayerInfoMode().Stage;

    /// <summary>Whether the remote settings may put a question to the player before the advert.</summary>
    public bool AsksFirst { get; init; }

    /// <summary>Whether time stands still from the request to its answer, as it must during a match.</summary>
    public bool FreezesTime { get; init; }

    /// <summary>Whether the outcome is reported before the grant, as it must be when the grant leaves the scene.</summary>
    public bool ReportsFirst { get; init; }

    /// <summary>Whether a completed advert is to pass without a grant and without a report.</summary>
    public bool HasNothingToGrant { get; init; }

    /// <summary>Undoes what the page did before asking; it runs first on every outcome, also when no advert is ready.</summary>
    public Action? Settled { get; init; }

    /// <summary>Runs an action at once, or after the player has agreed when the remote settings ask for that.</summary>
    public static void VideoConfirmShow(Action confirm)
    {
        if (SDKManager.Instance.MainVideoToast == "0")
            SDKManager.Instance.ShowModal("提示", "是否观看视频获得奖励!", confirm, null);
        else
            confirm();
    }

    /// <summary>Gives the platform its turn for an advert, which grants nothing, on the way home from a match.</summary>
    public static void ShowClosingAdvert() => SDKManager.Instance.GetAdById("ResultClose", null);

    /// <summary>Asks for the advert, and runs the grant if the player watches it to its end.</summary>
    public void Show(Action grant)
    {
        if (AsksFirst)
            VideoConfirmShow(() => Request(grant));
        else
            Request(grant);
    }

    private void Request(Action grant)
    {
        Analytics.Report("ad_watch_click", ("ad_type", adType));
        if (FreezesTime)
            GameEngine.Current.Time.Scale = 0;
        SDKManager.Instance.ShowVideo(() => Succeed(grant), Fail, Settle);
    }

    private void Succeed(Action grant)
    {
        Settle();
        if (HasNothingToGrant)
            return;
        if (!ReportsFirst)
            grant();
        ReportStart();
        int watched = SDKManager.Instance.VideoOverCount;
        Analytics.Report("ad_watch_finish", ("ad_type", adType), ("n_time", watched), ("guanqia_id", _stage));
        if (ReportsFirst)
            grant();
    }

    private void Fail()
    {
        Settle();
        ReportStart();
    }

    private void Settle()
    {
        if (FreezesTime)
            GameEngine.Current.Time.Scale = 1;
        Settled?.Invoke();
    }

    private void ReportStart() => Analytics.Report("ad_watch_start", ("ad_type", adType), ("guanqia_id", _stage));
}
