/*
 * Registers a build method for each scene name. The home, bounty and endless scenes share
 * BuildArena and differ in the match they pass in, while the duel and the landscape are put
 * together separately. Every scene gets a controller, a canvas and a main camera.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Modes;

namespace WyrmArena.Content.Scenes;

/// <summary>Shelves the scenes.</summary>
internal static class SceneAssets
{
    // The match camera stands 232 units from the player. At the widest zoom the ground in view reaches 100 units nearer and
    // farther than that, and the rest is room for the tallest scenery and the circling boss.
    private const float ArenaNear = -100;
    private const float ArenaFar = 600;

    private const float DuelNear = 10;
    private const float DuelFar = 4000;

    private static readonly Rgba Night = Rgba.Hex(0x1B1033);

    public static void Stock(Shelf shelf)
    {
        shelf.AddScene(SceneNames.Game, BuildHome);
        // The manager is created inside the lambda, so each build of the scene starts with a fresh
        // one.
        shelf.AddScene(SceneNames.Bounty, () => BuildArena(new BountyManager()));
        shelf.AddScene(SceneNames.Endless, () => BuildArena(new EndlessManager()));
        shelf.AddScene(SceneNames.Boss, BuildDuel);
        shelf.AddScene(SceneNames.Landscape, BuildLandscape);
    }

    private static void BuildHome()
    {
        var home = new GamingManager();
        // Has to come first: it gives the match the object that MenuClearance is then added to,
        // and MenuClearance requires a GamingManager on that same object.
        BuildArena(home);
        home.Object.Add<MenuClearance>();
        SkinStudio.Build();
    }

    private static void BuildArena(ArenaMatch match)
    {
        SceneParts.Controller(match).ChangeSceneUI = SceneParts.Cover(SceneParts.Canvas());
        match.Object.Add<WaitingCoil>();
        SceneObject camera = SceneParts.MainCamera(new Camera
        {
            OrthographicSize = ConfigCtr.OrthographicSize,
            Near = ArenaNear,
            Far = ArenaFar,
            Background = Night,
        }).Object;
        (camera.Position, camera.EulerAngles) = (ConfigCtr.CameraPos, ConfigCtr.CameraRota);
    }

    private static void BuildDuel()
    {
        SceneObject duel = SceneParts.Controller(new BossManager()).Object;
        // This component and the next two look up BossManager on their own object, so they belong
        // on the controller's and not on the camera's.
        duel.Add<DuelSway>();
        duel.Add<DuelLabelClearance>();
        duel.Add<DuelRemains>();
        SceneParts.Canvas();
        SceneObject camera = SceneParts.MainCamera(
            new Camera { FieldOfView = DuelLens.Widest, Near = DuelNear, Far = DuelFar, Background = Night }).Object;
        (camera.Position, camera.EulerAngles) = (ConfigCtr.BossCameraPos, ConfigCtr.BossCameraRota);
        // DuelLens drives the cameras found in its own object's tree, so it must sit on the
        // camera, which starts at the widest angle and narrows from there.
        camera.Add<DuelLens>();
    }

    private static void BuildLandscape()
    {
        SceneParts.Controller(new MainManager());
        SceneParts.Canvas();
        SceneParts.MainCamera(new Camera { Background = Night });
    }
}
