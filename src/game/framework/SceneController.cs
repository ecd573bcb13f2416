using WyrmArena.Framework.UI;

namespace WyrmArena.Framework;

/// <summary>Switches scenes, and carries a scene's events to the open pages.</summary>
public sealed class SceneController : Singleton<SceneController>
{
    // PERF: one copy of the open pages for each depth of events sent while another is heard; a scene's events come every frame.
    private readonly List<List<SceneObject>> _openPageCopies = [];
    private int _eventDepth;

    /// <summary>True until the first scene has started loading the tables.</summary>
    public bool IsFirstApp { get; set; } = true;

    /// <summary>Whether the gift page has been offered in this run.</summary>
    public bool IsGuildShow { get; set; }

    /// <summary>Whether the home arena has been built in this run.</summary>
    public bool Loadinged { get; set; }

    /// <summary>Whether a switch has left one scene and the next one's controller has not been opened yet.</summary>
    public bool IsSwitching { get; private set; }

    public void LoadScene<T>(string sceneName, SceneLoadMode mode = SceneLoadMode.Single, params object?[] param)
        where T : SceneBase, new() => LeaveScene(param, () => LoadSceneOver<T>(sceneName, mode, param).Detach());

    /// <summary>Switches scenes and keeps the scene-change page up until <see cref="LoadSceneHide"/>.</summary>
    public void LoadSceneWait<T>(string sceneName, SceneLoadMode mode = SceneLoadMode.Single, params object?[] param)
        where T : SceneBase, new() => LeaveScene(param, () => LoadSceneOverAsync<T>(sceneName, mode, param).Detach());

    public async Task LoadSceneOver<T>(string sceneName, SceneLoadMode mode, params object?[] param) where T : SceneBase, new()
    {
        Scene? scene = await ReplaceScene(sceneName, mode);

        // The next scene covers itself from the start.
        IsSwitching = false;
        if (scene is null)
            return;

        SoundManager.Instance.Clear();
        FindActiveSceneBase<T>().OnOpend(param);
    }

    public async Task LoadSceneOverAsync<T>(string sceneName, SceneLoadMode mode, params object?[] param)
        where T : SceneBase, new()
    {
        Scene? scene = await ReplaceScene(sceneName, mode);

        // The next scene covers itself from the start.
        IsSwitching = false;
        if (scene is null)
            return;

        FindActiveSceneBase<T>().OnOpend(param);
        GameUICtr.Instance.OpenChangeSceneUI(UINameEnum.ChangeScene);
    }

    public void LoadSceneHide() => GameUICtr.Instance.CloseChangeSceneUI(UINameEnum.ChangeScene);

    public SceneBase? FindActiveSceneBase() => GameEngine.Current.Scene.Find(SceneNames.Controller)?.Get<SceneBase>();

    /// <summary>The active controller, or a new one of type <typeparamref name="T"/> when the scene has none.</summary>
    public SceneBase FindActiveSceneBase<T>() where T : SceneBase, new() =>
        FindActiveSceneBase() ?? new SceneObject(SceneNames.Controller).Add<T>();

    /// <summary>Calls the method named the event plus "CtrEvent" on every page that is open now.</summary>
    public void SendEventToUI(string eventName, params object?[] param)
    {
        // A page may open or close others as it hears, so each event goes to a copy of the list, kept for the next.
        if (_openPageCopies.Count == _eventDepth)
            _openPageCopies.Add([]);
        List<SceneObject> pages = _openPageCopies[_eventDepth++];
        pages.AddRange(GameUICtr.Instance.OpenUIPage.Values);
        try
        {
            foreach (SceneObject entry in pages)
            {
                if (entry.Get<UIPage>() is { IsAlive: true } page)
                    NamedMethods.Call(page, eventName, "CtrEvent", param);
            }
        }
        finally
        {
            pages.Clear();
            _eventDepth--;
        }
    }

    private static Task<Scene?> ReplaceScene(string sceneName, SceneLoadMode mode)
    {
        GameUICtr.Instance.CloseAll();
        ResourcesTool.Instance.UnloadUnusedAssets();
        return GameEngine.Current.Assets.LoadScene(sceneName, mode).Task;
    }

    private void LeaveScene(object?[] param, Action continuation)
    {
        IsSwitching = true;
        if (FindActiveSceneBase() is { } controller)
        {
            controller.OnClose(param);
            TimeManager.Instance.ClearTime(controller);
        }

        GameUICtr.Instance.OpenChangeSceneUI(UINameEnum.ChangeScene, continuation);
    }
}
