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

    // PERF: what runs every second goes over the list itself, without a query's objects.
    public void UpdateRoleInfoData()
    {
        foreach (SceneObject head in RoleList)
        {
            SnakeRoleCtr snake = head.Require<SnakeRoleCtr>();
            GameRoleInfo record = RoleInfoMap[snake.NickName];
            (record.Level, record.Kill) = (snake.Level, snake.Kill);
        }
    }

    /// <summary>Sorts by level, highest first. Equals keep their order, so that the crown does not hop between them.</summary>
    /// <remarks>PERF: sorted in place by insertion, which keeps equals in order as a sort by key would, and copies nothing.</remarks>
    public void Rank()
    {
        for (int i = 1; i < RoleList.Count; i++)
        {
            SceneObject head = RoleList[i];
            int level = LevelOf(head);
            int place = i;
            for (; place > 0 && LevelOf(RoleList[place - 1]) < level; place--)
                RoleList[place] = RoleList[place - 1];
            RoleList[place] = head;
        }
    }

    public void CrownLeader()
    {
        foreach (SceneObject head in RoleList)
        {
            SnakeRoleCtr snake = head.Require<SnakeRoleCtr>();
            if (head == RoleList[0])
                snake.ShowCrow();
            else
                snake.HideCrow();
        }
    }

    public void ScatterRivals()
    {
        foreach (SceneObject head in RoleList)
            (head.Require<SnakeRoleCtr>() as AISnakeRoleCtr)?.RamdomDir();
    }

    public void ChangeAllRoleState(string state)
    {
        foreach (SceneObject head in RoleList)
            head.Require<SnakeRoleCtr>().SnakeRole.StateController.ChangeState(state);
    }

    private static int LevelOf(SceneObject head) => head.Require<SnakeRoleCtr>().Level;
}
