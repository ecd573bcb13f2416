/*
 * Checks what the framework does with sprites, templates, sounds, data tables and web pictures
 * when their loads succeed, fail or are dropped. A test puts its assets into the game's
 * Replacements under their address, asks for them through the framework's shared instances and
 * steps the game, because a first load finishes only on a later step. Where a load is meant to
 * fail, the address is left empty or given bad content, and ExpectError accounts for the logged
 * error.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;

namespace WyrmArena.Tests.Framework;

public sealed class LoaderTests : IDisposable
{
    private static readonly VectorSprite Picture = new("picture", new Vector2(30, 40), "<svg/>");

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Waiting_images_get_the_sprite_once_with_their_first_settings_even_after_a_failed_load()
    {
        (UiImage kept, UiImage gone) = (NewImage(), NewImage());
        // Each callback adds a different amount, so the sum tells which ones ran: 1 for the first
        // request, 100 for the destroyed image, 10 for the repeated request.
        int calls = 0;
        ResourcesTool.Instance.LoadSprite("picture", kept, setNativeSize: true, _ => calls++);
        ResourcesTool.Instance.LoadSprite("picture", gone, false, _ => calls += 100);
        gone.Object.Destroy();
        _game.Step();
        // Nothing is registered for the picture yet, so this load fails and the living image goes
        // on waiting.
        _game.ExpectError("picture.png");

        _game.Assets.Replacements[AssetAddress.Sprite("picture")] = Picture;
        // The image is already waiting, so this request starts the load again but its own settings
        // and callback are not used.
        ResourcesTool.Instance.LoadSprite("picture", kept, false, _ => calls += 10);
        _game.Step();
        // The size is the picture's 30 by 40, although the second request asked for no native
        // size.
        Parts.Equal((1, Picture.Size), (calls, kept.Object.Rect.Size));

        ResourcesTool.Instance.LoadSprite("picture", NewImage(), false, _ => calls++);
        // The sprite is loaded by now, so the callback runs within the call, without a step.
        Assert.Equal(2, calls);
    }

    [Fact]
    public void Releasing_everything_drops_the_loads_under_way()
    {
        _game.Assets.Replacements[AssetAddress.Sprite("picture")] = Picture;
        _game.Assets.Replacements[AssetAddress.Template("thing")] = new Blueprint(() => new SceneObject("thing"));
        UiImage image = NewImage();
        ResourcesTool.Instance.LoadSprite("picture", image);
        ResourcesTool.Instance.LoadTemplate("thing");
        // Comes before any step, so both loads are still under way; the two steps after it would
        // have been enough to finish them.
        ResourcesTool.Instance.UnloadUnusedAssets();
        _game.Step(2);
        Assert.Null(image.Sprite);
        Assert.Null(_game.Engine.Scene.Find("thing"));
    }

    [Fact]
    public void A_changed_model_sits_on_its_holder_even_when_the_holder_moved_during_the_load()
    {
        _game.Assets.Replacements[AssetAddress.Template("thing")] = new Blueprint(() => new SceneObject("thing"));
        var holder = new SceneObject("holder");
        _ = new SceneObject("old model", holder);
        // The change starts here and finishes during the steps below, so the holder is moved and
        // turned in between.
        Tool.ChangeMode([holder], "thing").Detach();
        (holder.Position, holder.Rotation) = (new Vector3(5, 0, 5), Angles.Euler(0, 90, 0));
        _game.Step(2);

        // Exactly one child also means that the old model is gone.
        SceneObject model = Assert.Single(holder.Children);
        Assert.Equal("thing", model.Name);
        // In local terms the model is at rest; one placed by the holder's old world position would
        // be off by (−5, 0, −5) before rotation.
        Parts.Equal((Vector3.Zero, Quaternion.Identity, Vector3.One), (model.LocalPosition, model.LocalRotation, model.LocalScale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_effect_lasts_as_long_as_its_clip_unless_sound_is_off(bool soundOn)
    {
        _game.Assets.Replacements[AssetAddress.Sound("beep", SoundType.Mp3)] = new SoundClip("beep", [], 0.5f);
        new SettingsModel().SaveAll("Player", soundOn, true);
        SoundManager.Instance.PlaySound("beep");
        _game.Run(0.4f);
        // At 0.4 s the 0.5 s clip is still playing, and at 0.6 s its object must be gone. With
        // sound off it never plays.
        Assert.Equal(soundOn, SoundManager.Instance.HasSound("beep"));
        _game.Run(0.2f);
        Assert.Null(_game.Engine.Scene.Find("beep"));
    }

    [Fact]
    public void A_failed_sound_leaves_nothing_behind_and_a_good_one_is_loaded_once_for_all_its_plays_and_again_after_a_release()
    {
        SoundManager.Instance.PlaySound("beep");
        SoundManager.Instance.PlayMusic("beep");
        _game.Step();
        _game.ExpectError("beep");
        // The failed effect and the failed music leave no object and no entry.
        Parts.Equal((0, false, false), (Players().Length, SoundManager.Instance.HasSound("beep"), SoundManager.Instance.HasMusic("beep")));

        // Five seconds is long enough for the plays below to overlap.
        _game.Assets.Replacements[AssetAddress.Sound("beep", SoundType.Mp3)] = new SoundClip("beep", [], 5);
        SoundManager.Instance.PlaySound("beep");
        _game.Step();
        SoundManager.Instance.PlaySound("beep");
        // The second play has its player without a step, because the clip is already loaded.
        Assert.Equal([true, true], Players());

        ResourcesTool.Instance.UnloadUnusedAssets();
        SoundManager.Instance.PlaySound("beep");
        // The release makes the third play wait for a new load, while the two that are playing
        // keep their players.
        Assert.Equal([true, true, false], Players());
        _game.Step();
        Assert.Equal([true, true, true], Players());
    }

    /// <summary>
    /// One entry for each root named "beep": true once it has its player, false while it waits for
    /// the clip.
    /// </summary>
    private bool[] Players() => [.. _game.Engine.Scene.Roots.Where(root => root.Name == "beep").Select(root => root.Get<SoundPlayer>() is not null)];

    [Fact]
    public void A_table_keeps_file_order_and_the_last_row_of_a_key()
    {
        _game.Assets.Replacements["Data/TitleData"] = """
            [{"Id":1,"Type":"b","Name":"x","Label":"first"}, {"Id":2,"Type":"a","Name":"y"},
             {"Id":1,"Type":"b","Name":"x","Label":"last"}]
            """;
        // Before Init the table reads as empty and does not throw.
        Assert.Empty(TitleData.GetAllData());
        TitleData.Init(null);
        _game.Step();

        Parts.Equal(("last", "last"), (TitleData.GetDataById(1).Label, TitleData.GetDataByName("x").Label));
        Assert.Equal(["b", "a"], TitleData.GetAllTypes());
        // Both rows with Id 1 stay in the list of their type, though a lookup by Id or name gives
        // only the last.
        Assert.Equal([1, 1], TitleData.GetIdsByType("b"));
        TitleData.Clear();
        Assert.Throws<KeyNotFoundException>(() => TitleData.GetDataById(1));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not json")]
    [InlineData("[null]")]
    [InlineData("""[{"Id":1,"Name":"x"}]""")]
    [InlineData("""[{"Id":1,"Type":null,"Name":"x"}]""")]
    [InlineData("""[{"Id":1,"Type":2,"Name":"x"}]""")]
    public void A_missing_or_malformed_table_is_named_in_an_error_and_holds_the_start_back(string? json)
    {
        // The cases are no table at all, text that is not JSON, an empty row, and a Type that is
        // missing, null or a number.
        _game.Assets.Replacements["Data/TitleData"] = json;
        // One bad table is enough to keep this handler from being called.
        DataManager.Instance.CompleteHandler += () => Assert.Fail("started");
        DataManager.Instance.Init();
        _game.Settle();
        _game.ExpectError("\"Data/TitleData\"");
    }

    [Theory]
    [InlineData("/picture", null)]
    [InlineData("/page", "www.isDone false")]
    [InlineData("/missing", "www error : HTTP 404")]
    [InlineData("file:///picture", "www error : Not an http")]
    public void Only_a_picture_from_a_web_server_is_handed_on(string address, string? complaint)
    {
        using var server = new LoopbackServer();
        // The content decides, not the success of the request: GIF89a is the opening of a GIF
        // file, while the page also arrives well but is no picture.
        server.Replies["/picture"] = new LoopbackServer.Reply("GIF89a");
        server.Replies["/page"] = new LoopbackServer.Reply("<html>");
        List<Sprite?> answers = [];

        // Addresses that begin with a slash go to the local server; the file address is passed on
        // as it is. "/missing" has no reply set and gives the 404.
        WWW.Inst.GetTexture(address.StartsWith('/') ? server.Address + address : address, answers.Add);
        LoopbackServer.Await(_game, () => answers.Count > 0);

        // One answer comes in every case, so a caller is not left waiting after a failure.
        Assert.Equal(complaint is null, Assert.Single(answers) is PictureSprite);
        Assert.StartsWith(complaint ?? "", string.Concat(_game.Lines));
    }

    /// <summary>
    /// Starts at 1 by 1, so that taking on the sprite's native size shows.
    /// </summary>
    private static UiImage NewImage() => Widgets.Area(null, "image", 1, 1).Require<UiImage>();
}
