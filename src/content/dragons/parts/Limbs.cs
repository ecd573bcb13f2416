using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Parts;

/// <summary>A dragon's short, clawed legs.</summary>
internal static class Limbs
{
    public static Mesh Foreleg { get; } = MeshBuilder.Build(Leg);

    /// <summary>A right leg with its shoulder at the origin, reaching out and forward.</summary>
    public static void Leg(MeshBuilder mesh)
    {
        Vector3 paw = new(0.9f, -0.28f, 0.3f);
        mesh.Strand(Paint.Primary, 5, [0.4f, 0.27f, 0.32f, 0], [default, new(0.85f, 0.1f, -0.45f), paw, paw * 1.1f]);
        for (int toe = -1; toe <= 1; toe++)
        {
            Vector3 reach = Angles.Direction(35 + 50 * toe) * 0.58f;
            mesh.Strand(Paint.Secondary.Shade(1.2f), 3, [0.22f, 0], [paw - reach * 0.05f, paw + reach - Vector3.UnitY * 0.12f]);
        }
    }
}
