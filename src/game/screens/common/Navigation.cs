using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Modes;
using WyrmArena.Platform;

namespace WyrmArena.Screens;

/// <summary>The ways from one page to the next, and to another scene.</summary>
public static class Navigation
{
    public static void Open(string page, params object?[] param) => GameUICtr.Instance.OpenUI(page, param);

    /// <summary>Opens the leaderboard, by way of the confirmation when the platform lacks the player's profile.</summary>
    public static void OpenLeaderboard(params object?[] param) =>
        Open(SDKManager.Instance.CheckUserInfo() ? UINameEnum.Rank2 : UINameEnum.RankConfirmUI, param);

    public static void OpenShareDialog() =>
        SDKManager.Instance.ShareAppMessage(ConfigCtr.ShareTitle, ConfigCtr.ShareImageUrl, ConfigCtr.ShareImageUrlId);

    /// <summary>
    /// The normal match is played in the home scene, and begins when its heads-up page opens; a scene without the home arena,
    /// such as the landscape start-up, has no match to start, and the press does nothing there.
    /// </summary>
    public static void StartNormalMatch()
    {
        if (SceneController.Instance.FindActiveSceneBase() is GamingManager)
            GameUICtr.Instance.OpenAndCloseOtherUI(UINameEnum.Gaming);
    }

    /// <summary>Has the present scene cover itself, and loads another.</summary>
    public static void LeaveFor<T>(string scene, params object?[] param) where T : SceneBase, new()
    {
        GameUICtr.Instance.SendEventToSceneManager(UIEventEnum.ChangeOpen);
        SceneController.Instance.LoadScene<T>(scene, SceneLoadMode.Single, param);
    }

    /// <summary>Returns to the main menu after a match.</summary>
    public static void GoHome()
    {
        SDKManager.Instance.HasGameed = true;
        LeaveFor<GamingManager>(SceneNames.Game);
    }
}
