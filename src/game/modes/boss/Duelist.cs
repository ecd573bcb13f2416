using WyrmArena.Framework;
using WyrmArena.Gameplay;

namespace WyrmArena.Modes;

/// <summary>One dragon of the duel: a head with no rules of its own, whose label and straight body are its children.</summary>
public sealed class Duelist(BossManager stage, int level, int skin)
{
    public SceneObject? Head { get; private set; }

    public SceneObject? Label { get; private set; }

    /// <summary>The size of the head's model.</summary>
    public Vector3 Bound { get; private set; }

    private int SkinStage { get; set; }

    /// <summary>Builds the head and its label; a head that grows shows the model of its level's stage.</summary>
    public async Task BuildHead(Vector3 position, Vector3 heading, float scale, bool grows)
    {
        SceneObject head = await Load(TemplateNames.Head(skin), position, Angles.Heading(heading));
        head.SetUniformScale(scale);
        if (grows)
            ShowStage(head);
        Label = await Load(TemplateNames.DuelLabel, position, Quaternion.Identity, head);
        Label.Child<UiText>("box/lv").Text = $"Lv{level}";
        (Head, Bound) = (head, Tool.GetModSize(head));
    }

    public async Task BuildBody()
    {
        SceneObject body = await Load(TemplateNames.Body(skin), TemplateCache.ParkingPlace, Quaternion.Identity);
        SceneObject tail = await Load(TemplateNames.Tail(skin), TemplateCache.ParkingPlace, Quaternion.Identity);
        (int length, Vector3 step) = (DuelSizes.GetLength(level), Head!.Forward * DuelSizes.GetBodyDistance(level));
        for (int place = 1; place <= length; place++)
        {
            SceneObject segment = (place == length ? tail : body).Clone(Head);
            segment.Position = Head.Position - step * place;
            stage.CreateChangeSkinBody(segment, place == length ? BodyType.Tail : BodyType.Body, SkinStage).Detach();
        }
    }

    /// <summary>Falls apart where it lies, and adds the parts that are left to be swallowed to a list.</summary>
    public void Collapse(List<SceneObject> remains)
    {
        foreach (SceneObject part in Head!.Children.Skip(1).ToArray())
        {
            part.SetParent(null, keepWorldPlace: true);
            remains.Add(part);
        }

        Head.Destroy();
        Label!.DestroyNow();
    }

    private void ShowStage(SceneObject head)
    {
        SkinStage = DuelSizes.GetStage(level, head);
        SceneObject[] models = SkinStages.HeadModels(head);
        for (int i = 0; i < models.Length; i++)
            models[i].Active = i == Math.Max(0, SkinStage);
    }

    // The catalogue has logged why a template is missing, so the building just ends.
    private async Task<SceneObject> Load(string name, Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        await ResourcesTool.Instance.LoadTemplate(name, position, rotation, parent).Task.For(stage)
        ?? throw new OperationCanceledException();
}
