using WyrmArena.Framework;
using WyrmArena.Framework.UI;
using WyrmArena.Modes;
using WyrmArena.Platform;

namespace WyrmArena.Screens;

/// <summary>A page on the road from the end of a match back to the home scene.</summary>
public abstract class AfterMatchPage : UIPage
{
    protected static void ShowClosingAdvert() => SDKManager.Instance.GetAdById("ResultClose", null);

    protected void GoHome()
    {
        SendEventToSceneManager(UIEventEnum.ChangeOpen);
        SDKManager.Instance.HasGameed = true;
        SceneController.Instance.LoadScene<GamingManager>(SceneNames.Game);
    }
}
