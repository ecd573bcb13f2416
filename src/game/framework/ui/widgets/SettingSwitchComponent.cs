/*
 * Keeps an index into a list of texts, shows the text at it and reports the index; both buttons go
 * through UpdateUI.
 */
namespace WyrmArena.Framework.UI;

/// <summary>Steps through named values with a left and a right button.</summary>
public sealed class SettingSwitchComponent : Component
{
    public int State { get; private set; }

    public IReadOnlyList<string> ValueText { get; private set; } = ["开", "关"];

    private Action<int>? SwitchHandler { get; set; }

    private UiText Value => Object.Child<UiText>("value");

    private UiButton LeftBtn => Object.Child<UiButton>("left");

    private UiButton RightBtn => Object.Child<UiButton>("right");

    public void Init(IReadOnlyList<string> valueText, Action<int>? swicthHandler, int state)
    {
        LeftBtn.SetListener(LeftBtnEvent);
        RightBtn.SetListener(RightBtnEvent);
        (ValueText, SwitchHandler) = (valueText, swicthHandler);
        // The handler is stored before this call, so it is also told the starting state.
        UpdateUI(state);
    }

    public void UpdateUI(int state)
    {
        State = state;
        // The state must be a valid index of ValueText, or this throws.
        Value.Text = ValueText[state];
        SwitchHandler?.Invoke(state);
    }

    public void LeftBtnEvent() => UpdateUI(Math.Max(0, State - 1));

    /// <summary>
    /// Stops at the last value without wrapping, yet still reports it again.
    /// </summary>
    public void RightBtnEvent() => UpdateUI(Math.Min(ValueText.Count - 1, State + 1));
}
