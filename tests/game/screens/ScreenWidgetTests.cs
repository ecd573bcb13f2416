using WyrmArena.Content.Kit;
using WyrmArena.Framework.UI;
using WyrmArena.Screens;

namespace WyrmArena.Tests.Screens;

public sealed class ScreenWidgetTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly SceneObject _page = UiCanvas.Create("Canvas").Object.Group("page").Stretched();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(20, 1)]
    [InlineData(0, 5)]
    [InlineData(0, 0)]
    public void A_wide_burst_stays_mostly_on_screen_and_reports_once_when_every_picture_has_arrived(int coins, int gems)
    {
        (Vector3 purse, Vector3 casket) = (new(-30, 80, 0), new(10, 80, 0));
        var screen = new Box2(Vector2.Zero, Screen.Size);
        int reports = 0;
        _page.Add<ItemBoomEffect>().Setup(new Vector3(0, -45, 0), 40, coins, purse, gems, casket, () =>
        {
            reports++;
            Assert.DoesNotContain(_page.Children, picture => picture.Active);
        });

        for (int frame = 0; frame < 1.6f * GameTime.FramesPerSecond; frame++)
        {
            _game.Step();
            Assert.InRange(_page.Children.Count(picture => !screen.Contains(picture.Rect.ScreenCentre)), 0, (coins + gems) / 4);
        }

        Assert.Equal(coins + gems > 0 ? 1 : 0, reports);
        Parts.Equal((coins, gems), (CountAt("Coin", purse), CountAt("Gem", casket)));

        int CountAt(string name, Vector3 point) =>
            _page.Children.Count(picture => picture.Name == name && Vector3.Distance(picture.Position, point) < 0.01f);
    }

    // Only the whole flight slows down; a picture that slowed into each of its turns would all but stop on the ring and
    // again at the point it scatters to, and would dart off from there only to crawl into the counter.
    [Fact]
    public void A_burst_picture_keeps_its_pace_into_the_ring_and_the_scatter_point_and_on_to_the_counter()
    {
        const float radius = 40;
        _page.Add<ItemBoomEffect>().Setup(Vector3.Zero, radius, 20, new Vector3(0, 300, 0), 0, default, null);
        _game.RunUntil(() => _page.Children.Any(picture => picture.Active));
        List<SceneObject> pictures = [.. _page.Children.Where(picture => picture.Active)];
        List<List<Vector3>> paths = [.. pictures.Select(_ => new List<Vector3> { Vector3.Zero })];
        while (pictures.Any(picture => picture.Active))
        {
            _game.Step();
            foreach ((int index, SceneObject picture) in pictures.Index())
                paths[index].Add(picture.Position);
        }

        List<(string Turn, float[] Steps)> moves = [.. paths.SelectMany(MovesIntoTurns)];
        Assert.Equal(pictures.Count, moves.Count(move => move.Turn == "ring"));
        Assert.True(moves.Count(move => move.Turn == "scatter point") >= pictures.Count / 4);
        Assert.All(moves.Where(move => move.Turn != "counter"), move => Assert.True(
            move.Steps[^1] > 0.5f * move.Steps.Average(), $"The last step into the {move.Turn} is {move.Steps[^1]}"));

        // Where the whole flight slows evenly, the first step to the counter is twice the move's mean.
        Assert.All(moves.Where(move => move.Turn == "counter"), move => Assert.True(
            move.Steps[0] < 3 * move.Steps.Average(), $"The first step to the counter is {move.Steps[0]}"));

        // The steps of the move to the ring, and of the move beyond it until the picture stops or turns, each without the
        // step in which it arrives, which may end early; then those of the move to the counter, without the step in which
        // it sets off, which may begin late.
        static IEnumerable<(string, float[])> MovesIntoTurns(List<Vector3> path)
        {
            int ring = path.FindIndex(point => point.Length() >= radius - 0.01f);
            yield return ("ring", [.. Steps(path[..ring])]);

            Vector3 heading = Vector3.Normalize(path[ring + 2] - path[ring + 1]);
            int turn = ring + 2;
            while (turn + 1 < path.Count && GoesOn(path[turn], path[turn + 1], heading))
            {
                turn++;
            }

            // A scatter too short to measure, or one that heads on towards the counter, is left out.
            if (turn + 1 >= path.Count || turn - ring <= 5)
                yield break;
            yield return ("scatter point", [.. Steps(path[(ring + 1)..turn])]);

            int setsOff = turn;
            while (Vector3.Distance(path[setsOff], path[setsOff + 1]) < 1e-4f)
            {
                setsOff++;
            }

            yield return ("counter", [.. Steps(path[(setsOff + 1)..]).Where(step => step >= 1e-4f)]);
        }

        static bool GoesOn(Vector3 from, Vector3 to, Vector3 heading) =>
            Vector3.Dot(to - from, heading) is var along && along > 1e-4f && along > 0.99f * Vector3.Distance(from, to);

        static IEnumerable<float> Steps(List<Vector3> points) =>
            points.Zip(points.Skip(1), (from, to) => Vector3.Distance(from, to));
    }

    [Fact]
    public void A_burst_whose_page_closes_ends_without_a_report()
    {
        _page.Add<ItemBoomEffect>().Setup(default, 2, 20, default, 1, default, () => Log.Error("reported"));
        _game.Run(0.5f);
        _page.Destroy();
        _game.Run(2);
    }

    [Theory]
    [InlineData("waits", true)]
    [InlineData("is closed", false)]
    [InlineData("shows someone else", false)]
    public void A_downloaded_avatar_reaches_only_an_image_that_still_wants_it(string meanwhile, bool arrives)
    {
        using var server = new LoopbackServer();
        server.Replies["/avatar"] = new LoopbackServer.Reply("GIF89a");
        UiImage image = _page.Icon("icon", null, 64).Require<UiImage>();
        UiImage witness = _page.Icon("witness", null, 64).Require<UiImage>();

        AvatarPicture.Show(image, server.Address + "/avatar");
        if (meanwhile == "is closed")
            image.Object.Destroy();
        else if (meanwhile == "shows someone else")
            AvatarPicture.Show(image, "Icon/Head/head3");

        // A second download, begun once the first was served, shows when the first has had time to arrive.
        LoopbackServer.Await(_game, () => !server.Requests.IsEmpty);
        AvatarPicture.Show(witness, server.Address + "/avatar");
        LoopbackServer.Await(_game, () => witness.Sprite is PictureSprite && (!arrives || image.Sprite is PictureSprite));

        Assert.Equal(arrives, image.Sprite is PictureSprite);
    }

    [Fact]
    public void A_grid_cell_logs_its_press_and_a_labelled_icon_shows_both_halves()
    {
        SceneObject cell = _page.Group("cell");
        cell.Icon("background", null, 64).Pressable();
        cell.Add<SkinGridItemUI>();
        SceneObject label = _page.Group("label");
        label.Icon("icon", null, 64);
        label.Label("text", "");

        label.Add<IconWithTextUI>().Init(Icons.Gem, "5");
        _game.Tap("background");

        Assert.Contains("Skin Grid Item on clicked", _game.Lines);
        Parts.Equal((Icons.Gem, "5"), (label.Child<UiImage>("icon").Sprite?.Name, _game.TextOf("text")));
    }

    [Fact]
    public void A_widgets_tip_shows_for_its_time()
    {
        _page.Add<UICommonBase>().ShowTip("你好", 1500).Detach();
        _game.Run(1.4f);
        Assert.Equal("你好", _game.TextOf("tip_lab"));
        _game.Run(0.2f);
        Assert.Null(_page.Find(nameof(TipBox)));
    }
}
