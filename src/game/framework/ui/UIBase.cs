/*
 * Gives pages and widgets access to their descendants by name and connects input on tagged
 * descendants to methods of the concrete class. On waking, OnCreate walks the tree, fills the name
 * index, attaches relay components according to each tag, and only then calls Init, so Init can
 * already look widgets up. The first frame runs ResetView and then InitView. Lookups read the
 * index built on waking, so an object added to the tree later is not found through it.
 */
namespace WyrmArena.Framework.UI;

/// <summary>The tags that bind a widget to the methods named after it.</summary>
public static class WidgetTags
{
    public const string Button = "UIButton";
    public const string NoScaleButton = "UINoScaleButton";
    public const string Rotate = "UIRotate";
    public const string RockerRotate = "UIRockerRotate";
}

/// <summary>
/// The base of pages and their widgets: it indexes its descendants by name and binds the tagged ones to its methods.
/// </summary>
public abstract class UIBase : Component
{
    public const string FontName = "fzlt";

    private const float PopInSeconds = 0.15f;

    public UiRect UITransform => Object.Rect;

    private Dictionary<string, List<SceneObject>> UIComponent { get; } = [];

    public virtual void ResetView() { }

    /// <summary>Runs on waking, once the widgets are indexed and bound.</summary>
    public virtual void Init() { }

    /// <summary>Runs on the first frame, after <see cref="ResetView"/>.</summary>
    public virtual void InitView() { }

    /// <summary>
    /// Names may repeat in a tree; this returns the first one in the order of the walk, where a
    /// parent comes before its children and a child's subtree before the next sibling.
    /// </summary>
    public SceneObject? GetUIByName(string name) => GetUIByNames(name) is [var first, ..] ? first : null;

    public IReadOnlyList<SceneObject> GetUIByNames(string name)
    {
        // This hands out the index's own list, not a copy.
        if (UIComponent.TryGetValue(name, out List<SceneObject>? named))
            return named;
        Log.Info($"对象{name}没有找到");
        return [];
    }

    /// <summary>
    /// Null covers both a missing widget and a widget without the component; use Widget where
    /// absence should throw.
    /// </summary>
    public T? GetUIComponentByName<T>(string name) where T : class => GetUIByName(name)?.Get<T>();

    /// <summary>A widget that the asset must have.</summary>
    public SceneObject Widget(string name) =>
        GetUIByName(name) ?? throw new KeyNotFoundException($"\"{Object}\" has no widget \"{name}\".");

    /// <summary>The component of a widget that the asset must have.</summary>
    public T Widget<T>(string name) where T : class => Widget(name).Require<T>();

    public void SetText(string widget, string text) => Widget<UiText>(widget).Text = text;

    public void SetSprite(string widget, string path) => ResourcesTool.Instance.LoadSprite(path, Widget<UiImage>(widget));

    public void SendEventToSceneManager(string eventName, params object?[] param) =>
        GameUICtr.Instance.SendEventToSceneManager(eventName, param);

    /// <summary>Unfolds it vertically.</summary>
    public void ScaleAnimi()
    {
        // Width and depth start at their final value, so only the height visibly changes while the
        // tween runs to 1.
        Object.LocalScale = new Vector3(1, 0, 1);
        Object.ScaleTo(1, PopInSeconds);
    }

    protected override void OnCreate()
    {
        // Indexing has to precede Init, because overrides of Init look widgets up by name.
        ForeachUIComponent(Object);
        Init();
    }

    protected override void OnFirstFrame()
    {
        ResetView();
        InitView();
    }

    /// <summary>
    /// Gives a text widget the shared font; a widget without a text is left alone. The load is
    /// awaited, so the font may arrive after Init has run.
    /// </summary>
    private static async Task PlatformAdapter(SceneObject widget)
    {
        if (widget.Get<UiText>() is { } text)
            text.Font = await ResourcesTool.Instance.LoadFont(FontName).Task.For(text);
    }

    /// <summary>
    /// Reuses a relay already on the widget, so ButtonTag reaches the same component that
    /// BindButton has just set up.
    /// </summary>
    private static T Relay<T>(SceneObject widget) where T : Component, new() => widget.Get<T>() ?? widget.Add<T>();

    private void ForeachUIComponent(SceneObject parent)
    {
        foreach (SceneObject child in parent.Children)
        {
            UIComponent.TryAdd(child.Name, []);
            // Widgets with the same name share one list, in the order of the walk.
            UIComponent[child.Name].Add(child);
            UIComponentType(child);
            // Detached so that waking does not wait for the font to load.
            PlatformAdapter(child).Detach();
            // A child with its own UIBase is indexed and bound here, but its descendants are left
            // to it. Descending further would bind them to this object's methods as well.
            if (child.Get<UIBase>() is null)
                ForeachUIComponent(child);
        }
    }

    private void UIComponentType(SceneObject widget)
    {
        // An untagged widget, or one with another tag, is still indexed but gets no relay.
        Action<SceneObject>? bind = widget.Tag switch
        {
            WidgetTags.Button => ButtonTag,
            WidgetTags.NoScaleButton => NoScaleButtonTag,
            WidgetTags.Rotate => RotateTag,
            WidgetTags.RockerRotate => RockerRotateTag,
            _ => null,
        };
        bind?.Invoke(widget);
    }

    private void ButtonTag(SceneObject widget)
    {
        // The touch sound is added only if a click method exists, and after that method, so the
        // click is handled before the sound plays.
        if (BindButton(widget, isScale: true))
            Relay<ButtonComponent>(widget).clickHandler += static _ => SoundManager.Instance.PlaySound(SoundNames.Touch);
    }

    private void NoScaleButtonTag(SceneObject widget) => BindButton(widget, isScale: false);

    private void RotateTag(SceneObject widget)
    {
        RotateComponent relay = Relay<RotateComponent>(widget);
        BindTouchArea(relay);
        // Zoom exists only on RotateComponent, so it is bound here and not in BindTouchArea.
        relay.zoomEventHandle += Handler<Action<float>>(widget, "ZoomEvent");
    }

    private void RockerRotateTag(SceneObject widget) => BindTouchArea(Relay<RockerRotateComponent>(widget));

    /// <summary>Binds a button's three events and tells whether its click has a handler.</summary>
    private bool BindButton(SceneObject widget, bool isScale)
    {
        ButtonComponent relay = Relay<ButtonComponent>(widget);
        Action<PointerEvent>? click = Handler<Action<PointerEvent>>(widget, "ClickEvent");
        relay.IsScale = isScale;
        // Handler gives null when no method matches, and adding null to an event changes nothing,
        // so a page may implement any subset of the three.
        relay.downHandler += Handler<Action<PointerEvent>>(widget, "DownEvent");
        relay.upHandler += Handler<Action<PointerEvent>>(widget, "UpEvent");
        relay.clickHandler += click;
        return click is not null;
    }

    private void BindTouchArea(TouchArea relay)
    {
        relay.touchDownHandle += Handler<Action<PointerEvent>>(relay.Object, "TouchDownEvent");
        relay.touchUpHandle += Handler<Action<PointerEvent>>(relay.Object, "TouchUpEvent");
        relay.touchMoveHandle += Handler<Action<Vector2, PointerEvent>>(relay.Object, "TouchMoveEvent");
    }

    /// <summary>
    /// The search uses the runtime type, so methods declared in a derived page are found. A found
    /// method must fit the delegate's signature, or CreateDelegate throws while the object is
    /// waking.
    /// </summary>
    private T? Handler<T>(SceneObject widget, string suffix) where T : Delegate =>
        NamedMethods.Find(GetType(), widget.Name, suffix)?.CreateDelegate<T>(this);
}
