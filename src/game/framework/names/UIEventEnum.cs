namespace WyrmArena.Framework;

/// <summary>
/// The events that a page sends to the scene or another page, received by a method of that name plus "UIEvent".
/// </summary>
public static class UIEventEnum
{
    public const string TouchDown = nameof(TouchDown);
    public const string TouchMove = nameof(TouchMove);
    public const string TouchUp = nameof(TouchUp);
    public const string GameStart = nameof(GameStart);
    public const string GamePlayerRevive = nameof(GamePlayerRevive);
    public const string GameNoRevive = nameof(GameNoRevive);
    public const string UpdateUI = nameof(UpdateUI);
    public const string AddInitLevel = nameof(AddInitLevel);
    public const string AddSpeed = nameof(AddSpeed);
    public const string AddMagnet = nameof(AddMagnet);
    public const string AddGameTime = nameof(AddGameTime);
    public const string UpInitLevel = nameof(UpInitLevel);
    public const string UpSpeedLevel = nameof(UpSpeedLevel);
    public const string UpMagnetLevel = nameof(UpMagnetLevel);
    public const string ChangePlayerSkin = nameof(ChangePlayerSkin);
    public const string InitSkinContext = nameof(InitSkinContext);
    public const string HideSkinContext = nameof(HideSkinContext);
    public const string UpdateSkinMode = nameof(UpdateSkinMode);
    public const string ChangeOpen = nameof(ChangeOpen);
    public const string GameAddGameTime = nameof(GameAddGameTime);
    public const string GameCancelAddGameTime = nameof(GameCancelAddGameTime);
    public const string InitBigGift = nameof(InitBigGift);
    public const string UpdateMileage = nameof(UpdateMileage);

    /// <summary>The boss's intro page tells the duel that its banner has played.</summary>
    public const string BossFight = nameof(BossFight);
}
