using WyrmArena.Content.Kit;
using WyrmArena.Framework.UI;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages;

/// <summary>Shelves the pages that follow a match.</summary>
internal static class ResultPages
{
    public static void Stock(Shelf shelf)
    {
        shelf.AddPiece(ItemBoomEffect.CoinPiece, () => SmallPieces.Flying(ItemBoomEffect.CoinPiece, Icons.Coin));
        shelf.AddPiece(ItemBoomEffect.GemPiece, () => SmallPieces.Flying(ItemBoomEffect.GemPiece, Icons.Gem));
        shelf.AddPage(nameof(TipBox), SmallPieces.Tip);
    }
}
