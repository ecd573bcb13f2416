namespace WyrmArena.Engine.UI;

/// <summary>Something drawn in its object's rectangle, under the object's children.</summary>
public abstract class UiGraphic : Component
{
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Whether a press stops here, even where nothing shows; it then goes to the nearest handler up the tree.</summary>
    public bool TakesPresses { get; set; }
}
