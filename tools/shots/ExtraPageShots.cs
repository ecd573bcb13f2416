/*
 * Photographs the rankings and small menu pages, several of them in more than one state. Each shot
 * goes through Page, which starts at the menu, stores any prepared data, opens the page by name
 * and lets it run for 1.2 seconds. The variant is only a suffix that keeps the picture names of
 * one page apart.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;

namespace WyrmArena.Tools.Shots;

/// <summary>The rankings and the small pages beside the main menu.</summary>
public sealed class ExtraPageShots : IShotList
{
    private const string LongestName = "天下第一的无敌霹雳小青龙";

    private static readonly PlayerInfoMode Player = new();

    public IEnumerable<Shot> Shots =>
    [
        Page(UINameEnum.Settings),
        Page(UINameEnum.Settings, "-largest", () => new SettingsModel().SaveAll(LongestName, true, false)),
        Page(UINameEnum.WelfareCenterUI),
        Page(UINameEnum.WelfareCenterUI, "-claimed", () => new WelfareCenterMode().StampNow(WelfareCenterMode.ShareTime)),
        Page(UINameEnum.MileageUI, "", ClaimFirstMilestones),
        Page(UINameEnum.NewGuildUI),
        Page(UINameEnum.TipBox, param: "恭喜你获得了1500金币!"),
        Page(UINameEnum.Rank, "", () => Player.SetItem(PlayerInfoMode.Score, 3400)),
        Page(UINameEnum.Rank, "-new"),
        Page(UINameEnum.Rank, "-largest", () => Player.SetItem(PlayerInfoMode.Score, int.MaxValue)),
        Page(UINameEnum.Rank2),
        Page(UINameEnum.Rank2, "-filled", () => FillBoard(RankPageEnum.Day, best: 1460, ownPlace: 4)),
        Page(UINameEnum.Rank2, "-unranked", () => FillBoard(RankPageEnum.Bounty, 986_400, 29), RankPageEnum.Bounty),
        Page(UINameEnum.Rank2, "-friends", param: RankPageEnum.Friend),
        Page(UINameEnum.RankRuleUI),
        Page(UINameEnum.RankConfirmUI),
    ];

    private static Shot Page(string page, string variant = "", Action? prepare = null, object? param = null) =>
        new(page + variant, game =>
        {
            game.StartAtMenu();
            // Comes after the menu has started and before the page opens, so the page can find the
            // prepared values when it is built.
            prepare?.Invoke();
            GameUICtr.Instance.OpenUI(page, param);
            game.Run(1.2f);
        });

    private static void ClaimFirstMilestones()
    {
        var claims = new MileageInfoMode();
        Player.SetItem(PlayerInfoMode.Score, 1280);
        // Claims two milestones on the free track but one on the video track, so the two tracks
        // differ in the picture.
        claims.SetIndex(MileageInfoMode.Free, 1);
        claims.SetIndex(MileageInfoMode.Free, 2);
        claims.SetIndex(MileageInfoMode.Video, 1);
    }

    /// <summary>
    /// Takes ownPlace counted from 0, so 4 is the fifth row. It must lie within the rows built, at
    /// most 30, or the lookup of the own row throws.
    /// </summary>
    private static void FillBoard(RankPageEnum page, int best, int ownPlace)
    {
        List<RankeItemData> rows = [.. RankData.GetAllData().Take(30).Select((rival, place) => new RankeItemData
        {
            uid = $"u{81_734_529 + place * 7919}",
            userName = place == ownPlace ? "Player" : place switch { 1 => LongestName, 3 => "", _ => rival.NickName },
            score = best / (place + 9) * 9,
            isSelf = place == ownPlace,
        })];
        RankeItemData own = rows[ownPlace];
        // The own score is stored under the page's key as well, so the saved score agrees with the
        // row on the board.
        Player.SetItem(RankDataManager.ScoreKey(page), own.score);
        var self = new MyRankeItemData { uid = own.uid, userName = own.userName, index = ownPlace };
        RankDataManager.Instance.Store(page, new RemoteRankData { list = rows, self = self });
    }
}
