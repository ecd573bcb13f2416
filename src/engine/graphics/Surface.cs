namespace WyrmArena.Engine.Graphics;

/// <summary>How a mesh takes light and meets what lies behind it.</summary>
public enum Shading
{
    /// <summary>Opaque, in soft bands of light.</summary>
    Toon,

    /// <summary>Opaque, in its plain colours.</summary>
    Unlit,

    /// <summary>Unlit, two-sided and blended by its alpha, after all opaque meshes.</summary>
    Translucent,

    /// <summary>Like <see cref="Translucent"/>, but added to what lies behind it.</summary>
    Glow,
}

/// <summary>A shading and an optional repeating texture that multiplies the colours.</summary>
public sealed record Surface(Shading Shading, VectorSprite? Texture = null)
{
    public static readonly Surface Toon = new(Shading.Toon);
    public static readonly Surface Unlit = new(Shading.Unlit);
    public static readonly Surface Translucent = new(Shading.Translucent);
    public static readonly Surface Glow = new(Shading.Glow);
}
