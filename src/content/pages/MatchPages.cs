namespace WyrmArena.Content.Pages;

/// <summary>Shelves the pages that are shown during a match.</summary>
internal static class MatchPages
{
    public static void Stock(Shelf shelf)
    {
    }
}
