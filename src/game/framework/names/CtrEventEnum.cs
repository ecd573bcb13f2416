/*
 * Holds event names that double as the first part of a receiving method's name, so GameResult is
 * received by GameResultCtrEvent. Since nameof supplies the text, renaming a constant also changes
 * the method name that is looked for.
 */
namespace WyrmArena.Framework;

/// <summary>The events that a scene sends to its pages, received by a method of that name plus "CtrEvent".</summary>
public static class CtrEventEnum
{
    public const string GameTimeUpdate = nameof(GameTimeUpdate);
    public const string BossLevelUpdate = nameof(BossLevelUpdate);
    public const string GameRankUpdate = nameof(GameRankUpdate);
    public const string GameResult = nameof(GameResult);
    public const string UpdateNoOneTip = nameof(UpdateNoOneTip);
    public const string SkinContextComplete = nameof(SkinContextComplete);
    /// <summary>
    /// UIEventEnum has an event with this same text; the suffixes "CtrEvent" and "UIEvent" keep
    /// their receivers apart.
    /// </summary>
    public const string GameAddGameTime = nameof(GameAddGameTime);
    public const string UpdateCountDown = nameof(UpdateCountDown);
    public const string ShowCountDown = nameof(ShowCountDown);
    public const string HideCountDown = nameof(HideCountDown);
    public const string LoadSceneOver = nameof(LoadSceneOver);
    public const string GamePlayerDeath = nameof(GamePlayerDeath);
    public const string GameKillUpdate = nameof(GameKillUpdate);
}
