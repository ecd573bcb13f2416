using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Parts;

/// <summary>The locks, spikes and whiskers that manes, brows, beards and plumes are made of.</summary>
internal static class Hair
{
    // Roots are warmed instead of darkened, which would turn gold to mustard.
    public static readonly Fade Mane =
        new(new Paint(new Rgba(1.05f, 0.88f, 0.92f), PaletteSlot.Accent), Paint.Accent.Shade(1.3f));
    public static readonly Fade Horn = new(new Paint(new Rgba(1.08f, 0.98f, 0.9f), PaletteSlot.Trim), Paint.Trim.Shade(1.25f));
    public static readonly Fade Tipped = new(Paint.Accent.Shade(1.08f), Paint.Trim.Shade(1.15f));
    public static readonly Fade Gold = new(Paint.Hex(0xFFA81F).Shade(1.1f), Paint.Hex(0xFFDD55).Shade(1.25f));

    private static readonly Vector3 FlatOnTop = new(0, 0.65f, 0);

    /// <summary>A plump lock that curves to a point, like a flame.</summary>
    public static void Lock(this MeshBuilder mesh, Fade paint, float radius, params Vector3[] curve) =>
        mesh.Strand(paint, 4, [0.65f * radius, radius, 0.62f * radius, 0], curve);

    /// <summary>The cheapest curved point, for what every segment of a body repeats.</summary>
    public static void Barb(this MeshBuilder mesh, Fade paint, float radius, params Vector3[] curve) =>
        mesh.Strand(paint, 3, [radius, 0.8f * radius, 0], curve);

    /// <summary>A broad, flat blade that lies face up, for feathers, leaves and petals.</summary>
    public static void Feather(this MeshBuilder mesh, Fade paint, float width, params Vector3[] curve) =>
        mesh.Strand(paint, 4, [0.35f * width, 0.85f * width, width, 0], curve, FlatOnTop);

    /// <summary>A straight point, for teeth, thorns and claws.</summary>
    public static void Spike(this MeshBuilder mesh, Fade paint, float radius, Vector3 root, Vector3 tip) =>
        mesh.Strand(paint, 4, [radius, 0], [root, tip]);

    public static void Whisker(this MeshBuilder mesh, Fade paint, params Vector3[] curve) =>
        mesh.Strand(paint, 3, [0.1f, 0.1f, 0.09f, 0.08f, 0.07f, 0], curve);

    /// <summary>A small ball, for curls, pom-poms and pearls.</summary>
    public static void Bead(this MeshBuilder mesh, Paint paint, float radius, Vector3 centre) =>
        mesh.Ball(paint, centre, new Vector3(radius), sides: 6, bands: 4);

    /// <summary>A ribbed web, seen from both sides, between a root and a row of points.</summary>
    public static void Web(this MeshBuilder mesh, Fade paint, Vector3 root, params Vector3[] points)
    {
        for (int i = 1; i < points.Length; i++)
        {
            Vector3 notch = Vector3.Lerp(root, (points[i - 1] + points[i]) / 2, 0.82f);
            Pane(mesh, paint.Root, paint.Tip, root, points[i - 1], notch);
            Pane(mesh, paint.Root.Shade(0.86f), paint.Tip.Shade(0.86f), root, notch, points[i]);
        }
    }

    /// <summary>Draws a part several times, rolled about the z axis in even steps to either side of upright.</summary>
    public static void Ruff(this MeshBuilder mesh, Vector3 centre, int count, float widestRoll, float size, Action part)
    {
        for (int i = 0; i < count; i++)
            mesh.At(centre, part, new Vector3(0, 0, widestRoll * (2f * i / (count - 1) - 1)), new Vector3(size));
    }

    /// <summary>Draws a part several times, turned about the y axis in even steps to either side.</summary>
    public static void Spray(this MeshBuilder mesh, Vector3 centre, int count, float widestYaw, float size, Action part)
    {
        for (int i = 0; i < count; i++)
        {
            float share = 2f * i / (count - 1) - 1;
            mesh.At(centre, part, new Vector3(0, widestYaw * share, 0), new Vector3(size * (1 - 0.25f * MathF.Abs(share))));
        }
    }

    private static void Pane(MeshBuilder mesh, Paint inner, Paint outer, Vector3 root, Vector3 left, Vector3 right)
    {
        Vector3 front = Vector3.Cross(left - root, right - root).Unit();
        foreach (Vector3 normal in (Vector3[])[front, -front])
            mesh.Triangle(mesh.Corner(root, normal, inner), mesh.Corner(left, normal, outer), mesh.Corner(right, normal, outer));
    }
}
