using System.Text.RegularExpressions;

namespace WyrmArena.Content.Kit;

/// <summary>Shelves the default avatars, which are the game's icon with other features and colours.</summary>
internal static partial class DragonFaces
{
    // The features are those drawn in the icon, in the order mane, horns, eyes, mouth, charm.
    // The colours are the hide's light and shade, the mane and the ground; the first face is the icon as it stands.
    private static readonly (string Features, int[] Colours)[] Faces =
    [
        ("Flame Antlers Round Laugh Tuft", [0xFA7A5E, 0xE0453A, 0xFFC933, 0x2FBF8F]),
        ("Cloud Antlers Happy Fangs Pearl", [0x7DEDBB, 0x27B585, 0xFFFFFF, 0xFFB648]),
        ("Fins Spikes Round Tongue Tuft", [0x8FDCFF, 0x359FF0, 0xB8F7E4, 0x6A58D8]),
        ("Flame Antlers Fierce Grin Crown", [0xFFE873, 0xF9B02A, 0xF0563F, 0x9B2C5A]),
        ("Cloud Buds Lashes Fangs Blossom", [0xFFC2DD, 0xF77FB4, 0xB98AF5, 0x7FDCE8]),
        ("Flame Spikes Fierce Fangs Horn", [0x77709C, 0x4B4370, 0x58E0F0, 0xF06A4A]),
        ("Cloud Curls Sleepy Fangs Tuft", [0xD3A9FF, 0x9459E8, 0xFFE9A3, 0x35508F]),
        ("Flame Buds Shades Grin Tuft", [0xFFB866, 0xF5801F, 0x3FD0B0, 0x55B6F7]),
        ("Fins Antlers Lashes Laugh Pearl", [0xFFFFFF, 0xCFE2F7, 0x62BDFA, 0xEF7FA6]),
        ("Fins Curls Wink Tongue Horn", [0xCDF06B, 0x7DC232, 0xFF9B45, 0x9A6AE8]),
        ("Cloud Antlers Round Fangs Glasses", [0xD9A675, 0xA8703F, 0xF5F0E8, 0x5FBF73]),
        ("Flame Spikes Fierce Laugh Band", [0x5FE0DC, 0x18A0AE, 0x2F4F9E, 0xFFDD66]),
        ("Cloud Curls Wink Laugh Crown", [0x8C9CFF, 0x4F5BD9, 0xFF9CC6, 0xBDEBFF]),
    ];

    public static void Stock(Shelf shelf)
    {
        foreach ((int index, (string features, int[] colours)) in Faces.Index())
        {
            shelf.AddVariant("Icon/Head/head" + index, Icons.App, svg =>
            {
                var chosen = new Queue<string>(features.Split(' '));
                return KitSprites.Recolour(Feature().Replace(svg, _ => chosen.Dequeue()), Faces[0].Colours, colours);
            });
        }
    }

    [GeneratedRegex("""(?<=class="\w+" href="#\w+-)\w+""")]
    private static partial Regex Feature();
}
