using WyrmArena.Content.Modelling;

namespace WyrmArena.Content.Arena.Floors;

/// <summary>A small flat ornament, about a unit in radius, and the paints of its body and its heart.</summary>
internal sealed record Ornament(Action<MeshBuilder, Paint, Paint> Draw, int Body, int Heart, float Size = 1);

/// <summary>A kind of tree, rock or building, and the colours that it wears.</summary>
internal sealed record Landmark(Mesh Mesh, Palette Colours);

/// <summary>All that sets one arena apart from another.</summary>
internal sealed record ArenaTheme
{
    /// <summary>Also names the ground's texture among the "Floor/" sprites.</summary>
    public required string Name { get; init; }

    /// <summary>The tint of the broad, soft patches that break up the ground's repeats.</summary>
    public required Rgba Dapple { get; init; }

    /// <summary>The medallion's field, its pattern, its fine lines and its kerb.</summary>
    public required Palette Inlay { get; init; }

    /// <summary>The wall's roof tiles, their trim, its lanterns, and its stone, which also paves its foot.</summary>
    public required Palette Wall { get; init; }

    /// <summary>The roofs, walls and eaves of the pagodas.</summary>
    public required Palette Pagoda { get; init; }

    public required Rgba Water { get; init; }

    /// <summary>The tint of the ground beyond the moat.</summary>
    public required Rgba Outskirts { get; init; }

    public required Ornament[] Strewn { get; init; }

    public required Ornament[] Afloat { get; init; }

    public required Landmark[] Landmarks { get; init; }
}
