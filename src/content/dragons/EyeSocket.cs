namespace WyrmArena.Content.Dragons;

/// <summary>Where a face's eyes sit when nothing moves them, so that a pose can move them from there.</summary>
internal sealed class EyeSocket : Component
{
    public Vector3 Rest { get; set; }
}
