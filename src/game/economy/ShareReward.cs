using WyrmArena.Framework;
using WyrmArena.Framework.Data;

namespace WyrmArena.Economy;

/// <summary>The reward for sharing the game, which is paid once a day.</summary>
public static class ShareReward
{
    private static readonly WelfareCenterMode Welfare = new();

    private static long Stamp => Welfare.GetStamp(WelfareCenterMode.ShareTime);

    /// <summary>Makes the reward due again once the day of the last one is over, and tells whether it did.</summary>
    public static bool Renew()
    {
        if (!Tool.CheckNextDayTime(Stamp))
            return false;
        Welfare.SetStamp(WelfareCenterMode.ShareTime, Tool.Never);
        return true;
    }

    /// <summary>Takes the reward if it is due, and tells whether it was.</summary>
    public static bool TryTake()
    {
        if (Stamp != Tool.Never)
            return false;
        Welfare.StampNow(WelfareCenterMode.ShareTime);
        return true;
    }
}
