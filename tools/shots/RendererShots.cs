/*
 * Stages one picture in two halves: a small world of toys on a floor, and a canvas full of images,
 * texts, masks and views. The shapes are drawn here as SVG text or built as meshes, so a change in
 * the game's own content leaves the card alone. StageWorld comes first and StageCanvas second, and
 * a second camera there looks at the same world through a render target. Place builds the widgets
 * of both halves.
 */
using WyrmArena.Content.Modelling;

namespace WyrmArena.Tools.Shots;

/// <summary>A test card that uses each thing the renderer can draw, and none of the game's content.</summary>
public sealed class RendererShots : IShotList
{
    private static readonly Rgba Plum = Rgba.Hex(0x4A2140);
    private static readonly Rgba[] Colors =
        [.. new[] { 0xE0453A, 0xFFC933, 0x2FBF8F, 0x3FA9F5, 0xFFF4DC }.Select(rgb => Rgba.Hex(rgb))];

    /// <summary>
    /// The second path covers the upper left and the lower right quarter, which makes a chequered
    /// tile.
    /// </summary>
    private static readonly VectorSprite Tiles = Svg(
        """<path d="M0 0h64v64H0z" fill="#9CD08A"/><path d="M0 0h32v64h32V32H0z" fill="#8FC57F"/>""");

    /// <summary>
    /// The rounded corners end 2 + 20 = 22 units from the edge, inside the slices of 24, so the
    /// strips between them hold only straight edges.
    /// </summary>
    private static readonly VectorSprite Panel = Svg(
        """<rect x="2" y="2" width="60" height="60" rx="20" fill="#FFF4DC" stroke="#4A2140" stroke-width="4"/>""",
        new Slices(24, 24, 24, 24));

    /// <summary>
    /// The box sticks out to one side, so a mirrored toy can be told from the others. The ball
    /// takes the palette's primary colour, while the box stays white.
    /// </summary>
    private static readonly Mesh Toy = MeshBuilder.Build(mesh =>
    {
        mesh.Ball(Paint.Primary, Vector3.UnitY, Vector3.One, 12, 8);
        mesh.Box(Paint.Hex(0xFFFFFF), new Vector3(1, 0.4f, -0.4f), new Vector3(0.8f));
    });

    public IEnumerable<Shot> Shots => [new("test-card", _ => { StageWorld(); StageCanvas(); })];

    private static VectorSprite Svg(string shapes, Slices slices = default) =>
        new("test", new Vector2(64), $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">{shapes}</svg>""", slices);

    /// <summary>
    /// The position is set before LookAt, since the direction to the origin depends on it.
    /// </summary>
    private static void AddCamera(Vector3 position, Camera camera) =>
        new SceneObject("camera") { Position = position }.Add(camera).Object.LookAt(Vector3.Zero);

    private static void StageWorld()
    {
        AddCamera(new Vector3(0, 22, -18), new Camera { FieldOfView = 50 });
        Mesh floor = MeshBuilder.Build(mesh =>
        {
            // The texture coordinate grows by 1 every 4 units, so the floor's 80 units run through
            // 20 tiles.
            int Corner(float x, float z) => mesh.Corner(new Vector3(x, 0, z), Vector3.UnitY, Rgba.White, new Vector2(x, z) / 4);
            mesh.Quad(Corner(-40, -40), Corner(-40, 40), Corner(40, 40), Corner(40, -40));
        });
        new SceneObject("floor").Add(new Model { Mesh = floor, Surface = new Surface(Shading.Toon, Tiles) });
        // Each row has its own shading and each column its own colour. For i = 7, x is 2 * 2.8 -
        // 5.8 = -0.2, z is 3.5, the shading is number 1 and the colour number 2.
        for (int i = 0; i < 20; i++)
        {
            var toy = new SceneObject("toy") { Position = new Vector3(i % 5 * 2.8f - 5.8f, 0, i / 5 * 3.5f) };
            // The last toy of the first row is mirrored, which turns the winding of its triangles
            // round.
            toy.LocalScale = new Vector3(i == 4 ? -1 : 1, 1, 1);
            toy.Add(new Model
            {
                Mesh = Toy,
                Surface = new Surface((Shading)(i / 5)),
                Palette = Palette.Plain with { Primary = Colors[i % 5] },
                Tint = Rgba.White with { A = 0.6f },
                ShadowRadius = 1.2f,
            });
        }

        SceneObject label = new SceneObject("label").Add(new WorldLabel { Lift = 3 }).Object;
        Place(label, 0, 0, 200, 40, new UiText { Text = "等级 128", Bold = true, OutlineColor = Plum, OutlineWidth = 3 });
    }

    private static void StageCanvas()
    {
        SceneObject canvas = UiCanvas.Create("canvas").Object;
        SceneObject panel = Place(canvas, 0, -370, 710, 550, new UiImage { Sprite = Panel });
        // One index picks the fill style, the text alignment and the colour, so three rounds show
        // three of each. The images stand at x = -280, -170 and -60.
        for (int i = 0; i < 3; i++)
        {
            var filled = new UiImage { Sprite = Panel, Color = Colors[i], Fill = 0.7f, FillStyle = (FillStyle)i };
            Place(panel, i * 110 - 280, 200, 100, 100, filled);
            string caption = i == 0 ? "太长的文字先缩小，再以省略号结尾" : "开始游戏 Go";
            Place(panel, 190, 235 - i * 40, 280, 36, new UiImage { Color = Colors[1] })
                .Add(new UiText { Text = caption, Align = (TextAlign)i, Color = Plum, Bold = i == 2 });
        }

        const string Story = "吃掉食物，让小龙长大。Long lines break between words，标点不会落在行首。";
        Place(panel, -170, 60, 310, 150, new UiText { Text = Story, Wraps = true, Align = TextAlign.Left, Color = Plum });
        // The turned image still covers the whole mask: it reaches 85 from its centre, and the
        // rounded mask only about 78 in that direction. So the edge in the picture is the mask's
        // own.
        SceneObject mask = Place(panel, 110, 50, 140, 140, new ClipMask { CornerRadius = 40 });
        Place(mask, 0, 0, 170, 170, new UiImage { Sprite = Tiles }).LocalRotation = Angles.Euler(0, 0, 20);
        SceneObject faded = Place(panel, 265, 50, 0, 0, new OpacityGroup { Opacity = 0.4f });
        Place(faded, 0, 0, 90, 140, new UiImage { Sprite = Tiles, KeepsAspect = true });

        Palette blue = Palette.Plain with { Primary = Colors[3] };
        // The ball's centre is one unit up, and the shift of -1 brings it to the origin.
        var portrait = new PosedMesh(Toy, Matrix4x4.CreateTranslation(0, -1, 0), Surface.Toon, blue);
        Place(panel, -200, -140, 200, 200, new UiImage { Sprite = new ModelSprite("toy", new Vector2(200), 1.5f, [portrait]) });
        // The camera draws into this target and the view below shows it, so both must be given the
        // same one. The target is square while the view is 380 by 200.
        var target = new RenderTarget(new Vector2(300));
        Rgba haze = Plum with { A = 0.3f };
        AddCamera(new Vector3(0, 3, -20), new Camera { Target = target, OrthographicSize = 7, Background = haze });
        Place(panel, 130, -140, 380, 200, new CameraView { Target = target });
    }

    private static SceneObject Place(SceneObject parent, float x, float y, float width, float height, Component content)
    {
        var node = new SceneObject("widget", parent);
        node.Add(new UiRect { ExtraSize = new Vector2(width, height) }).AnchoredPosition = new Vector2(x, y);
        return node.Add(content).Object;
    }
}
