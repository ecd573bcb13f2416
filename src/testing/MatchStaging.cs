using WyrmArena.Framework;
using WyrmArena.Framework.UI;
using WyrmArena.Modes;

namespace WyrmArena.Testing;

/// <summary>Goes straight to a match, past the pages that ask for its price.</summary>
public static class MatchStaging
{
    /// <summary>Starts the app and opens an arena under its heads-up page; the match begins two seconds later.</summary>
    public static ArenaMatch OpenMatch(this HeadlessGame game, string scene)
    {
        game.StartAtMenu();
        if (scene == SceneNames.Game)
            GameUICtr.Instance.OpenAndCloseOtherUI(UINameEnum.Gaming);
        else
            SceneController.Instance.LoadScene<SceneBase>(scene);
        game.RunUntil(() => game.Engine.Scene.Name == scene);
        return (ArenaMatch)GamingBaseManager.Current;
    }

    /// <summary>Like <see cref="OpenMatch"/>, and runs up to the frame in which the match begins.</summary>
    public static ArenaMatch StartMatch(this HeadlessGame game, string scene)
    {
        ArenaMatch match = game.OpenMatch(scene);
        game.RunUntil(() => match.GameState == GameState.Start);
        return match;
    }
}
