/*
 * Builds the main menu around the edges of the screen. Build adds shades, purse and logo, then
 * calls helpers for the stage plaque, the left column of page buttons, the right column with the
 * gift and the props, the three upgrade cards and the play button. Both columns take their heights
 * from Slot, so their buttons line up in rows. The helpers find parts of a kit button by the names
 * btnIcon and btnTxt, so those names have to be intact when a helper runs.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Economy;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages.Menus;

/// <summary>The main menu: a frame round the home arena that leaves the player's dragon in view.</summary>
internal static class MainLayout
{
    private const float ColumnInset = 74;
    private const float FirstSlot = 246;
    /// <summary>
    /// Discs of 104 leave 44 free below each, which has to hold the hanging tag of a prop or gift.
    /// </summary>
    private const float SlotPitch = 148;
    private const float DiscSize = 104;

    public static SceneObject Build()
    {
        SceneObject page = Layout.Page<MainUICtr>().With<ItemBoomEffect>();
        page.Image("topShade", "MainUI/shade").Sized(Screen.Size.X, 360).AtTop(0, 180);
        // Uses the top shade's picture again, turned half round so that it faces the other way.
        page.Image("bottomShade", "MainUI/shade").Sized(Screen.Size.X, 520).AtBottom(0, 260).Turned(180);
        page.Purse("main");
        page.RoundButton("main_settingsBtn", Icons.Gear, Tone.Gold, 84).AtTopRight(ColumnInset - 8, 58);
        page.Image("logo", "MainUI/logo").Sized(476, 262).AtTop(0, 234);
        AddStage(page);
        AddPageButtons(page);
        AddGift(page);
        AddProps(page);
        // Cards are 226 wide and 238 apart, so the three stand in a row with gaps of 12.
        AddUpgrade(page, "main_enhanceLevelBtn", "初始等级", Icons.LevelUp, -238);
        AddUpgrade(page, "main_enhanceSpeedBtn", "移动速度", Icons.Speed, 0);
        AddUpgrade(page, "main_enhanceMagnetBtn", "磁铁时长", Icons.Magnet, 238);
        page.IconButton("main_bountyBtn", "MainUI/bounty", "赏金模式", 124, tone: Tone.Red).AtBottomLeft(ColumnInset + 8, 108);
        page.IconButton("main_endlessBtn", "MainUI/endless", "无尽模式", 124, tone: Tone.Violet).AtBottomRight(ColumnInset + 8, 108);
        AddPlayButton(page);
        return page;
    }

    /// <summary>
    /// Gives the distance from the top of the screen to the centre of a button: slot 0 lies at 246,
    /// slot 4 at 838.
    /// </summary>
    private static float Slot(int index) => FirstSlot + index * SlotPitch;

    private static void AddPlayButton(SceneObject page)
    {
        SceneObject play = page.Button("main_playBtn", "开始游戏", Tone.Gold, 350, 128).AtBottom(0, 104);
        // The kit's button makes its own text, so the larger size has to be set on that child
        // afterwards.
        play.Child<UiText>("btnTxt").FontSize = 56;
        play.Image("cloud", "MainUI/scroll").Sized(90, 54).AtBottomLeft(26, 18);
        // A negative x scale mirrors the right cloud; the assignment does not touch the left one.
        play.Image("cloud", "MainUI/scroll").Sized(90, 54).AtBottomRight(26, 18).LocalScale = new Vector3(-1, 1, 1);
    }

    private static void AddStage(SceneObject page)
    {
        // Boss name and level start empty, with the skull fixed between them, so long texts have
        // to fit the widths of 130 and 120.
        SceneObject stage = page.Plaque("GameStatus", 350, 56).AtTop(0, 410);
        stage.OutlinedLabel("bossTxt", "", 30, 130).AtLeft(86);
        stage.Icon("bossIcon", Icons.Skull, 42).AtLeft(184);
        stage.OutlinedLabel("bossLevelTex", "", 28, 120).Tinted(Theme.Gold).AtRight(80);
    }

    private static void AddPageButtons(SceneObject page)
    {
        page.IconButton("main_moregame", "MainUI/moreGames", "更多游戏", DiscSize).AtTopLeft(ColumnInset, Slot(0));
        // Child returns the icon, so the size at the end of the chain applies to the picture and
        // not to the button.
        page.IconButton("main_skinBtn", "MainUI/skins", "皮肤", DiscSize).AtTopLeft(ColumnInset, Slot(1))
            .Child("btnIcon").Sized(92);
        page.IconButton("main_mileageBtn", "MainUI/podium", "排名奖励", DiscSize, "RedDot").AtTopLeft(ColumnInset, Slot(2));
        page.IconButton("main_rank2Btn", Icons.Trophy, "排行榜", DiscSize).AtTopLeft(ColumnInset, Slot(3));
        page.IconButton("main_welfareBtn", "MainUI/welfare", "福利", DiscSize).AtTopLeft(ColumnInset, Slot(4));
    }

    private static void AddGift(SceneObject page)
    {
        SceneObject gift = page.IconButton("main_giftBtn", Icons.Gift, "大礼包", DiscSize, tone: Tone.Gold);
        // The gift gets the same hanging figure as the props below it, here with empty text at
        // first.
        AddTag(gift.AtTopRight(ColumnInset, Slot(0)), "main_gifttime", "");
        // Has to follow AddTag, which looks the picture up as btnIcon and would no longer find it
        // under the new name.
        gift.Child("btnIcon").Name = "prop_icon";
    }

    /// <summary>
    /// Fills the right column from slot 1 down, since slot 0 belongs to the gift.
    /// </summary>
    private static void AddProps(SceneObject page)
    {
        // The figure comes from EconomyConfig, so the label follows the setting. Props without an
        // amount get an empty tag that still exists under its name.
        AddProp("main_levelPropBtn", Icons.LevelUp, "等级", 1, "prop_uplevel", $"+{EconomyConfig.LevelPropLevels}");
        AddProp("main_speedPropBtn", Icons.Speed, "加速", 2, "prop_upspeed");
        AddProp("main_magnetPropBtn", Icons.Magnet, "磁铁", 3, "prop_upmagnet");

        // A remote setting shows one of these two.
        AddProp("main_coinPropBtn", Icons.Coins, "金币", 4, "prop_getcoin");
        // Takes slot 4 like the coin prop, so the two lie on top of each other until one is
        // hidden.
        AddProp("main_timeAddPropBtn", Icons.Clock, "加时", 4, "prop_uptime", $"+{EconomyConfig.TimePropSeconds}秒");

        // A local function, so that it can use the page without having it passed in at each call.
        void AddProp(string name, string icon, string caption, int slot, string amountName, string amount = "")
        {
            SceneObject prop = page.IconButton(name, icon, caption, DiscSize, tone: Tone.Sky).AtTopRight(ColumnInset, Slot(slot));
            prop.AdvertBadge(42).AtTopLeft(10, 18);
            AddTag(prop, amountName, amount);
        }
    }

    /// <summary>Hangs a short figure under a round button, whose picture and caption move up to make room.</summary>
    private static void AddTag(SceneObject button, string name, string text)
    {
        // Works only on a button that still has its kit children btnIcon and btnTxt.
        button.Child("btnIcon").Sized(60).At(0, 10);
        button.Child("btnTxt").AtBottom(0, 14);
        // Centred 17 below the button and 30 high, the tag reaches from 2 to 32 below its edge and
        // so stays within the 44 between two slots.
        button.Plate("tag", Theme.Dim, 112, 30).AtBottom(0, -17).Label(name, text, 22, 102).Tinted(Theme.Gold);
    }

    /// <summary>
    /// Adds one upgrade card at an offset from the middle of the screen. The inner names are the
    /// same on all the cards, so a lookup has to start from the card and not from the page.
    /// </summary>
    private static void AddUpgrade(SceneObject page, string name, string caption, string icon, float x)
    {
        // The whole card takes the press; button_back is just a picture of a button on it.
        SceneObject card = page.Card(name, 226, 184).AtBottom(x, 284).Pressable();
        card.Icon("upgradeIcon", icon, 76).AtTopLeft(52, 54);
        card.Label("caption", caption, 26, 120).AtTopRight(74, 37);
        // Left empty, as is the price, since both depend on the player's progress and not on the
        // layout.
        card.Label("prop_stats", "", 28, 120).Tinted(Theme.DeepJade).AtTopRight(74, 72);
        card.Image("button_back", "MainUI/BTN_main").Sized(196, 68).AtBottom(0, 51);

        // The coin is a child of the price, so hiding the price takes the coin away too.
        SceneObject price = card.OutlinedLabel("coin_amount", "", 28, 116, Tone.Jade.Outline).AtBottom(22, 55);
        price.Icon("coin", Icons.Coin, 42).AtLeft(-22);

        // Lies over the same button picture as the price, nearly at the same spot. Both are built
        // visible, so showing one properly means hiding the other.
        SceneObject advert = card.OutlinedLabel("video", "免费", 28, 80, Tone.Sky.Outline).AtBottom(26, 55);
        advert.Icon("advertMark", Icons.Advert, 44).AtLeft(-22);
    }
}
