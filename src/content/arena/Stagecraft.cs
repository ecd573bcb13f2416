namespace WyrmArena.Content.Arena;

/// <summary>What the things in the arena are put together with.</summary>
internal static class Stagecraft
{
    /// <summary>The turn that makes a flat shape face the match camera, which never turns.</summary>
    public static readonly Quaternion FacingCamera = Angles.Euler(CameraPitch, 0, 0);

    public const float CameraPitch = 42.451f;

    /// <summary>Hangs a new object that shows a mesh under this one.</summary>
    public static Model AddPart(this SceneObject parent, string name, Mesh mesh, Surface surface, Palette? palette = null) =>
        new SceneObject(name, parent).Add(new Model { Mesh = mesh, Surface = surface, Palette = palette ?? Palette.Plain });

    /// <summary>Poses the object for ever, from the number of periods that have passed.</summary>
    public static void Loop(this SceneObject body, float period, Action<SceneObject, float> pose) =>
        body.Add(new AnimationPlayer { Animations = [new Animation("Idle", period, pose)] });

    /// <summary>Swings between −1 and 1, once for each whole number.</summary>
    public static float Wave(float turns) => float.SinPi(2 * turns);

    public static Surface Textured(Shading shading, string sprite) => new(shading, (VectorSprite)GameContent.Sprite(sprite));

    public static Palette Colours(int primary, int secondary, int accent = 0xFFFFFF, int trim = 0xFFFFFF) =>
        new(Rgba.Hex(primary), Rgba.Hex(secondary), Rgba.Hex(accent), Rgba.Hex(trim));
}
