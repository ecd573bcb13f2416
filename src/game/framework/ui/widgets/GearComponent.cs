/*
 * Turns taps and swipes into a position index, slides the marker to it and reports it through the
 * handler. Init must run first, since it sets the number of positions and their height, and taps
 * are ignored until then. A tap maps its height to a position, while a press followed by a release
 * or an exit is measured as a swipe; both end in Shift.
 */
namespace WyrmArena.Framework.UI;

/// <summary>An upright selector whose positions, counted from the top, are picked by a tap or stepped by a swipe.</summary>
public sealed class GearComponent : UICommonBase, IPressHandler, IClickHandler
{
    private const float SlideSeconds = 0.2f;
    private const float SwipeLength = 50;

    /// <summary>The marker that slides to the chosen position.</summary>
    public UiRect? Icon { get; set; }

    public int SwitchCount { get; private set; } = 1;

    public int SwitchCurrIndex { get; private set; }

    public float SwitchHeight { get; private set; }

    private bool IsInit { get; set; }

    private bool IsDown { get; set; }

    private Vector2 FirstPos { get; set; }

    private Action<int>? SwitchHandler { get; set; }

    public void Init(int switchCount, Action<int>? switchHandler)
    {
        // At least one position is kept, so the division below cannot be by zero. The height is
        // measured once, here: 300 units with 3 positions give 100 each.
        SwitchCount = Math.Max(1, switchCount);
        SwitchHeight = UITransform.Size.Y / SwitchCount;
        (SwitchCurrIndex, SwitchHandler, IsInit) = (0, switchHandler, true);
        if (Icon is not null)
            (Icon.AnchorMin, Icon.AnchorMax, Icon.Pivot) = (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f));
    }

    /// <summary>How far a screen height lies below the top edge.</summary>
    public float GearHeight(float touchHeight) => UITransform.ScreenCentre.Y + UITransform.Size.Y / 2 - touchHeight;

    public void NextGear() => Shift(SwitchCurrIndex + 1);

    public void BackGear() => Shift(SwitchCurrIndex - 1);

    public void ChangeGear(Vector2 move)
    {
        // The length counts both axes, but only the vertical sign picks the direction: up goes
        // towards index 0, down towards the last.
        if (move.Length() <= SwipeLength)
            return;
        if (move.Y > 0)
            BackGear();
        else if (move.Y < 0)
            NextGear();
    }

    public void ResetClick() => (IsDown, FirstPos) = (false, Vector2.Zero);

    public void OnClick(PointerEvent pointer)
    {
        // With a position height of 100, a tap 250 below the top gives 2.5, cut to index 2.
        if (IsInit)
            Shift((int)(GearHeight(pointer.Position.Y) / SwitchHeight));
    }

    public void OnPointerDown(PointerEvent pointer) => (IsDown, FirstPos) = (true, pointer.Position);

    public void OnPointerUp(PointerEvent pointer)
    {
        if (IsDown)
            ChangeGear(pointer.Position - FirstPos);
        // Clearing the press means a release that follows an exit does not count the same swipe
        // twice.
        ResetClick();
    }

    public void OnPointerExit(PointerEvent pointer) => OnPointerUp(pointer);

    private void Shift(int index)
    {
        // Clamping stops at the ends without wrapping. The handler is called even if the index
        // stays the same.
        SwitchCurrIndex = Math.Clamp(index, 0, SwitchCount - 1);
        Icon?.SlideTo(Icon.AnchoredPosition with { Y = -SwitchHeight * SwitchCurrIndex }, SlideSeconds);
        SwitchHandler?.Invoke(SwitchCurrIndex);
    }
}
