/*
 * Runs MessageCheck over the game's sources, once as they stand and once with faults planted in
 * them. The first run must find nothing, and the second must find precisely the listed faults.
 * Both pass it the same map from page name to controller class, which is built on first use by
 * instantiating the pages in a test game.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.UI;
using WyrmArena.Tests.Content;

namespace WyrmArena.Tests.Framework.Messages;

public sealed class MessageCheckTests
{
    /// <summary>The class of each page's controller by the page's name, as the content makes them.</summary>
    private static readonly Lazy<IReadOnlyDictionary<string, string>> Pages = new(() =>
    {
        // ToDictionary runs at once, so the pages are instantiated before the game is disposed and
        // only strings outlive it. A page name that occurred twice would throw here.
        using var game = new TestGame();
        return CodeLiterals.ConstantsOf(typeof(UINameEnum)).ToDictionary(
            page => page,
            page => game.Engine.Assets.InstantiateNow(AssetAddress.Page(page)).Require<UIPage>().GetType().FullName!);
    });

    [Fact]
    public void Every_message_has_receivers_and_senders_that_agree_on_its_values()
    {
        IReadOnlyCollection<string> faults = MessageCheck.FaultsOf(GameSources.Read(), Pages.Value);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_check_names_each_kind_of_fault_with_its_place()
    {
        GameSources sources = GameSources.Read();
        // Renaming one receiver gives two faults: GameKillUpdate loses its receiver, and
        // GameKilled is received without being a member of the enum.
        sources.Plant("screens/match/GamingUICtr.cs", "GameKillUpdateCtrEvent(int count)", "GameKilledCtrEvent(int count)");
        sources.Plant(
            "screens/match/GamingUICtr.cs", "(int level) => SetText(\"gm_bosslevelTxt\", level.ToText())",
            "(string level) => SetText(\"gm_bosslevelTxt\", level)");
        sources.Plant("screens/menus/SkinUICtr.cs", "public void UpdateUIUIEvent()", "public void UpdateUIUIEvent(int coins)");
        sources.Plant("modes/EndlessManager.cs", "GameTimeUpdate, ++CurTime", "GameTimeUpdate, $\"{++CurTime}\"");
        // The literal on the sending side is one fault. Making the receiver private, in the next
        // plant, adds two more: the method itself is reported, and UIEventEnum.BossFight is left
        // without a receiver.
        sources.Plant("screens/match/BossUICtr.cs", "UIEventEnum.BossFight", "\"BossFight\"");
        sources.Plant("modes/boss/BossManager.cs", "public void BossFightUIEvent()", "private void BossFightUIEvent()");
        sources.Plant(
            "screens/common/Navigation.cs", "(UIEventEnum.ChangeOpen)", "(UIEventEnum.ChangeOpen, new object[] { 1 })");
        sources.Plant("screens/match/HeadsUpPage.cs", "new ResultArguments(mode, records, reason).ToArray()", "mode, records, reason");
        sources.Plant("screens/match/GamingUICtr.cs", "SceneNames.Boss, entry.ToArray()", "SceneNames.Boss, entry");
        sources.Plant("screens/menus/CoinGiftUICtr.cs", "SendEventToUI(UINameEnum.Skin,", "SendEventToUI(UINameEnum.Settings,");
        // This plant and the next belong together: the kept value's type and the expression both
        // become float, so they yield the single fault about UpdateNoOneTip(float).
        sources.Plant("modes/match/ArenaMatch.Run.cs", "KeptValue<Vector3>", "KeptValue<float>");
        sources.Plant("modes/match/ArenaMatch.Run.cs", "WorldToScreen(RoleList[0].Position)", "WorldToScreen(RoleList[0].Position).Z");
        sources.Plant("modes/match/RivalSpawner.cs", "rival.Init(new RoleArguments(nickName, Level).ToArray())", "rival.Init(nickName, Level)");

        // Thirteen plants give fourteen faults, since two of them cause two each and one pair
        // shares a single fault.
        IEnumerable<string> expected =
        [
            "CtrEventEnum.GameKillUpdate: has no receiver",
            "GamingUICtr.GameKilledCtrEvent(int): receives \"GameKilled\", which CtrEventEnum does not name",
            "GamingManager.GameStartUIEvent(): sends BossLevelUpdate(int), which GamingUICtr.BossLevelUpdateCtrEvent(string) does not take",
            "SkinUICtr.UpdateUIUIEvent(int): disagrees with MainUICtr.UpdateUIUIEvent()",
            "EndlessManager.AdvanceClock(): sends GameTimeUpdate(string), which TimedHeadsUpPage.GameTimeUpdateCtrEvent(int) does not take",
            "BossUICtr.OnOpend(object?[]): names a message \"…UIEvent\" otherwise than by a member of UIEventEnum",
            "BossManager.BossFightUIEvent(): is no public instance method, so no message reaches it",
            "UIEventEnum.BossFight: has no receiver",
            "Navigation.LeaveFor(string, object?[]): sends ChangeOpen with an array, whose values cannot be checked",
            "HeadsUpPage.OpenResult(int, List<GameRoleInfo>, GameResultReason): hands Result2UICtr values of its own, which only ResultArguments writes",
            "CoinGiftUICtr.Pay(int): sends UpdateUI to SettingsUICtr, which has no receiver of it",
            "GamingUICtr.EnterBossStage(List<GameRoleInfo>): hands BossManager values of its own, which only DuelArguments writes",
            "ArenaMatch.OnUpdate(): sends UpdateNoOneTip(float), which HeadsUpPage.UpdateNoOneTipCtrEvent(Vector3) does not take",
            "RivalSpawner.InitAI(string, int, Vector3): hands AISnakeRoleCtr values of its own, which only RoleArguments writes",
        ];
        // Only the expected side is sorted, so FaultsOf has to return its faults in ordinal order,
        // and a missing, extra or repeated one fails the test.
        Assert.Equal(expected.Order(StringComparer.Ordinal), MessageCheck.FaultsOf(sources, Pages.Value));
    }
}
