using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;

namespace WyrmArena.Modes;

/// <summary>The snakes of a match: those alive, as last ranked, and a record of each that outlives it.</summary>
public sealed class Roster
{
    /// <summary>The head of every live snake, the player's included.</summary>
    public List<SceneObject> RoleList { get; } = [];

    /// <summary>The records by nickname.</summary>
    public Dictionary<string, GameRoleInfo> RoleInfoMap { get; } = [];

    /// <summary>The controllers of <see cref="RoleList"/>, in its order.</summary>
    public IEnumerable<SnakeRoleCtr> Snakes => RoleList.Select(head => head.Require<SnakeRoleCtr>());

    public IEnumerable<AISnakeRoleCtr> Rivals => Snakes.OfType<AISnakeRoleCtr>();

    public void Enrol(string nickName, int level, int skin, bool isPlayer) =>
        RoleInfoMap[nickName] = new GameRoleInfo { IsPlayer = isPlayer, NickName = nickName, Level = level, SkinIndex = skin };

    public void UpdateRoleInfoData()
    {
        foreach (SnakeRoleCtr snake in Snakes)
        {
            GameRoleInfo record = RoleInfoMap[snake.NickName];
            (record.Level, record.Kill) = (snake.Level, snake.Kill);
        }
    }

    /// <summary>Sorts by level, highest first. Equals keep their order, so that the crown does not hop between them.</summary>
    public void Rank()
    {
        SnakeRoleCtr[] ranked = [.. Snakes.OrderByDescending(snake => snake.Level)];
        for (int i = 0; i < ranked.Length; i++)
            RoleList[i] = ranked[i].Object;
    }

    public void CrownLeader()
    {
        foreach (SnakeRoleCtr snake in Snakes)
        {
            if (snake.Object == RoleList[0])
                snake.ShowCrow();
            else
                snake.HideCrow();
        }
    }

    public void ScatterRivals()
    {
        foreach (AISnakeRoleCtr rival in Rivals)
            rival.RamdomDir();
    }

    public void ChangeAllRoleState(string state)
    {
        foreach (SnakeRoleCtr snake in Snakes)
            snake.SnakeRole.StateController.ChangeState(state);
    }
}
