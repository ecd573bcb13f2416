/*
 * Checks how presses, drags, the wheel and the keyboard reach widgets on a canvas. Tests feed
 * events to Engine.Input, step the game and look at _clicks, which every button made by Button
 * adds to, or at the widget itself. What has just appeared or been uncovered ignores presses for
 * InputRouter.SettleFrames frames, so a test must let those pass before it expects a click.
 */
namespace WyrmArena.Tests.Engine;

public sealed class InputTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly TestGame _game = new();
    private readonly SceneObject _canvas = UiCanvas.Create("Canvas").Object;
    private int _clicks;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_click_needs_its_press_and_its_release_on_the_button()
    {
        // A depth of zero leaves the button's matrix without an inverse, and it must take presses
        // all the same.
        Button(_canvas).LocalScale = new Vector3(1, 1, 0);
        _game.TapAt(Middle);
        Assert.Equal(1, _clicks);

        // The button reaches 50 to each side, so a release 200 away is off it.
        _game.Drag(Middle, new Vector2(200, 0));
        _game.Drag(Middle, new Vector2(1, 0), release: false);
        // The release that follows is still on the button, but it belongs to a press that was
        // called off.
        _game.Engine.Input.CancelPointers();
        _game.Engine.Input.PointerUp(Middle);
        _game.Step();
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_page_takes_presses_only_a_moment_after_it_appears_or_is_uncovered()
    {
        SceneObject page = _canvas.Area("page", 400, 400);
        Button(page);
        // Each click takes one frame, so the settling time is used up by clicks that must all be
        // ignored.
        for (int frame = 0; frame < InputRouter.SettleFrames; frame++)
            Click();
        Parts.Equal((0, true), (_clicks, _game.Engine.Input.IsSettledAt(Middle)));
        Click();
        Assert.Equal(1, _clicks);

        // Lies 300 off the centre and never covers Middle, yet its going makes the page beneath
        // settle anew.
        SceneObject dialog = _canvas.Area("dialog", 10, 10, 300);
        _game.Step(InputRouter.SettleFrames);
        dialog.Destroy();
        _game.Step();
        Assert.False(_game.Engine.Input.IsSettledAt(Middle));
        _game.Step(InputRouter.SettleFrames);

        page.Active = false;
        _game.Step();
        page.Active = true;
        // Pressed before the page has settled and released after. The press decides, so the count
        // stays at 1.
        _game.Engine.Input.PointerDown(Middle);
        _game.Step(InputRouter.SettleFrames - 1);
        Assert.False(_game.Engine.Input.IsSettledAt(Middle));
        _game.Step();
        _game.Engine.Input.PointerUp(Middle);
        _game.Step();
        Parts.Equal((1, true), (_clicks, _game.Engine.Input.IsSettledAt(Middle)));
    }

    [Fact]
    public void A_press_that_began_on_a_page_since_gone_clicks_nothing_on_the_page_in_its_place()
    {
        SceneObject gone = _canvas.Area("gone", 400, 400);
        Button(gone);
        _game.AwaitPressable(Middle);
        _game.Engine.Input.PointerDown(Middle);
        _game.Step();
        gone.Destroy();
        Button(_canvas.Area("page", 400, 400));
        // By now the new page has settled, so only the press having begun elsewhere can keep the
        // release from clicking.
        _game.Step(InputRouter.SettleFrames + 1);
        _game.Engine.Input.PointerUp(Middle);
        _game.Step();
        Assert.Equal(0, _clicks);

        Click();
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void Later_siblings_and_masks_shield_a_button_and_decorations_do_not()
    {
        SceneObject mask = _canvas.Area("mask", 40, 40).Add<ClipMask>().Object;
        SceneObject button = Button(mask);
        UiImage over = _canvas.Area("over", 10, 10).Require<UiImage>();
        Assert.Same(over.Object, _game.Engine.Input.HitTest(Middle));
        // 30 from the centre is within the button, which reaches 50, but outside the mask, which
        // reaches 20.
        Assert.Null(_game.Engine.Input.HitTest(Middle + new Vector2(30, 0)));

        over.TakesPresses = false;
        Assert.Same(button, _game.Engine.Input.HitTest(Middle));
    }

    [Fact]
    public void A_list_scrolls_by_drag_glide_and_wheel_without_pressing_the_row_under_it()
    {
        SceneObject view = _canvas.Area("view", 200, 200);
        UiRect content = view.Area("content", 200, 5000).AtTopLeft().Rect;
        view.Add(new ScrollView { Content = content });
        // The button covers the whole content, so every drag here starts on it and would click it
        // if scrolling did not take over the press.
        Button(content.Object).AtTopLeft().Rect.Size = content.Size;

        _game.Drag(Middle, new Vector2(0, 60), release: false);
        Assert.Equal(60, content.AnchoredPosition.Y, 1e-2);
        _game.Engine.Input.PointerUp(Middle + new Vector2(0, 60));
        _game.Run(3);
        // The drag alone gave 60. Anything beyond that was added by the glide after the release.
        Assert.InRange(content.AnchoredPosition.Y, 100, 1000);

        _game.Engine.Input.Wheel(Middle, 100);
        _game.Step();
        // The wheel would carry the list past its top, where it must stop at 0.
        Parts.Equal((0, 0), (content.AnchoredPosition.Y, _clicks));
    }

    [Fact]
    public void A_widget_that_is_hidden_under_the_finger_is_dragged_no_further()
    {
        SceneObject view = _canvas.Area("view", 200, 200);
        UiRect content = view.Area("content", 200, 5000).AtTopLeft().Rect;
        view.Add(new ScrollView { Content = content });
        _game.Drag(Middle, new Vector2(0, 60), release: false);

        view.Active = false;
        // The finger is still down and moves 140 further, which would scroll the list if the
        // hidden view still held the drag.
        _game.Engine.Input.PointerMove(Middle + new Vector2(0, 200));
        _game.Step();

        Assert.Equal(60, content.AnchoredPosition.Y, 1e-2);
    }

    [Fact]
    public void A_focused_field_takes_the_keyboard_by_whole_characters()
    {
        TextField field = _canvas.Area("field", 100, 100).Add(new TextField { MaxLength = 3 });
        // Nothing has the focus yet, so this text must not turn up in the field later.
        _game.Engine.Input.TypeText("unheard");
        _game.TapAt(Middle);
        // The line break is dropped. 𠮷 takes two chars in a string, so neither the length limit
        // nor Backspace may cut it in half, or a stray half would remain after 小龙.
        _game.Engine.Input.TypeText("小\n龙𠮷多");
        _game.Engine.Input.PressKey(Key.Backspace);
        _game.Engine.Input.PressKey(Key.Back);
        _game.Step();
        // The field used up the Back key to give up its focus, so the game must not see it as
        // pressed.
        Parts.Equal(("小龙", false, false), (field.Text, field.HasFocus, _game.Engine.Input.WasPressed(Key.Back)));
    }

    private void Click()
    {
        // Press and release fall within the same frame, and must still count as a click.
        _game.Engine.Input.PointerDown(Middle);
        _game.Engine.Input.PointerUp(Middle);
        _game.Step();
    }

    private SceneObject Button(SceneObject parent)
    {
        UiButton button = parent.Area("button", 100, 100).Add<UiButton>();
        button.Clicked += () => _clicks++;
        return button.Object;
    }
}
