/*
 * Checks the mileage page against a three-row reward table, from locked through reachable to
 * claimed. The constructor swaps the table in, stores a score and opens the page, so a test starts
 * with the first two rows reached and the third one point short. Tests press a row's free or video
 * button, finish or abandon an advert where one is needed, and then compare the marks on the row,
 * the balances and the toast.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;

namespace WyrmArena.Tests.Screens;

public sealed class MilestoneTests : PageTest
{
    /// <summary>
    /// Name holds the score a row needs. With the player at 100, row 1 proves that an equal score
    /// counts as reached, while row 2 at 101 stays locked. FreeType 2 in row 0 is the kind that
    /// pays nothing.
    /// </summary>
    private const string Table = """
        [
          { "Id": 1, "Type": "", "Name": "50", "FreeType": 2, "FreeAmount": 7, "VideoType": 0, "VideoAmount": 900 },
          { "Id": 2, "Type": "", "Name": "100", "FreeType": 0, "FreeAmount": 300, "VideoType": 1, "VideoAmount": 5 },
          { "Id": 3, "Type": "", "Name": "101", "FreeType": 0, "FreeAmount": 400, "VideoType": 1, "VideoAmount": 6 }
        ]
        """;

    public MilestoneTests()
    {
        Game.Assets.Replacements["Data/MileageData"] = Table;
        Player.SetItem(PlayerInfoMode.Score, 100);
        StartOn(UINameEnum.MileageUI);
    }

    [Fact]
    public void A_reached_milestone_pays_each_of_its_rewards_once()
    {
        Assert.Equal(["video"], Marks(1));

        Game.Tap(Row(1).Child("freebtn"));
        Game.Tap(Row(1).Child("freebtn"));
        Parts.Equal((300, "恭喜你获得了300金币!", "300"), (Coins, Toast(), TextIn("main_coin", "amountTxt")));
        Assert.Equal(["freeget", "video"], Marks(1));

        // An advert closed early pays no gems and leaves the reward open, so the same button can
        // still earn it below.
        Game.Tap(Row(1).Child("videobtn"));
        Game.CloseAdvert();
        Assert.Equal(0, Gems);

        Game.Tap(Row(1).Child("videobtn"));
        Game.WatchAdvert();
        Parts.Equal((5, "恭喜你获得了5宝石!"), (Gems, Toast()));
        Assert.Equal(["freeget", "videoget"], Marks(1));
        Game.Tap(Row(1).Child("videobtn"));
        Assert.False(Game.Host.IsShowingAdvert);
    }

    [Fact]
    public void A_locked_milestone_and_an_unknown_kind_of_reward_pay_nothing()
    {
        Game.Tap(Row(2).Child("freebtn"));
        Game.Tap(Row(2).Child("videobtn"));
        Game.Tap(Row(0).Child("freebtn"));

        Assert.Equal(["freelock", "videolock"], Marks(2));
        // The press on row 0 still marks the free reward as taken, although it paid nothing.
        Assert.Equal(["freeget", "video"], Marks(0));
        Assert.False(Row(0).Child("freeicon").IsShown);
        Parts.Equal((0, 0, null), (Coins, Gems, Toast()));
    }

    [Theory]
    [InlineData(false, 900)]
    [InlineData(true, 0)]
    public void An_advert_that_outlasts_the_page_pays_only_what_is_still_unclaimed(bool claimedMeanwhile, int coins)
    {
        Game.Tap(Row(0).Child("videobtn"));
        GameUICtr.Instance.CloseUI(UINameEnum.MileageUI);
        // This claims the reward of Id 1, the first row, while its advert is still running. The
        // stored list must end as [1] in both cases, without a duplicate.
        if (claimedMeanwhile)
            new MileageInfoMode().SetIndex(MileageInfoMode.Video, 1);

        Game.WatchAdvert();

        Assert.Equal(coins, Coins);
        Assert.Equal([1], new MileageInfoMode().GetIndex(MileageInfoMode.Video));
    }

    private SceneObject Row(int index) => Game.Widget("mg_list").Require<SuperScaleView>().UseItemList[index].Child("box");

    /// <summary>
    /// Marks come back in the order of this string, so expected lists must follow it.
    /// </summary>
    private IEnumerable<string> Marks(int index) =>
        "freelock videolock freeget videoget video".Split(' ').Where(mark => Row(index).Child(mark).IsShown);
}
