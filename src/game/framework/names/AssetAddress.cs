/*
 * Builds catalogue addresses from bare names by adding a folder and, for sprites, fonts and
 * sounds, a file extension.
 */
namespace WyrmArena.Framework;

/// <summary>The file format of a sound.</summary>
public enum SoundType
{
    Wav = 0,
    Ogg = 1,
    Mp3 = 2,
}

/// <summary>Where each kind of asset lies in the catalogue.</summary>
public static class AssetAddress
{
    public static string Page(string name) => "Assets/UI/Pages/" + name;

    public static string Piece(string name) => "Assets/UI/Pieces/" + name;

    public static string Template(string name) => "Assets/ArtResources/Templates/" + name;

    public static string Sprite(string path) => $"Assets/UI/UIAssets/{path}.png";

    public static string Font(string name) => $"Assets/ArtResources/Font/{name}.ttf";

    /// <summary>
    /// The switch applies to the type alone, so "touch" with Ogg gives "Assets/Sounds/touch.ogg"; a
    /// value outside the enum ends in ".wav".
    /// </summary>
    public static string Sound(string name, SoundType type) => "Assets/Sounds/" + name + type switch
    {
        SoundType.Mp3 => ".mp3",
        SoundType.Ogg => ".ogg",
        _ => ".wav",
    };
}
