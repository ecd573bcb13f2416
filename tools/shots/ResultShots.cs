/*
 * Stages the pages that come after a match, with made-up rankings and rewards, so no match has to
 * be played. Each shot hands Page a function for the parameters of its page. Page stores a purse
 * and the progress towards a skin, starts the menu, opens the page in place of the others and runs
 * it for a set time.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Modes;
using static WyrmArena.Testing.SampleResults;

namespace WyrmArena.Tools.Shots;

/// <summary>The result and reward pages, and the small pages that frame a match.</summary>
internal sealed class ResultShots : IShotList
{
    private const GameResultReason TimeOut = GameResultReason.TimeOut;

    /// <summary>
    /// The parameters go by position and differ between pages: Result2UI takes the mode, the
    /// ranking and the reason, but Result only the last two.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Page(UINameEnum.Result2UI, "", () => [MatchModes.Normal, Ranking(1, 486), TimeOut]),
        Page(UINameEnum.Result2UI, "-second", () => [MatchModes.Bounty, Ranking(2, 240), TimeOut]),
        Page(UINameEnum.Result2UI, "-third", () => [MatchModes.Endless, Ranking(3, 1320, count: 5), TimeOut]),
        Page(UINameEnum.Result2UI, "-largest", () => [MatchModes.Bounty, Largest(), TimeOut]),
        Page(UINameEnum.Result, "", () => [Ranking(10, 132), TimeOut]),
        Page(UINameEnum.EndlessResultUI, "", () => [Ranking(2, 1840), TimeOut]),
        Page(UINameEnum.BountyResultUI, "", () => [Ranking(1, 320), TimeOut]),
        Page(UINameEnum.BountyResultUI, "-largest", () => [Largest(), TimeOut]),
        Page(UINameEnum.Reward, "", () => [1, 3260]),
        Page(UINameEnum.Reward, "-eaten", () => [0, 860]),
        Page(UINameEnum.Reward, "-burst", () => [1, 3260], WatchAndBurst),
        Page(UINameEnum.Reward, "-first", () => [1, 3260], unlocked: 0),
        Page(UINameEnum.Reward, "-filling", () => [1, 3260], seconds: 0.6f),
        Page(UINameEnum.EndlessRewardUI, "", () => [0, 9899]),
        Page(UINameEnum.BountyRewardUI, "", () => [0, 1120]),
        Page(UINameEnum.MatchingUI, "", () => [MatchModes.Normal]),
        Page(UINameEnum.ChangeScene, "", () => []),
    ];

    /// <param name="unlocked">The matches already played towards the skin on offer.</param>
    private static Shot Page(
        string page, string variant, Func<object[]> parameters, Action<HeadlessGame>? then = null, int unlocked = 1,
        float seconds = 1.5f) =>
        new(page + variant, game =>
        {
            // Stored before the menu starts, so that the pages find these values. The parameters
            // are made only once the game is running, anew for each shot.
            new PlayerInfoMode().SetItem(PlayerInfoMode.Coin, 3400);
            new PlayerInfoMode().SetItem(PlayerInfoMode.Gem, 18);
            new ShopInfoMode().SetItem(ShopInfoMode.UnLockSkinCount, unlocked);
            game.StartAtMenu();
            GameUICtr.Instance.OpenAndCloseOtherUI(page, parameters());
            game.Run(seconds);
            then?.Invoke(game);
        });

    private static List<GameRoleInfo> Largest()
    {
        List<GameRoleInfo> ranking = Ranking(36, 88_888);
        // The second entry gets a longer name but keeps its level, so its place in the ranking
        // still fits.
        ranking[1] = new GameRoleInfo { NickName = "小鱼干管家999", Level = ranking[1].Level };
        return ranking;
    }

    /// <summary>
    /// Runs after the page has had its 1.5 seconds. The picture is taken 0.4 seconds after the
    /// advert has ended.
    /// </summary>
    private static void WatchAndBurst(HeadlessGame game)
    {
        game.Tap("reward_adRewardBtn");
        game.WatchAdvert();
        game.Run(0.4f);
    }
}
