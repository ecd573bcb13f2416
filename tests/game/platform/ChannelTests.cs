/*
 * Checks how the build channel steers start-up, adverts, version codes, cloud saves, logins and
 * the answers to unsupported requests. Each test prepares a TestGame first, by replacing its
 * configuration assets or setting flags on Channel2Sdk.Script, and only then touches SDKManager or
 * TavroSdk, which act on that configuration. Outcomes are gathered from callbacks in a list, or
 * read from the game's log lines.
 */
using LumoSDK;
using Tavro;
using WyrmArena.Platform;

namespace WyrmArena.Tests.Platform;

public class ChannelTests
{
    /// <summary>
    /// The number 99 has no name in AppChannel, as its error text shows. It and WeChat both fall
    /// back to DemoSdk, which has no advert ready, so the third action runs.
    /// </summary>
    [Theory]
    [InlineData(AppChannel.Test, ChannelType.Android, "reward", null)]
    [InlineData(AppChannel.Lumo, ChannelType.NoAd, "reward", null)]
    [InlineData((AppChannel)99, ChannelType.Android, "none ready", "未绑定SDK Class Channel:99 采用默认实现：DemoSdk")]
    [InlineData(AppChannel.WeChat, ChannelType.Android, "none ready", "Channel:WeChat 采用默认实现：DemoSdk")]
    public void Other_builds_reach_the_menu_and_settle_an_advert_within_the_request(
        AppChannel channel, ChannelType backEnd, string outcome, string? error)
    {
        using TestGame game = new TestGame().BuiltFor(channel).With(backEnd);
        game.StartAtMenu();
        List<string> heard = [];

        SDKManager.Instance.ShowVideo(() => heard.Add("reward"), () => heard.Add("nothing"), () => heard.Add("none ready"));

        // All three actions write to the same list, so this proves that exactly one ran, and
        // within the call, as the game isn't stepped in between.
        Assert.Equal([outcome], heard);
        Assert.True(SDKManager.Instance.IsInitFinish);
        Assert.Equal(1, game.Engine.Time.Scale);
        Assert.Null(game.Host.Cover);
        if (error is not null)
            game.ExpectError(error);
    }

    [Theory]
    [InlineData(false, true, "sdk初始化失败!")]
    [InlineData(true, false, "sdk登录失败!")]
    public void Start_up_goes_on_after_a_failed_step(bool initialises, bool logsIn, string line)
    {
        using TestGame game = new TestGame().BuiltFor(AppChannel.Google);
        (Channel2Sdk.Script.Initialises, Channel2Sdk.Script.LogsIn) = (initialises, logsIn);
        SDKManager sdk = SDKManager.Instance;
        // These values are read before Init to show that the -1, the \"1\" and the own open id
        // below come from it.
        Parts.Equal((0, 0), (sdk.BountyFreeCount, sdk.GameAddTimeSecond.Count));

        // The task is already complete when Init returns, and a failed step doesn't fault it.
        Assert.True(sdk.Init().IsCompletedSuccessfully);

        Assert.Contains(line, game.Lines);
        // Only the login decides this flag: a failed initialisation followed by a good login still
        // counts as finished.
        Assert.Equal(logsIn, sdk.IsInitFinish);
        Assert.Equal(-1, sdk.BountyFreeCount);
        Assert.Equal(["1"], sdk.GameAddTimeSecond);
        Assert.Equal([sdk.GetOpenId()], sdk.BlacklistOpenid);
    }

    [Theory]
    [InlineData(AppChannel.Lumo, "1.0.0.230830_a_release", -1, true)]
    [InlineData(AppChannel.Douyin_QSDK_IOS, "1.0.0.230830_di2_release", 7, false)]
    [InlineData((AppChannel)0, "1.0.0.230830_unknown_release", -1, true)]
    public void The_build_channel_decides_the_version_code_the_number_and_the_cloud_save(
        AppChannel channel, string versionCode, int number, bool savesLocally)
    {
        using TestGame game = new TestGame().BuiltFor(channel);
        game.Assets.Replacements[QvrChannels.Address] = """{"DouyinQSDKChannelID": 7, "WechatChannelID": 8}""";
        string? failure = null;

        // The success action is null, so a channel that saves locally must cope with that; a
        // refusal is the only thing that sets the failure text.
        TavroSdk.Instance.CloudArchive_GetKeys(null, error => failure = error);

        Assert.Equal(savesLocally ? null : "no support", failure);
        // The Douyin build takes 7 from its entry in the asset. The other two builds get -1, even
        // though the asset is present.
        Parts.Equal((versionCode, number), (TavroSdk.Instance.GetVersionCode(), QvrChannels.GetChannelID()));
        if (channel != AppChannel.Lumo)
            game.ExpectError("DemoSdk");
    }

    [Theory]
    [InlineData("Test")]
    [InlineData("WeChat")]
    public void The_test_and_the_fallback_logins_take_their_token_from_the_build_configuration(string channel)
    {
        using var game = new TestGame();
        // With two dollar signs, single braces are literal JSON and only the doubled ones insert
        // the channel.
        game.Assets.Replacements[AppConfigAsset.Address] = $$"""{"CHANNEL": "{{channel}}", "TEST_LOGIN_TOKEN": "another"}""";
        (string User, string Token) account = default;

        TavroSdk.Instance.LoginGoogle((user, token) => account = (user, token), null);

        Assert.Equal("44601434r0", account.User);
        Assert.Equal("another", account.Token);
        if (channel != "Test")
            game.ExpectError("DemoSdk");
    }

    /// <summary>
    /// The data folder is a/b/c/d, so \".\" is the folder four levels above it and counts, while
    /// \"a\" is only three levels above and doesn't.
    /// </summary>
    [Theory]
    [InlineData("a/b/c/d", true)]
    [InlineData(".", true)]
    [InlineData("a", false)]
    public void A_file_in_the_data_folder_or_four_levels_above_opens_the_debug_log_which_masks_credentials(string at, bool opens)
    {
        using var home = new TempFolder();
        Directory.CreateDirectory(home["a/b/c/d"]);
        // An empty file is enough, since its presence alone opens the log.
        File.WriteAllText(home[at + "/tavrosdk_debug.bin"], "");
        using var game = new TestGame(dataFolder: home["a/b/c/d"]);
        Dictionary<string, string> header = new() { ["authorization"] = "hush", ["X-Api-Key"] = "hush", ["Accept"] = "plain" };

        TavroSdk.Instance.HttpGet("?id=1&access_token=hush", null, null, header, 0);
        // The token contains an escaped quote, so masking that stopped at the first quote
        // character would leave its tail in the log.
        TavroSdk.Instance.HttpPost("", """{"user_token": "a\"hush", "user_id": "plain"}""", null, null, null, 0);

        // One line is expected for each request, and each must still show its harmless value, so
        // masking may not blank the whole text.
        Assert.Equal(opens ? 2 : 0, game.Lines.Count(line => line.Contains("[BaseSdk] Http") && line.Contains("plain")));
        Assert.DoesNotContain(game.Lines, line => line.Contains("hush"));
    }

    [Fact]
    public void What_a_channel_does_not_offer_ends_in_its_failure_or_close_action()
    {
        using TestGame game = new TestGame().BuiltFor(AppChannel.Test);
        TavroSdk sdk = TavroSdk.Instance;
        List<string> heard = [];

        sdk.ShowInterstitial("scene", () => heard.Add("shown"), () => heard.Add("closed"));
        sdk.GetGameClubJoinTime(_ => heard.Add("joined"), heard.Add);
        sdk.NavigateToVideoView("video", () => heard.Add("opened"), heard.Add, () => heard.Add("complete"));
        sdk.ShowImRankList(new("", 0, "", "", "", ""), (done, why) => heard.Add($"{done} {why}"));

        // The order matters. The interstitial runs both its shown and its closed action, and the
        // video view reports its failure first and then still completes, without ever reporting
        // that it opened.
        Assert.Equal(["shown", "closed", "no support", "not support", "complete", "False ShowImRankList 空实现!"], heard);
    }
}
