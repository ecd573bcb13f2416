namespace WyrmArena.Content.Dragons.Parts;

/// <summary>A marking for a dragon's body, which lives in its texture and so outlasts the meshes of growth.</summary>
/// <remarks>The picture is half a body unrolled: the belly at the left, the spine at x = 190, the tail below.</remarks>
internal sealed record Hide(string Name, string Motif)
{
    /// <summary>The length of body after which the marking repeats: the distance between segments in motion.</summary>
    public const float Period = 1.12f;

    public const float BellyFrom = 0.07f;
    public const float BellyTo = 0.22f;
    public const float Flank = 0.26f;
    public const float Spine = 0.95f;

    // Half the drawing's own size is sharp enough, and a match holds a texture for every skin.
    private static readonly Vector2 TextureSize = new(100, 56);

    public static readonly Hide Scales = new("scales", """
        <path fill="none" stroke-width="9" d="M15 0q3 44 35 56q32-12 35-56q3 44 35 56q32-12 35-56q3 44 35 56q32-12 35-56
            M50 56q3 44 35 56q32-12 35-56q3 44 35 56q32-12 35-56"/>
        """);

    public static readonly Hide Spots = new("spots", """
        <circle cx="140" cy="28" r="19"/><circle cx="92" cy="72" r="14"/>
        <circle cx="156" cy="84" r="11"/><circle cx="82" cy="18" r="8"/>
        """);

    public static readonly Hide Stripes = new("stripes", """
        <path d="M200 14Q130 10 62 50Q130 42 200 52zM40 78Q90 80 136 98Q90 104 40 102z"/>
        """);

    public static readonly Hide Plates = new("plates", """
        <path fill="none" stroke-width="9" d="M200 4H146L130 32L146 60H200M146 60L130 88L146 116M130 32H88L74 60L88 88H130
            M88 32L74 4H40M74 60H40M88 88L74 116"/>
        """);

    public static readonly Hide Diamonds = new("diamonds", """
        <path d="M190 6L126 56L190 106zM84 -26L108 0L84 26L60 0z"/>
        """);

    public Surface On(Palette palette)
    {
        string ink = InkFor(palette);

        // The margins stay white for the fins and claws, which have no texture points.
        string svg = $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 112">
              <rect width="200" height="112" fill="#fff"/>
              <g fill="{ink}" stroke="{ink}" stroke-linejoin="round">
                <g transform="translate(0 -112)">{Motif}</g>{Motif}<g transform="translate(0 112)">{Motif}</g>
              </g>
              <path d="M0 0H49V112H0zM194 0H200V112H194z" fill="#fff"/>
              <path d="M10 28H48M10 84H48" stroke="#d6b79a" stroke-width="8"/>
            </svg>
            """;
        return new Surface(Shading.Toon, new VectorSprite($"{Name} {ink}", TextureSize, svg));
    }

    // The ink deepens a hide's own hue instead of greying it. A white hide has none, and is marked in its mane's colour.
    private static string InkFor(Palette palette)
    {
        Rgba hide = palette.Primary;
        float brightest = MathF.Max(hide.R, MathF.Max(hide.G, hide.B));
        float Deepen(float channel) => 0.42f + 0.42f * MathF.Pow(channel / brightest, 2);
        bool isWhite = MathF.Min(hide.R, MathF.Min(hide.G, hide.B)) > 0.85f;
        Rgba ink = isWhite ? palette.Accent : new Rgba(Deepen(hide.R), Deepen(hide.G), Deepen(hide.B));
        return "#" + Convert.ToHexString([(byte)(255 * ink.R), (byte)(255 * ink.G), (byte)(255 * ink.B)]);
    }
}
