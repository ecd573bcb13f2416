using WyrmArena.Content.Dragons.Heads;
using WyrmArena.Content.Dragons.Parts;
using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Dragons;

/// <summary>One kind of dragon. Its palette holds the colours of hide, belly, mane and horn, in that order.</summary>
internal sealed class DragonSkin(
    int id,
    Palette palette,
    HeadDesign head,
    Action<MeshBuilder, Growth> horns,
    Ridge ridge,
    Hide hide,
    Action<MeshBuilder>? ornament = null)
{
    /// <summary>The detail of the meshes in the shop and its pictures, which show one dragon large.</summary>
    public const int CloseUpDetail = 2;

    private readonly Lazy<Surface> _hide = new(() => hide.On(palette));
    private readonly Lazy<HeadMeshes> _closeUp = new(() => head.Build(CloseUpDetail, Growth.Stages[0], horns, ornament));

    private readonly Lazy<HeadMeshes>[] _heads =
        [.. Growth.Stages.Select(growth => new Lazy<HeadMeshes>(() => head.Build(detail: 1, growth, horns, ornament)))];

    public int Id => id;

    public Palette Palette => palette;

    /// <summary>Its colours with a dark hide or mane lit up, for the gems and sparks that come off it.</summary>
    public Palette Brightened { get; } = palette with { Primary = Brighten(palette.Primary), Accent = Brighten(palette.Accent) };

    public Ridge Ridge => ridge;

    public Surface Hide => _hide.Value;

    public HeadMeshes CloseUp => _closeUp.Value;

    public HeadMeshes Head(Growth growth) => _heads[growth.Stage].Value;

    /// <summary>Adds an object that shows a mesh in this dragon's colours.</summary>
    public SceneObject AddPart(SceneObject parent, string name, Mesh mesh, Surface? surface = null, float shadowRadius = 0) =>
        new SceneObject(name, parent)
            .Add(new Model { Mesh = mesh, Palette = palette, Surface = surface ?? Surface.Toon, ShadowRadius = shadowRadius })
            .Object;

    private static Rgba Brighten(Rgba colour)
    {
        const float LeastBrightness = 0.88f;
        float gain = MathF.Max(1, LeastBrightness / MathF.Max(colour.R, MathF.Max(colour.G, colour.B)));
        return colour * new Rgba(gain, gain, gain);
    }
}
