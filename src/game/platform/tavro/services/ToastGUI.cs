using WyrmArena.Framework;

namespace Tavro;

/// <summary>The SDK layer's own toast: one line in a box in the middle of the screen, over all of the game's pages.</summary>
public sealed class ToastGUI : Component
{
    public const string BackgroundAddress = "TavroSdk/ToastBackground";

    private const int DrawingOrder = 30000;
    private const float WidthShare = 0.8f;
    private const float MinWidth = 600;
    private const float MaxWidth = 1920;
    private const float BoxPadding = 44;
    private const float LabelInset = 2;
    private const float NarrowLetterWidth = 0.55f;
    private const int ClockSpeed = 2;

    private static readonly int[] FontSizes = [118, 102, 96, 80, 64, 48, 32, 24];

    private SceneObject _canvas = null!;
    private UiRect _box = null!;
    private UiText _label = null!;
    private float _secondsLeft;
    private int _count;

    public static ToastGUI Instance => PersistentObject.Get<ToastGUI>("TAVRO_TOAST_GUI");

    /// <summary>Replaces any toast on screen, and returns the new one's number.</summary>
    public int ShowToast(string text, float duration)
    {
        float width = Math.Clamp(Screen.Width * WidthShare, MinWidth, MaxWidth);
        _label.Text = text;
        _label.FontSize = FontSizes.FirstOrDefault(size => size * WidthInEms(text) < width * WidthShare, FontSizes[^1]);
        _box.Size = new Vector2(width, _label.FontSize + BoxPadding);
        _secondsLeft = duration;
        _canvas.Active = true;
        return ++_count;
    }

    protected override void OnCreate()
    {
        _canvas = UiCanvas.Create("sdk_toast", DrawingOrder).Object;
        _canvas.Active = false;
        _canvas.SetParent(Object);
        _box = new SceneObject("sdk_toastBox", _canvas).Add<UiRect>();
        _box.Object.Add(new UiImage { Sprite = Engine.Assets.ReadNow<Sprite>(BackgroundAddress) });
        var line = new SceneObject("sdk_toastText", _box.Object);
        line.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, ExtraSize = new Vector2(-2 * LabelInset) });
        _label = line.Add<UiText>();
    }

    protected override void OnUpdate()
    {
        if (!_canvas.Active)
            return;
        _secondsLeft -= ClockSpeed * GameTime.FrameSeconds;
        _canvas.Active = _secondsLeft >= 0;
    }

    // Only the window knows the font; an estimate will do, since a label that turns out too wide shrinks to fit.
    private static float WidthInEms(string text) => text.Sum(letter => char.IsAscii(letter) ? NarrowLetterWidth : 1);
}

/// <summary>A shortcut to the channel's toast.</summary>
public static class SdkToast
{
    public static int Toast(string text, bool blocksRaycasts, float duration) =>
        TavroSdk.Instance.ShowToast(text, blocksRaycasts, duration);
}
