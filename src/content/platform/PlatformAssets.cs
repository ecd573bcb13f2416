/*
 * Registers two assets under addresses that the SDK classes themselves define, each through a
 * factory, so nothing is built while stocking.
 */
using LumoSDK;
using Tavro;
using WyrmArena.Content.Kit;

namespace WyrmArena.Content.Platform;

/// <summary>Shelves what the SDKs expect a build to carry, beside the settings in the config folder.</summary>
internal static class PlatformAssets
{
    private const int OverThePages = 1000;

    public static void Stock(Shelf shelf)
    {
        shelf.Add(LumoSDKManager.SceneObjectsAddress, () => new Blueprint(PublisherObjects));
        shelf.Add(ToastGUI.BackgroundAddress, () => GameContent.Sprite("Kit/Pill"));
    }

    private static SceneObject PublisherObjects()
    {
        var root = new SceneObject("LumoSDK");
        root.Add(new GameSetting { appChannelType = ChannelType.Android, analyticsType = AnalyticsType.NoAnalytics });
        SceneObject panel = UiCanvas.Create("lumo_toast", OverThePages).Object.Hidden();
        // The canvas is created on its own, so it has to be moved under the root to belong to the
        // blueprint, where ToastMgr holds direct references to it and its text.
        panel.SetParent(root);
        SceneObject text = panel.Plaque("lumo_toastBox", 460, 88).OutlinedLabel("lumo_toastText", "", 34, 400);
        root.Add(new ToastMgr { Panel = panel, Text = text.Require<UiText>() });
        return root;
    }
}
