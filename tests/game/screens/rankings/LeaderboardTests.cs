/*
 * Checks the online leaderboard: its tabs, loading state, medals, titles, user names and the ways
 * into and out of it. Fill stores a made-up board of 30 rows in RankDataManager, either before the
 * page opens, as cached data, or while it is open, as a refresh. Select changes the tab, and
 * Standing condenses a row into one line of text, so that a list row and the player's own row can
 * be compared in the same form.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Platform;
using WyrmArena.Screens;

namespace WyrmArena.Tests.Screens;

public sealed class LeaderboardTests : PageTest
{
    /// <summary>
    /// Looked up afresh on each use, because tests close and open the page; it must be open when
    /// this is read.
    /// </summary>
    private Rank2UICtr Page => Game.Page(UINameEnum.Rank2)!.Require<Rank2UICtr>();

    private SuperScaleView List => Game.Widget("rank_list").Require<SuperScaleView>();

    [Fact]
    public void An_empty_cache_shows_the_spinner_on_every_tab_until_a_refresh_arrives()
    {
        StartOn(UINameEnum.Rank2);
        Assert.Equal(RankPageEnum.Day, Page.RankPageEnum);
        Assert.Contains("Ranking_list_watch", Game.Lines);
        foreach (var tab in Rank2UICtr.Tabs.Reverse())
        {
            Select(tab.Page);
            Parts.Equal((true, false), (Shows("rank_loading"), Shows("my_Item")));
            SceneObject lit = Assert.Single(Tabs(), button => SpriteOf(button) == "Rank2UI/selectbtn");
            Assert.Equal(tab.Caption, lit.Child<UiText>("lab").Text);
        }

        // The walk through the tabs ended on the Global board, so data for Kill must leave the
        // spinner turning and data for Global must stop it.
        Fill(RankPageEnum.Kill, ownPlace: 0);
        Assert.True(Shows("rank_loading"));
        Fill(RankPageEnum.Global, ownPlace: 0);
        Parts.Equal((false, true, 30), (Shows("rank_loading"), Shows("my_Item"), List.Datas.Count));

        Game.Tap("rank_closeBtn");
        Game.Lines.Clear();
        // Once the page is closed, a refresh must no longer reach it; a listener left behind would
        // write the line checked for here.
        Fill(RankPageEnum.Global, ownPlace: 0);
        Assert.DoesNotContain("LoadedGlobalUpdate", Game.Lines);
    }

    /// <summary>
    /// Places count from zero while the shown rank counts from one, so place 2 on the Kill board
    /// reads "3" with the third medal. A dash stands for a hidden badge: place 3 has neither medal
    /// nor title, and Bounty gives no title at place 1.
    /// </summary>
    [Theory]
    [InlineData(RankPageEnum.Day, 0, "1 等级 RankUI/ICN_Rank_1 Icon/Title/Day/0")]
    [InlineData(RankPageEnum.Kill, 2, "3 击杀 RankUI/ICN_Rank_3 Icon/Title/Kill/2")]
    [InlineData(RankPageEnum.Global, 3, "4 等级 - -")]
    [InlineData(RankPageEnum.Endless, 0, "1 无尽 RankUI/ICN_Rank_1 Icon/Title/Endless/0")]
    [InlineData(RankPageEnum.Bounty, 1, "2 赏金 RankUI/ICN_Rank_2 -")]
    public void Medals_and_titles_follow_the_place_in_the_list_and_in_the_own_row(RankPageEnum board, int place, string expected)
    {
        Fill(board, place);

        StartOn(UINameEnum.Rank2, board);

        Parts.Equal((expected, expected), (Standing(List.UseItemList[place]), Standing(Game.Widget("my_Item"))));
    }

    /// <summary>
    /// Place 29 is the last of the 30 rows, 0 pairs a first place with a score of zero, and null
    /// leaves the player out of the list.
    /// </summary>
    [Theory]
    [InlineData(29, 10)]
    [InlineData(0, 0)]
    [InlineData(null, 10)]
    public void The_player_is_unranked_when_last_or_without_a_score_or_an_entry(int? ownPlace, int score)
    {
        Fill(RankPageEnum.Day, ownPlace);
        // This has to follow Fill, which stores a score of its own for the board.
        Player.SetItem(PlayerInfoMode.DayLevelScore, score);

        StartOn(UINameEnum.Rank2);

        Parts.Equal(("未上榜 等级 - -", score.ToText()), (Standing(Game.Widget("my_Item")), TextIn("my_Item", "box/scoreTxt")));
    }

    /// <summary>
    /// A nine-character id shows six characters starting from the third, while one of seven has too
    /// few for that and shows its first six. A name that already begins with the placeholder prefix
    /// is treated as missing.
    /// </summary>
    [Fact]
    public void Nameless_users_are_shown_by_part_of_their_id_or_a_short_id_whole()
    {
        (string Name, string Id, string Shown)[] users =
        [
            ("阿宝", "123456789", "阿宝"),
            ("", "123456789", "玩家_345678"),
            ("玩家_x", "abcdefg", "玩家_abcdef"),
            ("", "uvwxyz", "玩家_uvwxyz"),
        ];
        var rows = users.Select(user => new RankeItemData { userName = user.Name, uid = user.Id, score = 1 });
        RankDataManager.Instance.Store(RankPageEnum.Day, new RemoteRankData { list = [.. rows] });

        StartOn(UINameEnum.Rank2);

        Assert.All(users, (user, i) => Assert.Equal(user.Shown, List.UseItemList[i].Child<UiText>("box/nameTxt").Text));
    }

    [Fact]
    public void Recycled_rows_lose_their_honours_and_the_friend_board_covers_the_list()
    {
        Fill(RankPageEnum.Day, ownPlace: 0);
        SDKManager.Instance.HasGameed = true;
        StartOn(UINameEnum.Rank2);
        Game.Engine.Input.Wheel(List.Object.Rect.ScreenCentre, -12);
        Game.Settle();
        // Pressing the open tab again keeps the scrolled position: the rows in use are reused ones
        // beyond the honoured places and must show neither medal nor title.
        Select(RankPageEnum.Day);
        Assert.All(List.UseItemList, shown => Assert.Equal($"{shown.Key + 1} 等级 - -", Standing(shown.Value)));

        Select(RankPageEnum.Friend);
        Assert.True(Game.CanTap(Game.Widget("rank_sharedCanvas")));
        Assert.False(Shows("rank_loading"));

        Select(RankPageEnum.Day);
        Assert.True(Game.CanTap(List.Object));
        // Coming back from another board, by contrast, starts at the top again.
        Assert.Contains(0, List.UseItemList.Keys);
    }

    [Fact]
    public void Each_fixed_tab_button_selects_its_board_where_the_layout_shows_them()
    {
        StartOn(UINameEnum.Rank2);
        // The fixed buttons are inactive in the layout used here, so the test turns them on
        // itself.
        Game.Widget("fixedTabs").Active = true;

        Assert.All(Enum.GetValues<RankPageEnum>(), board =>
        {
            // Button names follow the enum in lower case, so Day gives "rank_dayBtn". A new board
            // needs a button named this way or the test fails.
            string button = $"rank_{board.ToString().ToLowerInvariant()}Btn";
            Game.Tap(button);
            Parts.Equal((board, "Rank2UI/selectbtn"), (Page.RankPageEnum, SpriteOf(Game.Widget(button))));
        });
    }

    [Theory]
    [InlineData(UINameEnum.BountyUI, RankPageEnum.Bounty)]
    [InlineData(UINameEnum.EndlessUI, RankPageEnum.Endless)]
    public void A_modes_entry_page_leads_to_its_own_board(string entry, RankPageEnum board)
    {
        StartOn(entry);
        Open("el_rankBtn", UINameEnum.Rank2);
        Assert.Equal(board, Page.RankPageEnum);
    }

    [Fact]
    public void The_rules_open_over_the_leaderboard_and_close_again()
    {
        StartOn(UINameEnum.Rank2);

        Open("rank_rankruleBtn", UINameEnum.RankRuleUI);
        Game.Tap("rr_closeBtn");

        Assert.True(Game.CanTap(Game.Widget("rank_closeBtn")));
    }

    /// <summary>
    /// Null stands for closing the page with its button; the other two answers are handed straight
    /// to the consent callback. In all three cases the confirmation must be gone and the
    /// leaderboard open on the tab passed in.
    /// </summary>
    [Theory]
    [InlineData(null, "authorization_closebutton_click", 0)]
    [InlineData(false, "authorization_click", 0)]
    [InlineData(true, "authorization_click", 1000)]
    public void Every_way_out_of_the_confirmation_leads_to_its_tab_and_only_consent_pays(bool? consent, string report, int coins)
    {
        SceneObject confirmation = StartOn(UINameEnum.RankConfirmUI, RankPageEnum.Endless);

        if (consent is { } answer)
            confirmation.Require<RankConfirmUICtr>().BounceResultCb(answer);
        else
            Game.Tap("rr_closeBtn");

        Assert.Equal(coins > 0 ? "获得了1000金币!" : null, Toast());
        Parts.Equal((RankPageEnum.Endless, coins, false), (Page.RankPageEnum, Coins, confirmation.IsAlive));
        Assert.Contains(report, Game.Lines);
    }

    /// <summary>
    /// Joins rank, score caption, medal sprite and title sprite with spaces, writing a dash for a
    /// badge that is not shown.
    /// </summary>
    private static string Standing(SceneObject row)
    {
        SceneObject box = row.Child("box");
        return $"{box.Child<UiText>("rank").Text} {box.Child<UiText>("scoreLab").Text} {Badge("rankbg")} {Badge("title")}";

        string? Badge(string name) => box.Child(name).IsShown ? SpriteOf(box.Child(name)) : "-";
    }

    /// <summary>
    /// Scores fall from 100 to 71, and the player's stored score is made to match the own row:
    /// place 3 gives 97. With a null place no row is marked as the player's, no own entry is sent,
    /// and the stored score is 100.
    /// </summary>
    private void Fill(RankPageEnum board, int? ownPlace)
    {
        List<RankeItemData> rows =
        [
            .. Enumerable.Range(0, 30)
                .Select(i => new RankeItemData { uid = $"u{i}", score = 100 - i, isSelf = i == ownPlace }),
        ];
        Player.SetItem(RankDataManager.ScoreKey(board), 100 - (ownPlace ?? 0));
        MyRankeItemData? self = ownPlace is { } place ? new MyRankeItemData { uid = rows[place].uid, index = place } : null;
        RankDataManager.Instance.Store(board, new RemoteRankData { list = rows, self = self });
    }

    /// <summary>
    /// Sorting by key puts the buttons in list order, which Select relies on to match them with
    /// Rank2UICtr.Tabs by index.
    /// </summary>
    private IEnumerable<SceneObject> Tabs() => Game.Widget("rank_toplist").Require<SuperScaleView>().UseItemList
        .OrderBy(tab => tab.Key)
        .Select(tab => tab.Value.Child("btn"));

    private void Select(RankPageEnum board)
    {
        Game.Tap(Tabs().Where((_, index) => Rank2UICtr.Tabs[index].Page == board).Single());
        Game.Settle();
    }
}
