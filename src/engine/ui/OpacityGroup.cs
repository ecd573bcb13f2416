namespace WyrmArena.Engine.UI;

/// <summary>Fades its object and everything under it.</summary>
public sealed class OpacityGroup : Component
{
    public float Opacity { get; set; } = 1;
}
