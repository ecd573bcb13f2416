using WyrmArena.Framework.Data;
using WyrmArena.Modes;

namespace WyrmArena.Screens;

/// <summary>The bounty match's heads-up page, whose ranking shows bounties.</summary>
public sealed class GamingBountyUICtr : TimedHeadsUpPage
{
    protected override int ScoreOf(int level) => BountyConfigCtr.GetLevelScoreScale(level);

    protected override void Conclude(GameResultReason reason, List<GameRoleInfo> records) =>
        OpenResult(MatchModes.Bounty, records, reason);
}
