/*
 * Lays out sheets of dragons, one camera to a picture, to compare skins, growth stages, headings
 * and bites. Most sheets ask Grid for a camera and evenly spaced floor places, then walk the cells
 * with one index: dividing by the column count picks the row, and the remainder picks the column.
 * Grown adds the looks of a growth stage to a dragon laid by ArenaSet. The match and grown views
 * use the match camera instead, and the portraits are drawn on a canvas.
 */
using WyrmArena.Content;
using WyrmArena.Gameplay;

namespace WyrmArena.Tools.Shots;

/// <summary>Model sheets of the dragons, staged from their templates without a match.</summary>
public sealed class DragonShots : IShotList
{
    /// <summary>
    /// Close to the slope of ArenaSet's match camera, whose offset of 156.9 up and 171.4 back looks
    /// down at about 42.5 degrees.
    /// </summary>
    private const float MatchPitch = 42;
    private const int Stages = 4;

    private static readonly int[] Players = [.. Enumerable.Range(1, 18)];
    private static readonly int[] Bosses = [101, 102, 103, 104];

    public IEnumerable<Shot> Shots =>
    [
        OnSet("dragons-stages-common", set => StageSheet(set, Players[..6])),
        OnSet("dragons-stages-rare", set => StageSheet(set, Players[6..12])),
        OnSet("dragons-stages-epic", set => StageSheet(set, Players[12..])),
        OnSet("dragons-heads", set => HeadSheet(set, Players[..7])),
        new("dragons-behind-common", game => BehindSheet(game, Players[..6])),
        new("dragons-behind-rare", game => BehindSheet(game, Players[6..12])),
        new("dragons-behind-epic", game => BehindSheet(game, Players[12..])),
        new("dragons-behind-bosses", game => BehindSheet(game, Bosses)),
        new("dragons-behind-grown", GrownBehind),
        new("dragons-behind-faces", FacesBehind),
        OnSet("dragons-bosses", BossSheet),
        OnSet("dragons-shop", ShopSheet),
        OnSet("dragons-grown", GrownView),
        new("dragons-portraits", _ => PortraitSheet()),
        new("dragons-match", MatchView),
        new("dragons-bite", BiteSheet),
    ];

    private static Shot OnSet(string name, Action<ArenaSet> stage) => new(name, game => stage(new ArenaSet(game)));

    private static void StageSheet(ArenaSet set, int[] skins)
    {
        Vector3[] cells = Grid(Stages, skins.Length, cellWidth: 10, MatchPitch);
        // Rows are skins and columns are stages: cell 9 is the third skin at stage 1.
        for (int i = 0; i < cells.Length; i++)
            Grown(set, skins[i / Stages], i % Stages, cells[i] + new Vector3(-1, 0, -5.5f), yaw: 180, length: 6);
    }

    private static void HeadSheet(ArenaSet set, int[] skins)
    {
        float[] yaws = [180, 235, 60, 0];
        Vector3[] cells = Grid(yaws.Length, skins.Length, cellWidth: 6.2f, MatchPitch);
        // A length of 0 skips the segment loop in Dragon, leaving the head alone.
        for (int i = 0; i < cells.Length; i++)
            set.Dragon(skins[i / yaws.Length], cells[i] - Vector3.UnitZ * 2, 1, yaws[i % yaws.Length], length: 0);
    }

    // Heading up the screen, away from the camera, as the player's dragon mostly is.
    private static void BehindSheet(HeadlessGame game, int[] skins)
    {
        var set = new ArenaSet(game);
        float[] yaws = [0, 28, 335];
        Vector3[] cells = Grid(yaws.Length, skins.Length, cellWidth: 8, MatchPitch);
        for (int i = 0; i < cells.Length; i++)
            set.Dragon(skins[i / yaws.Length], cells[i] - Vector3.UnitZ * 1.5f, 1, yaws[i % yaws.Length], length: 2, winding: 15);
        game.Run(0.2f);
    }

    // The round faces near enough to tell their snouts and eyes apart, swimming away, a little to either side and to the front.
    private static void FacesBehind(HeadlessGame game)
    {
        var set = new ArenaSet(game);
        int[] skins = [2, 3, 4, 11, 9, 10];
        float[] yaws = [0, 345, 335, 320, 28, 180];
        Vector3[] cells = Grid(yaws.Length, skins.Length, cellWidth: 5.5f, MatchPitch);
        for (int i = 0; i < cells.Length; i++)
            set.Dragon(skins[i / yaws.Length], cells[i] - Vector3.UnitZ * 1.2f, 1, yaws[i % yaws.Length], length: 1);
        game.Run(0.2f);
    }

    private static void GrownBehind(HeadlessGame game)
    {
        var set = new ArenaSet(game);
        int[] skins = [1, 7, 13, 15];
        Vector3[] cells = Grid(Stages, skins.Length, cellWidth: 6.5f, MatchPitch);
        for (int i = 0; i < cells.Length; i++)
            Grown(set, skins[i / Stages], i % Stages, cells[i] - Vector3.UnitZ * 1.5f, yaw: 0, length: 3);
        game.Run(0.2f);
    }

    private static void BiteSheet(HeadlessGame game)
    {
        int[] skins = [1, 2, 5, 101];
        Vector3[] cells = Grid(skins.Length, 6, cellWidth: 6.5f, 25);
        // Goes from the last cell to the first, so the bottom row is placed first and its
        // animation runs longest.
        for (int i = cells.Length - 1; i >= 0; i--)
        {
            Vector3 place = cells[i] - Vector3.UnitZ * 3.5f;
            SceneObject head = new ArenaSet(game).Put(TemplateNames.Head(skins[i % skins.Length]), place, yaw: 230);
            head.Require<AnimationPlayer>().Play("Snake_Boss");
            // Steps once after each finished row except the top one. Row 5 has therefore had five
            // of these calls when the picture is taken and row 0 none, which spreads the bite over
            // the rows.
            if (i % skins.Length == 0 && i > 0)
                game.Step(3);
        }
    }

    private static void BossSheet(ArenaSet set)
    {
        Vector3[] cells = Grid(2, 2, cellWidth: 8, 36);
        for (int i = 0; i < cells.Length; i++)
            set.Dragon(Bosses[i], cells[i] - Vector3.UnitZ * 7, 1, yaw: 190, length: 9, winding: -20);
    }

    private static void ShopSheet(ArenaSet set)
    {
        Vector3[] cells = Grid(3, 6, cellWidth: 12.5f, 25);
        // The 3 by 6 cells match the 18 player skins one to one; changing either count means
        // changing the other.
        for (int i = 0; i < cells.Length; i++)
            set.Put(TemplateNames.ShopModel(Players[i]), cells[i] - Vector3.UnitY * 1.5f);
    }

    private static void PortraitSheet()
    {
        const float Side = 220;
        SceneObject canvas = UiCanvas.Create("Portraits").Object;
        for (int i = 0; i < Players.Length; i++)
        {
            var card = new SceneObject("Card", canvas);
            card.Add(new UiRect { ExtraSize = new Vector2(Side - 6) }).AnchoredPosition =
                new Vector2(i % 3 - 1, 2.5f - i / 3) * Side;
            card.Add(new UiImage { Color = Rgba.Hex(0xFFF4DC) });
            card.Add(new UiImage { Sprite = GameContent.Sprite($"Skins/{Players[i]}") });
        }
    }

    private static void MatchView(HeadlessGame game)
    {
        var set = new ArenaSet(game);
        set.Watch(new Vector3(0, 0, 50), zoom: 1);
        set.Put(TemplateNames.Floor("Meadow"));
        set.Dragon(1, new Vector3(0, 0, 53), 1, yaw: 0, length: 8);
        set.Dragon(5, new Vector3(-6, 0, 72), 1, yaw: 280, length: 10);
        set.Dragon(12, new Vector3(-6, 0, 26), 1, yaw: 230, length: 12);
        set.Dragon(3, new Vector3(7, 0, 62), 1, yaw: 100, length: 9, winding: 110);
        for (int i = 0; i < 9; i++)
            set.Put(TemplateNames.DroppedFood(1 + i), new Vector3(2 + i % 3 * 3.4f, ArenaSet.FoodHeight, 41 + i / 3 * 4));
        set.Put(TemplateNames.Splash(1), new Vector3(-6, 0, 37));
        game.Run(0.22f);
    }

    private static void GrownView(ArenaSet set)
    {
        set.Watch(new Vector3(0, 0, 100), zoom: 1.4f);
        set.Put(TemplateNames.Floor("Dunes"));
        for (int stage = 0; stage < Stages; stage++)
        {
            // Each stage appears twice: skin 1 in rows going down from Z 134 to 101, and below
            // them skins 1, 4, 7 and 10 side by side.
            Grown(set, 1, stage, new Vector3(-10, 0, 134 - 11 * stage), yaw: 260, length: 17);
            Grown(set, 1 + 3 * stage, stage, new Vector3(-9 + 7 * stage, 0, 86), yaw: 0, length: 15);
        }
    }

    private static void Grown(ArenaSet set, int skin, int stage, Vector3 place, float yaw, int length)
    {
        // Fetched before the dragon is laid but read after it, so this counts on a live list to
        // which new objects are appended.
        IReadOnlyList<SceneObject> roots = GameEngine.Current.Scene.Roots;
        SceneObject head = set.Dragon(skin, place, 1, yaw, length, winding: 25).Head;
        // Dragon puts the head first and then its segments, so the last roots are the segments in
        // order, tail last. They are copied here because the mesh holders below become roots too.
        SceneObject[] segments = [.. roots.TakeLast(length)];
        for (int model = 0; model < Stages; model++)
            head.Children[1 + model].Active = model == stage;
        // Stage 0 keeps the meshes that the segment templates came with.
        foreach (SceneObject segment in stage > 0 ? segments : [])
        {
            BodyType kind = segment == segments[^1] ? BodyType.Tail : BodyType.Body;
            SceneObject holder = set.Put(TemplateNames.StageMesh(kind, stage));
            segment.Children[0].Require<Model>().Mesh = holder.Children[0].Require<Model>().Mesh;
            // The holder is placed only to borrow its mesh, so it is hidden to keep it out of the
            // picture.
            holder.Active = false;
        }
    }

    /// <summary>Adds a camera, and returns places on the floor that fill its view evenly, row by row.</summary>
    private static Vector3[] Grid(int columns, int rows, float cellWidth, float pitch)
    {
        // Makes the columns span the full width of the view. On a screen twice as wide as high, 4
        // columns of 10 give a view 40 wide and 20 high.
        float height = columns * cellWidth * Screen.Height / Screen.Width;
        var camera = new SceneObject("camera") { EulerAngles = new Vector3(pitch, 0, 0) };
        // Backing away along its own line of sight keeps the origin in the middle of the picture.
        camera.Position = camera.Forward * -300;
        camera.Add(new Camera { OrthographicSize = height / 2, Background = Rgba.Hex(0xB9C7D6) });

        // The tilted view shortens depth on the floor by the sine of the pitch, so rows are spread
        // by its inverse. With a height of 20, 6 rows and 42 degrees, they lie about 4.98 apart.
        // The minus sign runs them down the picture.
        var cell = new Vector3(cellWidth, 0, -height / rows / float.SinPi(pitch / 180));
        // The mean column and row, so the cells lie evenly about the origin: for 4 by 6 it is
        // (1.5, 0, 2.5).
        var middle = new Vector3(columns - 1, 0, rows - 1) / 2;
        return [.. Enumerable.Range(0, columns * rows).Select(i => (new Vector3(i % columns, 0, i / columns) - middle) * cell)];
    }
}
