using WyrmArena.Content.Pages;
using WyrmArena.Framework;
using WyrmArena.Gameplay;

namespace WyrmArena.Content.Scenes;

/// <summary>The objects that every scene is made of.</summary>
internal static class SceneParts
{
    private const string CoverName = "Box_ChangeSceneUI1";

    public static T Controller<T>(T controller) where T : SceneBase => new SceneObject(SceneNames.Controller).Add(controller);

    /// <summary>The camera that shows the world, with those for the pages and the labels riding on it.</summary>
    public static Camera MainCamera(Camera world)
    {
        var rig = new SceneObject(SceneNames.MainCamera);
        rig.Add(world);
        new SceneObject("UICamera", rig).Add(new Camera { Subject = CameraSubject.Interface });

        var labels = new SceneObject("RoleInfoCamera", rig);
        labels.Add(new Camera
        {
            Subject = CameraSubject.Labels,
            OrthographicSize = world.OrthographicSize,
            FieldOfView = world.FieldOfView,
            Near = world.Near,
            Far = world.Far,
        });
        labels.Add(new RoleInfoCamera { MainCamera = rig });
        return world;
    }

    /// <summary>The canvas of the pages, with the curtain that hides the scene while it is built or left.</summary>
    public static SceneObject Canvas()
    {
        SceneCurtain.Hang();
        return UiCanvas.Create(SceneNames.Canvas).Object;
    }

    /// <summary>The loading screen that a scene shows while it is being replaced; inactive until then.</summary>
    public static SceneObject Cover(SceneObject canvas)
    {
        SceneObject cover = ChangeSceneLayout.Cover(canvas, CoverName);
        cover.Active = false;
        return cover;
    }
}
