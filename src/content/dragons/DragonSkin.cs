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
    private const int FirstBossId = 101;

    private readonly Lazy<Surface> _hide = new(() => hide.On(palette));

    private readonly Lazy<Mesh>[] _skulls =
    [
        .. Growth.Stages.Select(growth => new Lazy<Mesh>(() => head.BuildSkull(growth, horns, ornament))),
    ];

    public int Id => id;

    public bool IsBoss => id >= FirstBossId;

    public Palette Palette => palette;

    public HeadDesign Head => head;

    public Ridge Ridge => ridge;

    public Surface Hide => _hide.Value;

    /// <summary>The head without its eyes and jaw.</summary>
    public Mesh Skull(Growth growth) => _skulls[growth.Stage].Value;

    /// <summary>Adds an object that shows a mesh in this dragon's colours.</summary>
    public SceneObject AddPart(SceneObject parent, string name, Mesh mesh, Surface? surface = null, float shadowRadius = 0) =>
        new SceneObject(name, parent)
            .Add(new Model { Mesh = mesh, Palette = palette, Surface = surface ?? Surface.Toon, ShadowRadius = shadowRadius })
            .Object;
}
