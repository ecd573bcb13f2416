/*
 * Passes pointer input on as three events and shrinks the button while it is held. The scale
 * changes before the event is raised, so subscribers see the button in its new state.
 */
namespace WyrmArena.Framework.UI;

/// <summary>Relays the presses of a tagged button to its page.</summary>
public sealed class ButtonComponent : Component, IPressHandler, IClickHandler
{
    private const float PressedScale = 0.98f;

    public event Action<PointerEvent>? downHandler;

    public event Action<PointerEvent>? upHandler;

    public event Action<PointerEvent>? clickHandler;

    /// <summary>Whether the button shrinks while it is pressed.</summary>
    public bool IsScale { get; set; } = true;

    /// <summary>
    /// Ignores IsScale, so it also restores a button whose IsScale was turned off during a press.
    /// </summary>
    public void ForcedEjection() => Object.LocalScale = Vector3.One;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsScale)
            Object.LocalScale = new Vector3(PressedScale, PressedScale, 1);
        downHandler?.Invoke(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (IsScale)
            ForcedEjection();
        upHandler?.Invoke(pointer);
    }

    /// <summary>
    /// Leaving counts as a release, so a press dragged off the button does not leave it shrunk.
    /// </summary>
    public void OnPointerExit(PointerEvent pointer) => OnPointerUp(pointer);

    public void OnClick(PointerEvent pointer) => clickHandler?.Invoke(pointer);
}
