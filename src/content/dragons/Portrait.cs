/*
 * Builds a skin's still picture from the same close-up head that the shop dragon wears. Of poses
 * the skull, jaw and eyes in one turned view, measures them there with Corners, and shifts them so
 * that their middle lies at the origin. Outline then makes dark copies of the centred parts, so
 * the centring has to come first.
 */
using WyrmArena.Content.Dragons.Heads;
using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons;

/// <summary>The picture of a skin: its real head, turned a little aside and smiling.</summary>
internal static class Portrait
{
    private const float Side = 256;
    private const float Gape = 12;
    private const float Margin = 1.04f;
    private const float OutlineShare = 0.028f;
    private const int OutlineCopies = 16;

    private static readonly Rgba Plum = Rgba.Hex(0x4A2140);
    /// <summary>
    /// Vectors multiply from the left here, so the yaw of 163 degrees applies before the tilt of
    /// -20; swapped, the head would lean sideways.
    /// </summary>
    private static readonly Matrix4x4 View = Turn(0, 163) * Turn(-20, 0);

    public static Sprite Of(DragonSkin skin)
    {
        HeadMeshes head = skin.CloseUp;
        // The pitch comes before the move to the origin given, so the jaw swings about its own
        // hinge and not about the floor.
        PosedMesh Pose(Mesh mesh, Vector3 origin, float pitch = 0) =>
            new(mesh, Turn(pitch, 0) * Matrix4x4.CreateTranslation(origin) * View, Surface.Toon, skin.Palette);

        PosedMesh[] face = [Pose(head.Skull, default), Pose(head.Jaw, HeadMeshes.Hinge, Gape), Pose(head.Eyes, head.EyePivot)];
        var bounds = Box3.Around(face.SelectMany(Corners));
        // Half the longer side, plus 4%. A face 4 wide and 3 high gives 2.08, and an outline of
        // 0.028 × 2.08 = 0.058 fits in the 0.08 to spare.
        float size = Margin * MathF.Max(bounds.Size.X, bounds.Size.Y) / 2;
        face = [.. face.Select(part => Moved(part, -bounds.Centre))];
        return new ModelSprite($"Skins/{skin.Id}", new Vector2(Side), size,
            [.. face, .. face.SelectMany(part => Outline(part, size))]);
    }

    // Dark copies behind the head, nudged every way, give it the same outline as the icons around it.
    private static IEnumerable<PosedMesh> Outline(PosedMesh part, float size)
    {
        // Recolours new vertices in a new mesh, because the head's own mesh is also drawn in front
        // and in the shop.
        Vertex[] inked = [.. part.Mesh.Vertices.ToArray().Select(corner => corner with { Color = Plum, Slot = PaletteSlot.Own })];
        PosedMesh shadow = part with { Mesh = new Mesh(inked, part.Mesh.Indices.ToArray()), Surface = Surface.Unlit };
        return Flats.Circle(OutlineShare * size, OutlineCopies).Select(nudge => Moved(shadow, new Vector3(nudge, 2 * size)));
    }

    private static IEnumerable<Vector3> Corners(PosedMesh part) =>
        part.Mesh.Vertices.ToArray().Select(corner => Vector3.Transform(corner.Position, part.Place));

    private static PosedMesh Moved(PosedMesh part, Vector3 by) =>
        part with { Place = part.Place * Matrix4x4.CreateTranslation(by) };

    private static Matrix4x4 Turn(float pitch, float yaw) => Matrix4x4.CreateFromQuaternion(Angles.Euler(pitch, yaw, 0));
}
