using WyrmArena.Framework;
using WyrmArena.Framework.UI;
using WyrmArena.Gameplay;
using WyrmArena.Modes;

namespace WyrmArena.Content.Scenes;

/// <summary>
/// Keeps the rivals' level labels out from under the main menu: while it stands over the waiting arena, a label that a
/// button, a pill or the title would cover even in part is not drawn.
/// </summary>
internal sealed class MenuClearance : Component
{
    // What spans the screen is a shade or a backdrop, not a part of the menu that a label could peek out from.
    private const float WidestPart = 0.9f * Screen.Width;
    private const float Margin = 6;

    private readonly List<Box2> _parts = [];
    private GamingManager _home = null!;
    private Camera? _labelEye;

    protected override void OnFirstFrame()
    {
        _home = Object.Require<GamingManager>();
        _labelEye = Engine.Scene.Cameras.FirstOrDefault(camera => camera.Subject == CameraSubject.Labels);
    }

    // After the cameras have moved, so that the labels are judged where they will be drawn.
    protected override void OnLateUpdate()
    {
        SceneObject? menu = _home.GameState == GameState.Read ? GameUICtr.Instance.OpenUIPage.GetValueOrDefault(UINameEnum.Main) : null;
        _parts.Clear();
        if (menu is { HasRect: true, IsShown: true })
            CollectParts(menu);
        foreach (SnakeRoleCtr rival in _home.Roster.Snakes)
        {
            if (!rival.IsPlayer && rival.RoleInfo?.Find("box") is { } box)
                box.Require<OpacityGroup>().Opacity = _parts.Count > 0 && IsUnderMenu(rival.RoleInfo, box) ? 0 : 1;
        }
    }

    private static Box2 OnScreen(SceneObject node)
    {
        Box2 local = node.Rect.Bounds;
        Vector2 a = UiCanvas.WorldToScreen(node.ToWorld(new Vector3(local.Min, 0)));
        Vector2 b = UiCanvas.WorldToScreen(node.ToWorld(new Vector3(local.Max, 0)));
        return new Box2(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static bool Overlap(Box2 a, Box2 b) =>
        a.Min.X < b.Max.X + Margin && b.Min.X < a.Max.X + Margin && a.Min.Y < b.Max.Y + Margin && b.Min.Y < a.Max.Y + Margin;

    private static Box2 Within(SceneObject node, in Matrix3x2 place)
    {
        Box2 local = node.Rect.Bounds;
        Vector2 a = Vector2.Transform(local.Min, place), b = Vector2.Transform(local.Max, place);
        return new Box2(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static Matrix3x2 Flat(SceneObject node)
    {
        Matrix4x4 local = node.LocalMatrix;
        return new Matrix3x2(local.M11, local.M12, local.M21, local.M22, local.M41, local.M42);
    }

    private void CollectParts(SceneObject node)
    {
        if (node.Get<UiGraphic>() is { IsRunning: true, Color.A: > 0 } && OnScreen(node) is var part
            && part.Size.X < WidestPart)
        {
            _parts.Add(part);
        }

        foreach (SceneObject child in node.Children)
        {
            if (child is { IsShown: true, HasRect: true })
                CollectParts(child);
        }
    }

    // The label is drawn as the painter places it: its plate, scaled by the label's zoom, about its point on the screen.
    private bool IsUnderMenu(SceneObject label, SceneObject box)
    {
        if (_labelEye is null || label.Get<WorldLabel>()?.Project(_labelEye) is not var (point, zoom))
            return false;
        SceneObject plate = box.Child("plate");
        Matrix3x2 place = Flat(plate) * Flat(box) * Matrix3x2.CreateScale(zoom) * Matrix3x2.CreateTranslation(point);
        Box2 drawn = Within(plate, place);
        return _parts.Exists(part => Overlap(part, drawn));
    }
}
