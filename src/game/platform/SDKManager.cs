using Tavro;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;

namespace WyrmArena.Platform;

/// <summary>The one door through which the game reaches the platform's services.</summary>
public sealed partial class SDKManager : Singleton<SDKManager>
{
    /// <summary>Lets tools and tests see an analytics event whole; the game itself does not listen.</summary>
    public event Action<string, IReadOnlyDictionary<string, object>?>? EventRecorded;

    public bool IsInitFinish { get; private set; }

    public int VideoOverCount { get; set; }

    /// <summary>Whether a match has been played to its end in this run.</summary>
    public bool HasGameed { get; set; }

    public SettingsModel SettingsModel { get; } = new();

    /// <summary>What is to run when the app comes back to the foreground.</summary>
    public List<Action> OnShowList { get; } = [];

    private static TavroSdk Sdk => TavroSdk.Instance;

    /// <summary>Starts the channel. The game can be played without it, so a step that fails does not stop the rest.</summary>
    public async Task Init()
    {
        await InitSdk();
        await Login();
        InitConfig();
        InitChannel();
    }

    public Task<bool> InitSdk() => Attempt(Sdk.InitSdk, "sdk初始化失败!");

    public Task<bool> Login() => Attempt(Sdk.Login, "sdk登录失败!", () => IsInitFinish = true);

    public void InitChannel() => Sdk.GetChannelName();

    /// <summary>Plays a rewarded advert, which ends in one of the first two actions; with none ready the third runs.</summary>
    public void ShowVideo(Action? overcallback, Action? failcallback = null, Action? noVideo = null)
    {
        if (Sdk.GetVideoFlag())
        {
            Sdk.ShowVideo("advideo", overcallback, failcallback);
            return;
        }

        Log.Info("广告还未加载完毕!");
        noVideo?.Invoke();
    }

    public void ShowInner()
    {
        if (Sdk.GetIntersFlag())
            Sdk.ShowInters("adinner", null);
    }

    public void ShowBanner() => Sdk.ShowBanner(BannerType.Bottom);

    public void HideBanner() => Sdk.HideBanner();

    public bool CheckChannel(string type) => type == "HasMoreGame" && Sdk.HasMoreGame();

    public void TriggerSDK(string type)
    {
        if (type == "OpenMoreGame")
            Sdk.OpenMoreGame();
    }

    public void ShowToast(string title) => GameUICtr.Instance.OpenUI(UINameEnum.TipBox, title);

    /// <summary>Records an analytics event; only its name reaches the log.</summary>
    public void Event(string eventName, IReadOnlyDictionary<string, object>? properties = null)
    {
        Log.Info(eventName);
        EventRecorded?.Invoke(eventName, properties);
    }

    public void AddOnShowList(Action action)
    {
        if (!OnShowList.Contains(action))
            OnShowList.Add(action);
    }

    public void RemoveShowList(Action action) => OnShowList.Remove(action);

    public void ClearShowList() => OnShowList.Clear();

    private static Task<bool> Attempt(Action<Action, Action> step, string failureLine, Action? onSuccess = null)
    {
        var outcome = new TaskCompletionSource<bool>();
        step(Succeed, Fail);
        return outcome.Task;

        void Succeed()
        {
            onSuccess?.Invoke();
            outcome.TrySetResult(true);
        }

        void Fail()
        {
            Log.Info(failureLine);
            outcome.TrySetResult(false);
        }
    }
}
