/*
 * Runs the normal match's page on top of the timed one. Opening does the shared start first and
 * then waits for the player's snake, whose props decide which offer buttons show. A click on an
 * offer leads through an advert to an event for the scene. Once the end banner has played, the
 * base class calls Conclude, which opens the result page for an eaten player or carries the
 * records into the boss scene when time ran out.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;
using WyrmArena.Modes;
using WyrmArena.Platform;

namespace WyrmArena.Screens;

/// <summary>The normal match's heads-up page, which adds kills, two prop offers and the road to the boss.</summary>
public sealed class GamingUICtr : TimedHeadsUpPage
{
    private const string MagnetButton = "gm_magnetPropBtn";
    private const string SpeedButton = "gm_speedPropBtn";
    private const float KillPulse = 1.2f;
    private const float KillPulseSeconds = 0.2f;

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        Match.WhenPlayerIsBuilt(ShowOffers);
    }

    public void BossLevelUpdateCtrEvent(int level) => SetText("gm_bosslevelTxt", level.ToText());

    public void GameKillUpdateCtrEvent(int count)
    {
        SetText("gm_kill", "x" + count.ToText());
        Widget("gm_kill").Pulse(KillPulse, KillPulseSeconds);
    }

    public void gm_magnetPropBtnClickEvent(PointerEvent pointer) =>
        OfferProp("MagnetProp", MagnetButton, () => SendEventToSceneManager(UIEventEnum.AddMagnet));

    public void gm_speedPropBtnClickEvent(PointerEvent pointer) =>
        OfferProp("SpeedProp", SpeedButton, () => SendEventToSceneManager(UIEventEnum.AddSpeed));

    protected override void Conclude(GameResultReason reason, List<GameRoleInfo> records)
    {
        // A reason other than these two opens nothing and leaves the page as it stands.
        if (reason == GameResultReason.BeEat)
            OpenResult(MatchModes.Normal, records, reason);
        else if (reason == GameResultReason.TimeOut)
            EnterBossStage(records);
    }

    private void EnterBossStage(List<GameRoleInfo> records)
    {
        GamingData setUp = Match.GamingData;
        // FindLast gives null when no record is the player's, and the boss stage then starts from
        // level 1.
        int playerLevel = records.FindLast(record => record.IsPlayer)?.Level ?? 1;
        var entry = new DuelArguments(
            setUp, playerLevel, setUp.PlayerName, new ShopInfoMode().ChosenSkin, setUp.BossLevel, setUp.BossIndex, records,
            GameResultReason.TimeOut);
        Navigation.LeaveFor<BossManager>(SceneNames.Boss, entry.ToArray());
    }

    /// <summary>Offers the props that the player did not bring from the menu.</summary>
    private void ShowOffers(PlayerSnakeRoleCtr player)
    {
        bool offers = SDKManager.Instance.GamingProp == "1";
        Widget(MagnetButton).Active = offers && !player.OutPropMagnet;
        // A factor of 1 or less counts as no speed prop brought along, so 1 shows the button and 2
        // hides it.
        Widget(SpeedButton).Active = offers && player.SnakeRole.OutPropSpeedUp <= 1;
    }

    /// <summary>
    /// The button goes away inside the callback, so an advert that earns nothing leaves the offer
    /// standing.
    /// </summary>
    private void OfferProp(string adType, string button, Action tellScene) =>
        new AdOffer(adType) { AsksFirst = true, FreezesTime = true }.Show(() =>
        {
            tellScene();
            Widget(button).Active = false;
        });
}
