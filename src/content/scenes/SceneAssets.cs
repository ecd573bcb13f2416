namespace WyrmArena.Content.Scenes;

/// <summary>Shelves the scenes.</summary>
internal static class SceneAssets
{
    public static void Stock(Shelf shelf)
    {
    }
}
