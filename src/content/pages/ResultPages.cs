/*
 * Registers the result and reward pages, the flying coin and gem pieces, and the tip.
 * Result2Layout stocks its own sprites before its page is added. The three list results share one
 * generic layout, told apart by controller type and match mode.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Framework;
using WyrmArena.Framework.UI;
using WyrmArena.Modes;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages;

/// <summary>Shelves the pages that follow a match.</summary>
internal static class ResultPages
{
    public static void Stock(Shelf shelf)
    {
        Result2Layout.StockSprites(shelf);
        shelf.AddPage(UINameEnum.Result2UI, Result2Layout.Build);
        shelf.AddPage(UINameEnum.Result, () => ListResultLayout.Build<ResultUICtr>(MatchModes.Normal));
        shelf.AddPage(UINameEnum.EndlessResultUI, () => ListResultLayout.Build<EndlessResultUICtr>(MatchModes.Endless));
        shelf.AddPage(UINameEnum.BountyResultUI, () => ListResultLayout.Build<BountyResultUICtr>(MatchModes.Bounty));
        shelf.AddPage(UINameEnum.Reward, RewardLayout.Normal);
        shelf.AddPage(UINameEnum.EndlessRewardUI, RewardLayout.Endless);
        shelf.AddPage(UINameEnum.BountyRewardUI, RewardLayout.Bounty);

        // The same constant serves as the shelf key and as the name given to the piece, so both
        // change together.
        shelf.AddPiece(ItemBoomEffect.CoinPiece, () => SmallPieces.Flying(ItemBoomEffect.CoinPiece, Icons.Coin));
        shelf.AddPiece(ItemBoomEffect.GemPiece, () => SmallPieces.Flying(ItemBoomEffect.GemPiece, Icons.Gem));
        shelf.AddPage(nameof(TipBox), SmallPieces.Tip);
    }
}
