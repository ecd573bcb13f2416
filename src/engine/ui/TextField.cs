using System.Globalization;

namespace WyrmArena.Engine.UI;

/// <summary>One line of editable text, which takes the keyboard when it is pressed and is edited at its end.</summary>
public sealed class TextField : Component, IPressHandler
{
    private const int BlinkFrames = 30;

    public UiText? Label { get; set; }

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = 12;

    public string Text { get; set; } = "";

    public bool HasFocus => Engine.Input.Focus == this;

    /// <summary>What an input method has composed but not yet committed.</summary>
    internal string Draft { get; set; } = "";

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Engine.Input.Focus = this;

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }

    internal void Type(string typed)
    {
        Draft = "";
        Text = Shorten(Text + string.Concat(typed.Where(letter => !char.IsControl(letter))), MaxLength);
    }

    internal void Backspace() => Text = Shorten(Text, new StringInfo(Text).LengthInTextElements - 1);

    protected override void OnLateUpdate() =>
        Label?.Text = HasFocus ? Text + Draft + (Engine.Time.Frame / BlinkFrames % 2 == 0 ? "|" : " ") : Text;

    private static string Shorten(string text, int length)
    {
        var letters = new StringInfo(text);
        return length <= 0 ? "" : letters.LengthInTextElements <= length ? text : letters.SubstringByTextElements(0, length);
    }
}
