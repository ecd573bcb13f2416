namespace WyrmArena.Engine.UI;

/// <summary>A finger, or the mouse's main button, at a screen point, with its step since the last event.</summary>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta = default);

/// <summary>A component that hears the start and the end of a press on its object.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);

    /// <summary>The pointer has slid off the object while still down.</summary>
    void OnPointerExit(PointerEvent pointer) { }
}

/// <summary>A component that hears of a press that also ends on its object.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>A component that follows a drag, which takes the press away from any widget inside it.</summary>
public interface IDragHandler
{
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>A component that hears the mouse wheel; positive notches turn it away from the user.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
