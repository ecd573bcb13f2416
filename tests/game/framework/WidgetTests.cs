/*
 * Exercises the UI widgets through simulated pointers on a 400 by 400 area in the middle of the
 * screen. A test builds a widget on that area, presses, drags or taps at offsets from Middle, and
 * compares what the widget reports with where its parts end up. Pointer changes made directly on
 * the engine's input are followed by a game step, in which the widgets react to them. Offsets
 * count upwards in y, so a negative y lies below the centre.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.UI;

namespace WyrmArena.Tests.Framework;

public sealed class WidgetTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly TestGame _game = new();
    private readonly SceneObject _area = UiCanvas.Create("Canvas").Object.Area("area", 400, 400);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(100, 0, 1, 0)]
    [InlineData(0, 25, 0, 0.5f)]
    public void The_joystick_jumps_to_the_finger_reports_a_clamped_axis_and_goes_home(float x, float y, float axisX, float axisY)
    {
        OpacityGroup opacity = _area.Add<OpacityGroup>();
        JoystickButton stick = _area.Add(new JoystickButton
        {
            normalPos = _area.Area("rest", 1, 1, 0, -150).Rect,
            _background = _area.Area("base", 1, 1).Rect,
            _handler = _area.Area("knob", 1, 1).Rect,
        });
        Vector2 axis = default;
        stick.onAxis += value => axis = value;
        _game.Step();

        // The finger stays down so that the held position can be checked. The knob travels 50 at
        // most: a drag of 100 is clamped to an axis of 1, and one of 25 gives 0.5.
        _game.Drag(Middle + new Vector2(120, -40), new Vector2(x, y), release: false);
        Assert.Equal(0, Vector2.Distance(new Vector2(axisX, axisY), axis), 1e-3);
        Assert.Equal(0, Vector2.Distance(new Vector2(120, -40) + axis * 50, stick._handler.AnchoredPosition), 1e-2);

        // A cancelled pointer must send the knob home just as a lifted finger would, here to the
        // rest position at -150.
        _game.Engine.Input.CancelPointers();
        _game.Step();
        Parts.Equal((new Vector2(0, -150), 0.5f), (stick._handler.AnchoredPosition, opacity.Opacity));
    }

    [Fact]
    public void A_rectangle_pivoted_at_a_corner_is_placed_in_the_world_by_its_centre()
    {
        UiRect tile = _area.Area("tile", 100, 60).AtTopLeft().Rect;

        // The pivot is the top left corner, so placing the pivot instead of the centre would leave
        // the tile off by half its size, 50 and 30.
        tile.SetCenterPosition(Vector2.Zero);

        Assert.Equal(0, Vector2.Distance(Middle, tile.ScreenCentre), 1e-2);
        Assert.Equal(0, tile.GetCenterPosition().Length(), 1e-2);
    }

    [Fact]
    public void A_list_fills_column_after_column_and_recycles_its_items()
    {
        SuperScaleView list = List(_area);
        // Naming each item after its value lets the test find it with Child.
        list.RenderHandler = (item, _, value) => item.Name = $"{value}";
        list.SetDatas(Enumerable.Range(0, 5));
        // Five items in two columns make three rows, so 0 to 2 fill the first column and 4 is
        // second in the next. Items are 200 by 100 with a gap of 5, hence 205 and -105.
        Assert.Equal(new Vector2(205, -105), list.Content.Object.Child("4").Rect.AnchoredPosition);

        list.SetDatas(Enumerable.Range(0, 200));
        for (int notch = 0; notch < 200; notch++)
            list.OnWheel(-1);
        Assert.Contains(199, list.UseItemList.Keys);
        // The template hangs under the view and not under the content, so this counts the list's
        // copies: about a screenful for 200 values.
        Assert.InRange(list.Content.Object.Children.Count, 8, 12);

        list.SetDatas([7]);
        Assert.True(list.JumpTo(0));
        // UseItemList is keyed by index, not by value: the value 7 sits under 0. The shorter data
        // also brings the content back to the top, and index 1 no longer exists.
        Assert.Equal([0], list.UseItemList.Keys);
        Assert.Equal(Vector2.Zero, list.Content.AnchoredPosition);
        Assert.False(list.JumpTo(1));
    }

    [Fact]
    public void A_drop_down_unfolds_and_reports_the_tapped_choice()
    {
        SuperScaleView list = List(_area.Area("list", 400, 200, 0, -300));
        list.OtherCount = 1;
        list.ItemTemplate.Add<UiButton>();
        new SceneObject("content", list.ItemTemplate).Add<UiText>();
        _ = new SceneObject("bg", list.ItemTemplate);
        UiImage arrow = _area.Area("arrow", 1, 1).Require<UiImage>();
        var menu = new SelectionListComponent { Title = new UiText(), Arrow = arrow, SuperScaleView = list };
        List<string> chosen = [];
        // The handler is attached before SetDatas, because setting the data already reports the
        // first choice, "a", without a tap.
        _area.Add(menu).SelectHandle += choice => chosen.Add(choice.Content);
        menu.SetDatas([new SelectionItemData { Content = "a" }, new SelectionItemData { Content = "b" }]);

        _game.Tap(_area);
        // The list needs time to unfold before its second item can be tapped.
        _game.Run(0.3f);
        _game.Tap(list.UseItemList[1]);
        Assert.Equal(["a", "b"], chosen);
        Parts.Equal(("b", false), (menu.Title.Text, list.Object.Active));
    }

    [Fact]
    public void A_gear_is_picked_by_a_tap_and_stepped_by_a_swipe()
    {
        List<int> gears = [];
        _area.Add<GearComponent>().Init(4, gears.Add);
        _game.TapAt(Middle + new Vector2(0, -50));
        // An upward swipe changes the gear by one step, from 2 to 1, although 300 is three
        // quarters of the height.
        _game.Drag(Middle, new Vector2(0, 300));
        Assert.Equal([2, 1], gears);
    }

    [Fact]
    public void The_wheel_follows_the_finger_round_and_springs_back()
    {
        SteeringWheel wheel = _area.Add<SteeringWheel>();
        // The finger goes from the right of the centre to straight above it, a quarter turn of 90
        // degrees; the wheel has already sprung back part of the way when it is read.
        _game.Drag(Middle + new Vector2(100, 0), new Vector2(-100, 100));
        Assert.Equal(72, wheel.Angle, 1e-2);
    }

    [Fact]
    public void Parting_fingers_zoom_by_a_negative_amount()
    {
        float zoom = 0;
        _area.Add<RotateComponent>().zoomEventHandle += amount => zoom += amount;
        // The side doubles as the pointer's id, which keeps the two fingers apart.
        foreach (int side in (int[])[-1, 1])
            _game.Engine.Input.PointerDown(Middle + new Vector2(50 * side, 0), side);
        // This step lets the widget see the starting gap of 100, from which the move to 300 is
        // measured.
        _game.Step();
        foreach (int side in (int[])[-1, 1])
            _game.Engine.Input.PointerMove(Middle + new Vector2(150 * side, 0), side);
        _game.Step();
        Assert.Equal(-1.6, zoom, 1e-3);
    }

    [Fact]
    public void A_page_binds_its_own_buttons_and_leaves_the_inside_of_its_widgets_to_them()
    {
        SceneObject page = _area.Area("page", 400, 400);
        page.Area("t_btn", 100, 100).Tag = WidgetTags.Button;
        page.Area("twin", 1, 1, -150, 150).Tag = WidgetTags.NoScaleButton;
        page.Area("twin", 1, 1, 150, 150).Add<UiText>();
        SceneObject item = page.Area("item", 50, 50, 0, -150);
        item.Area("inner", 10, 10);
        Item widget = item.Add<Item>();
        Binder binder = page.Add<Binder>();

        // The page binds the widget's own object, and both objects named "twin" are kept under the
        // one name.
        Parts.Equal((item, 2), (binder.GetUIByName("item"), binder.GetUIByNames("twin").Count));
        // What lies inside the widget belongs to the widget, so the page logs a miss while the
        // widget finds it.
        Assert.Null(binder.GetUIByName("inner"));
        Assert.NotNull(widget.GetUIByName("inner"));
        Assert.Equal(["对象inner没有找到"], _game.Lines);

        SceneObject button = binder.GetUIByName("t_btn")!;
        _game.AwaitPressable(Middle);
        _game.Engine.Input.PointerDown(Middle);
        _game.Step();
        Assert.Equal(new Vector3(0.98f, 0.98f, 1), button.LocalScale);
        // The button reaches 50 from the centre, so a release 300 away undoes the press without a
        // click.
        _game.Engine.Input.PointerMove(Middle + new Vector2(300, 0));
        _game.Engine.Input.PointerUp(Middle + new Vector2(300, 0));
        _game.Step();
        Parts.Equal((Vector3.One, 0), (button.LocalScale, binder.Clicks));

        _game.TapAt(Middle);
        Parts.Equal((1, true), (binder.Clicks, SoundManager.Instance.HasSound(SoundNames.Touch)));
    }

    /// <summary>
    /// Builds a list whose template is half as wide as a 400 wide view. The content starts with no
    /// height and is anchored at the top left, so item positions run right and down from there.
    /// </summary>
    private static SuperScaleView List(SceneObject view) => view.Add(new SuperScaleView
    {
        Direction = SuperScaleDirection.Vertical,
        Content = view.Area("content", 400, 0).AtTopLeft().Rect,
        ItemTemplate = view.Area("item", 200, 100).AtTopLeft(),
        Cell = 100,
    });

    private sealed class Item : UICommonBase;

    public sealed class Binder : UIPage
    {
        public int Clicks { get; private set; }

        /// <summary>
        /// Bound by name, the object's "t_btn" followed by "ClickEvent"; renaming either one breaks
        /// the link without a compile error.
        /// </summary>
        public void t_btnClickEvent(PointerEvent pointer)
        {
            // The handler runs before the touch sound starts, while after the tap the test expects
            // the sound to be there.
            Assert.False(SoundManager.Instance.HasSound(SoundNames.Touch));
            Clicks++;
        }
    }
}
