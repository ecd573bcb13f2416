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

    /// <summary>How far, as a share of the image, a partly filled image fades in at its edge instead of ending sharply.</summary>
    public float FillSoftness { get; set; }

    /// <summary>How much of the sprite's colour shows, from 0, grey in its own light and shade, to 1.</summary>
    public float Saturation { get; set; } = 1;

    /// <summary>Gives the rectangle the sprite's natural size.</summary>
    public void UseNativeSize() => Object.Rect.Size = Sprite?.Size ?? Object.Rect.Size;
}
