using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using WyrmArena.Framework;

namespace WyrmArena.Content;

/// <summary>Shelves the sprites, sounds and tables that are built into this assembly from its folders.</summary>
internal static partial class EmbeddedFiles
{
    // The sounds are encoded at one constant rate, so a file's size gives its length.
    private const float SoundBytesPerSecond = 96_000 / 8f;

    public static void Stock(Shelf shelf)
    {
        foreach (string resource in typeof(EmbeddedFiles).Assembly.GetManifestResourceNames())
        {
            string[] path = Path.ChangeExtension(resource.Replace('\\', '/'), null).Split('/', 2);
            string name = path[1];
            switch (path[0])
            {
                case "sprites":
                    shelf.AddSprite(name, () => ToSprite(name, Encoding.UTF8.GetString(Read(resource))));
                    break;
                case "sounds":
                    shelf.Add(AssetAddress.Sound(name, SoundType.Mp3), () => ToClip(name, Read(resource)));
                    break;
                case "tables":
                    shelf.Add("Data/" + name, () => Encoding.UTF8.GetString(Read(resource)));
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

    private static SoundClip ToClip(string name, byte[] mp3) => new(name, mp3, mp3.Length / SoundBytesPerSecond);

    /// <summary>Takes the size from the viewBox, and the slices from an optional data-slices="left top right bottom".</summary>
    private static VectorSprite ToSprite(string name, string svg)
    {
        if (Numbers(ViewBox().Match(svg)) is not [_, _, float width, float height])
            throw new InvalidDataException("the picture has no viewBox.");
        Slices slices = Numbers(SliceWidths().Match(svg)) is [float left, float top, float right, float bottom]
            ? new Slices(left, top, right, bottom)
            : default;
        return new VectorSprite(name, new Vector2(width, height), svg, slices);
    }

    private static float[] Numbers(Match attribute) =>
    [
        .. attribute.Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    [GeneratedRegex("viewBox=\"([^\"]*)\"")]
    private static partial Regex ViewBox();

    [GeneratedRegex("data-slices=\"([^\"]*)\"")]
    private static partial Regex SliceWidths();
}
