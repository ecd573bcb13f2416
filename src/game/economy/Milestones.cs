using WyrmArena.Framework;
using WyrmArena.Framework.Data;

namespace WyrmArena.Economy;

/// <summary>The score milestones, each of which pays a free reward and one for an advert once the score reaches it.</summary>
public static class Milestones
{
    private static readonly MileageInfoMode Claims = new();

    public static int Score => new PlayerInfoMode().GetItem(PlayerInfoMode.Score, 0);

    public static bool IsReached(MileageData milestone) => Score >= milestone.Name.ToInt();

    /// <param name="side"><see cref="MileageInfoMode.Free"/> or <see cref="MileageInfoMode.Video"/>.</param>
    public static bool IsClaimed(int milestoneId, string side) => Claims.GetIndex(side).Contains(milestoneId);

    public static void MarkClaimed(int milestoneId, string side) => Claims.SetIndex(side, milestoneId);
}
