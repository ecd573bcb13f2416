using WyrmArena.Framework;
using WyrmArena.Framework.Data;

namespace WyrmArena.Tools.Shots;

/// <summary>The moments of the boss stage, for a weak, a fair and a mighty player.</summary>
public sealed class DuelShots : IShotList
{
    private static readonly (int Level, int BossLevel, int Skin, int Stage)[] Duels =
        [(1, 60, 1, 1), (120, 60, 8, 2), (600, 450, 15, 7)];
    private static readonly (string Name, float Seconds)[] Moments = [("intro", 1.5f), ("charge", 5.2f), ("sweep", 6.8f)];

    public IEnumerable<Shot> Shots => [.. Sequences, new(UINameEnum.BossUI, game => Stage(game, (95, 80, 1, 1), 1.5f))];

    private static IEnumerable<Shot> Sequences =>
        from duel in Duels
        from moment in Moments
        select new Shot($"duel-level{duel.Level}-{moment.Name}", game => Stage(game, duel, moment.Seconds));

    private static void Stage(HeadlessGame game, (int Level, int BossLevel, int Skin, int Stage) duel, float seconds)
    {
        new PlayerInfoMode().SetItem(PlayerInfoMode.Level, duel.Stage);
        game.StartDuel(duel.Level, duel.BossLevel, duel.Skin);
        game.Run(seconds);
    }
}
