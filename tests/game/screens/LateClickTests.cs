using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Modes;
using WyrmArena.Platform;
using WyrmArena.Screens;
using static WyrmArena.Testing.SampleResults;

namespace WyrmArena.Tests.Screens;

/// <summary>The second click of a double-click, which falls on whatever has just replaced the page it was aimed at.</summary>
public sealed class LateClickTests : PageTest
{
    public LateClickTests()
    {
        Player.SetItem(PlayerInfoMode.Coin, 2000);
        Game.StartAtMenu();
    }

    private int SpeedLevel => Player.GetItem(PlayerInfoMode.Speed, 1);

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(InputRouter.SettleFrames - 1)]
    public void The_rest_of_a_double_click_on_the_reward_buys_nothing_on_the_menu_that_follows(int framesLate)
    {
        Game.Open<RewardPage>(UINameEnum.Reward, 1, 1228);
        GoHomeBy("reward_cancelBtn");
        ClickLate("main_enhanceSpeedBtn", framesLate);

        Game.Run(1);
        Parts.Equal((3228, 1, false), (Coins, SpeedLevel, Game.Host.IsShowingAdvert));
        ClickLate("main_enhanceSpeedBtn", 0);
        Parts.Equal((2428, 2), (Coins, SpeedLevel));
    }

    [Fact]
    public void The_rest_of_a_double_click_on_the_bounty_prize_does_not_open_the_modes()
    {
        Game.Open<Result2UICtr>(UINameEnum.Result2UI, MatchModes.Bounty, Ranking(1, 150), GameResultReason.TimeOut);
        GoHomeBy("rs_nextBtn");
        MissesThenOpens("main_playBtn", 3, UINameEnum.ModeUI);
    }

    [Fact]
    public void The_rest_of_a_double_click_on_a_close_mark_does_not_press_the_menu_under_it()
    {
        Game.Tap("main_playBtn");
        Game.AwaitPage(UINameEnum.ModeUI);
        Game.Tap("md_closeBtn");
        MissesThenOpens("main_settingsBtn", 3, UINameEnum.Settings);
    }

    [Fact]
    public void A_click_as_the_advert_card_ends_does_not_reach_the_menu_under_it()
    {
        Player.SetItem(PlayerInfoMode.Coin, 0);
        Game.Tap("main_enhanceSpeedBtn");
        Game.RunUntil(() => !Game.Host.IsShowingAdvert);
        MissesThenOpens("main_settingsBtn", 0, UINameEnum.Settings);
    }

    [Fact]
    public void A_click_as_a_toast_goes_reaches_the_menu_under_it()
    {
        Game.Settle();
        SDKManager.Instance.ShowToast("x");
        Game.AwaitPage(UINameEnum.TipBox);
        Game.RunUntil(() => Game.Page(UINameEnum.TipBox) is null, what: "the toast to go");
        ClickLate("main_settingsBtn", 0);
        Game.AwaitPage(UINameEnum.Settings);
    }

    [Fact]
    public void A_click_as_a_long_loading_screen_lifts_does_not_reach_the_menu_that_it_hid()
    {
        AfterALongLoad();
        MissesThenOpens("main_settingsBtn", InputRouter.SettleFrames - 1, UINameEnum.Settings);
    }

    [Fact]
    public void A_click_a_moment_after_a_long_loading_screen_lifts_reaches_the_menu()
    {
        AfterALongLoad();
        ClickLate("main_settingsBtn", InputRouter.SettleFrames);
        Game.AwaitPage(UINameEnum.Settings);
    }

    // Goes home through a load that keeps the loading screen up for half a second, until the screen has lifted.
    private void AfterALongLoad()
    {
        SceneObject curtain = Curtain;
        Game.Stepped += KeepLoadingUnderTheNextCurtain;
        Navigation.GoHome();
        int covered = 0;
        Game.RunUntil(() => Curtain != curtain && Game.Page(UINameEnum.Main) is not null && !IsCovering(Curtain, ref covered));
        Assert.InRange(covered, 2 * InputRouter.SettleFrames, int.MaxValue);

        void KeepLoadingUnderTheNextCurtain()
        {
            if (Curtain == curtain)
                return;
            Game.Stepped -= KeepLoadingUnderTheNextCurtain;
            new SceneObject("loader").Add(new KeepsLoading { Frames = 2 * InputRouter.SettleFrames });
        }
    }

    private SceneObject Curtain => Game.Engine.Scene.Roots.First(root => root.Name == "SceneCurtain");

    private static bool IsCovering(SceneObject curtain, ref int frames)
    {
        bool covers = curtain.Children[0].IsShown;
        frames += covers ? 1 : 0;
        return covers;
    }

    /// <summary>A click so many frames late opens nothing over the menu; a deliberate one a second later opens the page.</summary>
    private void MissesThenOpens(string button, int framesLate, string page)
    {
        ClickLate(button, framesLate);
        Game.Run(1);
        Assert.Equal([UINameEnum.Main], GameUICtr.Instance.OpenUIPage.Keys);
        ClickLate(button, 0);
        Game.AwaitPage(page);
    }

    /// <summary>Presses a button that leaves for the home scene, and waits until its new main menu has appeared.</summary>
    private void GoHomeBy(string button)
    {
        SceneObject menu = Game.Page(UINameEnum.Main)!;
        Game.RunUntil(() => Game.CanTap(Game.Widget(button)), what: button);
        Game.Tap(button);
        Game.RunUntil(() => Game.Page(UINameEnum.Main) is { } next && next != menu, what: "the next main menu");
    }

    /// <summary>Clicks a widget so many frames late, pressing and releasing in one frame, without waiting for its page.</summary>
    private void ClickLate(string widget, int frames)
    {
        Game.Step(frames);
        Vector2 point = Game.Widget(widget).Rect.ScreenCentre;
        Assert.True(Game.CanTap(Game.Widget(widget)));
        Game.Engine.Input.PointerDown(point);
        Game.Engine.Input.PointerUp(point);
        Game.Step();
    }
}

/// <summary>Asks for an asset in every frame for a while, as a scene that keeps loading does.</summary>
internal sealed class KeepsLoading : Component
{
    public int Frames { get; set; }

    protected override void OnUpdate()
    {
        if (Frames-- > 0)
            Engine.Assets.Load<object>(SceneNames.Game);
    }
}
