namespace WyrmArena.Modes;

/// <summary>Why a match ended.</summary>
public enum GameResultReason
{
    TimeOut = 0,
    BeEat = 1,
}
