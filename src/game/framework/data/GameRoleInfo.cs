namespace WyrmArena.Framework.Data;

/// <summary>One snake's line in the result of a match.</summary>
public sealed class GameRoleInfo
{
    public bool IsPlayer { get; init; }

    public string NickName { get; init; } = "";

    public int Level { get; set; }

    public int Kill { get; set; }

    public int SkinIndex { get; init; }
}
