using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Parts;

/// <summary>The kinds of horn, each drawn as the right one of a pair, growing from the origin.</summary>
internal static class Horns
{
    public static void Antlers(MeshBuilder mesh, Growth growth)
    {
        Vector3[] beam = [default, new(0.1f, 0.8f, -0.2f), new(0.75f, 0.8f, -0.7f), new(0.75f, 1.55f, -0.95f)];
        mesh.Strand(Hair.Horn, 5, [0.25f, 0.21f, 0.19f, 0.17f, 0.14f, 0], beam);
        for (int tine = 0; tine <= Math.Min(growth.Stage, 2); tine++)
        {
            Vector3 fork = Sculpting.Along(beam, 0.35f + 0.2f * tine);
            Vector3 reach = tine % 2 == 0 ? new(-0.05f, 0.65f, 0.3f) : new(0.65f, 0.15f, -0.1f);
            mesh.Strand(Hair.Horn, 4, [0.16f, 0.14f, 0], [fork, fork + reach * 0.9f, fork + reach]);
        }
    }
}
