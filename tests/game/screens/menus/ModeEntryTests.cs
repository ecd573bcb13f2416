/*
 * Checks how matches are entered, from the shortcuts on the main menu, the cards on the mode page
 * and the entry pages of the bounty and endless modes. A test stores the number of matches played,
 * starts at the menu and presses its way to a page or scene, with AwaitScene running the game
 * until the wanted manager is active. Besides the scene reached, the tests compare advert badges,
 * stored counts and recorded events. Day and week limits are tested by moving the game clock
 * forward.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Modes;
using WyrmArena.Platform;

namespace WyrmArena.Tests.Screens;

public sealed class ModeEntryTests : PageTest
{
    /// <summary>
    /// Bounty opens at 4 matches and endless at 10. Both locked cases are one match short, which is
    /// why the caption asks for exactly one more.
    /// </summary>
    [Theory]
    [InlineData("Bounty", "main_bountyBtn", 3, false)]
    [InlineData("Bounty", "main_bountyBtn", 4, true)]
    [InlineData("Endless", "main_endlessBtn", 9, false)]
    [InlineData("Endless", "main_endlessBtn", 10, true)]
    public void A_locked_mode_can_be_reached_neither_by_its_card_nor_from_the_main_menu(
        string mode, string shortcut, int matches, bool open)
    {
        StartAfter(matches);
        Assert.Equal(open, Shows(shortcut));
        Open("main_playBtn", UINameEnum.ModeUI);
        Assert.Equal(open, Game.CanTap(Game.Widget($"main_play{mode}Btn")));
        if (!open)
            Assert.Equal("玩1次解锁", TextIn("md_" + mode, "lock/locklab"));
    }

    [Fact]
    public void The_normal_match_replaces_the_menus_in_the_same_scene()
    {
        StartAfter(0);
        GamingManager home = Home;
        Open("main_playBtn", UINameEnum.ModeUI);
        Open("main_playNoramlBtn", UINameEnum.Gaming);
        Assert.Equal([UINameEnum.Gaming], GameUICtr.Instance.OpenUIPage.Keys);
        // The same manager instance proves that the scene was not loaded again.
        Assert.Same(home, Home);
    }

    [Fact]
    public void In_the_landscape_start_up_scene_the_normal_match_button_does_nothing_and_the_others_still_work()
    {
        Player.SetItem(PlayerInfoMode.GameCount, 10);
        // The landscape scene is loaded directly instead of through StartAfter, so the match count
        // has to be stored by hand first.
        Game.Engine.Assets.LoadScene(SceneNames.Landscape);
        Game.AwaitPage(UINameEnum.Main);
        Game.Settle();
        Open("main_playBtn", UINameEnum.ModeUI);

        Game.Tap("main_playNoramlBtn");
        Game.Run(1);
        // Sorting the keys makes the comparison independent of the order in which the pages were
        // opened.
        Assert.Equal([UINameEnum.Main, UINameEnum.ModeUI], GameUICtr.Instance.OpenUIPage.Keys.Order());

        Game.Tap("main_playBountyBtn");
        AwaitScene<BountyManager>();
    }

    [Fact]
    public void From_the_cards_the_bounty_match_is_always_free()
    {
        // The stored 7 must influence neither the price nor the reports, whose ids both read 1.
        Player.SetItem(PlayerInfoMode.BountyCount, 7);
        StartAfter(10);
        Open("main_playBtn", UINameEnum.ModeUI);
        Assert.False(Game.Widget("main_playBountyBtn").Child("video").IsShown);
        List<string> reports = [];
        // Single makes the test fail if an event carries no property or more than one.
        SDKManager.Instance.EventRecorded += (name, properties) => reports.Add($"{name} {properties!.Single()}");
        Game.Tap("main_playBountyBtn");
        AwaitScene<BountyManager>();
        Assert.Equal(["enter_bounty_click [bounty_click_id, 1]", "enter_bounty [bounty_playtime_id, 1]"], reports);
    }

    [Fact]
    public void From_the_cards_the_endless_match_opens_only_after_a_whole_advert()
    {
        StartAfter(10);
        Open("main_playBtn", UINameEnum.ModeUI);
        Assert.True(Game.Widget("main_playEndlessBtn").Child("video").IsShown);
        Game.Tap("main_playEndlessBtn");
        Game.CloseAdvert();
        // Clearing the lines keeps the abandoned first attempt out of the reports compared below.
        // The stored counts still include it: two clicks, but one entry.
        Game.Lines.Clear();

        TapAndWatch("main_playEndlessBtn");
        AwaitScene<EndlessManager>();
        Assert.Equal(["enter_endless_click", "ad_watch_click", "ad_watch_start", "ad_watch_finish", "enter_endless"], Reports);
        Assert.Equal(2, Player.GetItem(PlayerInfoMode.EndlessClickCount, 0));
        Assert.Equal(1, Player.GetItem(PlayerInfoMode.EndlessEventCount, 0));
    }

    [Theory]
    [InlineData("main_bountyBtn", UINameEnum.BountyUI, UINameEnum.GamingBountyUI)]
    [InlineData("main_endlessBtn", UINameEnum.EndlessUI, UINameEnum.GamingEndlessUI)]
    public void An_entry_page_lets_the_first_entry_of_each_day_through(string button, string page, string match)
    {
        StartAfter(10);
        Open(button, page);
        Open("el_playBtn", match);
        // Going back to the menu scene ends the free match, so the next visit on the same day must
        // show the advert badge.
        SceneController.Instance.LoadScene<GamingManager>(SceneNames.Game);
        Game.AwaitPage(UINameEnum.Main);
        Game.Run(1);

        Open(button, page);
        Assert.True(Game.Widget("el_playBtn").Child("btn/video").IsShown);
        Game.Tap("el_playBtn");
        Game.CloseAdvert();
        Game.Tap("el_closeBtn");

        // One day later the entry is free again, although the advert above was abandoned.
        Game.Clock.Now = Game.Clock.Now.AddDays(1);
        Open(button, page);
        Assert.False(Game.Widget("el_playBtn").Child("btn/video").IsShown);
        Open("el_playBtn", match);
    }

    [Fact]
    public void A_weekly_score_shows_through_Sunday_and_is_gone_on_Monday()
    {
        Player.SetItem(PlayerInfoMode.BountyScore, 353);
        Player.StampNow(PlayerInfoMode.BountyScoreTime);
        StartAfter(10);
        // Four days on is still Sunday and five is Monday, so the test clock has to start on a
        // Wednesday. The score is stamped with that start and belongs to its week.
        Game.Clock.Now = Game.Clock.Now.AddDays(4);
        Open("main_bountyBtn", UINameEnum.BountyUI);
        Assert.Equal("$353", Game.TextOf("el_level"));
        Game.Tap("el_closeBtn");

        Game.Clock.Now = Game.Clock.Now.AddDays(1);
        Open("main_playBtn", UINameEnum.ModeUI);
        Assert.Equal("$0", Game.TextOf("bounty_level"));
    }

    /// <summary>
    /// The count is stored before the menu starts, so the shortcuts are first shown with it in
    /// place.
    /// </summary>
    private void StartAfter(int matches)
    {
        Player.SetItem(PlayerInfoMode.GameCount, matches);
        Game.StartAtMenu();
    }

    private void AwaitScene<T>() => Game.RunUntil(() => SceneController.Instance.FindActiveSceneBase() is T);
}
