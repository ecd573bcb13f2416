using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Modes;
using WyrmArena.Screens;
using static WyrmArena.Tools.Headless.SampleResults;

namespace WyrmArena.Tests.Screens;

public sealed class ResultPageTests : IDisposable
{
    private readonly TestGame _game = new();

    public ResultPageTests() => _game.StartAtMenu();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(2, 1, "title2", "1")]
    [InlineData(6, 5, "title4", null)]
    [InlineData(9, 5, "title4", null)]
    public void The_player_has_one_marked_row_the_last_when_below_the_list(int place, int rowIndex, string title, string? medal)
    {
        var page = _game.Open<Result2UICtr>(UINameEnum.Result2UI, MatchModes.Normal, Ranking(place, 150), GameResultReason.BeEat);

        SceneObject row = _game.Widget("rs_content").Children.Single(row => SpriteOf(row.Child("boxbg")) == "paiminbox2");
        Assert.Equal(rowIndex, row.SiblingIndex);
        Assert.Equal([$"{place}", "您", "等级:150", $"+{page.Coin}"], TextsOf(row, "rank", "name", "level", "coin"));
        Assert.Equal(medal, row.Child("rank1bg").Active ? SpriteOf(row.Child("rank1bg")) : null);
        Assert.Equal(medal is null, row.Child("rank").Active);
        Assert.Equal(("限时模式", $"第{place}名"), (_game.TextOf("rs_modeTitle"), _game.TextOf("rs_rank")));
        Assert.Equal(title, SpriteOf(_game.Widget("rs_titlebg")));
    }

    [Fact]
    public void The_player_appears_as_the_leaderboards_know_them()
    {
        var boards = RankDataManager.Instance.DateMap;
        boards[RankPageEnum.Day] = new() { list = [], self = new() { userName = "小青", userIcon = "Icon/Head/head5" } };
        boards[RankPageEnum.Kill] = new() { list = [], self = new() { userName = "阿青" } };
        _game.Open<Result2UICtr>(UINameEnum.Result2UI, MatchModes.Endless, Ranking(1, 150), GameResultReason.BeEat);

        SceneObject row = _game.Widget("rs_content").Children[0];
        Assert.Equal(("阿青", "head5"), (row.Child<UiText>("name").Text, SpriteOf(row.Child("mask/icon"))));
    }

    [Fact]
    public void Rows_without_a_record_are_hidden()
    {
        _game.Open<Result2UICtr>(UINameEnum.Result2UI, MatchModes.Normal, Ranking(4, 50, count: 4), GameResultReason.BeEat);
        _game.Open<ResultUICtr>(UINameEnum.Result, Ranking(1, 50, count: 1), GameResultReason.BeEat);

        Assert.Equal(4, _game.Widget("rs_content").Children.Count(row => row.Active));
        Assert.Equal(1, _game.Widget("result_rankList").Children.Count(row => row.Active));
    }

    [Theory]
    [InlineData(UINameEnum.Result, UINameEnum.Reward, PlayerInfoMode.LevelScore, 20, true)]
    [InlineData(UINameEnum.EndlessResultUI, UINameEnum.EndlessRewardUI, PlayerInfoMode.EndlessScore, 20, false)]
    [InlineData(UINameEnum.BountyResultUI, UINameEnum.BountyRewardUI, PlayerInfoMode.BountyScore, 70, false)]
    public void A_list_page_records_its_mode_and_opens_its_reward(string name, string reward, string key, int score, bool gem)
    {
        var page = _game.Open<ListResultPage>(name, Ranking(10, 20), GameResultReason.TimeOut);
        string coins = Tool.GetNumberAbbreviation(page.Coin);

        SceneObject row = _game.Widget("result_rankList").Children.Single(row => row.Child("background1").Active);
        Assert.Equal(["10th", "您", coins], TextsOf(row, "rankTxt", "nameTxt", "scoreTxt"));
        Assert.Equal(("10", $"{score}"), (_game.TextOf("result_rankTxt"), _game.TextOf("result_levelTxt")));
        Assert.Equal(score, MatchDriving.Stored(key));

        _game.Tap("result_continueBtn");
        _game.AwaitPage(reward);
        Assert.Null(_game.Page(name));
        Assert.Equal(("+" + coins, gem), (_game.TextOf("reward_coinamount"), _game.Widget("RewardItemGem").Active));
    }

    private static string SpriteOf(SceneObject image) => Path.GetFileName(image.Require<UiImage>().Sprite!.Name);

    private static IEnumerable<string> TextsOf(SceneObject row, params string[] names) =>
        names.Select(name => row.Child<UiText>(name).Text);
}
