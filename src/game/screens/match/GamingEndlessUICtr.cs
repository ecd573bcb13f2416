using WyrmArena.Framework.Data;
using WyrmArena.Modes;

namespace WyrmArena.Screens;

/// <summary>The endless match's heads-up page, which has no clock.</summary>
public sealed class GamingEndlessUICtr : HeadsUpPage
{
    protected override void Conclude(GameResultReason reason, List<GameRoleInfo> records)
    {
        if (reason == GameResultReason.BeEat)
            OpenResult(MatchModes.Endless, records, reason);
    }
}
