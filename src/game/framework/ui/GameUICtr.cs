namespace WyrmArena.Framework.UI;

/// <summary>The page stack, in the order of the pages under the canvas; it also carries the pages' messages.</summary>
public sealed class GameUICtr : Singleton<GameUICtr>
{
    /// <summary>Each open page's object by name; a bare placeholder while its asset is loading.</summary>
    public Dictionary<string, SceneObject> OpenUIPage { get; } = [];

    private static SceneObject? Canvas => GameEngine.Current.Scene.Find(SceneNames.Canvas);

    /// <summary>Opens a page above the top one, or raises it and opens it again when it is open.</summary>
    public void OpenUI(string uiName, params object?[] param)
    {
        ForgetDestroyedPages();
        SceneObject? below = TopPage(except: uiName);
        if (!OpenUIPage.TryGetValue(uiName, out SceneObject? entry))
        {
            OpenNew(uiName, below, param).Detach();
            return;
        }

        Tell(below?.Get<UIPage>(), page => page.OnBeHide(param));
        PlaceAbove(below, entry);
        entry.Get<UIPage>()?.OnOpend(param);
    }

    public void CloseUI(string uiName, params object?[] param)
    {
        if (!OpenUIPage.TryGetValue(uiName, out SceneObject? entry))
            return;
        entry.SiblingIndex = 0;
        Close(entry, param);
        OpenUIPage.Remove(uiName);
        Tell(TopPage()?.Get<UIPage>(), page => page.OnReShow(param));
    }

    public void OpenAndCloseOtherUI(string uiName, params object?[] param)
    {
        foreach (string other in OpenUIPage.Keys.Where(name => name != uiName).ToArray())
            CloseUI(other, param);
        OpenUI(uiName, param);
    }

    public void CloseAll(params object?[] param)
    {
        foreach (string name in OpenUIPage.Keys.ToArray())
            CloseUI(name, param);
    }

    /// <summary>Shows a page above the stack without entering it there.</summary>
    public void OpenChangeSceneUI(string uiName, params object?[] param) => OpenOutsideStack(uiName, param).Detach();

    public void CloseChangeSceneUI(string uiName, params object?[] param)
    {
        foreach (SceneObject page in Canvas?.Children.Where(child => child.Name == uiName && !child.IsDoomed).ToArray() ?? [])
            Close(page, param);
    }

    public LoadHandle<SceneObject> LoadUIAssets(string uiName) => ResourcesTool.Instance.LoadUIAssest(uiName);

    /// <summary>Calls the scene controller's method named the event plus "UIEvent", if there is one.</summary>
    public void SendEventToSceneManager(string eventName, params object?[] param) =>
        SendEvent(SceneController.Instance.FindActiveSceneBase(), eventName, param);

    /// <summary>Calls an open page's method named the event plus "UIEvent", if there is one.</summary>
    public void SendEventToUI(string uiname, string eventName, params object?[] param) =>
        SendEvent(OpenUIPage.GetValueOrDefault(uiname)?.Get<UIPage>(), eventName, param);

    private static void SendEvent(Component? receiver, string eventName, object?[] param)
    {
        if (receiver is not null)
            NamedMethods.Call(receiver, eventName, "UIEvent", param);
    }

    /// <summary>Runs the hook of a page that only looks on, so that its failure does not stop the opening or closing.</summary>
    private static void Tell(UIPage? page, Action<UIPage> hook)
    {
        if (page.Exists())
            Log.Guard(page, hook);
    }

    private static void PlaceAbove(SceneObject? below, SceneObject page)
    {
        page.SiblingIndex = int.MaxValue;
        page.SiblingIndex = (below?.SiblingIndex ?? -1) + 1;
    }

    private static void Close(SceneObject entry, object?[] param)
    {
        if (entry.Get<UIPage>() is { } page)
        {
            Log.Guard(param, page.OnClose);
            page.ForEachOwner(static owner => TimeManager.Instance.ClearTime(owner));
        }

        entry.Destroy();
    }

    // A page that is opened while a scene switch is under way goes with the old scene, without being closed.
    private void ForgetDestroyedPages()
    {
        foreach ((string name, SceneObject entry) in OpenUIPage)
        {
            if (!entry.IsAlive)
                OpenUIPage.Remove(name);
        }
    }

    private SceneObject? TopPage(string? except = null) =>
        OpenUIPage.Where(entry => entry.Key != except).Select(entry => entry.Value).MaxBy(page => page.SiblingIndex);

    private async Task OpenNew(string uiName, SceneObject? below, object?[] param)
    {
        UIPage? covered = below?.Get<UIPage>();
        SceneObject placeholder = OpenUIPage[uiName] = new SceneObject(uiName, Canvas);
        PlaceAbove(below, placeholder);

        UIPage? page = await LoadPage(uiName, placeholder);
        if (placeholder.IsDoomed)
        {
            page?.Object.DestroyNow();
            ForgetDestroyedPages();
            return;
        }

        int place = placeholder.SiblingIndex;
        placeholder.DestroyNow();
        OpenUIPage.Remove(uiName);
        if (page is null)
            return;
        OpenUIPage[uiName] = page.Object;
        Tell(covered, hidden => hidden.OnBeHide(param));
        page.Object.SiblingIndex = place;
        page.OnOpend(param);
    }

    private async Task OpenOutsideStack(string uiName, object?[] param)
    {
        if (await LoadPage(uiName) is not { } page)
            return;
        PlaceAbove(TopPage(except: uiName), page.Object);
        page.OnOpend(param);
    }

    /// <summary>A new instance of a page, after its first frame unless it was closed meanwhile; null on a failure.</summary>
    private async Task<UIPage?> LoadPage(string uiName, SceneObject? placeholder = null)
    {
        if (await LoadUIAssets(uiName).Task is not { } instance)
            return null;
        instance.Name = uiName;
        if (placeholder is not { IsDoomed: true })
            await instance.Scene.AfterFirstFrameHooks().For(instance);
        return instance.Require<UIPage>();
    }
}
