/*
 * Joins a drawer of fins and a drawer of a tail's end into two meshes, one for a body segment and
 * one for the tail. Each mesh is built when Body or Tail is first read, and the same one is handed
 * out afterwards. The named styles are fixed, while Grown looks one up by stage of growth. Fin
 * drawers work in coordinates centred on the trunk's axis, and the mesh builders move them there.
 */
using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Parts;

/// <summary>A style of body: the fins of one segment, drawn about the body's axis, and the plume that ends it.</summary>
internal sealed class Ridge(Action<MeshBuilder> fins, Action<MeshBuilder> plume)
{
    public static readonly Ridge Flames = new(mesh => Flame(mesh, Hair.Mane, 1), Plumes.Flame);
    public static readonly Ridge Fins = new(Fin, Plumes.Fluke);
    public static readonly Ridge Curls = new(Curl, Plumes.Cloud);
    public static readonly Ridge Feathers = new(Feather, Plumes.Train);
    public static readonly Ridge Thorns = new(Thorn, Plumes.Spear);
    public static readonly Ridge Blades = new(Blade, Plumes.Spear);

    /// <summary>
    /// Static fields are set in the order they are written, so this table must stay below Flames,
    /// or its first entry would be null. The index is the stage, 0 to 3, and Grown throws for any
    /// other.
    /// </summary>
    private static readonly Ridge[] ByStage =
    [
        Flames,
        new(YouthFins, mesh => Plumes.Flame(mesh, Hair.Mane, 5, 1.25f)),
        new(AdultFins, mesh => Plumes.Flame(mesh, Hair.Tipped, 5, 1.45f)),
        new(ElderFins, ElderPlume),
    ];

    private readonly Lazy<Mesh> _body = new(() => Slimmed.Build(detail: 1, (mesh, finery) =>
    {
        Trunk.DrawSegment(mesh);
        // Finery scales the fins but not the trunk, so the segment still fits its neighbours
        // whatever the finery.
        mesh.At(Trunk.Axis, () => fins(mesh), scale: new Vector3(finery));
    }));

    private readonly Lazy<Mesh> _tail = new(() => Slimmed.Build(detail: 1, (mesh, finery) =>
    {
        Trunk.DrawTail(mesh);
        // The fins shrink with the trunk. DrawTail's girth is about 0.87 here and falls from 0.86
        // at z -0.3 to 0.55 at -1.4, which makes 0.62 at the second set's -1.15, so a change to
        // those rings calls for new scales.
        mesh.At(Trunk.Axis, () => fins(mesh), scale: new Vector3(0.88f * finery));
        mesh.At(Trunk.Axis with { Z = -1.15f }, () => fins(mesh), scale: new Vector3(0.62f * finery));
        // The trunk's last ring is at z -2.5, so a plume placed at -2.25 starts inside the tip and
        // leaves no gap.
        mesh.At(Trunk.Axis with { Z = -2.25f }, () => plume(mesh), scale: new Vector3(finery));
        mesh.BothSides(() =>
            mesh.At(new Vector3(0.55f, 0.55f, 0.1f), () => Limbs.Leg(mesh), new Vector3(0, 45, 0), new Vector3(0.9f)));
    }));

    /// <summary>
    /// Hands out the bare drawer, without trunk, position or finery, all of which the caller must
    /// supply.
    /// </summary>
    public Action<MeshBuilder> DrawFins => fins;

    public Action<MeshBuilder> DrawPlume => plume;

    public Mesh Body => _body.Value;

    public Mesh Tail => _tail.Value;

    /// <summary>The style that every dragon takes on at a stage of growth.</summary>
    public static Ridge Grown(Growth growth) => ByStage[growth.Stage];

    /// <summary>
    /// Height lifts the middle and the tip but not the root, which stays at 0.55, sunk below the
    /// back's top at about 0.8. A height of 1 puts the tip at 1.5, and 2.2 puts it at 2.34.
    /// </summary>
    private static void Flame(MeshBuilder mesh, Fade paint, float height) => mesh.Strand(
        paint, 4, [0.48f, 0.36f, 0],
        [new(0, 0.55f, 0.3f), new(0, 0.75f + 0.55f * height, 0.1f), new(0, 0.8f + 0.7f * height, -0.6f)], Vector3.UnitX * 0.3f);

    private static void Fin(MeshBuilder mesh)
    {
        mesh.Strand(Hair.Mane, 4, [0.62f, 0.5f, 0],
            [new(0, 0.6f, 0.1f), new(0, 1.2f, -0.1f), new(0, 1.35f, -0.6f)], Vector3.UnitX * 0.68f);
        mesh.BothSides(() =>
            mesh.Strand(Hair.Mane, 4, [0.34f, 0], [new(0.75f, 0, 0.1f), new(1.35f, 0.05f, -0.55f)], Vector3.UnitY * 0.6f));
    }

    private static void Curl(MeshBuilder mesh) =>
        mesh.Ball(Paint.Accent, new(0, 0.88f, -0.1f), new(0.42f, 0.42f, 0.58f), sides: 6, bands: 3);

    private static void Feather(MeshBuilder mesh) => mesh.BothSides(() => mesh.Strand(
        Hair.Mane, 3, [0.14f, 0.33f, 0],
        [new(0.05f, 0.72f, 0.55f), new(0.25f, 1.1f, -0.2f), new(0.5f, 1.25f, -0.85f)], Vector3.UnitY * 0.35f));

    private static void Thorn(MeshBuilder mesh)
    {
        mesh.Spike(Hair.Mane, 0.4f, new(0, 0.62f, 0.1f), new(0, 1.6f, -0.45f));
        mesh.BothSides(() => mesh.Spike(Hair.Horn, 0.24f, new(0.55f, 0.42f, 0), new(1.05f, 0.9f, -0.4f)));
    }

    private static void Blade(MeshBuilder mesh)
    {
        mesh.Barb(Hair.Mane, 0.36f, new(0, 0.6f, 0.2f), new(0, 1.5f, 0.1f), new(0, 2, -0.7f));
        mesh.BothSides(() => mesh.Spike(Hair.Horn, 0.22f, new(0.65f, 0.3f, 0), new(1.4f, 0.75f, -0.5f)));
    }

    private static void YouthFins(MeshBuilder mesh)
    {
        Flame(mesh, Hair.Mane, 1.35f);
        mesh.BothSides(() => mesh.Barb(Hair.Mane, 0.2f, new(0.7f, -0.05f, 0.2f), new(1.2f, -0.05f, 0), new(1.3f, 0, -0.55f)));
    }

    private static void AdultFins(MeshBuilder mesh)
    {
        Flame(mesh, Hair.Tipped, 1.75f);
        mesh.BothSides(() =>
            mesh.Barb(Hair.Tipped, 0.25f, new(0.7f, -0.1f, 0.25f), new(1.5f, -0.15f, 0.1f), new(1.65f, -0.05f, -0.7f)));
    }

    private static void ElderFins(MeshBuilder mesh)
    {
        Flame(mesh, Hair.Gold, 2.2f);
        mesh.BothSides(() =>
        {
            // Web and barb share this root, so that the golden spine and the membrane spring from
            // one point.
            Vector3 root = new(0.7f, -0.1f, 0.4f);
            mesh.Web(Hair.Mane, root, new(1.85f, -0.05f, -0.35f), new(1.4f, -0.2f, -0.8f), new(0.75f, -0.25f, -0.8f));
            mesh.Barb(Hair.Gold, 0.17f, root, new(1.5f, 0, 0.25f), new(2, 0, -0.5f));
        });
    }

    private static void ElderPlume(MeshBuilder mesh)
    {
        Plumes.Flame(mesh, Hair.Tipped, 7, 1.6f);
        // The gold tuft of a middle lock and one pair is raised and tilted, so that it stands
        // apart from the seven locks beneath.
        mesh.At(new Vector3(0, 0.35f, 0.1f), () => Plumes.Flame(mesh, Hair.Gold, 3, 1.05f), new Vector3(22, 0, 0));
    }
}
