namespace WyrmArena.Gameplay;

// The grander models that a snake wears as it grows.
public partial class SnakeRole
{
    private (Mesh? Body, Mesh? Tail) _stageMeshes;

    /// <summary>The skin stage that is shown.</summary>
    public int ChangeSkinIndex { get; private set; }

    /// <summary>The head's models, one for each skin stage.</summary>
    public IReadOnlyList<SceneObject> Skins { get; private set; } = [];

    public void ChangeSkinBody(int stage)
    {
        if (Skins.Count < SkinStages.Count || stage <= 0)
            return;
        for (int i = 0; i < Skins.Count; i++)
            Skins[i].Active = i == stage;
        ChangeSkinIndex = stage;
        DressChain(stage).Detach();
    }

    /// <summary>Gives a new segment the mesh that the others wear.</summary>
    public void CreateChangeSkinBody(SceneObject segment, BodyType kind) =>
        SkinStages.Dress(segment, kind == BodyType.Tail ? _stageMeshes.Tail : _stageMeshes.Body);

    private async Task DressChain(int stage)
    {
        SceneObject body = await GamingManager.GetTemplatePoolObj(TemplateNames.StageMesh(BodyType.Body, stage)).For(this);
        SceneObject tail = await GamingManager.GetTemplatePoolObj(TemplateNames.StageMesh(BodyType.Tail, stage)).For(this);

        // A later stage, whose meshes were already loaded, may have overtaken this one.
        if (stage != ChangeSkinIndex)
            return;
        _stageMeshes = (SkinStages.MeshOf(body), SkinStages.MeshOf(tail));
        for (int i = 0; i < _bodys.Count; i++)
            CreateChangeSkinBody(_bodys[i].Object, i == _bodys.Count - 1 ? BodyType.Tail : BodyType.Body);
    }
}
