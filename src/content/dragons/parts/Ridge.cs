using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Parts;

/// <summary>A style of body: the fins on each of its segments and the plume that ends it.</summary>
internal sealed class Ridge(Action<MeshBuilder> fins, Action<MeshBuilder> plume)
{
    public static readonly Ridge Flames = new(Flame, Plume);

    private readonly Lazy<Mesh> _body = new(() => MeshBuilder.Build(mesh =>
    {
        Trunk.DrawSegment(mesh);
        fins(mesh);
    }));

    private readonly Lazy<Mesh> _tail = new(() => MeshBuilder.Build(mesh =>
    {
        Trunk.DrawTail(mesh);
        mesh.At(new Vector3(0, Trunk.Axis, -2.2f), () => plume(mesh));
    }));

    public Mesh Body => _body.Value;

    public Mesh Tail => _tail.Value;

    public static Ridge Grown(Growth growth) => Flames;

    private static void Flame(MeshBuilder mesh) => mesh.Lock(Hair.Mane, 0.3f, new(0, 1.4f, 0.4f), new(0, 2.1f, 0), new(0, 2.2f, -0.8f));

    private static void Plume(MeshBuilder mesh) =>
        mesh.Ruff(default, 3, 90, 1, () => mesh.Lock(Hair.Mane, 0.4f, default, new(0, 0.8f, -0.6f), new(0, 0.6f, -1.8f)));
}
