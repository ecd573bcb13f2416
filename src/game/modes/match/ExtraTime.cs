using WyrmArena.Framework;
using WyrmArena.Platform;

namespace WyrmArena.Modes;

/// <summary>What an offer of extra time adds to a timed match, as the remote settings give it for each offer in turn.</summary>
public static class ExtraTime
{
    // What an offer adds when the settings name no time for it, or a time that cannot be read.
    private const int UsualSeconds = 20;

    /// <param name="earlierOffers">How often the match offered extra time before this offer.</param>
    public static int SecondsFor(int mode, int earlierOffers)
    {
        IReadOnlyList<string> secondsByOffer = mode switch
        {
            MatchModes.Normal => SDKManager.Instance.GameAddTimeSecond,
            MatchModes.Bounty => SDKManager.Instance.BountyAddTimeSecond,
            _ => [],
        };
        return secondsByOffer.ElementAtOrDefault(earlierOffers).AsInt() is int seconds and >= 0 ? seconds : UsualSeconds;
    }
}
