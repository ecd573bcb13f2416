using System.Text.RegularExpressions;

namespace WyrmArena.Content.Kit;

/// <summary>Shelves the default avatars, which are the game's icon with other features and colours.</summary>
internal static partial class DragonFaces
{
    private const string WholeFace = """<g id="face">""";
    private const string CloseUp = """<g transform="translate(50 50) scale(1.1) translate(-50 -53)">""";

    // The features are those drawn in the icon, in the order mane, horns, skull, muzzle, eyes, mouth, charm.
    // The colours are the hide's light and shade, the mane and the ground; the first face is the icon as it stands.
    // Each face is mostly one hue on a ground of another, since little else tells them apart in a list.
    private static readonly (string Features, int[] Colours)[] Faces =
    [
        ("Flame Antlers Round Broad Round Laugh Tuft", [0xFA7A5E, 0xE0453A, 0xFFC933, 0x2FBF8F]),
        ("Cloud Antlers Chubby Soft Happy Fangs Pearl", [0x6BE6B0, 0x27B585, 0x178462, 0xFFF0C8]),
        ("Fins Spikes Round Soft Round Tongue Tuft", [0x6CC8FF, 0x2B8FEA, 0xA8F0FF, 0x23306E]),
        ("Flame Antlers Sharp Long Fierce Grin Crown", [0xFFE450, 0xFFBE1F, 0xF58A1F, 0xB3202F]),
        ("Cloud Buds Chubby Soft Lashes Fangs Blossom", [0xFFB3D4, 0xFF7FB8, 0xE8488F, 0xFFE3F0]),
        ("Fins Spikes Sharp Long Fierce Fangs Horn", [0x5E5880, 0x3A3358, 0xF5333F, 0xFF9B45]),
        ("Cloud Curls Chubby Soft Sleepy Fangs Tuft", [0xC08CFF, 0x9459E8, 0x6838B5, 0xFFE873]),
        ("Fins Buds Chubby Broad Shades Grin Tuft", [0xFFA63D, 0xF5741A, 0xFFD84D, 0x55C4F7]),
        ("Cloud Antlers Round Soft Lashes Laugh Pearl", [0xFFFFFF, 0xE6F0FC, 0xC4E2FF, 0x2B6FE0]),
        ("Fins Curls Round Long Wink Tongue Horn", [0xD2F24E, 0x8CCE26, 0x4FA02A, 0x7A3FD0]),
        ("Cloud Antlers Round Broad Round Fangs Glasses", [0xC98F5A, 0x9E6435, 0x6E4226, 0xC6EFA8]),
        ("Fins Spikes Sharp Soft Fierce Laugh Band", [0x3FE0E0, 0x12A6B8, 0x0E6F8A, 0x2B1538]),
        ("Flame Curls Chubby Long Wink Laugh Crown", [0x6678F5, 0x3A44BF, 0xFFFFFF, 0xFF8AC0]),
    ];

    public static void Stock(Shelf shelf)
    {
        foreach ((int index, (string features, int[] colours)) in Faces.Index())
        {
            shelf.AddVariant("Icon/Head/head" + index, Icons.App, svg =>
            {
                var chosen = new Queue<string>(features.Split(' '));
                string face = Feature().Replace(svg, _ => chosen.Dequeue()).Replace(WholeFace, CloseUp);
                return KitSprites.Recolour(face, Faces[0].Colours, colours);
            });
        }
    }

    [GeneratedRegex("""(?<=class="\w+" href="#\w+-)\w+""")]
    private static partial Regex Feature();
}
