using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;
using WyrmArena.Modes;

namespace WyrmArena.Tools.Shots;

/// <summary>Real matches in full swing: the normal one at each of its zooms, the bounty match and the endless match.</summary>
public sealed class MatchShots : IShotList
{
    // Just short of a whole second, so that the ranking is brought up to date right after the kill.
    private const float WarmUpSeconds = 14.9f;
    private const int FramesAfterKill = 10;

    // The player, the rival that it has just killed, and the crowd.
    private static readonly Tableau.Part[] Cast =
    [
        new(new(0, 0), 140, 1),
        new(new(0.38f, -0.2f), 250, 0.3f),
        new(new(0.55f, 0.27f), 200, 0.55f),
        new(new(-0.5f, -0.36f), 120, 1.2f),
        new(new(0.6f, -0.75f), 245, 0.4f),
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("match-zoom1", game => Stage(game, SceneNames.Game, stage: 1, level: 28)),
        new("match-zoom2", game => Stage(game, SceneNames.Game, stage: 2, level: 110)),
        new("match-zoom3", game => Stage(game, SceneNames.Game, stage: 3, level: 270)),
        new("match-zoom4", game => Stage(game, SceneNames.Game, stage: 4, level: 520)),
        new("match-bounty", game => Stage(game, SceneNames.Bounty, stage: 1, level: 70)),
        new("match-endless", game => Stage(game, SceneNames.Endless, stage: 3, level: 1500)),
    ];

    private static void Stage(HeadlessGame game, string scene, int stage, int level)
    {
        new PlayerInfoMode().SetItem(PlayerInfoMode.Level, stage);
        ArenaMatch match = game.StartMatch(scene);
        PlayerSnakeRoleCtr player = match.PlayerCtr!;
        player.AddExp(level - player.Level);
        Tableau.KeepOutOfFights(player);
        game.Run(WarmUpSeconds);

        List<SnakeRoleCtr> cast = Tableau.Arrange(match, Cast);
        Kill(cast[0], cast[1]);
        Tableau.Hold(game, cast, FramesAfterKill);
    }

    private static void Kill(SnakeRoleCtr killer, SnakeRoleCtr victim)
    {
        victim.Invincible = false;
        killer.TriggerEvent(victim.Object.Require<Collider>());
    }
}
