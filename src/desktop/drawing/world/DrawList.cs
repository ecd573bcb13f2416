using System.Runtime.InteropServices;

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
    private readonly Dictionary<BatchKey, Copies> _batches = [];
    private readonly List<Copies> _storage = [];
    private readonly List<(BatchKey, List<Instance>)> _pass = [];
    private Frustum _frustum;
    private Vector4 _depth;

    public void Begin(in Matrix4x4 toClip)
    {
        (_frustum, _depth) = (new Frustum(toClip), new Vector4(toClip.M13, toClip.M23, toClip.M33, toClip.M43));
        foreach (Copies copies in _batches.Values)
            copies.Clear();
        _batches.Clear();
    }

    public void Add(Mesh mesh, Surface surface, in Matrix4x4 place, Palette palette, Rgba tint)
    {
        bool isBlended = surface.Shading is Shading.Translucent or Shading.Glow;
        if ((isBlended && tint.A <= 0) || !_frustum.Sees(mesh.Bounds, place))
            return;
        var key = new BatchKey(mesh, surface.Shading, surface.Texture, IsMirrored: !isBlended && place.GetDeterminant() < 0);
        if (!_batches.TryGetValue(key, out Copies? copies))
            _batches[key] = copies = NextStorage();
        copies.Add(Instance.Of(place, palette, tint), Vector4.Dot(new Vector4(place.Translation, 1), _depth));
    }

    /// <summary>
    /// The batches of a pass in the order to draw them. Blended ones keep the order that they were first seen in. Opaque ones
    /// go from the smallest mesh to the largest and each from its nearest copy to its farthest, so that the depth test
    /// spares the pixels of what lies behind, above all of the floor.
    /// </summary>
    public List<(BatchKey Key, List<Instance> Copies)> InOrder(Pass pass)
    {
        _pass.Clear();
        foreach ((BatchKey key, Copies copies) in _batches)
        {
            if (key.Pass != pass)
                continue;
            if (pass < Pass.Shadow)
                copies.SortNearestFirst();
            _pass.Add((key, copies.Instances));
        }

        if (pass < Pass.Shadow)
            _pass.Sort(static (a, b) => a.Item1.Mesh.Reach.CompareTo(b.Item1.Mesh.Reach));
        return _pass;
    }

    // Handed out in the same order each time, so that a batch mostly meets a list that has already grown to its size.
    private Copies NextStorage()
    {
        if (_storage.Count == _batches.Count)
            _storage.Add(new Copies());
        return _storage[_batches.Count];
    }

    /// <summary>The copies of one batch, with the depth of each one's origin.</summary>
    private sealed class Copies
    {
        private float[] _depths = new float[16];

        public List<Instance> Instances { get; } = [];

        public void Add(in Instance copy, float depth)
        {
            if (Instances.Count == _depths.Length)
                Array.Resize(ref _depths, 2 * _depths.Length);
            _depths[Instances.Count] = depth;
            Instances.Add(copy);
        }

        public void SortNearestFirst() =>
            _depths.AsSpan(0, Instances.Count).Sort(CollectionsMarshal.AsSpan(Instances));

        public void Clear() => Instances.Clear();
    }
}
