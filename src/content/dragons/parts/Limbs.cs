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

    /// <summary>A finer leg for a close look, whose claws spread towards a viewer at −z.</summary>
    public static void Reach(MeshBuilder mesh, Vector3 shoulder, Vector3 elbow, Vector3 paw)
    {
        mesh.Strand(Paint.Primary, 8, [0.46f, 0.4f, 0.33f, 0.28f, 0.26f, 0.26f], [shoulder, elbow, paw]);
        mesh.Ball(Paint.Primary, paw, new Vector3(0.38f));
        Vector3 ahead = ((paw - elbow) with { Z = 0 }).Unit();
        for (int toe = -1; toe <= 1; toe++)
        {
            var reach = Vector3.Transform(ahead, Angles.Euler(0, 0, 52 * toe));
            mesh.Lock(Features.Ivory, 0.15f, paw + reach * 0.2f, paw + reach * 0.7f, paw + reach * 0.75f - Vector3.UnitZ * 0.35f);
        }
    }
}
