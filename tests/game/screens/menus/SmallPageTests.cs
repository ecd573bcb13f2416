/*
 * Covers three small pages: the daily share reward, the toast and the beginner's guide. Sharing is
 * simulated by pressing the button and then calling the listeners that wait for the return to the
 * app. The toast and guide tests advance game time in measured steps, so their figures depend on
 * how long the animations last.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.UI;
using WyrmArena.Platform;

namespace WyrmArena.Tests.Screens;

public sealed class SmallPageTests : PageTest
{
    [Fact]
    public void Sharing_pays_on_the_return_to_the_app_once_a_day()
    {
        StartOn(UINameEnum.WelfareCenterUI);
        // The press alone pays nothing; the reward comes with the return.
        Game.Tap("wc_shareBtn");
        Assert.Equal(0, Coins);

        ShareAndReturn();
        Parts.Equal((1000, "恭喜领取每日分享奖励!"), (Coins, Toast()));
        Assert.Equal(Tool.GetNumberAbbreviation(1000), TextIn("main_coin", "amountTxt"));
        Parts.Equal(("已经领", false), ShareButton());

        // A second share on the same day must leave the balance at 1000, and the button must stay
        // claimed when the page is opened anew.
        ShareAndReturn();
        Reopen();
        Parts.Equal((1000, ("已经领", false)), (Coins, ShareButton()));

        Game.Clock.Now += TimeSpan.FromDays(1);
        Reopen();
        Parts.Equal(("去分享", true), ShareButton());
        ShareAndReturn();
        Assert.Equal(2000, Coins);
    }

    [Fact]
    public void A_toast_takes_no_press_and_a_second_one_ends_with_the_first()
    {
        Game.StartAtMenu();
        SDKManager.Instance.ShowToast("一");
        SceneObject toast = Game.AwaitPage(UINameEnum.TipBox);
        Game.Run(1);
        Assert.DoesNotContain(toast.Tree(), node => node.Get<UiGraphic>() is { TakesPresses: true });

        SDKManager.Instance.ShowToast("二");
        // A horizontal scale of zero shows that the box starts its opening animation again for the
        // new text.
        Parts.Equal(("二", 0), (Game.TextOf("tip_lab"), Game.Widget("tip_box").LocalScale.X));
        // The second toast came one second after the first and is gone 0.6 seconds later, so it
        // closes on the first one's time.
        Game.Run(0.6f);
        Assert.Null(Toast());

        // The second toast's timer must not cut a third one short.
        SDKManager.Instance.ShowToast("三");
        Game.Run(1.3f);
        Assert.Equal("三", Toast());
    }

    [Fact]
    public void The_guide_pulses_its_button_which_starts_the_match()
    {
        StartOn(UINameEnum.NewGuildUI);
        SceneObject button = Game.Widget("main_playBtn");
        // The pulse has to pass 1.09 and then fall below 1.01, which proves a full swing rather
        // than a single growth.
        Game.RunUntil(() => button.LocalScale.X > 1.09f, seconds: 1.1f);
        Game.RunUntil(() => button.LocalScale.X < 1.01f, seconds: 1.2f);

        Game.Tap(button);

        Game.AwaitPage(UINameEnum.Gaming);
        Assert.Equal([UINameEnum.Gaming], GameUICtr.Instance.OpenUIPage.Keys);
    }

    private void ShareAndReturn()
    {
        Game.Tap("wc_shareBtn");
        // The loop runs over a copy, so a listener may remove itself from the list while it is
        // being called.
        foreach (Action listener in SDKManager.Instance.OnShowList.ToArray())
            listener();
    }

    private void Reopen()
    {
        Game.Tap("wc_closeBtn");
        OpenByName(UINameEnum.WelfareCenterUI);
    }

    private (string Caption, bool Dot) ShareButton() =>
        (TextIn("wc_shareBtn", "getbtn/lab"), Game.Widget("wc_shareBtn").Child("getbtn/RedDot").IsShown);
}
