/*
 * Checks how GameUICtr opens, covers, raises and closes pages, how messages reach them, and what a
 * scene switch clears away. Boot registers small test pages, loads a scene that holds only a
 * canvas and gives it a Stage as its controller. Pages, tickers and stages write their hooks into
 * one list, a service of the current engine, which the tests read through Trace. Pages load over
 * several steps, so Open steps the game after each request, while tests about loading call OpenUI
 * themselves and choose when to step.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Tests.Platform;

namespace WyrmArena.Tests.Framework;

public sealed class PageStackTests : IDisposable
{
    private readonly TestGame _game = new();

    public PageStackTests() => Boot(_game);

    private static GameUICtr Stack => GameUICtr.Instance;

    private static List<string> Trace => GameEngine.Current.Service<List<string>>();

    /// <summary>
    /// Pages are children of the canvas, and the one raised last comes last.
    /// </summary>
    private static string[] DrawingOrder => [.. GameEngine.Current.Scene.Find("Canvas")!.Children.Select(page => page.Name)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tapped_button_reaches_its_method_and_what_it_stores_survives_a_restart()
    {
        DataManager.Instance.CompleteHandler += () => Stack.OpenUI("A");
        DataManager.Instance.Init();
        _game.AwaitPage("A");
        _game.Tap("test_payBtn");
        Assert.True(SoundManager.Instance.HasSound(SoundNames.Touch));

        // A second game on the same store plays the part of a restart; the 5 coins come from the
        // button's handler on page A.
        using var restarted = new TestGame(store: _game.Store);
        Assert.Equal(5, restarted.Engine.Preferences.GetInt("PlayerInfoModeCoin", 0));
    }

    [Fact]
    public void Pages_hear_of_being_covered_raised_and_uncovered()
    {
        Open("A", "B", "C");
        // The covered page hears "hide" after the new page has built its view but before that page
        // opens.
        Assert.Equal(["A view", "A open", "B view", "A hide", "B open", "C view", "B hide", "C open"], Trace);

        Trace.Clear();
        // A is already loaded, so it is moved to the front and opened again without a second
        // "view".
        Open("A");
        Assert.Equal(["B", "C", "A"], DrawingOrder);
        Stack.CloseUI("B");
        // Closing B, which lay underneath, still tells A on top to show again.
        Assert.Equal(["C hide", "A open", "B close", "A show"], Trace);
    }

    [Fact]
    public void A_loading_page_is_loaded_once_hears_no_messages_and_is_destroyed_if_closed()
    {
        // Neither page has loaded yet: the second request for A must not build it twice, and B is
        // closed before it exists.
        Stack.OpenUI("A");
        Stack.OpenUI("A");
        Stack.OpenUI("B");
        Stack.CloseUI("B");
        // Sent while A is still loading, this message and the next are dropped and not kept for
        // later, so only 3 and 4 are heard.
        Stack.SendEventToUI("A", "Ping", 1);
        SceneController.Instance.SendEventToUI("Ping", 2);
        _game.Step();
        Stack.SendEventToUI("A", "Ping", 3);
        SceneController.Instance.SendEventToUI("Ping", 4);
        // No page has a method for this event, and that is not an error.
        SceneController.Instance.SendEventToUI("Unheard");

        Assert.Equal(["A"], DrawingOrder);
        Assert.Equal(["A view", "A open", "A page 3", "A scene 4"], Trace);
    }

    [Fact]
    public void A_scene_event_that_a_page_sends_on_as_it_hears_reaches_every_page_and_allocates_nothing()
    {
        Open("A", "B");
        Trace.Clear();
        Assert.Equal(0, Allocation.Of(() => SceneController.Instance.SendEventToUI("Unheard")));

        SceneController.Instance.SendEventToUI("Echo", 5);
        // A sends Ping 6 while Echo 5 is still being passed round, so both pages hear 6 before B
        // gets its 5. The inner round must not disturb the outer one.
        Assert.Equal(["A scene 5", "A scene 6", "B scene 6", "B scene 5"], Trace);
    }

    [Fact]
    public void Closing_a_page_stops_the_timers_of_the_page_and_of_its_active_widgets_however_deep()
    {
        Open("C");
        SceneObject page = Stack.OpenUIPage["C"];
        page.Require<Page>().Tick();
        page.Child<Ticker>("ticker").Tick();
        page.Child<Ticker>("shelf/deep").Tick();
        _game.Run(1.1f);
        // The loops run every 1000 ms, so 1.1 s gives one tick each.
        Assert.Equal(["C tick", "ticker tick", "deep tick"], Trace.Where(line => line.EndsWith("tick")));

        Trace.Clear();
        Stack.CloseUI("C");
        _game.Run(3);

        // Three more seconds bring no tick, not even from "deep", which is active itself but lies
        // under an inactive shelf.
        Assert.Equal(["C close"], Trace);
    }

    [Fact]
    public void A_message_to_a_scene_without_a_controller_does_nothing()
    {
        // Removes the controller at once, so the next call finds a scene without one.
        SceneController.Instance.FindActiveSceneBase()!.Object.DestroyNow();

        Assert.Null(Record.Exception(() => Stack.SendEventToSceneManager("Ping", 1)));
    }

    [Fact]
    public void A_page_opened_while_the_scene_loads_goes_with_the_old_one_and_can_be_opened_again()
    {
        // Started but not awaited, so B is opened while the scene is still changing.
        SceneController.Instance.LoadSceneOver<Stage>("Bare", SceneLoadMode.Single, "gift").Detach();
        Open("B");
        Assert.Empty(Stack.OpenUIPage);

        // Works only if the first attempt left no entry that would make B look open or loading.
        Open("B");

        Assert.Equal(["B"], DrawingOrder);
    }

    [Fact]
    public void A_page_that_fails_as_it_is_covered_or_uncovered_does_not_hold_up_the_others()
    {
        Open("A", "B");
        // From here on each hook of B throws: first when C covers it, then when everything is
        // closed.
        _game.Page("B")!.Require<Page>().IsBroken = true;

        Open("C");
        Stack.CloseAll();

        _game.ExpectError("broken");
        Assert.Contains("C open", Trace);
        Assert.Empty(Stack.OpenUIPage);
    }

    [Fact]
    public void A_page_that_fails_to_load_leaves_no_entry_behind()
    {
        // Boot registers no page of this name, so the load fails.
        Open("Missing");
        _game.ExpectError("Missing");
        Assert.Empty(Stack.OpenUIPage);
    }

    [Fact]
    public void A_scene_switch_closes_everything_silences_every_sound_and_hands_over_its_parameters()
    {
        Open("A");
        // Loaded as a loose piece of UI and never opened as a page, yet it must go with the scene
        // too.
        SceneObject piece = Loaded(ResourcesTool.Instance.LoadUIAssest("B"));
        // This timer calls the old stage; if it outlived the switch, Count would not be 0 and
        // further "arrive" lines could appear.
        TimeManager.Instance.Loop(1000, SceneController.Instance.FindActiveSceneBase<Stage>().OnOpend);
        SoundManager.Instance.PlaySound(SoundNames.Touch, SoundCount.Loop);
        SoundManager.Instance.PlayMusic(SoundNames.Touch);
        _game.Step(2);
        Trace.Clear();
        SceneController.Instance.LoadScene<Stage>("Bare", SceneLoadMode.Single, "gift");
        _game.Run(2);

        Assert.False(SoundManager.Instance.HasSound(SoundNames.Touch));
        Assert.False(SoundManager.Instance.HasMusic(SoundNames.Touch));
        // The old stage leaves, then its page closes, then the new stage arrives, both stages with
        // the same parameter. The lines of the scene-change page are filtered out.
        Assert.Equal(["leave gift", "A close", "arrive gift"], Trace.Where(line => !line.Contains(UINameEnum.ChangeScene)));
        Assert.False(piece.IsAlive);
        Assert.Empty(DrawingOrder);
        Assert.Equal(0, TimeManager.Instance.Count);
    }

    [Fact]
    public void Each_opening_asks_for_a_banner_and_an_interstitial_but_the_menu_and_the_scene_change_ask_less()
    {
        // The host answers yes when asked for getIntersFlag, so interstitials are allowed in this
        // test.
        var host = new ScriptedHost { Answers = { ["getIntersFlag"] = true } };
        using var game = new TestGame(host: host);
        Boot(game);
        foreach (string name in (string[])[UINameEnum.Main, "A", "A"])
        {
            Stack.OpenUI(name);
            game.Step(3);
        }

        Stack.OpenChangeSceneUI(UINameEnum.ChangeScene);
        game.Step(3);

        // A banner is message 4 and an interstitial message 3.
        Assert.Equal(["4:0", "4:0", "3:", "4:0", "3:"], host.Received);
    }

    private static void Boot(TestGame game)
    {
        foreach (string name in (string[])["A", "B", "C", UINameEnum.Main, UINameEnum.ChangeScene])
            game.Assets.Replacements[AssetAddress.Page(name)] = new Blueprint(() => BuildPage(name));
        // The replacements have to be in place before the scene is loaded from them.
        game.Assets.Replacements["Bare"] = new SceneBlueprint(() => UiCanvas.Create("Canvas"));
        game.Engine.Assets.LoadScene("Bare");
        game.Step();
        // The result is dropped on purpose: the scene holds only a canvas, and this call gives it
        // the Stage that tests look up later.
        SceneController.Instance.FindActiveSceneBase<Stage>();
    }

    private static SceneObject BuildPage(string name)
    {
        SceneObject page = Widgets.Area(null, name, 0, 0).Add<Page>().Object;
        page.Rect.Stretch();
        // The tag makes the area a button, and its name leads a tap to the page's
        // test_payBtnClickEvent.
        page.Area("test_payBtn", 100, 100, 200, -300).Tag = WidgetTags.Button;
        if (name == "C")
        {
            page.Area("ticker", 10, 10).Add<Ticker>();
            SceneObject shelf = page.Area("shelf", 10, 10);
            // Only the shelf is switched off, so "deep" is active itself but hidden by its parent.
            shelf.Active = false;
            shelf.Area("deep", 10, 10).Add<Ticker>();
        }

        return page;
    }

    private SceneObject Loaded(LoadHandle<SceneObject> load)
    {
        _game.Step();
        return load.Result!;
    }

    private void Open(params string[] names)
    {
        foreach (string name in names)
        {
            Stack.OpenUI(name);
            _game.Step(3);
        }
    }

    public sealed class Stage : SceneBase
    {
        public override void OnOpend(params object?[] param) => Trace.Add($"arrive {param[0]}");

        public override void OnClose(params object?[] param) => Trace.Add($"leave {param[0]}");
    }

    public sealed class Page : UIPage
    {
        public bool IsBroken { get; set; }

        public override void InitView()
        {
            Note("view");
            // A starts this loop while it builds its view, so the scene switch test also shows
            // that such a timer ends with the page.
            if (Object.Name == "A")
                TimeManager.Instance.Loop(1000, _ => Note("tick"));
        }

        public override void OnOpend(params object?[] param)
        {
            base.OnOpend(param);
            Note("open");
            (param.FirstOrDefault() as Action)?.Invoke();
        }

        public override void OnBeHide(params object?[] param) => Note("hide");

        public override void OnReShow(params object?[] param) => Note("show");

        public override void OnClose(params object?[] param) => Note("close");

        /// <summary>
        /// Hears messages sent to this page by name, while PingCtrEvent hears those the scene sends
        /// to its pages; the ending of the method name decides.
        /// </summary>
        public void PingUIEvent(int number) => Note($"page {number}");

        public void PingCtrEvent(int number) => Note($"scene {number}");

        public void EchoCtrEvent(int number)
        {
            Note($"scene {number}");
            if (Object.Name == "A")
                SceneController.Instance.SendEventToUI("Ping", number + 1);
        }

        public void test_payBtnClickEvent(PointerEvent pointer) => new PlayerInfoMode().Add(PlayerInfoMode.Coin, 5);

        public void Tick() => TimeManager.Instance.Loop(1000, _ => Note("tick"));

        /// <summary>
        /// The throw comes before the line is added, so a broken page leaves nothing in Trace.
        /// </summary>
        private void Note(string hook) =>
            Trace.Add(IsBroken ? throw new InvalidOperationException("broken") : $"{Object.Name} {hook}");
    }

    /// <summary>
    /// A widget with a timer of its own, used at two depths of page C to see how far closing
    /// reaches.
    /// </summary>
    public sealed class Ticker : UICommonBase
    {
        public void Tick() => TimeManager.Instance.Loop(1000, _ => Trace.Add($"{Object.Name} tick"));
    }
}
