namespace WyrmArena.Engine.UI;

/// <summary>A widget that reports clicks to listeners added in code.</summary>
public sealed class UiButton : Component, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Makes an action the only listener; null leaves none.</summary>
    public void SetListener(Action? listener) => Clicked = listener;

    void IClickHandler.OnClick(PointerEvent pointer) => Clicked?.Invoke();
}
