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

    /// <summary>The page and its active widgets: everything that may own a timer or a listener on its behalf.</summary>
    internal IEnumerable<UIBase> WithWidgets() =>
        Object.Tree().Where(node => node.Active).Select(node => node.Get<UICommonBase>()).OfType<UIBase>().Prepend(this);

    /// <summary>Takes this page off the stack, unless it has gone already.</summary>
    protected void CloseSelf()
    {
        if (!Object.IsDoomed)
            GameUICtr.Instance.CloseUI(Object.Name);
    }

    protected override void OnDestroyed()
    {
        foreach (UIBase owner in WithWidgets())
            EventManager.Instance.RemoveCallAllListener(owner);
    }
}
