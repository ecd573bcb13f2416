namespace WyrmArena.Framework.Data;

/// <summary>A gift that can be claimed twice on each UTC day.</summary>
public abstract class DailyGiftMode() : ModeBase(remote: true)
{
    /// <summary>The claims made today.</summary>
    public const string GiftGetMaxCount = "GiftGetMaxCount";
    public const string GiftTime = "GiftTime";

    /// <summary>Counts a claim, never beyond the day's limit, and returns today's claims.</summary>
    public int AddGiftGetMaxCount()
    {
        int claims = Math.Min(GetItem(GiftGetMaxCount, 0) + 1, ConfigCtr.GiftGetMaxCount);
        SetItem(GiftGetMaxCount, claims);
        return claims;
    }

    /// <summary>Starts a new gift day if the stored one is over, and tells whether it did.</summary>
    public bool CheckGiftTime()
    {
        if (!Tool.CheckNextDayTime(GetStamp(GiftTime)))
            return false;
        ResetCounters();
        StampNow(GiftTime);
        return true;
    }

    protected virtual void ResetCounters() => SetItem(GiftGetMaxCount, 0);
}
