using WyrmArena.Framework;
using WyrmArena.Framework.UI;
using WyrmArena.Gameplay;
using WyrmArena.Modes;

namespace WyrmArena.Content.Scenes;

/// <summary>
/// Keeps the waiting arena tidy under the main menu: a rival that a button, a pill, the title or the player's own waiting
/// dragon would cover even in part is not drawn, nor is its label, and neither is the circling boss, which only ever
/// peeks over the top edge from here.
/// The snakes themselves are left as they are; only their drawing is held back until the menu goes.
/// </summary>
internal sealed class MenuClearance : Component
{
    // What spans the screen is a shade or a backdrop, not a part of the menu that a dragon could peek out from.
    private const float WidestPart = 0.9f * Screen.Width;
    private const float Margin = 6;

    // Half the width of a waiting rival, in its own units.
    private const float RivalRadius = 2;

    private readonly List<Box2> _parts = [];
    private readonly HashSet<SnakeRoleCtr> _hidden = [];
    private GamingManager _home = null!;
    private Camera? _worldEye;
    private Camera? _labelEye;
    private SnakeBossRole? _boss;
    private bool _bossHidden;

    protected override void OnFirstFrame()
    {
        _home = Object.Require<GamingManager>();
        _worldEye = Engine.Scene.Cameras.FirstOrDefault(camera => camera is { Subject: CameraSubject.World, Target: null });
        _labelEye = Engine.Scene.Cameras.FirstOrDefault(camera => camera.Subject == CameraSubject.Labels);
    }

    // After the cameras have moved, so that everything is judged where it will be drawn.
    protected override void OnLateUpdate()
    {
        SceneObject? menu = _home.GameState == GameState.Read ? GameUICtr.Instance.OpenUIPage.GetValueOrDefault(UINameEnum.Main) : null;
        _parts.Clear();
        if (menu is { HasRect: true, IsShown: true })
            CollectParts(menu);
        bool menuStands = _parts.Count > 0;

        // Once the menu has gone and everything is drawn again, play goes on without this.
        if (!menuStands && _hidden.Count == 0 && !_bossHidden)
            return;
        if (menuStands && _worldEye is not null && _home.PlayerRole is { IsBuilt: true } player)
            _parts.Add(OnScreen(player));
        foreach (SnakeRoleCtr rival in _home.Roster.Snakes)
        {
            if (!rival.IsPlayer)
                Show(rival, !menuStands || !IsUnderMenu(rival));
        }

        _boss ??= menuStands ? Engine.Scene.FindComponent<SnakeBossRole>() : null;
        if (_boss is not null && _bossHidden != menuStands)
        {
            _bossHidden = menuStands;
            Draw(_boss.Object, _boss.Bodys, !menuStands);
        }
    }

    // PERF: a hidden rival is hidden anew in every frame that the menu stands, so this walks its trees without making a thing.
    private static void Draw<TPiece>(SceneObject head, IReadOnlyList<TPiece> pieces, bool drawn) where TPiece : BodyPiece
    {
        Draw(head, drawn);
        for (int i = 0; i < pieces.Count; i++)
            Draw(pieces[i].Object, drawn);
    }

    private static void Draw(SceneObject node, bool drawn)
    {
        foreach (Component component in node.Components)
        {
            if (component is Model model)
                model.Enabled = drawn;
        }

        foreach (SceneObject child in node.Children)
            Draw(child, drawn);
    }

    private static Box2 OnScreen(SceneObject node)
    {
        Box2 local = node.Rect.Bounds;
        Vector2 a = UiCanvas.WorldToScreen(node.ToWorld(new Vector3(local.Min, 0)));
        Vector2 b = UiCanvas.WorldToScreen(node.ToWorld(new Vector3(local.Max, 0)));
        return new Box2(Vector2.Min(a, b), Vector2.Max(a, b));
    }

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

    // A hidden rival is hidden anew in every frame, since its body may still be arriving.
    private void Show(SnakeRoleCtr rival, bool shown)
    {
        if (shown && !_hidden.Remove(rival))
            return;
        if (!shown)
            _hidden.Add(rival);
        Draw(rival.Object, rival.SnakeRole.Bodys, shown);
        if (rival.RoleInfo?.Find("box") is { } box)
            box.Require<OpacityGroup>().Opacity = shown ? 1 : 0;
    }

    private void CollectParts(SceneObject node)
    {
        if (node.Get<UiGraphic>() is { IsRunning: true, Color.A: > 0 } && OnScreen(node) is var part && part.Size.X < WidestPart)
            _parts.Add(part);
        foreach (SceneObject child in node.Children)
        {
            if (child is { IsShown: true, HasRect: true })
                CollectParts(child);
        }
    }

    private bool Covers(Box2 drawn) => _parts.Exists(part =>
        part.Min.X < drawn.Max.X + Margin && drawn.Min.X < part.Max.X + Margin
        && part.Min.Y < drawn.Max.Y + Margin && drawn.Min.Y < part.Max.Y + Margin);

    private bool IsUnderMenu(SnakeRoleCtr rival) => IsUnderMenu(rival.SnakeRole) || IsLabelUnderMenu(rival.RoleInfo);

    private bool IsUnderMenu(SnakeRole body) => _worldEye is not null && Covers(OnScreen(body));

    // The dragon as the world camera shows it: the box around its head and the shapes of its segments, which are drawn
    // where a pose puts them, widened by its girth.
    private Box2 OnScreen(SnakeRole body)
    {
        float girth = RivalRadius * body.Object.WorldScale.X * Screen.Height / (2 * _worldEye!.OrthographicSize);
        Vector2 head = _worldEye.WorldToScreen(body.Object.Position).AsVector2();
        var (least, most) = (head, head);
        for (int i = 0; i < body.Bodys.Count; i++)
        {
            SceneObject part = body.Bodys[i].Object;
            SceneObject drawn = part.Children.Count == 0 ? part : part.Children[0];
            Vector2 point = _worldEye.WorldToScreen(drawn.Position).AsVector2();
            (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
        }

        return new Box2(least - new Vector2(girth), most + new Vector2(girth));
    }

    // The label as the painter places it: its plate, scaled by the label's zoom, about its point on the screen.
    private bool IsLabelUnderMenu(SceneObject? label)
    {
        if (label?.Find("box") is not { } box || _labelEye is null || label.Get<WorldLabel>()?.Project(_labelEye) is not var (point, zoom))
            return false;
        SceneObject plate = box.Child("plate");
        Matrix3x2 place = Flat(plate) * Flat(box) * Matrix3x2.CreateScale(zoom) * Matrix3x2.CreateTranslation(point);
        return Covers(Within(plate, place));
    }
}
