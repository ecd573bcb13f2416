using WyrmArena.Content.Modelling;
using WyrmArena.Gameplay;
using static WyrmArena.Content.Arena.Stagecraft;

namespace WyrmArena.Content.Arena;

/// <summary>Pearls and coins. Hundreds are in view at once, so each is a few painted cards that face the camera.</summary>
internal static class Food
{
    private static readonly Box2 WholePicture = new(Vector2.Zero, Vector2.One);
    private static readonly Surface PearlSurface = Textured(Shading.Translucent, "Food/Pearl");
    private static readonly Surface CoinSurface = Textured(Shading.Translucent, "Food/Coin");
    private static readonly Mesh PearlMesh = MeshBuilder.Build(DrawPearl);
    private static readonly Mesh CoinMesh = MeshBuilder.Build(DrawCoin);

    public static SceneObject Pearl()
    {
        SceneObject food = Edible("SnakeFood", SnakeTags.Food, 0.6f);
        var pearl = new SceneObject("Pearl", food) { LocalRotation = FacingCamera };
        pearl.Add(new PearlModel { Mesh = PearlMesh, Surface = PearlSurface, ShadowRadius = 0.55f });
        food.Loop(1.6f, Throb);
        return food;
    }

    public static SceneObject Coin() => Coins(SnakeTags.Food, radius: 0.7f, size: 1, Vector3.UnitY * 0.2f);

    public static SceneObject DroppedCoins() => Coins(
        SnakeTags.BodyFood, radius: 1, size: 0.75f, new(0, 0.05f, 0.7f), new(0.6f, 0.05f, -0.35f), new(-0.6f, 0.05f, -0.35f));

    private static SceneObject Coins(string tag, float radius, float size, params Vector3[] places)
    {
        SceneObject food = Edible("CoinFood", tag, radius);
        foreach (Vector3 place in places)
        {
            Model coin = food.AddPart("Coin", CoinMesh, CoinSurface);
            (coin.Object.LocalPosition, coin.Object.LocalScale, coin.ShadowRadius) = (place, new Vector3(size), 0.55f);
        }

        food.Loop(1.8f, Swivel);
        return food;
    }

    private static SceneObject Edible(string name, string tag, float radius)
    {
        var food = new SceneObject(name) { Tag = tag };
        food.Add(new Collider { Radius = radius });
        return food;
    }

    // Food that was laid in one frame would otherwise move in step.
    private static float PhaseOf(SceneObject food) => (food.Position.X + food.Position.Z) * 0.13f;

    private static void Throb(SceneObject food, float time)
    {
        float swell = Wave(time + PhaseOf(food));
        SceneObject pearl = food.Children[0];
        (pearl.LocalPosition, pearl.LocalScale) = (Vector3.UnitY * (0.12f + 0.1f * swell), new Vector3(1 + 0.05f * swell));
    }

    // Only turns the coins: their places are the game's, which flies them to the head that ate them.
    private static void Swivel(SceneObject food, float time)
    {
        float phase = time + PhaseOf(food);
        for (int i = 0; i < food.Children.Count; i++)
            food.Children[i].Rotation = FacingCamera * Angles.Euler(0, 48 * Wave(phase + i / 3f), 0);
    }

    /// <summary>The picture holds three layers side by side: the glow, the pearl and its gleam.</summary>
    private static void DrawPearl(MeshBuilder mesh) => mesh.At(new Vector3(0, 0, -0.5f), () =>
    {
        static Box2 Layer(int number) => new(new Vector2(number / 3f, 0), new Vector2((number + 1) / 3f, 1));

        mesh.Card(Paint.Secondary, Square(1.1f), Layer(0));
        mesh.Card(Paint.Primary, Square(0.66f), Layer(1));
        mesh.Card(Rgba.White, Square(0.66f), Layer(2));
    });

    /// <summary>A darker copy behind the face gives the coin its thickness as it turns.</summary>
    private static void DrawCoin(MeshBuilder mesh)
    {
        mesh.At(new Vector3(0, -0.06f, 0.1f), () => mesh.Card(Paint.Hex(0xC9853C), Square(0.72f), WholePicture));
        mesh.At(new Vector3(0, 0, -0.1f), () => mesh.Card(Rgba.White, Square(0.72f), WholePicture));
    }

    private static Box2 Square(float reach) => new(new Vector2(-reach), new Vector2(reach));

    /// <summary>A model that picks its own colour, so that every clone of the one template differs.</summary>
    private sealed class PearlModel : Model
    {
        private static readonly Palette[] Flavours =
        [
            .. new[] { 0xFF4D6A, 0xFF8F1F, 0xFFDB26, 0x2FE6D2, 0x2E96FF, 0xB65CFF, 0xFF70D2 }
                .Select(rgb => Rgba.Hex(rgb))
                .Select(colour => Palette.Plain with { Primary = colour, Secondary = Rgba.Lerp(colour, Rgba.White, 0.7f) }),
        ];

        protected override void OnCreate() => Palette = Engine.CosmeticRandom.Pick(Flavours);
    }
}
