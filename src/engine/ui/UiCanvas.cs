namespace WyrmArena.Engine.UI;

/// <summary>The root of a UI tree: it fills the screen and stands at the world's origin, whatever the cameras do.</summary>
public sealed class UiCanvas : Component
{
    /// <summary>Canvas units in one world unit, which makes the screen 150 world units wide.</summary>
    public const float UnitsPerWorldUnit = 5;

    /// <summary>A canvas of a higher order lies over one of a lower.</summary>
    public int Order { get; init; }

    /// <summary>
    /// Whether, while anything on it stands in sight, it hides every canvas under it from the player, as a loading screen
    /// does, even if presses go through it.
    /// </summary>
    public bool HidesBelow { get; init; }

    /// <summary>Whether it hides the canvases under it now.</summary>
    public bool IsHidingBelow
    {
        get
        {
            if (!HidesBelow)
                return false;
            foreach (SceneObject child in Object.Children)
            {
                if (child is { Active: true, IsDoomed: false })
                    return true;
            }

            return false;
        }
    }

    /// <summary>Makes a parentless object that is a canvas.</summary>
    public static UiCanvas Create(string name, int order = 0, bool hidesBelow = false)
    {
        var root = new SceneObject(name) { LocalScale = new Vector3(1 / UnitsPerWorldUnit) };
        root.Add(new UiRect { ExtraSize = Screen.Size });
        return root.Add(new UiCanvas { Order = order, HidesBelow = hidesBelow });
    }

    public static Vector2 WorldToScreen(Vector3 point) => point.AsVector2() * UnitsPerWorldUnit + Screen.Size / 2;

    public static Vector3 ScreenToWorld(Vector2 point) => new((point - Screen.Size / 2) / UnitsPerWorldUnit, 0);

    /// <summary>The topmost object under a screen point that takes presses.</summary>
    public SceneObject? HitTest(Vector2 screenPoint) => HitTest(Object, screenPoint - Screen.Size / 2);

    protected override void OnEnabled()
    {
        List<UiCanvas> canvases = Object.Scene.CanvasList;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisabled() => Object.Scene.CanvasList.Remove(this);

    private static SceneObject? HitTest(SceneObject node, Vector2 point)
    {
        bool inside = node.HasRect && node.Rect.Bounds.Contains(point);
        if (!inside && node.Get<ClipMask>() is { IsRunning: true })
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            SceneObject child = node.Children[i];
            if (child is not { Active: true, IsDoomed: false, LocalScale: { X: not 0, Y: not 0 } })
                continue;
            Vector2 offset = point - child.LocalPosition.AsVector2();
            var turned = Vector2.Transform(offset, Quaternion.Conjugate(child.LocalRotation));
            if (HitTest(child, turned / child.LocalScale.AsVector2()) is { } hit)
                return hit;
        }

        return inside && node.Get<UiGraphic>() is { IsRunning: true, TakesPresses: true } ? node : null;
    }
}
