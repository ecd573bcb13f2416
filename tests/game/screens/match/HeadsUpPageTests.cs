/*
 * Drives the page shown during a match: stick, ranking, leader arrow, count downs, prop buttons
 * and speed panel. The constructor brings the game to the menu, and most tests then enter a match.
 * Input arrives as pointer events and taps, as scene events through Send, or as direct calls on
 * HeadsUpPage where a single call is measured. Results are read from named widgets and from the
 * player's role in Match, after enough time has been run for the page to react.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.UI;
using WyrmArena.Gameplay;
using WyrmArena.Modes;
using WyrmArena.Platform;
using WyrmArena.Screens;
using static WyrmArena.Tests.Screens.MatchDriving;

namespace WyrmArena.Tests.Screens;

public sealed class HeadsUpPageTests : PageTest
{
    public HeadsUpPageTests() => Game.StartAtMenu();

    [Theory]
    [InlineData(MatchModes.Normal)]
    [InlineData(MatchModes.Bounty)]
    [InlineData(MatchModes.Endless)]
    public void A_drag_anywhere_on_the_page_steers_the_dragon(int mode)
    {
        Game.EnterMatch(mode);
        // Samples the screen in a grid of 40 units; one widget lying over the stick that takes
        // pointer input at a sampled point fails the test with its name.
        for (int x = 10; x < Screen.Width; x += 40)
        {
            for (int y = 10; y < Screen.Height; y += 40)
                Assert.Equal("gm_Joystick", Game.Engine.Input.HitTest(new Vector2(x, y))?.Name);
        }

        Vector3 start = Match.Player!.Position;
        // The drag goes 100 left and 100 down, which must become movement towards lower X and
        // lower Z in the world.
        Game.Engine.Input.PointerDown(new Vector2(600, 1250));
        Game.Engine.Input.PointerMove(new Vector2(500, 1150));
        Game.Run(1.1f);

        Assert.True(Match.Player.Position is var now && now.X < start.X - 3 && now.Z < start.Z - 3);
        Assert.False(Game.Widget("gm_StartCountdown").Active);
    }

    [Fact]
    public void A_stick_held_still_steers_again_as_soon_as_a_rebound_ends()
    {
        Game.EnterMatch(MatchModes.Normal);
        SnakeRole dragon = Match.PlayerRole!;
        Match.PlayerCtr!.Invincible = true;
        Game.Engine.Input.PointerDown(new Vector2(400, 1000));
        // The pointer stays down from here on and sends no further event, so a later return to
        // this direction can only come from the page or role remembering the stick.
        Game.Engine.Input.PointerMove(new Vector2(460, 940));
        Game.Step();
        Vector3 held = dragon.MovePos;

        // Puts the dragon at the rim, steps one frame and returns the direction it was turned to.
        // The inequality guards the later checks: if the hit did not turn the dragon, comparing
        // with the held direction would prove nothing.
        Vector3 RimHit()
        {
            dragon.Object.Position = new Vector3(200.5f, 0, 0);
            Game.Step();
            Assert.NotEqual(held, dragon.MovePos);
            return dragon.MovePos;
        }

        Vector3 rebound = RimHit();
        // The rebound still rules 0.1 seconds after the hit and has given way to the held stick by
        // 0.2.
        Game.Run(0.1f);
        Assert.Equal(rebound, dragon.MovePos);
        Game.Run(0.1f);
        Assert.Equal(held, dragon.MovePos);

        // With the stick released there is nothing to return to, so the rebound direction must
        // outlast the 0.2 seconds after which a held stick took over.
        Game.Engine.Input.PointerUp(new Vector2(460, 940));
        Game.Step();
        rebound = RimHit();
        Game.Run(0.3f);
        Assert.Equal(rebound, dragon.MovePos);
    }

    /// <summary>
    /// Normal mode shows the level itself. The bounty scores equal 3.5 times the level with the
    /// fraction dropped: 10 gives 35, 3 gives 10 from 10.5, 333 gives 1165 from 1165.5. The large
    /// levels matter, because rounding halves to the even number would also turn 10.5 into 10 but
    /// would make 1166 and 354 of the other two.
    /// </summary>
    [Theory]
    [InlineData(MatchModes.Normal, 10, 3, "10", "3")]
    [InlineData(MatchModes.Bounty, 10, 3, "35", "10")]
    [InlineData(MatchModes.Bounty, 333, 101, "1165", "353")]
    public void The_ranking_shows_the_top_three_and_the_player_below_them(
        int mode, int leaderLevel, int ownLevel, string leaderScore, string ownScore)
    {
        Game.EnterMatch(mode);
        SceneObject player = Match.Player!;
        SnakeRoleCtr[] rivals = [.. Match.Roster.Rivals.Take(3)];
        // The difference to the wanted level is added, so the test does not depend on the level a
        // rival or the player starts with.
        rivals[0].OutAddExp(leaderLevel - rivals[0].Level);
        Match.PlayerCtr!.OutAddExp(ownLevel - Match.PlayerCtr.Level);
        // The player travels beside the list as well as in it, which lets the page be told of a
        // ranking that lacks the player.
        void Rank(params List<SceneObject> ranks) => Send(CtrEventEnum.GameRankUpdate, ranks, player);

        Rank(rivals[0].Object, rivals[1].Object, rivals[2].Object, player);
        Assert.Equal([rivals[0].NickName, leaderScore], Texts("gm_firstNameTxt", "gm_firstScoreTxt"));
        Assert.Equal(["第4", ownScore], Texts("meTxt", "gm_meScoreTxt"));
        Assert.True(Game.Widget("Me").Child("background").IsShown);

        // A player among the top three is marked in that row by its background and text colour,
        // and the separate line below disappears.
        Rank(rivals[0].Object, player, rivals[2].Object);
        Assert.False(Game.Widget("Me").Active);
        Assert.True(Game.Widget("Second").Child("background").Active && Game.Widget("First").Child("background1").Active);
        Assert.Equal(Rgba.FromBytes(255, 241, 76), Game.Widget("gm_secondTxt").Require<UiText>().Color);

        // The first row keeps rivals[0] from the earlier rankings although this list begins with
        // rivals[1], while the player's own line changes to show no place.
        Rank(rivals[1].Object, rivals[2].Object);
        Assert.Equal([rivals[0].NickName, "第无"], Texts("gm_firstNameTxt", "meTxt"));
    }

    [Theory]
    [InlineData(MatchModes.Normal, UINameEnum.Gaming)]
    [InlineData(MatchModes.Bounty, UINameEnum.GamingBountyUI)]
    [InlineData(MatchModes.Endless, UINameEnum.GamingEndlessUI)]
    public void The_start_count_down_shows_for_three_seconds(int mode, string page)
    {
        // For a normal match only the page is opened, over the arena already behind the menu; the
        // two other modes have to load their own scene first.
        if (mode == MatchModes.Normal)
            GameUICtr.Instance.OpenAndCloseOtherUI(page);
        else
            SceneController.Instance.LoadScene<SceneBase>(mode == MatchModes.Bounty ? SceneNames.Bounty : SceneNames.Endless);
        Game.AwaitPage(page);

        // Time counts from the moment the page is there, so the checks fall at 2.9 and 3.1
        // seconds, on either side of the three.
        Game.Run(2.9f);
        Assert.True(Game.Widget("gm_StartCountdown").Active);
        Game.Run(0.2f);
        Assert.False(Game.Widget("gm_StartCountdown").Active);
    }

    /// <summary>
    /// The arrow's position counts from the point (375, 667): a leader at 375 gives 0 across and
    /// one at 667 gives 0 upwards. The limits 225 and 517 are each 150 less than those coordinates,
    /// so the arrow stops short of the edge the leader lies beyond. The last row puts the leader on
    /// that very point, where no arrow is needed.
    /// </summary>
    [Theory]
    [InlineData(2000, 667, true, 225, 0, 1, 0)]
    [InlineData(375, -50, true, 0, -517, 0, -1)]
    [InlineData(375, 667, false, 0, 0, 1, 0)]
    public void The_arrow_points_at_a_leader_off_screen_without_allocating(
        float x, float y, bool shown, float arrowX, float arrowY, float headingX, float headingY)
    {
        Game.EnterMatch(MatchModes.Normal);
        HeadsUpPage page = Game.Page(UINameEnum.Gaming)!.Require<HeadsUpPage>();
        // A first call before the measurement keeps one-time work, such as compiling the method,
        // out of the allocation count.
        page.UpdateNoOneTipCtrEvent(new Vector3(-10));

        Assert.Equal(0, Allocation.Of(() => page.UpdateNoOneTipCtrEvent(new Vector3(x, y, 200))));

        Assert.Equal(shown, Game.Widget("gm_NoOne").Active);
        Assert.True(Vector2.Distance(new(arrowX, arrowY), Game.Widget("gm_NoOne").Rect.AnchoredPosition) < 0.01f);
        Assert.True(Vector3.Distance(new(headingX, headingY, 0), Game.Widget("gm_NoOneArr").Right) < 0.01f);
    }

    [Fact]
    public void The_stick_steers_the_player_anew_in_every_frame_without_allocating()
    {
        Game.EnterMatch(MatchModes.Normal);
        HeadsUpPage page = Game.Page(UINameEnum.Gaming)!.Require<HeadsUpPage>();
        // Besides warming up the method, this sets another direction, so the measured call has to
        // change the steering rather than repeat it.
        page.gm_RotateTouchMoveEvent(new Vector2(0, 1));

        Assert.Equal(0, Allocation.Of(() => page.gm_RotateTouchMoveEvent(new Vector2(1, 0))));
        Assert.True(Vector3.Distance(Vector3.UnitX, Match.PlayerRole!.MovePos) < 1e-5f);
        // The stick's second axis maps to world Z, so pulling it down must steer towards negative
        // Z.
        page.gm_RotateTouchMoveEvent(new Vector2(0, -1));
        Assert.True(Vector3.Distance(-Vector3.UnitZ, Match.PlayerRole.MovePos) < 1e-5f);
    }

    [Fact]
    public void The_arrow_hides_while_the_revive_dialog_stops_the_match()
    {
        Game.EnterMatch(MatchModes.Normal);
        HeadsUpPage page = Game.Page(UINameEnum.Gaming)!.Require<HeadsUpPage>();
        var offScreen = new Vector3(2000, 667, 200);
        page.UpdateNoOneTipCtrEvent(offScreen);
        Assert.True(Game.Widget("gm_NoOne").Active);

        Match.PlayerDeathEvent(Match.Player!);
        Game.AwaitPage(UINameEnum.GameOver);
        // The same point showed the arrow a moment ago, so only the stopped match can be the
        // reason that it hides now.
        page.UpdateNoOneTipCtrEvent(offScreen);

        Assert.False(Game.Widget("gm_NoOne").Active);
    }

    [Fact]
    public void The_final_count_down_pulses_until_the_match_ends()
    {
        Game.EnterMatch(MatchModes.Normal);
        SceneObject display = Game.Widget("gm_CountDownShow");
        Send(CtrEventEnum.GameKillUpdate, 3);
        Send(CtrEventEnum.ShowCountDown, 4);
        // The 4 sent with the event appears in the two count down texts but leaves gm_time alone.
        Assert.Equal(["x3", "01:19", "00:04", "00:04"], Texts("gm_kill", "gm_time", "gm_CountDownShow", "gm_CountDown"));
        Game.Run(0.1f);
        Assert.Equal(1.08f, display.LocalScale.X, 0.01f);
        Game.Run(0.65f);
        Assert.Equal(1.2f, display.LocalScale.X, 0.01f);

        Send(CtrEventEnum.GameResult, GameResultReason.BeEat, Match.RoleList);
        // The scale still reads 1.2 after another 1.2 seconds and the display is hidden, as
        // expected of a pulse that ends with the match result.
        Game.Run(1.2f);
        Assert.False(display.Active);
        Assert.Equal(1.2f, display.LocalScale.X, 0.01f);
        Assert.Equal(0, Game.Widget("gm_GameOver").LocalPosition.X);
    }

    [Fact]
    public void A_prop_not_brought_from_the_menu_is_offered_until_an_advert_is_watched()
    {
        SDKManager.Instance.GamingProp = "1";
        // Sent before the match is entered, so the magnet counts as brought along and its button
        // must be missing from the start.
        GameUICtr.Instance.SendEventToSceneManager(UIEventEnum.AddMagnet);
        Game.EnterMatch(MatchModes.Normal);
        Assert.False(Game.Widget("gm_magnetPropBtn").Active);

        Game.Tap("gm_speedPropBtn");
        // Time stands still while the advert is open. Both ways out must set the scale back to 1,
        // but only a watched advert raises the speed factor to 1.2 and removes the button.
        Assert.Equal(0, Game.Engine.Time.Scale);
        Game.CloseAdvert();
        Parts.Equal((1, 1), (Game.Engine.Time.Scale, Match.PlayerRole!.OutPropSpeedUp));

        Game.Tap("gm_speedPropBtn");
        Game.WatchAdvert();
        Parts.Equal((1, 1.2f), (Game.Engine.Time.Scale, Match.PlayerRole.OutPropSpeedUp));
        Assert.False(Game.Widget("gm_speedPropBtn").Active);
    }

    [Fact]
    public void Opened_before_the_player_is_built_the_page_waits_for_it()
    {
        SDKManager.Instance.GamingProp = "1";
        // The old match is kept for comparison, since the new scene is recognised by Match no
        // longer being the same object.
        ArenaMatch old = Match;
        SceneController.Instance.LoadScene<GamingManager>(SceneNames.Game);
        Game.RunUntil(() => Match != old);

        // Granted once the dragon is built, so only a page that waits can know of it.
        GameUICtr.Instance.SendEventToSceneManager(UIEventEnum.AddMagnet);
        GameUICtr.Instance.OpenAndCloseOtherUI(UINameEnum.Gaming);
        Game.AwaitPage(UINameEnum.Gaming);
        // Guards the premise: if the dragon were already built when the page opens, the test would
        // pass without any waiting.
        Assert.False(Match.PlayerRole is { IsBuilt: true });

        Game.RunUntil(() => Match.GameState == GameState.Start);
        Parts.Equal((false, true), (Shows("gm_magnetPropBtn"), Shows("gm_speedPropBtn")));
    }

    [Fact]
    public void The_speed_panel_works_once_it_is_switched_on()
    {
        Game.EnterMatch(MatchModes.Endless);
        Game.Widget("gm_Speed").Active = true;
        Match.PlayerRole!.speed = 0.005f;

        // Were both taps to change the speed by the same amount, it would end at 0.005 again.
        // Ending at 0.01 means that the step down from so low a speed is smaller than the step up.
        Game.Tap("gm_SubSpeedBtn");
        Game.Tap("gm_AddSpeedBtn");

        Assert.Equal(0.01f, Match.PlayerRole.speed);
        Assert.Equal("OutPropSpeedUp:  1.2", Game.TextOf("gm_Speed3"));
    }

    /// <summary>
    /// The arguments are untyped and go on as one array, so the compiler will not catch a wrong
    /// order or type for the event named.
    /// </summary>
    private static void Send(string eventName, params object?[] param) =>
        SceneController.Instance.SendEventToUI(eventName, param);

    private IEnumerable<string> Texts(params string[] widgets) => widgets.Select(Game.TextOf);
}
