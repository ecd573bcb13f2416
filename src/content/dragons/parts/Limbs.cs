using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Parts;

/// <summary>A dragon's short, clawed legs.</summary>
internal static class Limbs
{
    /// <summary>A right leg with its shoulder at the origin, reaching out and forward.</summary>
    public static void Leg(MeshBuilder mesh)
    {
        Vector3 paw = new(0.85f, -0.32f, 0.35f);
        mesh.Strand(Paint.Primary, 5, [0.36f, 0.24f, 0.28f], [default, new(0.8f, 0.1f, -0.5f), paw]);
        for (int toe = -1; toe <= 1; toe++)
        {
            Vector3 reach = Angles.Direction(20 + 48 * toe) * 0.55f;
            mesh.Strand(Paint.Secondary, 3, [0.24f, 0], [paw - reach * 0.1f, paw + reach - Vector3.UnitY * 0.2f]);
        }
    }
}
