/*
 * Drives the TavroSdk facade over a channel scripted through Channel2Sdk.Script, and checks that
 * answers reach the caller's actions and that arguments are converted on the way down. Callbacks
 * write to one shared list, so both their order and their number are compared. Two tests leave
 * this path: one uses a facade that has no channel, the other the toast.
 */
using Tavro;

namespace WyrmArena.Tests.Platform;

public sealed class FacadeTests : IDisposable
{
    private readonly TestGame _game = new TestGame().BuiltFor(AppChannel.Google);
    private readonly List<string> _heard = [];

    private static TavroSdk Sdk => TavroSdk.Instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With a limit of 2 seconds, an answer at 1.9 wins. At 2.1 the empty result has already been
    /// given and the late answer is ignored; the extra second after it shows that neither case
    /// completes twice.
    /// </summary>
    [Theory]
    [InlineData(1.9f, "answer")]
    [InlineData(2.1f, "")]
    public void The_remote_configuration_completes_once_with_the_answer_or_the_time_out(float answersAfter, string expected)
    {
        Sdk.RequestRemoteConfig(_heard.Add, timeOut: 2);
        _game.Run(answersAfter);
        Channel2Sdk.Script.AnswerRemoteConfig!("answer");
        _game.Run(1);

        Assert.Equal([expected], _heard);
    }

    [Fact]
    public void Outcomes_reported_to_the_facade_reach_the_pending_actions()
    {
        TavroSdk.OnVideoRewardSuccessEvent += () => _heard.Add("event");

        Sdk.ShowVideo("watched", () => _heard.Add("reward"), () => _heard.Add("wrong"));
        Sdk.ShowVideo("skipped", () => _heard.Add("wrong"), () => _heard.Add("nothing"));
        Sdk.ShowInters("scene", () => _heard.Add("closed"));
        Sdk.OnExtraCallBack(1, "");
        Sdk.OnExtraCallBack(0, "");

        // The caller's reward action runs before the public event, which the skipped video doesn't
        // raise. The single close action is heard twice, so its first run doesn't use it up.
        Assert.Equal(["reward", "event", "nothing", "closed", "closed"], _heard);
    }

    [Fact]
    public void A_named_pivot_becomes_shares_counted_from_the_upper_left()
    {
        // Shares run from 0 at the left and top to 1 at the right and bottom, so the upper centre
        // is 0.5 and 0.
        Sdk.ShowCustomAdPos("scene", PivotType.UpperCenter, 0, 0);
        Parts.Equal((0.5f, 0), Channel2Sdk.Script.Pivot);
        Sdk.ShowCustomAdPos("scene", PivotType.BottomRight, 0, 0);
        Parts.Equal((1, 1), Channel2Sdk.Script.Pivot);
        Assert.Equal("未处理的类型:9", Assert.Throws<ArgumentException>(() => Sdk.ShowCustomAdPos("", (PivotType)9, 0, 0)).Message);
    }

    [Fact]
    public void A_game_club_reader_picks_the_first_figure_of_its_type()
    {
        // The cases are no array, no figure of type 4, and two figures of type 4, where the first
        // one's 6 wins over 7.
        foreach (GameClubDataByType[]? figures in (GameClubDataByType[]?[])[null, [new(1, 5)], [new(1, 5), new(4, 6), new(4, 7)]])
        {
            Channel2Sdk.Script.ClubFigures = figures;
            Sdk.GetGameClubLikeCount(count => _heard.Add($"{count}"), _heard.Add);
        }

        Assert.Equal(["返回数据为null", "找不到匹配数据", "6"], _heard);
    }

    [Fact]
    public void A_facade_without_a_channel_answers_its_defaults()
    {
        // Adding the component directly, rather than asking for Instance, leaves it without a
        // channel.
        TavroSdk bare = new SceneObject("bare").Add<TavroSdk>();

        // The empty answer comes at once, without waiting for the 5 seconds, as the game is never
        // run here.
        bare.RequestRemoteConfig(_heard.Add, 5);
        bare.UploadShareTask(null, _heard.Add);
        bare.GetIp(_heard.Add, null);

        Assert.Equal(["", "not support", "127.0.0.1"], _heard);
        Parts.Equal((false, true, ChannelName.Unknown), (bare.GetVideoFlag(), bare.StopRecord(), bare.GetChannelName()));
    }

    [Fact]
    public void A_toast_replaces_the_last_one_shrinks_a_long_text_and_goes_even_while_time_stands_still()
    {
        // At scale 0 game time stands still, so the toast must count time that isn't scaled.
        _game.Engine.Time.Scale = 0;
        Assert.Equal(1, SdkToast.Toast("你好", false, 10));
        UiText label = _game.Widget("sdk_toastText").Require<UiText>();
        Assert.Equal(118, label.FontSize);

        Assert.Equal(2, SdkToast.Toast("网络不给力请稍后再试", false, 2));
        _game.Run(0.9f);
        // The label found for the first toast now shows the second, so the two share it. Ten
        // characters shrink the font from 118 to 32.
        Parts.Equal((32, true), (label.FontSize, label.Object.IsShown));
        _game.Run(0.2f);
        Assert.False(label.Object.IsShown);
    }
}
