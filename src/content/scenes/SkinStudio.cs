using WyrmArena.Modes;

namespace WyrmArena.Content.Scenes;

/// <summary>The stand and the camera of the shop's preview, far out of the arena's sight.</summary>
internal static class SkinStudio
{
    private const float CameraDistance = 40;
    private const float CameraPitch = 25;

    // The shop shows only the middle third of the camera's upright picture, and a model has to fit into that.
    private const float ViewSize = 15.5f;

    private static readonly Vector3 Place = new(3000, 0, 0);
    private static readonly Vector3 ModelCentre = new(0, 1.5f, 0);

    public static void Build()
    {
        var stand = new SceneObject(SkinPreview.StandName) { Position = Place };
        var camera = new SceneObject(SkinPreview.CameraName) { EulerAngles = Vector3.UnitX * CameraPitch };
        camera.Position = stand.ToWorld(ModelCentre) - camera.Forward * CameraDistance;
        camera.Add(new Camera { OrthographicSize = ViewSize, Background = Rgba.Clear, Enabled = false });
    }
}
