using WyrmArena.Content;
using WyrmArena.Framework;
using WyrmArena.Gameplay;

namespace WyrmArena.Tools.Shots;

/// <summary>Stands the arena's templates about as the game would, with no rules running.</summary>
internal sealed class ArenaSet(HeadlessGame game)
{
    public const float FoodHeight = 0.536f;

    private const float ClosestSize = 19.5f;
    private const float SegmentGap = 1.2f;

    private static readonly string[] Boards = ["Global", "Day", "Kill", "Endless", "Bounty"];
    private static readonly Vector3 CameraOffset = new(0, 156.9f, -171.4f);

    public SceneObject Put(string template, Vector3 place = default, float scale = 1, float yaw = 0)
    {
        SceneObject thing = game.Engine.Assets.InstantiateNow(AssetAddress.Template(template));
        (thing.Position, thing.EulerAngles, thing.LocalScale) = (place, Vector3.UnitY * yaw, new Vector3(scale));
        return thing;
    }

    public void Hang(string template, SceneObject head, Vector3 offset) => Put(template, offset).SetParent(head);

    /// <summary>Adds the match camera; a zoom of 1 is its closest.</summary>
    public void Watch(Vector3 target, float zoom) => new SceneObject("camera") { Position = target + CameraOffset }
        .Add(new Camera { OrthographicSize = ClosestSize * zoom }).Object.LookAt(target);

    /// <summary>Lays a dragon that winds from side to side by up to so many degrees, and returns its head and its tail.</summary>
    public (SceneObject Head, SceneObject Tail) Dragon(
        int skin, Vector3 place, float scale, float yaw, int length, float winding = 35)
    {
        SceneObject head = Put(TemplateNames.Head(skin), place, scale, yaw);
        SceneObject last = head;
        for (int i = 1; i <= length; i++)
        {
            string template = i < length ? TemplateNames.Body(skin) : TemplateNames.Tail(skin);
            float heading = yaw + winding * MathF.Sin(i * 0.45f) * MathF.Min(1, i / 4f);
            last = Put(template, last.Position - Angles.Direction(heading) * SegmentGap * scale, scale, heading);
        }

        return (head, last);
    }

    public void Label(SceneObject head, string text, string template = TemplateNames.Label, int titles = 0)
    {
        SceneObject label = Put(template, head.Position, head.LocalScale.X);
        label.Child<UiText>("box/lv").Text = text;
        foreach ((SceneObject slot, string board) in label.Child("box/rankbox").Children.Zip(Boards).Take(titles))
            (slot.Active, slot.Require<UiImage>().Sprite) = (true, GameContent.Sprite($"Icon/Title/{board}/0"));
    }

    /// <summary>Fills the arena with food as thickly as a match does.</summary>
    public void Feed(string template, float scale)
    {
        var random = new RandomSource(5);
        for (int i = 0; i < 850; i++)
            Put(template, new Vector3(random.Between(-200, 200), FoodHeight * scale, random.Between(-200, 200)), scale);
    }
}
