/*
 * Stands in for services with answers fixed at compile time: calls that return nothing have no
 * effect, checks answer true, and queries answer an empty text. Since no state is kept, the order
 * of calls makes no difference.
 */
namespace WyrmArena.Platform;

// The services that this build's channel lacks. Each gives a fixed answer and runs none of the actions handed to it.
public sealed partial class SDKManager
{
    public void EventReporting(string eventId, float eventValue, IReadOnlyDictionary<string, object>? parameters) { }

    public void Vibrate(string vibrateShortType) { }

    public void SetRank(int score, int type) { }

    /// <summary>
    /// The task is already complete, so awaiting it goes straight on.
    /// </summary>
    public Task<string> GetRank(int type) => Task.FromResult("");

    /// <summary>
    /// Drops everything but the type, so the range, dates and local score do not change the answer.
    /// </summary>
    public Task<string> GetRank(
        int type, int total, string start, string end, string UpdateStart, string UpdateEnd, int localscore) => GetRank(type);

    public string GetOpenId() => "";

    /// <summary>
    /// Answers the same after a SetStorage with that key, because nothing is stored.
    /// </summary>
    public string GetStorage(string key) => "";

    public void SetStorage(string key, string data) { }

    public bool CheckUserInfo() => true;

    public bool CheckPrivacySetting() => true;

    public void ShareAppMessage(string title, string imageUrl, string imageUrlId) { }

    public void ShowModal(string title, string content, Action? confirm, Action? cancel) { }

    /// <summary>
    /// CB is never invoked, so no step that must happen may wait for it.
    /// </summary>
    public void GetAdById(string adKey, Action<string>? CB) { }

    public void BounceUp(
        int x, int y, int width, int height, string btnimgurl, int stageWidth, int stageHehgit,
        Action? bounceCb, Action<bool>? bounceResultCb)
    {
    }

    public void BounceBtnClear() { }

    public void CreateGameClubBtn(string img, float width, float height) { }

    public void ShowGameClubButton(float left, float top, Action? tapCall) { }

    public void HideGameClubButton() { }

    public void DestoryGameClubButton() { }

    public void InitHasGame() { }

    public void InitShare() { }

    public void HideShareMenu() { }
}
