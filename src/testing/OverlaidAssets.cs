namespace WyrmArena.Testing;

/// <summary>An asset source with some addresses replaced, or taken away by a null.</summary>
public sealed class OverlaidAssets(IAssetSource beneath) : IAssetSource
{
    public Dictionary<string, object?> Replacements { get; } = [];

    public object? Find(string address) => Replacements.TryGetValue(address, out object? asset) ? asset : beneath.Find(address);
}
