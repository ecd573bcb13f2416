namespace WyrmArena.Framework.UI;

/// <summary>Converts between the UI's world points and the screen.</summary>
public static class PositionConvert
{
    public static Vector2 UIPointToScreenPoint(Vector3 worldPoint, Camera uiCamera) =>
        uiCamera.WorldToScreen(worldPoint).AsVector2();
}
