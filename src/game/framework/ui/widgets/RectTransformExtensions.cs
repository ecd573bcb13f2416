namespace WyrmArena.Framework.UI;

/// <summary>Places layout rectangles by their centre instead of their pivot.</summary>
public static class RectTransformExtensions
{
    public static Vector2 GetCenterOffset(this UiRect rect) => rect.Bounds.Centre;

    public static Vector2 GetCenterPosition(this UiRect rect) => rect.Object.Position.AsVector2() + WorldCenterOffset(rect);

    public static Vector2 GetCenterLocalPosition(this UiRect rect) =>
        rect.Object.LocalPosition.AsVector2() + rect.GetCenterOffset();

    public static void SetCenterPosition(this UiRect rect, Vector2 point) =>
        rect.Object.Position = new Vector3(point - WorldCenterOffset(rect), 0);

    public static void SetCenterLocalPosition(this UiRect rect, Vector2 point) =>
        rect.Object.LocalPosition = new Vector3(point - rect.GetCenterOffset(), 0);

    // A canvas unit is smaller than a world unit.
    private static Vector2 WorldCenterOffset(UiRect rect) => rect.GetCenterOffset() * rect.Object.WorldScale.AsVector2();
}
