using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;

namespace WyrmArena.Modes;

/// <summary>Raises chosen rivals and sends them the player's way, so that there is always someone to eat and to fear.</summary>
public sealed class CatchUp(ArenaMatch match)
{
    private const int BaseRivalCap = 700;
    private const int Stragglers = 5;
    private const int MaxFlatBoost = 100;
    private const int MinBoostBonus = 10;
    private const int MaxBoostBonus = 35;
    private const float MinProportion = 0.1f;
    private const float MaxProportion = 0.3f;
    private const float MinPace = 0.7f;

    private static RandomSource Random => GameEngine.Current.Random;

    private PlayerSnakeRoleCtr Player => match.PlayerCtr!;

    /// <summary>The level from which a rival is no longer raised as a straggler.</summary>
    private int RivalCap =>
        BaseRivalCap + ConfigCtr.AIAutoLevel * (match.PlayerInfoMode.StartLevel / ConfigCtr.AIAutoLevelInterval);

    /// <summary>Raises the rivals farthest from the player, where it goes unseen.</summary>
    public void CheckPlayerLevel(int elapsedSeconds)
    {
        switch (Player.Level, elapsedSeconds)
        {
            case ( > 90 and <= 200, _):
                // Here the player is left to enjoy a lead.
                break;
            case ( > 600, 2):
                MaxAddExp();
                break;
            case ( <= 600, 3):
                ForceAddExp();
                break;
            case (_, >= 3):
                AddExp();
                break;
        }
    }

    /// <summary>Lets the leading rivals keep up with a player who has outgrown the cap.</summary>
    public void CheckAdditionalPlayer()
    {
        if (Player.Level > RivalCap)
            AdditionalAddExp();
    }

    /// <summary>Sends the farthest rivals that the player could eat towards the player.</summary>
    public void AILookPlayer()
    {
        if (Player.Level >= ConfigCtr.AILookPlayerLevel)
            return;
        foreach (AISnakeRoleCtr rival in Farthest(ConfigCtr.AILookPlayerCount).Where(rival => rival.Level <= Player.Level))
            rival.Behavior = AISnakeBehavior.LookPlayer;
    }

    /// <summary>Sets the stronger rivals nearby on a player who has lasted very long.</summary>
    public void AIChasingPlayer()
    {
        if (Player.Level <= ConfigCtr.AIChasingPlayerLevel)
            return;
        foreach (AISnakeRoleCtr rival in match.Roster.Rivals)
        {
            if (rival.Level > Player.Level && SquaredDistance(rival) <= ConfigCtr.AIChasingPlayerRange)
                rival.Behavior = AISnakeBehavior.ChasingPlayer;
        }
    }

    /// <summary>The opening boost, which is as large as those that follow.</summary>
    private void ForceAddExp() => AddExp();

    private void AddExp() =>
        RaiseStragglers(_ => Math.Min(Player.Level, MaxFlatBoost) + Random.Next(MinBoostBonus, MaxBoostBonus + 1));

    private void MaxAddExp() => RaiseStragglers(gap => (int)(gap * Random.Between(MinProportion, MaxProportion)));

    private void RaiseStragglers(Func<int, int> levelsForGap)
    {
        int limit = Math.Min(RivalCap, Player.Level);
        foreach (AISnakeRoleCtr rival in Farthest(Stragglers).Where(rival => rival.Level < limit))
            rival.FuZhuAddExp(levelsForGap(Player.Level - rival.Level));
    }

    private void AdditionalAddExp()
    {
        foreach (AISnakeRoleCtr rival in match.Roster.Snakes.Take(match.Rules.Pacemakers).OfType<AISnakeRoleCtr>())
        {
            if (Player.Level - rival.Level is > 0 and var gap)
                rival.FuZhuNoLengthAddExp((int)(gap * Random.Between(MinPace, match.Rules.MaxPace)));
        }
    }

    private IEnumerable<AISnakeRoleCtr> Farthest(int count) => match.Roster.Rivals.OrderByDescending(SquaredDistance).Take(count);

    private float SquaredDistance(SnakeRoleCtr snake) => Vector3.DistanceSquared(snake.Object.Position, Player.Object.Position);
}
