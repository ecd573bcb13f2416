/*
 * Checks the host around the game: the advert card, the exit dialog and the start of the SDK.
 * While either covers the game, the game's frames stop and input stays with the cover, and the
 * host must later give back time and report one outcome. Tests ask for adverts through SDKManager,
 * collect the callbacks in a list or a counter, and step the host frame by frame where the exact
 * moment matters. One step is a sixtieth of a second, so the card's three seconds are 180 steps.
 */
using LumoSDK;
using Tavro;
using WyrmArena.Framework;
using WyrmArena.HostApp;
using WyrmArena.Platform;

namespace WyrmArena.Tests.HostApp;

public class HostActivityTests
{
    [Theory]
    [InlineData(true, "reward")]
    [InlineData(false, "nothing")]
    public void An_advert_answers_once_and_gives_time_back(bool watched, string outcome)
    {
        using var game = new TestGame();
        List<string> heard = [];
        TavroADListener.VideoHandler.OnShowSuccess += () => heard.Add("shown");
        TavroADListener.VideoHandler.OnAdClosed += () => heard.Add("closed");
        SDKManager.Instance.ShowVideo(() => heard.Add("reward"), () => heard.Add("nothing"), () => heard.Add("none ready"));
        // Time must stand still as soon as the advert is asked for, before a frame has run.
        Assert.Equal(0, game.Engine.Time.Scale);

        if (watched)
            game.WatchAdvert();
        else
            game.CloseAdvert();
        // Five more seconds give a second answer the chance to turn up in the list.
        game.Run(5);

        // The order matters too: the outcome arrives between the shown and the closed events.
        Assert.Equal(["shown", outcome, "closed"], heard);
        Assert.Equal(1, game.Engine.Time.Scale);
        Assert.Empty(game.Engine.Scene.Canvases);
    }

    [Fact]
    public void The_card_stays_three_seconds_in_which_the_game_gets_neither_frames_nor_input()
    {
        using var game = new TestGame();
        int clicks = 0;
        FullScreenButton().Clicked += () => clicks++;
        SDKManager.Instance.ShowVideo(null);

        // The press at the centre would hit the full-screen button if the card let it through.
        game.Engine.Input.PressKey(Key.Back);
        game.Engine.Input.PointerDown(Screen.Size / 2);
        game.Engine.Input.PointerUp(Screen.Size / 2);
        // After 179 steps the card is still up; the 180th ends it, and that frame does not count
        // as one of the game's either.
        game.Step(179);
        Assert.True(game.Host.IsShowingAdvert);
        game.Step();

        Parts.Equal((0, 0), (clicks, game.Engine.Time.Frame));
        game.Step();
        Assert.Null(game.Host.Cover);
    }

    [Fact]
    public void Two_requests_and_a_double_click_in_the_last_frame_still_bring_one_answer()
    {
        using var game = new TestGame();
        List<string> heard = [];
        SDKManager.Instance.ShowVideo(() => heard.Add("first reward"), () => heard.Add("first nothing"));
        // The later request takes over the callbacks, so the first pair is not heard at all.
        SDKManager.Instance.ShowVideo(() => heard.Add("second reward"), () => heard.Add("second nothing"));
        // Stops one frame before the reward falls due, so that closing the card competes with its
        // completion.
        game.Step(179);

        Vector2 close = game.Widget(AdvertCard.CloseButton).Rect.ScreenCentre;
        game.Engine.Input.PointerDown(close);
        game.Engine.Input.PointerUp(close);
        // A second click on the same spot, which must not produce another answer.
        game.TapAt(close);
        game.Run(5);

        Assert.Equal(["second nothing"], heard);
    }

    [Fact]
    public void The_reward_arrives_before_a_click_made_as_the_card_goes()
    {
        using var game = new TestGame();
        List<string> heard = [];
        FullScreenButton().Clicked += () => heard.Add("click");
        SDKManager.Instance.ShowVideo(() => heard.Add("reward"));

        game.RunUntil(() => !game.Host.IsShowingAdvert);
        // The tap is made on the very frame on which the card is found gone, the earliest at which
        // the game could take it.
        game.TapAt(Screen.Size / 2);

        Assert.Equal(["reward", "click"], heard);
    }

    [Fact]
    public void A_reward_that_throws_does_not_leave_time_stopped()
    {
        using var game = new TestGame();
        SDKManager.Instance.ShowVideo(() => throw new InvalidOperationException("broken reward"));
        game.WatchAdvert();

        // The exception ends up as a logged error and does not come out of WatchAdvert.
        game.ExpectError("broken reward");
        Assert.Equal(1, game.Engine.Time.Scale);
    }

    [Theory]
    [InlineData(Key.Back, ExitDialog.QuitButton, true)]
    [InlineData(Key.Home, ExitDialog.StayButton, false)]
    [InlineData(Key.Back, null, false)]
    public void The_exit_dialog_holds_the_game_until_the_player_quits_or_stays(Key key, string? button, bool quits)
    {
        using var game = new TestGame();
        SDKManager.Instance.Init().Detach();
        game.Engine.Input.PressKey(key);
        game.Run(2);
        // Two seconds of running have added nothing to the game's frame count, so the dialog is
        // holding it.
        Assert.Equal(1, game.Engine.Time.Frame);

        // With no button named, a second Back answers the dialog, and the answer is to stay.
        if (button is null)
            game.Engine.Input.PressKey(Key.Back);
        else
            game.Tap(button);
        game.Step(3);

        Assert.Null(game.Host.Cover);
        Assert.Equal(quits, game.Engine.QuitRequested);
    }

    [Fact]
    public void Adverts_work_after_a_scene_change_on_the_same_sdk_objects()
    {
        using var game = new TestGame();
        game.StartAtMenu();
        // The scene changes after the SDK was set up at the menu, so the advert has to work from
        // objects that outlive a scene.
        game.Engine.Assets.LoadScene(SceneNames.Game);
        game.Settle();
        int rewards = 0;

        SDKManager.Instance.ShowVideo(() => rewards++);
        game.WatchAdvert();

        Assert.Equal(1, rewards);
        Assert.True(ToastMgr.Instance.Panel.Exists());
        Assert.False(game.Engine.QuitRequested);
    }

    [Fact]
    public void Start_up_logs_in_on_a_later_frame_and_no_other_advert_covers_the_game()
    {
        using var game = new TestGame();
        // The task is complete at once, but the login comes with the next frame; code that needs a
        // login cannot rely on awaiting Init alone.
        Assert.True(SDKManager.Instance.Init().IsCompletedSuccessfully);
        Assert.False(LumoSDKManager.Instance.IsLogin);

        SDKManager.Instance.ShowBanner();
        SDKManager.Instance.ShowInner();
        TavroSdk.Instance.DoEventMultiple("event", "key", 1);
        game.Step();

        Assert.True(LumoSDKManager.Instance.IsLogin);
        Assert.Contains("初始化成功，登录游戏", game.Lines);
        Assert.False(SDKManager.Instance.CheckChannel("HasMoreGame"));
        Assert.Null(game.Host.Cover);
    }

    /// <summary>
    /// The button sits on an image that takes presses, which gives a click something to hit.
    /// </summary>
    private static UiButton FullScreenButton() =>
        UiCanvas.Create("page").Object.Add(new UiImage { TakesPresses = true }).Object.Add<UiButton>();
}
