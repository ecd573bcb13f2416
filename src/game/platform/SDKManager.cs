using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;

namespace WyrmArena.Platform;

/// <summary>The one door through which the game reaches the platform's services.</summary>
public sealed partial class SDKManager : Singleton<SDKManager>
{
    public bool IsInitFinish { get; private set; }

    public int VideoOverCount { get; set; }

    /// <summary>Whether a match has been played to its end in this run.</summary>
    public bool HasGameed { get; set; }

    public SettingsModel SettingsModel { get; } = new();

    /// <summary>What is to run when the app comes back to the foreground.</summary>
    public List<Action> OnShowList { get; } = [];

    public Task Init()
    {
        IsInitFinish = true;
        InitConfig();
        return Task.CompletedTask;
    }

    public void ShowVideo(Action? overcallback, Action? failcallback = null, Action? noVideo = null)
    {
        Log.Info("广告还未加载完毕!");
        noVideo?.Invoke();
    }

    public void ShowInner() { }

    public void ShowBanner() { }

    public void HideBanner() { }

    public bool CheckChannel(string type) => false;

    public void TriggerSDK(string type) { }

    public void ShowToast(string title) => GameUICtr.Instance.OpenUI(UINameEnum.TipBox, title);

    /// <summary>Records an analytics event; only its name reaches the log.</summary>
    public void Event(string eventName, IReadOnlyDictionary<string, object>? properties = null) => Log.Info(eventName);

    public void AddOnShowList(Action action)
    {
        if (!OnShowList.Contains(action))
            OnShowList.Add(action);
    }

    public void RemoveShowList(Action action) => OnShowList.Remove(action);

    public void ClearShowList() => OnShowList.Clear();
}
