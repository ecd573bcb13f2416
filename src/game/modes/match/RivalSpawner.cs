/*
 * Fills the arena with rivals at the start and brings back those that RespawnLater is told of.
 * Both paths wait for the head's template, build the snake through CreateRival, which also lists
 * it in the match's RoleList, and then start the body before the controller. The roster links
 * them: InitAI enrols a nickname with its skin and level, and ReviveAI reads that record, so a
 * name must be enrolled before it can return.
 */
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;

namespace WyrmArena.Modes;

/// <summary>Places a match's rivals, and brings each back some time after it was killed.</summary>
public sealed class RivalSpawner(ArenaMatch match)
{
    public const int RivalCount = GridSide * GridSide - 1;

    private const int GridSide = 6;
    private const int PlayerCell = 3;
    private const float CellSize = 40;
    /// <summary>
    /// With cells 40 apart, the rows stand at -124, -84, -44, -4, 36 and 76, so index 3 on both
    /// axes is the cell nearest the origin, where the player starts.
    /// </summary>
    private const float FirstCell = -124;
    private const int NameSuffixLimit = 1000;
    private const int MinRespawnSeconds = 10;
    private const int RespawnSecondsLimit = 20;

    private static RandomSource Random => GameEngine.Current.Random;

    /// <summary>The skins that rivals are drawn from.</summary>
    private List<SnackSkinData> SnackSkinDatas => field ??= [.. SnackSkinData.GetAllData().Where(skin => skin.IsBoss == 0)];

    /// <summary>Puts a rival in a random skin on every cell of a grid but the one nearest the player.</summary>
    public void InitAllAI()
    {
        IEnumerable<Vector3> cells =
            from i in Enumerable.Range(0, GridSide)
            from j in Enumerable.Range(0, GridSide)
            where (i, j) != (PlayerCell, PlayerCell)
            select new Vector3(FirstCell + CellSize * i, 0, FirstCell + CellSize * j);
        foreach ((Vector3 cell, string name) in cells.Zip(match.GamingData.AIName))
            InitAI(Unique(name), Random.Pick(SnackSkinDatas).Id, cell).Detach();
    }

    /// <summary>
    /// The upper limit is exclusive, so the wait is 10 to 19 whole seconds. The point is picked
    /// when it ends, to suit where the player is by then.
    /// </summary>
    public void RespawnLater(string nickName) => Tween.After(
        match, Random.Next(MinRespawnSeconds, RespawnSecondsLimit), (Spawner: this, NickName: nickName), static comeback =>
        {
            if (!comeback.Spawner.MatchIsLeaving)
                comeback.Spawner.ReviveAI(comeback.NickName, comeback.Spawner.RespawnPoint()).Detach();
        });

    private bool MatchIsLeaving => match.IsLeaving;

    /// <summary>A point on the way to the centre from one of the three corners that are not nearest the player.</summary>
    public Vector3 RespawnPoint()
    {
        List<Vector3> corners = [.. ConfigCtr.MapBound];
        corners.Remove(corners.MinBy(corner => Vector3.DistanceSquared(corner, match.Player!.Position)));
        Vector3 start = Random.Pick(corners);
        return start - start.Unit() * Random.Between(ConfigCtr.AIReviveMinLength, ConfigCtr.AIReviveMaxLength);
    }

    private string Unique(string name)
    {
        string unique = name;
        // Records are keyed by nickname, so a repeated name would overwrite another snake's. The
        // player is enrolled before the rivals, so that name counts as taken too.
        while (match.Roster.RoleInfoMap.ContainsKey(unique))
            unique = $"{name}{Random.Next(0, NameSuffixLimit)}";
        return unique;
    }

    private async Task InitAI(string nickName, int skin, Vector3 position)
    {
        const int Level = 1;
        // Enrolled before the first await, so that Unique already sees this name when InitAllAI
        // places the next rival.
        match.Roster.Enrol(nickName, Level, skin, isPlayer: false);
        AISnakeRoleCtr rival = CreateRival(await match.GetTemplatePoolObj(TemplateNames.Head(skin)).For(match), skin, position);
        rival.SnakeRole.Init(new BodyArguments(ConfigCtr.InitAIBodyLength, skin, Level, ScaleNow: true).ToArray());
        rival.Init(new RoleArguments(nickName, Level).ToArray());
    }

    private async Task ReviveAI(string nickName, Vector3 position)
    {
        GameRoleInfo record = match.Roster.RoleInfoMap[nickName];
        int skin = record.SkinIndex;
        AISnakeRoleCtr rival = CreateRival(await match.GetTemplatePoolObj(TemplateNames.Head(skin)).For(match), skin, position);
        SnakeRole role = rival.SnakeRole;
        role.LoadComplete += role.ApplyScale;
        role.LoadComplete += role.ResetBodyGap;
        const int Length = ConfigCtr.InitAIBodyLength;
        role.Init(new BodyArguments(Length, skin, record.Level, ScaleNow: true, ExactLength: Length).ToArray());
        rival.Init(new RoleArguments(nickName, record.Level).ToArray());

        // Last, so that the spacing is worked out for the usual speed and not for this short burst.
        rival.Protect();
    }

    private AISnakeRoleCtr CreateRival(SceneObject template, int skin, Vector3 position)
    {
        SnakeRole role = match.CreateHead(template, skin, position);
        AISnakeRoleCtr rival = role.Object.Add(match.Rules.NewRival());
        // Handlers run in the order they were added, so CreateHead's has already chosen Move or
        // Idle when this one tests IsMoving.
        role.LoadComplete += () =>
        {
            if (role.IsMoving)
                rival.RamdomDir();
        };
        match.RoleList.Add(role.Object);
        return rival;
    }
}
