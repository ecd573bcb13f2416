namespace WyrmArena.Engine.UI;

/// <summary>A bar that shows a value from 0 to 1 by filling an image.</summary>
public sealed class UiSlider : Component
{
    public UiImage? Bar { get; set; }

    [NotCopied]
    public float Value
    {
        get => Bar?.Fill ?? 0;
        set => Bar?.Fill = Math.Clamp(value, 0, 1);
    }
}
