using WyrmArena.Framework;
using WyrmArena.Framework.Data;

namespace WyrmArena.Tools.Shots;

/// <summary>The moments of the boss stage, for a weak, a fair and a mighty player.</summary>
public sealed class DuelShots : IShotList
{
    private static readonly (int Level, int BossLevel, int Skin, int Stage)[] Duels =
        [(1, 60, 1, 1), (120, 60, 8, 2), (600, 450, 15, 7)];
    // Levels from a hatchling's to far past the largest size, each against the boss of another stage.
    private static readonly (int Level, int BossLevel, int Skin, int Stage)[] Spread =
        [(1, 80, 3, 1), (50, 120, 10, 2), (200, 230, 13, 4), (400, 370, 6, 6), (1000, 1000, 17, 15), (5000, 1600, 14, 24)];

    private static readonly (string Name, float Seconds)[] Moments = [("intro", 1.5f), ("charge", 5.2f), ("sweep", 6.8f)];

    public IEnumerable<Shot> Shots => [.. Sequences, .. SpreadShots, new(UINameEnum.BossUI, game => Stage(game, (95, 80, 1, 1), 1.5f))];

    private static IEnumerable<Shot> Sequences =>
        from duel in Duels
        from moment in Moments
        select new Shot($"duel-level{duel.Level}-{moment.Name}", game => Stage(game, duel, moment.Seconds));

    private static IEnumerable<Shot> SpreadShots =>
        from duel in Spread
        from moment in Moments.Take(2)
        select new Shot($"duel-spread-level{duel.Level}-{moment.Name}", game => Stage(game, duel, moment.Seconds));

    private static void Stage(HeadlessGame game, (int Level, int BossLevel, int Skin, int Stage) duel, float seconds)
    {
        new PlayerInfoMode().SetItem(PlayerInfoMode.Level, duel.Stage);
        game.StartDuel(duel.Level, duel.BossLevel, duel.Skin);
        game.Run(seconds);
    }
}
