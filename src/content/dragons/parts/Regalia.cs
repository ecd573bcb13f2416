using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons.Parts;

/// <summary>What any head earns by growing: a jewel, then streamers, then a wheel of golden rays.</summary>
internal static class Regalia
{
    // The wheel lies flat over the nape, so that the cameras above see it as a ring whichever way it swims.
    private const float WheelTilt = -90;

    private static readonly Vector3 StreamerRoot = new(0.9f, 1.2f, -0.6f);
    private static readonly Vector3 WheelHub = new(0, 2.6f, -1);

    /// <summary>Draws the regalia of a stage, the streamers and the wheel so many times their size.</summary>
    public static void Draw(MeshBuilder mesh, Growth growth, Vector3 forehead, float finery = 1)
    {
        if (growth.Stage >= 1)
            mesh.At(forehead, () => DrawJewel(mesh), new Vector3(-25, 0, 0), new Vector3(growth.HornSize));
        if (growth.Stage >= 2)
            mesh.BothSides(() => mesh.At(StreamerRoot * (1 - finery), () => DrawStreamer(mesh), scale: new Vector3(finery)));
        if (growth.Stage >= 3)
            mesh.At(WheelHub, () => DrawWheel(mesh), new Vector3(WheelTilt, 0, 0), new Vector3(finery * finery));
    }

    private static void DrawJewel(MeshBuilder mesh)
    {
        mesh.Strand(Hair.Gold, 4, [0, 0.27f, 0], [new(0, -0.25f, 0), new(0, 0.1f, 0), new(0, 0.7f, 0)], new Vector3(0, 0, 0.5f));
        mesh.Patch(Paint.Hex(0x38F0E0), new Vector3(0, 0.16f, 0.1f), new Vector2(0.15f, 0.2f), default);
    }

    private static void DrawStreamer(MeshBuilder mesh) => mesh.Strand(
        Hair.Gold,
        3,
        [0.12f, 0.2f, 0.26f, 0.28f, 0.26f, 0.2f, 0],
        [StreamerRoot, new(3.4f, 1.3f, -1.2f), new(0.9f, 1.5f, -2.8f), new(2.5f, 1.7f, -3.9f)],
        new Vector3(0, 0.55f, 0));

    private static void DrawWheel(MeshBuilder mesh)
    {
        const float Radius = 2.6f;
        const int Rays = 9;
        const float Sweep = 104;
        (Vector3, float) RimPoint(int step) =>
            (Vector3.Transform(Vector3.UnitY * Radius, Angles.Euler(0, 0, Sweep * (step / 6f - 1))), 0.19f);

        mesh.Tube(Hair.Gold.Tip, 3, [.. Enumerable.Range(0, 13).Select(RimPoint)]);
        mesh.Ruff(default, Rays, Sweep, 1, () => mesh.Strand(
            Hair.Gold, 3, [0, 0.34f, 0],
            [Vector3.UnitY * (Radius - 0.3f), Vector3.UnitY * (Radius - 0.1f), Vector3.UnitY * (Radius + 0.8f)]));
    }
}
