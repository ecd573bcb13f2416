/*
 * Builds the pickups from one pattern in which only the name, emblem and colours differ. The root
 * carries the tag and the collider, while a child badge holds the visible parts and is posed by
 * Float. The bubble and ray meshes are shared, and the bubble takes its colours from the palette
 * of its model.
 */
using WyrmArena.Content.Modelling;
using WyrmArena.Gameplay;
using static WyrmArena.Content.Arena.Stagecraft;

namespace WyrmArena.Content.Arena;

/// <summary>The three pickups: an emblem that floats before a sunburst in a bubble of its own colour.</summary>
internal static class Pickups
{
    /// <summary>
    /// Both the collider and the bubble's rim use this, so the size seen is the size that is hit.
    /// </summary>
    private const float Radius = 1.6f;
    private const float Hover = 1.3f;

    private static readonly Mesh Bubble = MeshBuilder.Build(DrawBubble);
    private static readonly Mesh Rays = MeshBuilder.Build(DrawRays);

    public static SceneObject Magnet() => Build("Magnet", Emblems.Magnet, Colours(0xFF4F7B, 0xFFE3EA));

    public static SceneObject Shield() => Build("Shield", Emblems.Shield, Colours(0x1E9BFF, 0xC9F2FF));

    public static SceneObject SpeedUp() => Build("SpeedUp", Emblems.Bolt, Colours(0x6A2FD9, 0xA673FF));

    private static SceneObject Build(string name, Mesh emblem, Palette colours)
    {
        var pickup = new SceneObject(name) { Tag = SnakeTags.Prop };
        pickup.Add(new Collider { Radius = Radius });

        // The animation belongs to this child, so the hovering does not move the collider on the
        // root.
        var badge = new SceneObject("Badge", pickup);
        badge.AddPart("Rays", Rays, Surface.Unlit);
        badge.AddPart("Bubble", Bubble, Surface.Unlit, colours).ShadowRadius = 1.3f;
        // Negative z is towards the camera once the badge faces it, which brings the emblem out in
        // front of the bubble.
        badge.AddPart("Emblem", emblem, Surface.Toon).Object.LocalPosition = new Vector3(0, 0, -0.9f);
        badge.Loop(2.2f, Float);
        return pickup;
    }

    private static void Float(SceneObject badge, float time)
    {
        (badge.LocalPosition, badge.Rotation) = (Vector3.UnitY * (Hover + 0.2f * Wave(time)), FacingCamera);
        // Time counts periods without wrapping, so the rays turn 60 degrees per period with no
        // jump.
        badge.Child("Rays").LocalRotation = Angles.Euler(0, 0, -60 * time);
        // The yaw runs a quarter period ahead of the bob, and the roll swings between -14 and 2
        // degrees.
        badge.Child("Emblem").LocalRotation = Angles.Euler(0, 28 * Wave(time + 0.25f), 8 * Wave(time) - 6);
    }

    private static void DrawBubble(MeshBuilder mesh)
    {
        mesh.Fan(Paint.Secondary, Paint.Secondary, Flats.Circle(Radius * 0.6f, 28));
        // The halos start where the shape before them ends, at 0.96 and 1.472, and share its 28
        // sides so that no gaps open.
        mesh.Halo(28, (Radius * 0.6f, Paint.Secondary), (Radius * 0.92f, Paint.Primary));
        mesh.Halo(28, (Radius * 0.92f, Rgba.White), (Radius, Rgba.White));
    }

    /// <summary>
    /// Even the notches of the star, at 1.728, lie outside the bubble's 1.6, so the rays show all
    /// round it from just behind.
    /// </summary>
    private static void DrawRays(MeshBuilder mesh) => mesh.At(new Vector3(0, 0, 0.05f), () =>
        mesh.Fan(Rgba.White, Paint.Hex(0xFFD23F), Flats.Star(12, Radius * 1.42f, Radius * 1.08f)));
}
