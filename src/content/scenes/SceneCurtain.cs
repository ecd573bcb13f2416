using WyrmArena.Framework;
using WyrmArena.Framework.UI;

namespace WyrmArena.Content.Scenes;

/// <summary>
/// Shows the loading screen over a new scene until its pages and the world under them stand complete, and again while the
/// scene is being left, so that no half-built picture shows. Presses go through it, but what it hides takes none until a
/// moment after it lifts, as with any page that has just come into sight.
/// </summary>
internal sealed class SceneCurtain : Component
{
    /// <summary>Over every page and label, and under the toasts.</summary>
    public const int Order = 20000;

    // A scene that never comes to rest still shows itself in the end.
    private const int MostFrames = 2 * GameTime.FramesPerSecond;

    private int _age;
    private bool _isArriving = true;

    public static void Hang()
    {
        SceneObject root = UiCanvas.Create(nameof(SceneCurtain), Order, hidesBelow: true).Object;
        Pages.ChangeSceneLayout.Cover(root, blocks: false);
        root.Add<SceneCurtain>();
    }

    /// <summary>Whether a page stands and nothing more is on its way: every load the scene asked for has arrived.</summary>
    public static bool IsComplete(GameEngine engine) =>
        !engine.IsBusy && GameUICtr.Instance.OpenUIPage.Values is { Count: > 0 } pages
        && pages.All(page => page.Get<UIPage>() is { IsAlive: true } && page.Parent is not null);

    protected override void OnLateUpdate()
    {
        if (_isArriving && (++_age > MostFrames || IsComplete(Engine)))
        {
            _isArriving = false;
            SceneController.Instance.FindActiveSceneBase()?.OnShown();
        }

        Object.Children[0].Active = _isArriving || SceneController.Instance.IsSwitching;
    }
}
