using WyrmArena.Framework;
using WyrmArena.Gameplay;

namespace WyrmArena.Modes;

/// <summary>The little studio in the home scene where the shop's preview of a skin is filmed.</summary>
public sealed class SkinPreview(Scene scene)
{
    public const string CameraName = "SkinCamera";
    public const string StandName = "SkinSnakeMode";

    private readonly Camera _camera = scene.Find(CameraName)!.Require<Camera>();
    private readonly SceneObject _stand = scene.Find(StandName)!;

    public void ShowIn(CameraView view)
    {
        view.Target = _camera.Target ??= new RenderTarget(Screen.Size);
        _camera.Enabled = true;
    }

    /// <summary>Puts a skin's model on the stand; each is loaded once while the preview lasts.</summary>
    public void Display(int skin)
    {
        string name = $"ShopSnake{skin}";
        foreach (SceneObject shown in _stand.Children)
            shown.Active = shown.Name == name;
        if (_stand.Find(name) is not null)
            return;
        var holder = new SceneObject(name, _stand);
        ResourcesTool.Instance.LoadTemplate(TemplateNames.ShopModel(skin), holder.Position, holder.Rotation, holder);
    }

    public void Hide()
    {
        _camera.Enabled = false;
        while (_stand.Children is [.., var holder])
            holder.DestroyNow();
    }
}
