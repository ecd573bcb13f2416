using WyrmArena.Content.Dragons.Heads;

namespace WyrmArena.Content.Dragons;

/// <summary>The picture of a skin: its real head, turned a little aside and smiling.</summary>
internal static class Portrait
{
    public static Sprite Of(DragonSkin skin)
    {
        Matrix4x4 view = Matrix4x4.CreateTranslation(0, -1.9f, 0) * Turn(0, 205) * Turn(-15, 0);
        Matrix4x4 jaw = Turn(18, 0) * Matrix4x4.CreateTranslation(HeadDesign.Hinge);
        return new ModelSprite($"Skins/{skin.Id}", new Vector2(256), 2.8f,
        [
            new PosedMesh(skin.Skull(new Growth(0)), view, Surface.Toon, skin.Palette),
            new PosedMesh(skin.Head.Jaw, jaw * view, Surface.Toon, skin.Palette),
        ]);
    }

    private static Matrix4x4 Turn(float pitch, float yaw) => Matrix4x4.CreateFromQuaternion(Angles.Euler(pitch, yaw, 0));
}
