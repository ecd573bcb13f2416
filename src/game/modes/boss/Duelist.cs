using WyrmArena.Framework;
using WyrmArena.Gameplay;

namespace WyrmArena.Modes;

/// <summary>One dragon of the duel: a head that carries its label and a straight body as children, with no rules of its own.</summary>
public sealed class Duelist(BossManager stage, int level, int skin)
{
    public int Level { get; } = level;

    public int Skin { get; } = skin;

    public SceneObject? Head { get; private set; }

    public SceneObject? Label { get; private set; }

    /// <summary>The size of the head's model.</summary>
    public Vector3 Bound { get; private set; }

    /// <summary>What is left of it to be swallowed, once it has lost.</summary>
    public List<SceneObject> Remains { get; } = [];

    private int SkinStage { get; set; }

    /// <summary>Builds the head and its label; a head that grows shows the model of its level's stage.</summary>
    public async Task BuildHead(Vector3 position, Vector3 heading, float scale, bool grows)
    {
        SceneObject head = await Load(TemplateNames.Head(Skin), position, Angles.Heading(heading));
        head.SetUniformScale(scale);
        if (grows)
            ShowStage(head);
        Label = await Load(TemplateNames.DuelLabel, position, Quaternion.Identity, head);
        Label.Child<UiText>("box/lv").Text = $"Lv{Level}";
        (Head, Bound) = (head, Tool.GetModSize(head));
    }

    public async Task BuildBody()
    {
        SceneObject body = await Load(TemplateNames.Body(Skin), TemplateCache.ParkingPlace, Quaternion.Identity);
        SceneObject tail = await Load(TemplateNames.Tail(Skin), TemplateCache.ParkingPlace, Quaternion.Identity);
        (int length, Vector3 step) = (DuelSizes.GetLength(Level), Head!.Forward * DuelSizes.GetBodyDistance(Level));
        for (int place = 1; place <= length; place++)
        {
            SceneObject segment = (place == length ? tail : body).Clone(Head);
            segment.Position = Head.Position - step * place;
            stage.CreateChangeSkinBody(segment, place == length ? BodyType.Tail : BodyType.Body, SkinStage).Detach();
        }
    }

    /// <summary>Falls apart where it lies, leaving its parts in <see cref="Remains"/>.</summary>
    public void Collapse()
    {
        foreach (SceneObject part in Head!.Children.Skip(1).ToArray())
        {
            part.SetParent(null, keepWorldPlace: true);
            Remains.Add(part);
        }

        Head.Destroy();
        Label!.DestroyNow();
    }

    private void ShowStage(SceneObject head)
    {
        SkinStage = DuelSizes.GetStage(Level, head);
        SceneObject[] models = SkinStages.HeadModels(head);
        for (int i = 0; i < models.Length; i++)
            models[i].Active = i == Math.Max(0, SkinStage);
    }

    // The catalogue has logged why a template is missing, so the building just ends.
    private async Task<SceneObject> Load(string name, Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        await ResourcesTool.Instance.LoadTemplate(name, position, rotation, parent).Task.For(stage)
        ?? throw new OperationCanceledException();
}
