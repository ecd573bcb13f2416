/*
 * Names the sprite paths that widgets pass to GameContent.Sprite, so that a path is written once.
 * They are constants, which lets them serve as default arguments, as App does for an avatar's
 * picture.
 */
namespace WyrmArena.Content.Kit;

/// <summary>The paths of the icons that pages share.</summary>
public static class Icons
{
    public const string Coins = "Icon/ICN_Coins";
    public const string Coin = "Icon/ICN_rewardcoin";
    public const string Gem = "Icon/ICN_Jam";
    public const string Advert = "Icon/advert";
    public const string Close = "Icon/close";
    public const string Check = "Icon/check";
    public const string Lock = "Icon/lock";
    public const string Plus = "Icon/plus";
    public const string Gear = "Icon/gear";
    public const string Trophy = "Icon/trophy";
    public const string Crown = "Icon/crown";
    public const string Gift = "Icon/gift";
    public const string Clock = "Icon/clock";
    public const string Magnet = "Icon/magnet";
    public const string Speed = "Icon/speed";
    public const string LevelUp = "Icon/levelUp";
    public const string Skull = "Icon/skull";
    public const string Heart = "Icon/heart";
    public const string Share = "Icon/share";
    public const string Question = "Icon/question";
    public const string Spinner = "Icon/spinner";
    public const string Star = "Icon/star";
    /// <summary>
    /// The default avatars are made by rewriting this drawing's SVG, so it must stay a vector
    /// sprite, and its features and colours must keep matching the lists in DragonFaces.
    /// </summary>
    public const string App = "Icon/app";
}
