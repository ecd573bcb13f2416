using System.Collections.Concurrent;
using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons;

/// <summary>
/// The lighter build of a dragon's meshes for where it fills the screen: the same hide and face, with its fins, mane and
/// finery drawn smaller about where they grow from. Both builds have the same triangles.
/// </summary>
internal static class Slimmed
{
    /// <summary>How large fins and finery are drawn in the lighter build.</summary>
    public const float Finery = 0.55f;

    private static readonly ConcurrentDictionary<Mesh, Lazy<Mesh>> Builds = new();

    /// <summary>Builds a mesh, and keeps a way to build it again lighter with its finery at a given scale.</summary>
    public static Mesh Build(int detail, Action<MeshBuilder, float> draw)
    {
        Mesh full = MeshBuilder.Build(detail, mesh => draw(mesh, 1));
        Builds[full] = new Lazy<Mesh>(() =>
        {
            Mesh slim = MeshBuilder.Build(detail, mesh => draw(mesh, Finery));
            Builds[slim] = new Lazy<Mesh>(slim);
            return slim;
        });
        return full;
    }

    /// <summary>The lighter build of a mesh; the mesh itself when it has none, or is one.</summary>
    public static Mesh Of(Mesh mesh) => Builds.TryGetValue(mesh, out Lazy<Mesh>? slim) ? slim.Value : mesh;
}
