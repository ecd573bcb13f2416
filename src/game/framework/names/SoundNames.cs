/*
 * Lists sounds as bare names, the form to which AssetAddress.Sound adds the folder and the
 * extension.
 */
namespace WyrmArena.Framework;

/// <summary>The names of the game's sound effects.</summary>
public static class SoundNames
{
    public const string Touch = "touch";
    public const string GetCoin = "getcoin";
    public const string UpCamera = "upcamera";
    public const string EatFood = "eatfood";
    public const string EatCoin = "eatcoin";
    public const string EatProp = "eatprop";
    public const string EatHead = "eathead";
}
