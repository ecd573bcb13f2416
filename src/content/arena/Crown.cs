/*
 * Builds one crown mesh for the process and poses it anew in each animation step. Build hangs the
 * mesh under an empty root, and Turn moves only that child, so the root's place is left to whoever
 * positions the crown. Draw makes a band, a velvet cap and a ring of identical points.
 */
using WyrmArena.Content.Dragons;
using WyrmArena.Content.Modelling;
using static WyrmArena.Content.Arena.Stagecraft;

namespace WyrmArena.Content.Arena;

/// <summary>The leader's crown, which turns slowly over its head.</summary>
internal static class Crown
{
    private const int Points = 5;

    private static readonly Paint Gold = Paint.Hex(0xFFDB3D);
    private static readonly Paint Velvet = Paint.Hex(0xE0453A);
    /// <summary>
    /// Must stay below Gold and Velvet: static fields are initialised in textual order, and Draw
    /// reads both.
    /// </summary>
    private static readonly Mesh Mesh = MeshBuilder.Build(Draw);

    public static SceneObject Build()
    {
        var crown = new SceneObject("Crown");
        SceneObject gold = crown.AddPart("Gold", Mesh, Surface.Toon).Object;
        gold.SetUniformScale(1.12f);
        gold.Loop(5, Turn);
        return crown;
    }

    // It rides on the face as it bobs, bites and rears, and leans away from the camera, which would otherwise look into it
    // instead of at its points.
    private static void Turn(SceneObject gold, float time)
    {
        // Three bobs of 0.08 up and down for each full turn of the crown.
        var bob = Vector3.UnitY * (0.08f * Wave(3 * time));
        if (HeadTemplate.ShownFace(gold.Parent) is { } face)
            gold.Position = face.ToWorld(FaceRig.CrownSeat + bob);
        else
            gold.LocalPosition = bob - Vector3.UnitY * 0.4f;
        // The spin is the right-hand factor, so it goes round the crown's own axis while the lean
        // of 20 degrees keeps its direction. Setting the world rotation keeps the dragon's heading
        // out of it.
        gold.Rotation = Angles.Euler(20, 0, 0) * Angles.Euler(0, 360 * time, 0);
    }

    private static void Draw(MeshBuilder mesh)
    {
        // Ten sides for five points, so that each point spans two sides of the band.
        mesh.Lathe(Paint.Hex(0xF59A1F), 2 * Points, new(0.55f, -0.04f), new(0.7f, 0.06f), new(0.58f, 0.18f));
        mesh.Ball(Velvet, new Vector3(0, 0.25f, 0), new Vector3(0.55f, 0.35f, 0.55f), 8, 4);
        for (int i = 0; i < Points; i++)
            mesh.At(Vector3.Zero, () => DrawPoint(mesh), new Vector3(0, 360f * i / Points, 0));
    }

    private static void DrawPoint(MeshBuilder mesh)
    {
        var tip = new Vector3(0, 0.92f, 0.86f);
        // 180 / 5 = 36 degrees, halfway to the next point 72 degrees on, so neighbours meet in the
        // valley.
        Vector3 valley = Angles.Direction(180f / Points);
        Vector3[] half = [new(0, 0.1f, 0.6f), valley * 0.6f + Vector3.UnitY * 0.1f, valley * 0.7f + Vector3.UnitY * 0.45f, tip];
        mesh.BothSides(() =>
        {
            // The same outline is laid twice with opposite directions, once for the outside and
            // once, in another shade, for the inside that shows across the crown.
            mesh.Facet(Gold, new Vector3(0.3f, 0.7f, 1), half);
            mesh.Facet(Gold.Shade(0.9f), new Vector3(-0.3f, 0.3f, -1), half);
        });
        mesh.Ball(Paint.Hex(0xFFF4DC), tip, new Vector3(0.13f), 6, 3);
        mesh.Ball(Paint.Hex(0x2FD9B0), new Vector3(0, 0.42f, 0.7f), new Vector3(0.12f, 0.16f, 0.08f), 4, 2);
    }
}
