/*
 * Assembles the boss from the head, body and tail templates of its skin and sets it on an endless
 * lap around the corners in ConfigCtr.MapBossBound. InitBoss loads the templates, places the head
 * at the first corner, and appends the pieces behind it in order, since each is linked to the one
 * before. Only then does it initialise the boss and start the lap.
 */
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;

namespace WyrmArena.Modes;

/// <summary>Builds the stage's boss as a huge dragon that circles the home arena outside its edge and touches nothing.</summary>
internal static class CirclingBoss
{
    private const int Length = 50;
    private const float Scale = 12;
    private const float Spacing = 15;
    private const float SecondsPerSide = 15;

    public static async Task InitBoss(GamingBaseManager match, int skin)
    {
        SceneObject head = await Template(TemplateNames.Head(skin));
        SceneObject body = await Template(TemplateNames.Body(skin));
        SceneObject tail = await Template(TemplateNames.Tail(skin));

        SnakeBossRole boss = Place(head, TemplateNames.Head(skin), Corner(0)).Add(new SnakeBossRole { SkinIndex = skin });
        // Length counts the tail but not the head: 49 body pieces, then the tail as the fiftieth.
        for (int i = 0; i < Length - 1; i++)
            Append(boss, body, TemplateNames.Body(skin), BodyType.Body);
        Append(boss, tail, TemplateNames.Tail(skin), BodyType.Tail);
        boss.Init();
        Circle(boss.Object);

        Waiting.OwnedWait<SceneObject> Template(string name) => match.GetTemplatePoolObj(name).For(match);
    }

    private static void Append(SnakeBossRole boss, SceneObject template, string name, BodyType kind)
    {
        (SceneObject head, int index) = (boss.Object, boss.Bodys.Count);
        // Index 0 lies at the head's own position; the tail, index 49, lies 49 × 15 = 735 behind
        // it.
        SnakeBossBody piece = Place(template, name, head.Position - head.Forward * (index * Spacing)).Add<SnakeBossBody>();
        piece.Init(index, kind, head, index == 0 ? head : boss.Bodys[^1].Object);
        boss.Bodys.Add(piece);
    }

    private static SceneObject Place(SceneObject template, string name, Vector3 position)
    {
        SceneObject part = template.Clone();
        // Without its collider and SnakeBody the clone takes no part in the arena's collisions.
        part.Get<Collider>()?.Remove();
        part.Get<SnakeBody>()?.Remove();
        (part.Name, part.Position) = (name, position);
        part.SetUniformScale(Scale);
        // Append reads the head's Forward, so the head must face along the first side before any
        // piece is placed.
        part.Face(Side(0));
        return part;
    }

    private static void Circle(SceneObject head)
    {
        Sequence lap = Tween.Sequence(head);
        // The last number wraps round to corner 0, so the lap ends where it began and loops
        // without a jump. With four corners the targets are 1, 2, 3, 0.
        foreach (int next in Enumerable.Range(1, ConfigCtr.MapBossBound.Count))
            lap.Then(head.MoveTo(Corner(next), SecondsPerSide).WithEase(Ease.Linear).OnComplete(() => head.Face(Side(next))));
        lap.Looping();
    }

    private static Vector3 Corner(int number) => ConfigCtr.MapBossBound[number % ConfigCtr.MapBossBound.Count];

    /// <summary>The way from a corner to the next.</summary>
    private static Vector3 Side(int corner) => Corner(corner + 1) - Corner(corner);
}
