/*
 * Carries what the player picks in the menu into the arena. Speed-up, magnet and gift change the
 * player's snake, so they go through WhenPlayerIsBuilt. OnPlayerReplaced then hands the kill count
 * and both boosts on to a new snake.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;
using WyrmArena.Platform;

namespace WyrmArena.Modes;

// What the main menu and its pages do to the coming match.
public sealed partial class GamingManager
{
    /// <summary>
    /// Given to OutAddExp as points, so the levels gained are this number divided by LevelExp.
    /// </summary>
    public const int BigGiftLevels = 10;
    public const int BigGiftSeconds = 10;

    /// <summary>Whether the big gift has been applied to this arena.</summary>
    public bool IsBigGift { get; private set; }

    private Upgrades Upgrades => field ??= new Upgrades(this);

    private SkinPreview SkinPreview => field ??= new SkinPreview(Engine.Scene);

    public void AddInitLevelUIEvent(int count) => Upgrades.AddLevels(count);

    public void UpInitLevelUIEvent() => Upgrades.RaiseStartLevel();

    public void UpSpeedLevelUIEvent() => Upgrades.RaiseSpeed();

    public void UpMagnetLevelUIEvent() => Upgrades.RaiseMagnet();

    /// <summary>
    /// Once the gift is applied, its own grant has already asked for the effect, so only the factor
    /// is set again.
    /// </summary>
    public void AddSpeedUIEvent() => WhenPlayerIsBuilt(player => GrantSpeedUp(player, showEffect: !IsBigGift));

    public void AddMagnetUIEvent() => WhenPlayerIsBuilt(player => GrantMagnet(player, showEffect: !IsBigGift));

    public void AddGameTimeUIEvent(int seconds) => Lengthen(seconds);

    public void InitBigGiftUIEvent() => WhenPlayerIsBuilt(_ => InitBigGift());

    /// <summary>
    /// The preview is placed and given the chosen skin before the page hears that it is complete.
    /// </summary>
    public void InitSkinContextUIEvent(CameraView view)
    {
        SkinPreview.ShowIn(view);
        UpdateSkinModeUIEvent();
        SendEventToUI(CtrEventEnum.SkinContextComplete);
    }

    public void UpdateSkinModeUIEvent() => SkinPreview.Display(ShopInfoMode.ChosenSkin);

    public void HideSkinContextUIEvent() => SkinPreview.Hide();

    public void UseBigGift() => GiftMode.UseGiftCount();

    protected override void OnPlayerReplaced(PlayerSnakeRoleCtr previous, PlayerSnakeRoleCtr player)
    {
        // Setting Kill raises no KillHandle, so the copied count is not reported as new kills.
        player.Kill = previous.Kill;
        player.KillHandle += PlayerKillEvent;
        // A factor above 1 marks a granted speed-up; the new snake gets the configured factor, not
        // a copy of the old one.
        if (previous.SnakeRole.OutPropSpeedUp > 1)
            GrantSpeedUp(player, showEffect: true);
        if (previous.OutPropMagnet)
            GrantMagnet(player, showEffect: true);
    }

    private static void GrantSpeedUp(PlayerSnakeRoleCtr player, bool showEffect)
    {
        player.SnakeRole.OutPropSpeedUp = ConfigCtr.OutPropSpeedUp;
        if (showEffect)
            player.AddPropSpeedUpEff();
    }

    private void GrantMagnet(PlayerSnakeRoleCtr player, bool showEffect)
    {
        player.OutPropMagnet = true;
        if (showEffect)
            player.AddPropMagnetEff();
        // Before the start only the flag is set; in a running match the magnet must be started
        // here as well.
        if (GameState == GameState.Start)
            player.OutMagnetStatr();
    }

    // The gift is only used up when the match starts, so one that was claimed is applied to every arena until then.
    private void InitBigGift()
    {
        int available = GiftMode.GetItem(GiftMode.GiftCount, 0);
        // With 2 gifts and 1 used the gift is applied; with 2 used it is not, nor twice to one
        // arena.
        if (IsBigGift || available <= 0 || GiftMode.GetItem(GiftMode.CurUseGiftCount, 0) >= available)
            return;
        PlayerSnakeRoleCtr player = PlayerCtr!;
        player.OutAddExp(BigGiftLevels);
        GrantSpeedUp(player, showEffect: true);
        GrantMagnet(player, showEffect: true);
        // Only the extra time depends on this setting.
        if (SDKManager.Instance.MainProp != "0")
            Lengthen(BigGiftSeconds);
        IsBigGift = true;
    }
}
