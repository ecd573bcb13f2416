/*
 * Lays a faded disc flat near floor height under a model. Every caster shares one quad and one
 * surface, so shadows gather in a single batch, which BatchKey puts in the Shadow pass by
 * comparing with that quad.
 */
namespace WyrmArena.Desktop.Drawing.World;

/// <summary>The soft round shadow that grounds a model.</summary>
internal static class BlobShadow
{
    private const float Lift = 0.03f;
    private const float Spread = 1.25f;
    private const float DeepestCaster = -1;

    private static readonly Surface Surface = new(Shading.Translucent, new VectorSprite("shadow", new Vector2(32), """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 32 32">
          <radialGradient id="fade">
            <stop offset="0.4" stop-color="#1B1033" stop-opacity="0.3"/>
            <stop offset="0.65" stop-color="#1B1033" stop-opacity="0.2"/>
            <stop offset="0.85" stop-color="#1B1033" stop-opacity="0.05"/>
            <stop offset="1" stop-color="#1B1033" stop-opacity="0"/>
          </radialGradient>
          <circle cx="16" cy="16" r="15.5" fill="url(#fade)"/>
        </svg>
        """));

    public static Mesh Mesh { get; } = new([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);

    public static void Cast(DrawList list, Model model, in Matrix4x4 place)
    {
        if (place.M42 < DeepestCaster)
            return;
        // The quad reaches 1 either way from its centre, so this scale is its half-width: radius
        // 0.4 on a model scaled by 2 gives 0.4 × 1.25 × 2 = 1.
        var blob = Matrix4x4.CreateScale(model.ShadowRadius * Spread * place.X.Length());
        blob.Translation = place.Translation with { Y = Lift };
        // The model's alpha fades its shadow too, and at zero DrawList.Add drops it.
        list.Add(Mesh, Surface, blob, Palette.Plain, Rgba.White with { A = model.Tint.A });
    }

    private static Vertex Corner(int u, int v) =>
        new(new Vector3(2 * u - 1, 0, 2 * v - 1), Vector3.UnitY, Rgba.White, PaletteSlot.Own, new Vector2(u, v));
}
