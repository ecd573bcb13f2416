namespace WyrmArena.Content.Kit;

/// <summary>The roots that a layout starts from; every other widget is made by a method of its parent.</summary>
/// <example><code>
/// SceneObject page = Layout.Page&lt;ExampleUICtr&gt;();
/// page.Backdrop();
/// SceneObject panel = page.Panel("ex_box", "标题", 600, 480);
/// panel.CloseButton("ex_closeBtn");
/// panel.Label("ex_tips", "你好").AtTop(0, 150);
/// panel.Button("ex_okBtn", "确定", Tone.Jade, advert: true).AtBottom(0, 100);
/// return page;
/// </code></example>
public static class Layout
{
    /// <summary>A rectangle that fills the screen and carries a controller, after which it is named by default.</summary>
    public static SceneObject Page<T>(string? name = null) where T : Component, new() =>
        Piece(name ?? typeof(T).Name, 0, 0).Stretched().With<T>();

    /// <summary>A parentless rectangle, for something that is loaded apart from a page.</summary>
    public static SceneObject Piece(string name, float width, float height)
    {
        var root = new SceneObject(name);
        root.Add(new UiRect { ExtraSize = new Vector2(width, height) });
        return root;
    }
}
