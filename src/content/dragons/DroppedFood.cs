using WyrmArena.Content.Arena;
using WyrmArena.Content.Arena.Effects;
using WyrmArena.Content.Modelling;
using WyrmArena.Gameplay;

namespace WyrmArena.Content.Dragons;

/// <summary>What a lost piece of a dragon turns into: two gems and a twinkle, which fly to whoever eats them.</summary>
internal static class DroppedFood
{
    private static readonly Surface Painted = Stagecraft.Textured(Shading.Translucent, "Food/Gem");
    private static readonly Mesh Gem = MeshBuilder.Build(DrawGem);

    // The game turns each food at random, so gems that lie off its centre spill out of the row instead of piling up in it.
    public static SceneObject Build(DragonSkin skin)
    {
        var food = new SceneObject($"SnakeFood{skin.Id}") { Tag = SnakeTags.BodyFood };
        food.Add(new Collider { Radius = 0.8f });
        (Rgba hide, Rgba mane) = (skin.Brightened.Primary, skin.Brightened.Accent);
        (Rgba large, Rgba small) = IsNearlyWhite(hide) ? (mane, hide) : (hide, mane);
        AddPiece(food, Gem, Painted, large, new Vector3(0.9f, 0.25f, 0), size: 0.68f).ShadowRadius = 0.55f;
        AddPiece(food, Gem, Painted, small, new Vector3(-0.9f, 0, 0.3f), size: 0.42f);
        AddPiece(food, Sparks.Twinkle, Surface.Translucent, Rgba.White, new Vector3(-0.2f, 0.5f, -1.1f), size: 0.26f);
        return food;
    }

    private static bool IsNearlyWhite(Rgba colour) => colour is { R: > 0.9f, G: > 0.9f, B: > 0.9f };

    private static Particles AddPiece(SceneObject food, Mesh mesh, Surface surface, Rgba colour, Vector3 place, float size) =>
        new SceneObject("Piece", food) { LocalPosition = place, LocalScale = new Vector3(size) }.Add(new Particles
        {
            Mesh = mesh,
            Surface = surface,
            Palette = Palette.Plain with { Primary = colour },
            FacesCamera = true,
        });

    /// <summary>The picture holds two layers side by side: the stone and the light on it.</summary>
    private static void DrawGem(MeshBuilder mesh)
    {
        var card = new Box2(-Vector2.One, Vector2.One);
        mesh.Card(Paint.Primary, card, new Box2(Vector2.Zero, new Vector2(0.5f, 1)));
        mesh.Card(Rgba.White, card, new Box2(new Vector2(0.5f, 0), Vector2.One));
    }
}
