namespace WyrmArena.Engine.UI;

/// <summary>How a partly filled image is uncovered.</summary>
public enum FillStyle
{
    FromBottom,
    FromLeft,
    ClockwiseFromTop,
}

/// <summary>A sprite multiplied by a colour, or a plain rectangle of that colour when it has no sprite.</summary>
public sealed class UiImage : UiGraphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Whether the sprite keeps its proportions, centred in the rectangle, instead of filling it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The share of the image that shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillStyle FillStyle { get; set; }

    /// <summary>Gives the rectangle the sprite's natural size.</summary>
    public void UseNativeSize() => Object.Rect.Size = Sprite?.Size ?? Object.Rect.Size;
}
