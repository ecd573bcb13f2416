namespace WyrmArena.Engine.UI;

/// <summary>Hides, and shields from presses, whatever its object's children show outside its rectangle.</summary>
public sealed class ClipMask : Component
{
    public float CornerRadius { get; set; }
}
