namespace WyrmArena.Content.Pages;

/// <summary>Shelves the pages between matches.</summary>
internal static class MenuPages
{
    public static void Stock(Shelf shelf)
    {
    }
}
