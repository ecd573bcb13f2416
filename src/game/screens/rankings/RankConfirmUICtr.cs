using WyrmArena.Economy;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Platform;

namespace WyrmArena.Screens;

/// <summary>Asks for the player's platform profile, and goes on to the leaderboard whatever the answer.</summary>
public sealed class RankConfirmUICtr : UIPage
{
    private const float PlatformButtonScale = 1.2f;

    /// <summary>The leaderboard to open afterwards.</summary>
    public RankPageEnum RankPageEnum { get; private set; } = RankPageEnum.Day;

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        if (param is [RankPageEnum page, ..])
            RankPageEnum = page;
        Widget("rr_box").FadeIn();
        LayPlatformButtonOver(Widget("rr_confirmBtn").Rect);
    }

    public override void OnClose(params object?[] param) => SDKManager.Instance.BounceBtnClear();

    public void BounceCb() { }

    public void BounceResultCb(bool result)
    {
        GoToLeaderboard("authorization_click");
        if (!result)
            return;
        RankDataManager.Instance.LoadAllData().Detach();
        Cashier.Pay(EconomyConfig.ProfileCoins);
        SDKManager.Instance.ShowToast($"获得了{EconomyConfig.ProfileCoins}金币!");
    }

    public void rr_closeBtnClickEvent(PointerEvent pointer) => GoToLeaderboard("authorization_closebutton_click");

    /// <summary>Only the platform's own button can ask for the profile, so an invisible one covers ours.</summary>
    private void LayPlatformButtonOver(UiRect button)
    {
        Camera camera = Object.Scene.Find(SceneNames.MainCamera)!.Child<Camera>("UICamera");
        Vector2 centre = PositionConvert.UIPointToScreenPoint(button.Object.Position, camera);

        // The platform measures from the top of the screen.
        Vector2 corner = Vector2.Abs(centre with { Y = Screen.Height - centre.Y }) - button.Size / 2;
        Vector2 size = button.Size * PlatformButtonScale;
        SDKManager.Instance.BounceUp(
            (int)MathF.Floor(corner.X), (int)MathF.Floor(corner.Y), (int)size.X, (int)size.Y,
            AssetAddress.Sprite("Kit/Blank"), Screen.Width, Screen.Height, BounceCb, BounceResultCb);
    }

    private void GoToLeaderboard(string eventName)
    {
        CloseSelf();
        Navigation.Open(UINameEnum.Rank2, RankPageEnum);
        Rank2UICtr.Report(eventName);
    }
}
