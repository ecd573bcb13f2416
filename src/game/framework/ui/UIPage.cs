using MyTool;
using WyrmArena.Platform;

namespace WyrmArena.Framework.UI;

/// <summary>The base of every page, which is created at each opening and destroyed at each closing.</summary>
public class UIPage : UIBase
{
    public override void ResetView()
    {
        if (Object.Scene.Find(SceneNames.Canvas) is { } canvas)
            SetCanvasAndReset(canvas);
    }

    /// <summary>The page has become the top one again, after another was closed.</summary>
    public virtual void OnReShow(params object?[] param) { }

    /// <summary>Another page was opened over it.</summary>
    public virtual void OnBeHide(params object?[] param) { }

    /// <summary>The page was opened, or opened again while open; always after <see cref="UIBase.InitView"/>.</summary>
    public virtual void OnOpend(params object?[] param)
    {
        if (Object.Name == UINameEnum.ChangeScene)
            return;
        SDKManager.Instance.ShowBanner();
        if (Object.Name != UINameEnum.Main)
            SDKManager.Instance.ShowInner();
    }

    public virtual void OnClose(params object?[] param) { }

    public void SetCanvasAndReset(SceneObject canvas)
    {
        Object.SetParent(canvas);
        (Object.LocalPosition, Object.LocalRotation, Object.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        UITransform.ExtraSize = Vector2.Zero;
    }

    public void SendEventToUI(string uiname, string eventName, params object?[] param) =>
        GameUICtr.Instance.SendEventToUI(uiname, eventName, param);

    /// <summary>Shows a toast, which keeps its own time.</summary>
    public void ShowTip(string content, int time = 0)
    {
        SDKManager.Instance.ShowToast(content);
        Log.Info(content);
    }

    /// <summary>
    /// Does something to the page and then to its active widgets, in the order of its tree: to everything that may own a timer
    /// or a listener on its behalf.
    /// </summary>
    /// <remarks>PERF: a walk of a page's tree with queries makes a few objects for every object in it.</remarks>
    internal void ForEachOwner(Action<UIBase> act)
    {
        act(this);
        ForEachWidget(Object, act);
    }

    private static void ForEachWidget(SceneObject node, Action<UIBase> act)
    {
        if (node.Active && node.Get<UICommonBase>() is { } widget)
            act(widget);
        foreach (SceneObject child in node.Children)
            ForEachWidget(child, act);
    }

    /// <summary>Takes this page off the stack, unless it has gone already.</summary>
    protected void CloseSelf()
    {
        if (!Object.IsDoomed)
            GameUICtr.Instance.CloseUI(Object.Name);
    }

    protected override void OnDestroyed()
    {
        ForEachOwner(static owner => EventManager.Instance.RemoveCallAllListener(owner));
    }
}
