namespace WyrmArena.Engine.Graphics;

/// <summary>A downloaded picture, which stays encoded until it is drawn and so has no natural size.</summary>
public sealed class PictureSprite : Sprite
{
    private static readonly byte[][] Signatures = [[0x89, .. "PNG"u8], [0xFF, 0xD8, 0xFF], [.. "GIF8"u8]];

    private PictureSprite(string name, byte[] encoded)
        : base(name, Vector2.Zero) => Encoded = encoded;

    public byte[] Encoded { get; }

    /// <summary>The picture in a PNG, JPEG, GIF or WebP file; null for anything else.</summary>
    public static PictureSprite? From(string name, byte[] file)
    {
        bool isWebP = file.Length > 12 && file.AsSpan().StartsWith("RIFF"u8) && file.AsSpan(8).StartsWith("WEBP"u8);
        return isWebP || Signatures.Any(signature => file.AsSpan().StartsWith(signature)) ? new PictureSprite(name, file) : null;
    }
}
