namespace WyrmArena.Framework.Data;

/// <summary>The day's big gifts, which are on offer for six hours from the day's stamp.</summary>
public sealed class GiftMode : DailyGiftMode
{
    public const string GiftCount = "GiftCount";
    public const string CurUseGiftCount = "CurUseGiftCount";

    /// <summary>1 once the free first gifts have been taken.</summary>
    public const string GiftNewGet = "GiftNewGet";

    private static readonly TimeSpan OfferWindow = TimeSpan.FromHours(6);

    public override string GetModeName() => nameof(GiftMode);

    public void AddGiftCount(int count) => Add(GiftCount, count);

    public void UseGiftCount() => SetItem(CurUseGiftCount, Math.Min(GetItem(CurUseGiftCount, 0) + 1, GetItem(GiftCount, 0)));

    /// <summary>The time left of the offer: negative once it has passed, and zero when it never began.</summary>
    public TimeSpan GetGiftOutTime() => GetStamp(GiftTime) is var start and not Tool.Never
        ? Tool.TimeStampToDateTime(start) + OfferWindow - Tool.UtcNow
        : TimeSpan.Zero;

    public bool CheckGiftOutTime() => GetGiftOutTime() > TimeSpan.Zero;

    protected override void ResetCounters()
    {
        base.ResetCounters();
        SetItem(GiftCount, 0);
        SetItem(CurUseGiftCount, 0);
    }
}
