using MyTool;

namespace WyrmArena.Framework;

/// <summary>The base of a scene's controller, which sits on the object "SceneManager".</summary>
public class SceneBase : Component
{
    public virtual void Init() { }

    public virtual void InitView() { }

    /// <summary>Runs when a switch has loaded the scene; not for the scene that the app starts in.</summary>
    public virtual void OnOpend(params object?[] param) { }

    /// <summary>Runs before a switch leaves the scene, with the parameters of the next one.</summary>
    public virtual void OnClose(params object?[] param) { }

    /// <summary>Runs once the loading screen lifts: the pages stand and what the scene asked to load has arrived.</summary>
    public virtual void OnShown() { }

    public void SendEventToUI(string eventName, params object?[] param) =>
        SceneController.Instance.SendEventToUI(eventName, param);

    protected override void OnCreate() => Init();

    protected override void OnFirstFrame() => InitView();

    protected override void OnDestroyed() => EventManager.Instance.RemoveCallAllListener(this);
}
