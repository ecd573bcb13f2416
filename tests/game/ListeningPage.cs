/*
 * Gathers the events of a match as lines of text in a list that belongs to the engine and not to
 * the page, so that a test can read them without holding the page itself.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.UI;
using WyrmArena.Modes;

namespace WyrmArena.Tests;

/// <summary>A page that writes down what a match tells it, each event as its name and its numbers.</summary>
internal sealed class ListeningPage : UIPage
{
    /// <summary>How the page writes down an event.</summary>
    public static string Told(string eventName, params object[] values) => string.Join(' ', values.Prepend(eventName));

    /// <summary>
    /// A scene event reaches a page through a public method named after the event with CtrEvent
    /// added, so renaming one of these methods would cut it off.
    /// </summary>
    public void BossLevelUpdateCtrEvent(int level) => Note(Told(CtrEventEnum.BossLevelUpdate, level));

    public void GameTimeUpdateCtrEvent(int seconds) => Note(Told(CtrEventEnum.GameTimeUpdate, seconds));

    public void GameKillUpdateCtrEvent(int count) => Note(Told(CtrEventEnum.GameKillUpdate, count));

    public void ShowCountDownCtrEvent(int seconds) => Note(Told(CtrEventEnum.ShowCountDown, seconds));

    public void UpdateCountDownCtrEvent(int seconds) => Note(Told(CtrEventEnum.UpdateCountDown, seconds));

    public void HideCountDownCtrEvent() => Note(CtrEventEnum.HideCountDown);

    public void GameAddGameTimeCtrEvent(int mode, int offers) => Note(Told(CtrEventEnum.GameAddGameTime, mode, offers));

    public void GamePlayerDeathCtrEvent(int mode, int deaths) => Note(Told(CtrEventEnum.GamePlayerDeath, mode, deaths));

    public void GameRankUpdateCtrEvent(List<SceneObject> ranks, SceneObject player) => Note(CtrEventEnum.GameRankUpdate);

    /// <summary>
    /// Only the reason is written down; the ranks are left out.
    /// </summary>
    public void GameResultCtrEvent(GameResultReason reason, List<SceneObject> ranks) => Note(Told(CtrEventEnum.GameResult, reason));

    public void SkinContextCompleteCtrEvent() => Note(CtrEventEnum.SkinContextComplete);

    private void Note(string line) => Engine.Service<Record>().Add(line);

    /// <summary>
    /// Services are looked up by type, so a type of its own keeps this list apart from a plain
    /// List&lt;string&gt; used as a service elsewhere.
    /// </summary>
    internal sealed class Record : List<string>;
}
