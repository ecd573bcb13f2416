namespace WyrmArena.Content.Dragons;

/// <summary>Shelves every part and picture of every dragon.</summary>
internal static class DragonAssets
{
    public static void Stock(Shelf shelf)
    {
    }
}
