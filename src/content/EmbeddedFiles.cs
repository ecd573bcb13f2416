/*
 * Goes through the names of the assembly's resources and shelves a maker for those in four known
 * folders, passing over the rest. The makers capture only the names, so nothing is read until the
 * shelf first calls one and Read loads its bytes. Sprites are then parsed and sounds wrapped as
 * clips, while tables and settings stay text.
 */
using System.Text;
using WyrmArena.Framework;

namespace WyrmArena.Content;

/// <summary>Shelves the sprites, sounds, tables and settings that are built into this assembly from its folders.</summary>
internal static class EmbeddedFiles
{
    // The sounds are encoded at one constant rate, so a file's size gives its length.
    private const float SoundBytesPerSecond = 96_000 / 8f;

    public static void Stock(Shelf shelf)
    {
        foreach (string resource in typeof(EmbeddedFiles).Assembly.GetManifestResourceNames())
        {
            // Only the first slash splits, so "sprites/Food/Pearl" plus an extension gives the
            // folder "sprites" and the name "Food/Pearl". A resource outside any folder would have
            // no path[1] and throw.
            string[] path = Path.ChangeExtension(resource.Replace('\\', '/'), null).Split('/', 2);
            string name = path[1];
            switch (path[0])
            {
                case "sprites":
                    shelf.AddSprite(name, () => VectorSprite.Parse(name, Encoding.UTF8.GetString(Read(resource))));
                    break;
                case "sounds":
                    shelf.Add(AssetAddress.Sound(name, SoundType.Mp3), () => ToClip(name, Read(resource)));
                    break;
                case "tables":
                    shelf.Add("Data/" + name, () => Encoding.UTF8.GetString(Read(resource)));
                    break;
                case "config":
                    shelf.Add("Config/" + name, () => Encoding.UTF8.GetString(Read(resource)));
                    break;
            }
        }
    }

    private static byte[] Read(string resource)
    {
        using Stream file = typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(resource)!;
        byte[] bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>
    /// At 12,000 bytes a second, a file of 36,000 bytes counts as 3 seconds long.
    /// </summary>
    private static SoundClip ToClip(string name, byte[] mp3) => new(name, mp3, mp3.Length / SoundBytesPerSecond);
}
