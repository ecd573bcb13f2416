/*
 * Checks what the result pages show for a given ranking and where they lead. Each test starts at
 * the menu, builds a ranking with the player at a chosen place and level, opens a page by name
 * with it, and reads the texts and sprite files back from the page's widgets. Prizes are drawn at
 * random, so the expected coins come from the opened page or from the range of a level's band. Two
 * tests go on to press the button and follow the prize or the skin offer to the reward page.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Modes;
using WyrmArena.Screens;
using static WyrmArena.Testing.SampleResults;

namespace WyrmArena.Tests.Screens;

public sealed class ResultPageTests : PageTest
{
    public ResultPageTests() => Game.StartAtMenu();

    [Theory]
    [InlineData(2, 1, "title2", "1")]
    [InlineData(6, 5, "title4", null)]
    [InlineData(9, 5, "title4", null)]
    public void The_player_has_one_marked_row_the_last_when_below_the_list(int place, int rowIndex, string title, string? medal)
    {
        var page = Game.Open<Result2UICtr>(UINameEnum.Result2UI, MatchModes.Normal, Ranking(place, 150), GameResultReason.BeEat);

        // Single also proves that no second row wears the player's background.
        SceneObject row = Game.Widget("rs_content").Children.Single(row => FileOf(row.Child("boxbg")) == "paiminbox2");
        // Places 6 and 9 both expect index 5, the sixth row, while the rank text still has to give
        // the true place.
        Assert.Equal(rowIndex, row.SiblingIndex);
        Assert.Equal([$"{place}", "您", "等级:150", $"+{page.Coin}"], TextsOf(row, "rank", "name", "level", "coin"));
        // A null medal stands for a hidden picture, in which case the written rank must show in
        // its stead.
        Assert.Equal(medal, row.Child("rank1bg").Active ? FileOf(row.Child("rank1bg")) : null);
        Assert.Equal(medal is null, row.Child("rank").Active);
        Parts.Equal(("限时模式", $"第{place}名"), (Game.TextOf("rs_modeTitle"), Game.TextOf("rs_rank")));
        Assert.Equal(title, FileOf(Game.Widget("rs_titlebg")));
    }

    // The rivals above a level-1000 player stand at levels 1500 to 1100.
    [Theory]
    [InlineData(MatchModes.Normal)]
    [InlineData(MatchModes.Endless)]
    [InlineData(MatchModes.Bounty)]
    public void A_rivals_row_shows_the_coins_of_its_level_in_the_mode(int mode)
    {
        List<GameRoleInfo> ranking = Ranking(6, 1000);
        Game.Open<Result2UICtr>(UINameEnum.Result2UI, mode, ranking, GameResultReason.BeEat);

        // Rows and ranking are paired by position, and Take(5) stops short of the player in sixth
        // place.
        foreach ((SceneObject row, GameRoleInfo rival) in Game.Widget("rs_content").Children.Zip(ranking).Take(5))
        {
            int coins = row.Child<UiText>("coin").Text.TrimStart('+').ToInt();
            if (mode == MatchModes.Bounty)
                Assert.Equal(rival.Level * 7 / 2, coins);
            else if (rival.Level >= 1200)
                Assert.InRange(coins, 7000, 7999);
            else
                Assert.InRange(coins, 6000, 6999);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_player_appears_as_the_leaderboards_know_them(bool killBoardCachedFirst)
    {
        var boards = RankDataManager.Instance.DateMap;
        // With the flag set, the kill board's key enters the map before the day board's, and the
        // later assignment merely replaces its value. The result must not depend on which board
        // came first.
        if (killBoardCachedFirst)
            boards[RankPageEnum.Kill] = new() { list = [], self = new() { userName = "阿青" } };
        boards[RankPageEnum.Day] = new() { list = [], self = new() { userName = "小青", userIcon = "Icon/Head/head5" } };
        boards[RankPageEnum.Kill] = new() { list = [], self = new() { userName = "阿青" } };
        Game.Open<Result2UICtr>(UINameEnum.Result2UI, MatchModes.Endless, Ranking(1, 150), GameResultReason.BeEat);

        SceneObject row = Game.Widget("rs_content").Children[0];
        // The name has to come from the kill board though the day board has one too. The picture
        // comes from the day board, as the kill board was given none.
        Parts.Equal(("阿青", "head5"), (row.Child<UiText>("name").Text, FileOf(row.Child("mask/icon"))));
    }

    [Fact]
    public void Rows_without_a_record_are_hidden()
    {
        Game.Open<Result2UICtr>(UINameEnum.Result2UI, MatchModes.Normal, Ranking(4, 50, count: 4), GameResultReason.BeEat);
        Game.Open<ResultUICtr>(UINameEnum.Result, Ranking(1, 50, count: 1), GameResultReason.BeEat);

        // The counts match the records passed in, four and one, so rows beyond them must be
        // inactive.
        Assert.Equal(4, Game.Widget("rs_content").Children.Count(row => row.Active));
        Assert.Equal(1, Game.Widget("result_rankList").Children.Count(row => row.Active));
    }

    [Theory]
    [InlineData(UINameEnum.Result, UINameEnum.Reward, PlayerInfoMode.LevelScore, 20, true)]
    [InlineData(UINameEnum.EndlessResultUI, UINameEnum.EndlessRewardUI, PlayerInfoMode.EndlessScore, 20, false)]
    [InlineData(UINameEnum.BountyResultUI, UINameEnum.BountyRewardUI, PlayerInfoMode.BountyScore, 70, false)]
    public void A_list_page_records_its_mode_and_opens_its_reward(string name, string reward, string key, int score, bool gem)
    {
        var page = Game.Open<ListResultPage>(name, Ranking(10, 20), GameResultReason.TimeOut);
        string coins = Tool.GetNumberAbbreviation(page.Coin);

        // The active background1 is this list's mark for the player's row, and Single fails if two
        // rows have it.
        SceneObject row = Game.Widget("result_rankList").Children.Single(row => row.Child("background1").Active);
        Assert.Equal(["10th", "您", coins], TextsOf(row, "rankTxt", "nameTxt", "scoreTxt"));
        // The score is the level of 20 in the first two modes and 20 * 3.5 = 70 for the bounty.
        // The same number must be on the page and in the save.
        Parts.Equal(("10", $"{score}"), (Game.TextOf("result_rankTxt"), Game.TextOf("result_levelTxt")));
        Assert.Equal(score, MatchDriving.Stored(key));

        Game.Tap("result_continueBtn");
        Game.AwaitPage(reward);
        Assert.Null(Game.Page(name));
        // The reward page must offer the amount that the closed page showed, so the prize is
        // handed on and not drawn again.
        Parts.Equal(("+" + coins, gem), (Game.TextOf("reward_coinamount"), Game.Widget("RewardItemGem").Active));
    }

    // A picture's load lands a frame after it is asked for, so the page would first show an empty place.
    [Theory]
    [InlineData(UINameEnum.Result2UI, "rs_nextBtn")]
    [InlineData(UINameEnum.Result, "result_continueBtn")]
    public void The_normal_reward_page_shows_the_skin_on_offer_from_its_first_frame(string name, string next)
    {
        List<GameRoleInfo> ranking = Ranking(3, 150);
        // Result2UI serves several modes and takes the mode as its first argument; the list page
        // takes the ranking first.
        object?[] result = name == UINameEnum.Result2UI
            ? [MatchModes.Normal, ranking, GameResultReason.TimeOut]
            : [ranking, GameResultReason.TimeOut];
        Game.Open<ResultPage>(name, result);
        Game.TapWhenReady(next);

        Game.AwaitPage(UINameEnum.Reward);
        string skin = SnackSkinData.GetDataById(new ShopInfoMode().GetUnLockSkinId()).Image;
        // No frame is run between the page's arrival and these checks, so a sprite that came later
        // would fail them.
        Assert.True(Game.Widget("skin_back").Active);
        Assert.Equal([skin, skin], new[] { "skin_back", "newskin_skinImg" }.Select(image => SpriteOf(Game.Widget(image))));
    }

    /// <summary>
    /// Sprites are compared by file name, which keeps the folders of the assets out of the expected
    /// values.
    /// </summary>
    private static string FileOf(SceneObject image) => Path.GetFileName(SpriteOf(image)!);

    private static IEnumerable<string> TextsOf(SceneObject row, params string[] names) =>
        names.Select(name => row.Child<UiText>(name).Text);
}
