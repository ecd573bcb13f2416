namespace WyrmArena.Framework.Data;

/// <summary>The day's claims of the coin gift.</summary>
public sealed class CoinGiftMode : DailyGiftMode
{
    public override string GetModeName() => nameof(CoinGiftMode);
}
