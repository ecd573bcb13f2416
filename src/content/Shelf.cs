/*
 * Maps addresses to lazy makers, which the other classes add and Find sets off.
 */
using WyrmArena.Framework;

namespace WyrmArena.Content;

/// <summary>Assets by address, each made when it is first asked for and then shared by every game in the process.</summary>
public sealed class Shelf : IAssetSource
{
    /// <summary>
    /// Lazy runs a maker once even when threads ask together, and keeps an exception it throws, so
    /// a failed asset fails again on later requests.
    /// </summary>
    private readonly Dictionary<string, Lazy<object>> _assets = [];

    public IEnumerable<string> Addresses => _assets.Keys;

    /// <summary>
    /// An unknown address gives null without making anything.
    /// </summary>
    public object? Find(string address) => _assets.GetValueOrDefault(address)?.Value;

    /// <summary>
    /// Throws if the address is already taken, so no asset silently replaces another.
    /// </summary>
    public void Add(string address, Func<object> make) => _assets.Add(address, new Lazy<object>(make));

    public void AddScene(string address, Action build) => Add(address, () => new SceneBlueprint(build));

    public void AddPage(string name, Func<SceneObject> build) => Add(AssetAddress.Page(name), () => new Blueprint(build));

    public void AddPiece(string name, Func<SceneObject> build) => Add(AssetAddress.Piece(name), () => new Blueprint(build));

    public void AddTemplate(string name, Func<SceneObject> build) => Add(AssetAddress.Template(name), () => new Blueprint(build));

    public void AddSprite(string path, Func<Sprite> make) => Add(AssetAddress.Sprite(path), make);
}
