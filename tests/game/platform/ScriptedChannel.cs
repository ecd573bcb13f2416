namespace Tavro;

/// <summary>An overseas channel that the game's build lacks; the facade finds it by name, and a test sets its answers.</summary>
public sealed class Channel2Sdk : BaseSdk
{
    public static ChannelScript Script => GameEngine.Current.Service<ChannelScript>();

    public override void InitSdk(Action? success, Action? fail) => (Script.Initialises ? success : fail)?.Invoke();

    public override void Login(Action? success, Action? fail) => (Script.LogsIn ? success : fail)?.Invoke();

    public override void ShowVideo(string sceneName, Action? success, Action? fail) =>
        Relay.OnRewardVideoCallBack(sceneName == "watched");

    public override void RequestRemoteConfig(Action<string>? complete) => Script.AnswerRemoteConfig = complete;

    public override void ShowCustomAdPos(string sceneId, float pivotX, float pivotY, float x, float y) =>
        Script.Pivot = (pivotX, pivotY);

    public override void GetGameClubData(
        IReadOnlyList<(int DataType, string SubKey)> wanted, Action<GameClubDataByType[]?>? success, Action<string>? fail)
    {
        success?.Invoke(Script.ClubFigures);
    }

    protected override void OnCreate() { }
}

/// <summary>What the scripted channel answers, and what it was asked.</summary>
public sealed class ChannelScript
{
    public bool Initialises { get; set; } = true;

    public bool LogsIn { get; set; } = true;

    public Action<string>? AnswerRemoteConfig { get; set; }

    public (float X, float Y) Pivot { get; set; }

    public GameClubDataByType[]? ClubFigures { get; set; }
}
