namespace WyrmArena.Gameplay;

/// <summary>The four stages of growth, at each of which a dragon looks grander and the camera steps back.</summary>
public static class SkinStages
{
    private const string HeadModelMark = "Snake_head_";

    private static readonly int[] FirstLevels = [1, 50, 200, 400];

    public static int Count => FirstLevels.Length;

    /// <summary>The stage that a level belongs to, from 0 to 3.</summary>
    public static int Of(int level)
    {
        int stage = FirstLevels.Length - 1;
        while (stage > 0 && level < FirstLevels[stage])
            stage--;
        return stage;
    }

    /// <summary>A head's models, in the order of their stages.</summary>
    /// <remarks>PERF: every snake that is made or comes back reads them, so they are counted and copied without a query.</remarks>
    public static SceneObject[] HeadModels(SceneObject head)
    {
        int count = 0;
        foreach (SceneObject child in head.Children)
            count += IsHeadModel(child) ? 1 : 0;
        var models = new SceneObject[count];
        count = 0;
        foreach (SceneObject child in head.Children)
        {
            if (IsHeadModel(child))
                models[count++] = child;
        }

        return models;
    }

    public static Mesh? MeshOf(SceneObject segment) => ModelOf(segment)?.Mesh;

    /// <summary>Swaps a segment's mesh, keeping its colours; without a mesh it keeps its own.</summary>
    public static void Dress(SceneObject segment, Mesh? mesh)
    {
        if (mesh is not null && ModelOf(segment) is { } model)
            model.Mesh = mesh;
    }

    private static Model? ModelOf(SceneObject segment) => segment.Children is [var first, ..] ? first.Get<Model>() : null;

    private static bool IsHeadModel(SceneObject child) => child.Name.Contains(HeadModelMark, StringComparison.Ordinal);
}
