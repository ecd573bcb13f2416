namespace WyrmArena.Engine.Graphics;

/// <summary>Draws a mesh where its object stands.</summary>
public class Model : Component
{
    public Mesh? Mesh { get; set; }

    public Surface Surface { get; set; } = Surface.Toon;

    public Palette Palette { get; set; } = Palette.Plain;

    /// <summary>Multiplies every colour of the mesh, alpha included.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>The radius, in local units, of the soft shadow under it on the ground at y = 0; none when 0.</summary>
    public float ShadowRadius { get; set; }
}
