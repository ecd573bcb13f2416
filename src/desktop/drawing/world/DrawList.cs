namespace WyrmArena.Desktop.Drawing.World;

/// <summary>The stages of drawing a view, in order.</summary>
internal enum Pass
{
    Solid,

    /// <summary>Textured solids are mostly floors, whose costly pixels are spared where something already stands.</summary>
    Ground,
    Shadow,
    Translucent,
    Glow,
}

/// <summary>All the copies of a mesh that one call can draw; mirrored copies turn their triangles the other way.</summary>
internal readonly record struct BatchKey(Mesh Mesh, Shading Shading, VectorSprite? Texture, bool IsMirrored)
{
    public Pass Pass => Shading switch
    {
        Shading.Glow => Pass.Glow,
        Shading.Translucent => Mesh == BlobShadow.Mesh ? Pass.Shadow : Pass.Translucent,
        _ => Texture is null ? Pass.Solid : Pass.Ground,
    };
}

/// <summary>What one view shows, culled and grouped into batches; its storage is reused from view to view.</summary>
internal sealed class DrawList
{
    private readonly Dictionary<BatchKey, List<Instance>> _batches = [];
    private readonly List<List<Instance>> _storage = [];
    private Frustum _frustum;

    /// <summary>The batches, in the order that they were first seen.</summary>
    public Dictionary<BatchKey, List<Instance>>.Enumerator GetEnumerator() => _batches.GetEnumerator();

    public void Begin(in Matrix4x4 toClip)
    {
        _frustum = new Frustum(toClip);
        foreach (List<Instance> copies in _batches.Values)
            copies.Clear();
        _batches.Clear();
    }

    public void Add(Mesh mesh, Surface surface, in Matrix4x4 place, Palette palette, Rgba tint)
    {
        bool isBlended = surface.Shading is Shading.Translucent or Shading.Glow;
        if ((isBlended && tint.A <= 0) || !_frustum.Sees(mesh.Bounds, place))
            return;
        var key = new BatchKey(mesh, surface.Shading, surface.Texture, IsMirrored: !isBlended && place.GetDeterminant() < 0);
        if (!_batches.TryGetValue(key, out List<Instance>? copies))
            _batches[key] = copies = NextStorage();
        copies.Add(Instance.Of(place, palette, tint));
    }

    // Handed out in the same order each time, so that a batch mostly meets a list that has already grown to its size.
    private List<Instance> NextStorage()
    {
        if (_storage.Count == _batches.Count)
            _storage.Add([]);
        return _storage[_batches.Count];
    }
}
