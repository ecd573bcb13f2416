namespace WyrmArena.Content.Pages;

/// <summary>Shelves the pages that follow a match.</summary>
internal static class ResultPages
{
    public static void Stock(Shelf shelf)
    {
    }
}
