using WyrmArena.Framework.UI;
using WyrmArena.Modes;

namespace WyrmArena.Tests;

/// <summary>A page that writes down what a match tells it.</summary>
internal sealed class ListeningPage : UIPage
{
    public void BossLevelUpdateCtrEvent(int level) => Note($"BossLevel {level}");

    public void GameTimeUpdateCtrEvent(int seconds) => Note($"Time {seconds}");

    public void GameKillUpdateCtrEvent(int count) => Note($"Kills {count}");

    public void ShowCountDownCtrEvent(int seconds) => Note($"ShowCountDown {seconds}");

    public void UpdateCountDownCtrEvent(int seconds) => Note($"CountDown {seconds}");

    public void HideCountDownCtrEvent() => Note("HideCountDown");

    public void GameAddGameTimeCtrEvent(int mode, int offers) => Note($"Offer {mode} {offers}");

    public void GamePlayerDeathCtrEvent(int mode, int deaths) => Note($"Death {mode} {deaths}");

    public void GameRankUpdateCtrEvent(List<SceneObject> ranks, SceneObject player) => Note("Ranking");

    public void GameResultCtrEvent(GameResultReason reason, List<SceneObject> ranks) => Note($"Result {reason}");

    public void SkinContextCompleteCtrEvent() => Note("SkinContextComplete");

    private void Note(string line) => Engine.Service<Record>().Add(line);

    internal sealed class Record : List<string>;
}
