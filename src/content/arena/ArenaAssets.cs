namespace WyrmArena.Content.Arena;

/// <summary>Shelves the floors, food, pickups, labels and effects.</summary>
internal static class ArenaAssets
{
    public static void Stock(Shelf shelf)
    {
    }
}
