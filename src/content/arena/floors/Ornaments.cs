/*
 * Draws small ornaments in the xy plane, about a unit in radius, with a paint for the body and one
 * for the heart. The methods share one signature, so that themes can list them as data and
 * ArenaFloor can call whichever it picks, inside a transform that lays them flat, turns them and
 * sizes them.
 */
using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Arena.Floors;

/// <summary>The flat details that are strewn over the ground and the water.</summary>
internal static class Ornaments
{
    /// <summary>
    /// Negative z is the upper side once the ornament lies flat. ArenaFloor leaves z unscaled, so
    /// the lift stays 0.01 at any size and under the foam.
    /// </summary>
    private static readonly Vector3 Above = new(0, 0, -0.01f);
    private static readonly Vector2[] Petal =
        [new(0, 0), new(0.36f, 0.55f), new(0.2f, 0.95f), new(-0.2f, 0.95f), new(-0.36f, 0.55f)];

    public static void Flower(MeshBuilder mesh, Paint body, Paint heart)
    {
        mesh.Rosette(5, () => mesh.Polygon(body, Petal));
        mesh.At(Above, () => mesh.Polygon(heart, Flats.Circle(0.27f, 6)));
    }

    public static void Petals(MeshBuilder mesh, Paint body, Paint heart)
    {
        mesh.At(new Vector3(-0.9f, 0, 0), () => mesh.Polygon(body, Petal.Scaled(0.7f)), new Vector3(0, 0, 30));
        mesh.At(new Vector3(0.4f, 0.7f, 0), () => mesh.Polygon(heart, Petal.Scaled(0.6f)), new Vector3(0, 0, -70));
        mesh.At(new Vector3(0.5f, -0.6f, 0), () => mesh.Polygon(body, Petal.Scaled(0.55f)), new Vector3(0, 0, 160));
    }

    public static void Clover(MeshBuilder mesh, Paint body, Paint heart) => mesh.Rosette(3, () =>
    {
        // Widening to 1.4 makes a leaf of the petal, and three still fit round the centre without
        // touching.
        mesh.Polygon(body, [.. Petal.Select(point => point with { X = 1.4f * point.X })]);
        mesh.At(Above, () => mesh.Polygon(heart, new(0, 0.1f), new(0.1f, 0.7f), new(-0.1f, 0.7f)));
    });

    public static void Tuft(MeshBuilder mesh, Paint body, Paint heart)
    {
        for (int blade = -2; blade <= 2; blade++)
        {
            var root = new Vector2(0.16f * blade, 0);
            var tip = new Vector2(0.38f * blade, 1.3f - 0.25f * Math.Abs(blade));
            // Blade −1 leaves a remainder of −1, so the test is against 0. The roots are 0.16 wide
            // and 0.16 apart, so they join in one base, while heights fall from 1.3 in the middle
            // to 0.8 outside.
            mesh.Polygon(blade % 2 == 0 ? body : heart, root - Vector2.UnitX * 0.08f, root + Vector2.UnitX * 0.08f, tip);
        }
    }

    public static void Shell(MeshBuilder mesh, Paint body, Paint heart)
    {
        // Seven ribs run from 0.04 to 0.46 of a turn, evenly about the top at 0.25.
        static Vector2 Lip(int rib) => Solids.OnCircle(0.04f + 0.06f * rib);

        for (int rib = 0; rib < 7; rib++)
            mesh.Polygon(rib % 2 == 0 ? body : heart, new(0, -0.3f), Lip(rib), Lip(rib + 1));
    }

    public static void Pebbles(MeshBuilder mesh, Paint body, Paint heart)
    {
        foreach ((Vector3 place, float size) in new[] { (Vector3.Zero, 0.7f), (new Vector3(1, -0.6f, 0), 0.36f) })
        {
            mesh.At(place, () => mesh.Polygon(body, Flats.Circle(size, 6)));
            // The heart is smaller and shifted up, by 0.196 for the large pebble, so the body
            // shows as a shaded lower edge.
            mesh.At(place + Above + Vector3.UnitY * size * 0.28f, () => mesh.Polygon(heart, Flats.Circle(size * 0.9f, 6)));
        }
    }

    public static void Snowflake(MeshBuilder mesh, Paint body, Paint heart) => mesh.Rosette(6, () =>
    {
        mesh.Polygon(body, new(0, 0), new(0.09f, 0.3f), new(0, 1), new(-0.09f, 0.3f));
        mesh.Polygon(heart, new(0, 0.45f), new(0.28f, 0.8f), new(0, 0.62f), new(-0.28f, 0.8f));
    });

    public static void LilyPad(MeshBuilder mesh, Paint body, Paint heart)
    {
        // Starting from the centre leaves out the wedge between the last and the first point, a
        // notch of 30 degrees. The smaller heart shrinks towards that centre, so its notch lines
        // up.
        Vector2[] notched = [Vector2.Zero, .. Flats.Circle(1, 12)];
        mesh.Polygon(body, notched);
        mesh.At(Above, () => mesh.Polygon(heart, notched.Scaled(0.7f)));
    }
}
