using WyrmArena.Content;
using WyrmArena.Framework;
using WyrmArena.Tools.Headless;

namespace WyrmArena.Tools.Shots;

/// <summary>Model sheets of the dragons, staged from their templates without a match.</summary>
public sealed class DragonShots : IShotList
{
    private const float MatchPitch = 42;
    private const float MatchViewSize = 19.5f;
    private const float Spacing = 1.15f;
    private const int Stages = 4;

    private static readonly Rgba Backdrop = Rgba.Hex(0xB9C7D6);
    private static readonly int[] Players = [.. Enumerable.Range(1, 18)];
    private static readonly int[] Bosses = [101, 102, 103, 104];
    private static readonly int[] OneOfEachHead = [1, 2, 3, 4, 5, 6, 7];

    public IEnumerable<Shot> Shots =>
    [
        new("dragons-stages-common", _ => StageSheet(Players[..6])),
        new("dragons-stages-rare", _ => StageSheet(Players[6..12])),
        new("dragons-stages-epic", _ => StageSheet(Players[12..])),
        new("dragons-heads", _ => HeadSheet(OneOfEachHead)),
        new("dragons-bosses", _ => BossSheet()),
        new("dragons-shop", _ => ShopSheet()),
        new("dragons-portraits", _ => PortraitSheet()),
        new("dragons-match", MatchView),
    ];

    private static void StageSheet(int[] skins)
    {
        var sheet = new Grid(Stages, skins.Length, 8.5f, MatchPitch);
        for (int cell = 0; cell < skins.Length * Stages; cell++)
            Dragon(skins[cell / Stages], cell % Stages, sheet.Cell(cell) + new Vector3(-1.5f, 0, -6), yaw: 195, bend: 3, length: 6);
    }

    private static void HeadSheet(int[] skins)
    {
        float[] yaws = [180, 235, 60, 0];
        var sheet = new Grid(yaws.Length, skins.Length, 6, MatchPitch);
        for (int cell = 0; cell < skins.Length * yaws.Length; cell++)
            Dragon(skins[cell / yaws.Length], 0, sheet.Cell(cell) - Vector3.UnitZ * 2.5f, yaws[cell % yaws.Length], bend: 0, length: 0);
    }

    private static void BossSheet()
    {
        var sheet = new Grid(2, 2, 9, 36);
        for (int cell = 0; cell < Bosses.Length; cell++)
            Dragon(Bosses[cell], 0, sheet.Cell(cell) + new Vector3(0, 0, -7), yaw: 195, bend: -4, length: 8);
    }

    private static void ShopSheet()
    {
        var sheet = new Grid(3, 6, 12, 25);
        for (int cell = 0; cell < Players.Length; cell++)
            Spawn($"ShopSnake/ShopSnake{Players[cell]}", sheet.Cell(cell) - Vector3.UnitY * 1.5f);
    }

    private static void PortraitSheet()
    {
        const float Side = 220;
        SceneObject canvas = UiCanvas.Create("Portraits").Object;
        for (int cell = 0; cell < Players.Length; cell++)
        {
            var place = new UiRect { ExtraSize = new Vector2(Side - 6) };
            var card = new SceneObject("Card", canvas);
            card.Add(place).AnchoredPosition = new Vector2(cell % 3 - 1, 2.5f - cell / 3) * Side;
            card.Add(new UiImage { Color = Rgba.Hex(0xFFF4DC) });
            card.Add(new UiImage { Sprite = GameContent.Sprite($"Skins/{Players[cell]}") });
        }
    }

    private static void MatchView(HeadlessGame game)
    {
        AddCamera(MatchViewSize, MatchPitch);
        Spawn("Plane/Meadow", default);
        Dragon(1, 0, new Vector3(-1, 0, 2), yaw: 0, bend: 20, length: 9);
        Dragon(5, 0, new Vector3(-5, 0, 20), yaw: 280, bend: -10, length: 10);
        Dragon(15, 1, new Vector3(-5, 0, -20), yaw: 200, bend: 14, length: 12);
        Dragon(3, 0, new Vector3(7, 0, 14), yaw: 60, bend: -40, length: 6);
        for (int i = 0; i < 9; i++)
            Spawn($"FoodGroup/SnakeFood{1 + i}", new Vector3(-9 + i % 3 * 2, 0.536f, -12 + i / 3 * 3)).EulerAngles = new Vector3(0, 50 * i, 0);
        Spawn("Fx/Splash1", new Vector3(6, 0, -22));
        game.Run(0.22f);
    }

    /// <summary>Lays out a head and a body that turns by so many degrees a segment, first one way and then the other.</summary>
    private static void Dragon(int skin, int stage, Vector3 position, float yaw, float bend, int length)
    {
        SceneObject head = Spawn($"DragonHead/DragonHead{skin}", position);
        head.Face(Angles.Direction(yaw));
        for (int model = 0; model < Stages; model++)
            head.Children[1 + model].Active = model == stage;
        for (int i = 0; i < length; i++)
        {
            string kind = i < length - 1 ? "Body" : "Tail";
            position -= Angles.Direction(yaw) * Spacing;
            yaw += i < 7 ? bend : -bend;
            SceneObject segment = Spawn($"Dragon{kind}/Dragon{kind}{skin}", position);
            segment.Face(Angles.Direction(yaw));
            if (stage == 0)
                continue;
            SceneObject grown = Spawn($"Dragon{kind}Change{stage}", default);
            segment.Children[0].Require<Model>().Mesh = grown.Children[0].Require<Model>().Mesh;
            grown.DestroyNow();
        }
    }

    private static SceneObject Spawn(string template, Vector3 position)
    {
        SceneObject made = ((Blueprint)GameContent.Shelf.Find(AssetAddress.Template(template))!).Build();
        made.Position = position;
        return made;
    }

    private static void AddCamera(float size, float pitch)
    {
        SceneObject camera = new SceneObject("Camera").Add(new Camera { OrthographicSize = size, Background = Backdrop }).Object;
        camera.EulerAngles = new Vector3(pitch, 0, 0);
        camera.Position = camera.Forward * -300;
    }

    /// <summary>Places on the floor that fill the screen evenly, and the camera that sees them so.</summary>
    private sealed class Grid
    {
        private readonly int _columns;
        private readonly int _rows;
        private readonly Vector3 _cellSize;

        public Grid(int columns, int rows, float cellWidth, float pitch)
        {
            float height = columns * cellWidth * Screen.Height / Screen.Width;
            (_columns, _rows, _cellSize) = (columns, rows, new Vector3(cellWidth, 0, -height / rows / float.SinPi(pitch / 180)));
            AddCamera(height / 2, pitch);
        }

        public Vector3 Cell(int number) =>
            new Vector3(number % _columns - (_columns - 1) / 2f, 0, number / _columns - (_rows - 1) / 2f) * _cellSize;
    }
}
