namespace WyrmArena.Content.Modelling;

/// <summary>A paint that blends from a shape's root to its tip; a tip of another palette colour has a sharp edge.</summary>
public readonly record struct Fade(Paint Root, Paint Tip)
{
    public bool IsDipped => Root.Slot != Tip.Slot;

    /// <summary>A way, in the shape's own space, that its surface darkens the more it faces, by as much as it is long.</summary>
    public Vector3 Shadow { get; init; }

    public static implicit operator Fade(Paint paint) => new(paint, paint);

    public Paint At(float share) => IsDipped ? Root : Root with { Color = Rgba.Lerp(Root.Color, Tip.Color, share) };

    /// <summary>The paint at a share of the way, on a surface that faces the way of a unit normal.</summary>
    public Paint At(float share, Vector3 normal) => At(share).Shade(1 - MathF.Max(0, Vector3.Dot(normal, Shadow)));
}

/// <summary>An oval cut across the z axis, with the height of its middle and its half width and half height.</summary>
public readonly record struct Section(float Z, float Y, float Wide, float Tall);

/// <summary>Smooth, curving shapes for living things.</summary>
public static class Sculpting
{
    /// <summary>A smooth hull through sections that are listed back to front; one of no size closes it.</summary>
    public static void Loft(this MeshBuilder mesh, Fade paint, int sides, params Section[] sections)
    {
        static Hoop ToHoop(Section cut) => new(new Vector3(0, cut.Y, cut.Z), Vector3.UnitX * cut.Wide, Vector3.UnitY * cut.Tall);
        mesh.Stretch(paint, sides, Array.ConvertAll(sections, ToHoop));
    }

    /// <summary>A tube along a Bézier curve, with its radii spread evenly over it.</summary>
    /// <param name="thin">The direction it is squashed in; its length is the share of thickness that is lost.</param>
    public static void Strand(
        this MeshBuilder mesh, Fade paint, int sides, float[] radii, Vector3[] curve, Vector3 thin = default)
    {
        var hoops = new Hoop[radii.Length];
        float squash = 1 - thin.Length();
        Vector3 up = squash < 1 ? thin : MathF.Abs(Heading(curve, 0).Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ;
        for (int ring = 0; ring < hoops.Length; ring++)
        {
            float share = (float)ring / (hoops.Length - 1);
            Vector3 along = Heading(curve, share);
            up = (up - along * Vector3.Dot(up, along)).Unit();
            hoops[ring] = new Hoop(Along(curve, share), Vector3.Cross(up, along) * radii[ring], up * radii[ring] * squash);
        }

        mesh.Stretch(paint, sides, hoops);
    }

    /// <summary>The point at a share of the way along a Bézier curve with any number of control points.</summary>
    public static Vector3 Along(ReadOnlySpan<Vector3> curve, float share)
    {
        Span<Vector3> points = stackalloc Vector3[curve.Length];
        curve.CopyTo(points);
        for (int count = points.Length - 1; count > 0; count--)
        {
            for (int i = 0; i < count; i++)
                points[i] = Vector3.Lerp(points[i], points[i + 1], share);
        }

        return points[0];
    }

    private static Vector3 Heading(Vector3[] curve, float share) =>
        (Along(curve, share + 0.01f) - Along(curve, share - 0.01f)).Unit();

    // The hoops follow each other in the direction of Right × Up.
    private static void Stretch(this MeshBuilder mesh, Fade paint, int sides, Hoop[] hoops)
    {
        int last = hoops.Length - 1;
        int Corner(int ring, Vector2 turn, Func<Vector3, Paint> colour)
        {
            (Hoop before, Hoop hoop, Hoop after) = (hoops[Math.Max(ring - 1, 0)], hoops[ring], hoops[Math.Min(ring + 1, last)]);
            Vector3 normal = hoop.Right == Vector3.Zero
                ? (after.Centre - before.Centre) * (ring == 0 ? -1 : 1)
                : Vector3.Cross(hoop.Tangent(turn), after.At(turn) - before.At(turn));
            return mesh.Corner(hoop.At(turn), normal.Unit(), colour(normal.Unit()));
        }

        mesh.Sheet(paint.IsDipped ? last : hoops.Length, sides, (ring, turn) =>
            Corner(ring, turn, normal => paint.At((float)ring / last, normal)));
        if (paint.IsDipped)
            mesh.Sheet(2, sides, (ring, turn) => Corner(last - 1 + ring, turn, _ => paint.Tip));
    }

    private readonly record struct Hoop(Vector3 Centre, Vector3 Right, Vector3 Up)
    {
        // The first corner is on top, which keeps a shape symmetrical with any number of sides.
        public Vector3 At(Vector2 turn) => Centre + Up * turn.X - Right * turn.Y;

        public Vector3 Tangent(Vector2 turn) => (-Up * turn.Y - Right * turn.X).Unit();
    }
}
