namespace WyrmArena.Engine.Assets;

/// <summary>Where the catalogue gets its assets.</summary>
public interface IAssetSource
{
    /// <summary>
    /// The asset at an address, such as a blueprint, a sprite, a clip, a font or a text; null when there is none.
    /// </summary>
    object? Find(string address);
}

/// <summary>An asset that builds a new tree of objects each time it is instantiated.</summary>
public sealed record Blueprint(Func<SceneObject> Build);

/// <summary>An asset that builds the objects of a scene.</summary>
public sealed record SceneBlueprint(Action Build);

/// <summary>A font by name, which the desktop resolves to an installed face.</summary>
public sealed record FontFace(string Name);
