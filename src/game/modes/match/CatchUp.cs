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

    // PERF: the rivals by distance from the player, farthest first, sorted anew each second in lists that this keeps. Each
    // distance is taken once: taking them anew at every comparison of a sort by insertion grew with the square of the crowd.
    private readonly List<AISnakeRoleCtr> _byDistance = new(RivalSpawner.RivalCount);
    private (float Distance, int Rank, AISnakeRoleCtr Rival)[] _measured = new (float, int, AISnakeRoleCtr)[RivalSpawner.RivalCount];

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
        List<AISnakeRoleCtr> farthest = SortByDistance();
        for (int i = 0; i < Math.Min(ConfigCtr.AILookPlayerCount, farthest.Count); i++)
        {
            if (farthest[i].Level <= Player.Level)
                farthest[i].Behavior = AISnakeBehavior.LookPlayer;
        }
    }

    /// <summary>Sets the stronger rivals nearby on a player who has lasted very long.</summary>
    public void AIChasingPlayer()
    {
        if (Player.Level <= ConfigCtr.AIChasingPlayerLevel)
            return;
        foreach (SceneObject head in match.RoleList)
        {
            if (head.Require<SnakeRoleCtr>() is AISnakeRoleCtr rival && rival.Level > Player.Level
                && SquaredDistance(rival) <= ConfigCtr.AIChasingPlayerRange)
            {
                rival.Behavior = AISnakeBehavior.ChasingPlayer;
            }
        }
    }

    /// <summary>The opening boost, which is as large as those that follow.</summary>
    private void ForceAddExp() => AddExp();

    private void AddExp() => RaiseStragglers(proportional: false);

    private void MaxAddExp() => RaiseStragglers(proportional: true);

    private void RaiseStragglers(bool proportional)
    {
        int limit = Math.Min(RivalCap, Player.Level);
        List<AISnakeRoleCtr> farthest = SortByDistance();
        for (int i = 0; i < Math.Min(Stragglers, farthest.Count); i++)
        {
            AISnakeRoleCtr rival = farthest[i];
            if (rival.Level >= limit)
                continue;
            int gap = Player.Level - rival.Level;
            rival.FuZhuAddExp(proportional
                ? (int)(gap * Random.Between(MinProportion, MaxProportion))
                : Math.Min(Player.Level, MaxFlatBoost) + Random.Next(MinBoostBonus, MaxBoostBonus + 1));
        }
    }

    private void AdditionalAddExp()
    {
        List<SceneObject> heads = match.RoleList;
        for (int i = 0; i < Math.Min(match.Rules.Pacemakers, heads.Count); i++)
        {
            if (heads[i].Require<SnakeRoleCtr>() is AISnakeRoleCtr rival && Player.Level - rival.Level is > 0 and var gap)
                rival.FuZhuNoLengthAddExp((int)(gap * Random.Between(MinPace, match.Rules.MaxPace)));
        }
    }

    /// <summary>The rivals, farthest first; equals keep the ranking's order, as a sort by key would keep them.</summary>
    private List<AISnakeRoleCtr> SortByDistance()
    {
        if (_measured.Length < match.RoleList.Count)
            Array.Resize(ref _measured, match.RoleList.Count);
        int count = 0;
        foreach (SceneObject head in match.RoleList)
        {
            if (head.Require<SnakeRoleCtr>() is AISnakeRoleCtr rival)
                _measured[count] = (SquaredDistance(rival), count++, rival);
        }

        Span<(float Distance, int Rank, AISnakeRoleCtr Rival)> measured = _measured.AsSpan(0, count);
        measured.Sort(static (one, other) =>
            one.Distance != other.Distance ? other.Distance.CompareTo(one.Distance) : one.Rank.CompareTo(other.Rank));
        _byDistance.Clear();
        foreach ((_, _, AISnakeRoleCtr rival) in measured)
            _byDistance.Add(rival);
        measured.Clear();
        return _byDistance;
    }

    private float SquaredDistance(SnakeRoleCtr snake) => Vector3.DistanceSquared(snake.Object.Position, Player.Object.Position);
}
