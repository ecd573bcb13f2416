/*
 * Lists the page names that GameUICtr works with. It uses a name as the key of OpenUIPage, so a
 * page is in the stack at most once, and gives it to the loaded object. CloseChangeSceneUI relies
 * on that object name, because it searches the canvas's children for pages that never entered the
 * stack. Changing a text here therefore also means renaming the asset it loads.
 */
namespace WyrmArena.Framework;

/// <summary>The page names, each also the name of the page's object and asset.</summary>
public static class UINameEnum
{
    public const string ChangeScene = "Box_ChangeSceneUI";
    public const string Main = "Box_MainUI";
    public const string Gaming = "Box_GamingUI";
    public const string Settings = "Box_SettingsUI";
    public const string Reward = "Box_RewardUI";
    public const string GameOver = "Box_GameOverUI";
    public const string Skin = "Box_SkinUI";
    public const string Result = "Box_ResultUI";
    public const string Rank = "Box_RankUI";
    public const string Rank2 = "Box_Rank2UI";
    public const string NewSkin = "Box_NewSkinUI";
    public const string MileageUI = "Box_MileageUI";
    public const string RankRuleUI = "Box_RankRuleUI";
    public const string BossUI = "Box_BossUI";
    public const string RankConfirmUI = "Box_RankConfirmUI";
    public const string NewGuildUI = "Box_NewGuildUI";
    public const string WelfareCenterUI = "Box_WelfareCenterUI";
    public const string GiftUI = "Box_GiftUI";
    public const string CoinGiftUI = "Box_CoinGiftUI";
    public const string GameTimeAddUI = "Box_GameTimeAddUI";
    public const string EndlessUI = "Box_EndlessUI";
    public const string EndlessResultUI = "Box_EndlessResultUI";
    public const string EndlessRewardUI = "Box_EndlessRewardUI";
    public const string GamingEndlessUI = "Box_GamingEndlessUI";
    public const string BountyUI = "Box_BountyUI";
    public const string GamingBountyUI = "Box_GamingBountyUI";
    public const string BountyRewardUI = "Box_BountyRewardUI";
    public const string BountyResultUI = "Box_BountyResultUI";
    public const string ModeUI = "Box_ModeUI";
    public const string MatchingUI = "Box_MatchingUI";
    public const string Result2UI = "Box_Result2UI";
    /// <summary>
    /// The only text that does not end in "UI", so a page's name cannot be built from its constant
    /// by a fixed pattern.
    /// </summary>
    public const string TipBox = "Box_TipBox";
}
