/*
 * Loads each family of numbered vector sprites and checks that no two drawings are the same and
 * that each link inside a drawing points to an id in that same drawing.
 */
using System.Xml.Linq;
using WyrmArena.Content;

namespace WyrmArena.Tests.Content;

public sealed class SpriteVariantTests
{
    [Theory]
    [InlineData("Icon/Head/head", 0, 13)]
    [InlineData("Icon/Title/Global/", 0, 3)]
    [InlineData("RankUI/ICN_Rank_", 1, 3)]
    public void Variants_of_one_drawing_all_differ_and_use_only_parts_that_it_has(string prefix, int first, int count)
    {
        // The number is appended to the prefix: first 1 and count 3 give ICN_Rank_1 to ICN_Rank_3.
        string[] drawings = [.. Enumerable.Range(first, count).Select(i => ((VectorSprite)GameContent.Sprite(prefix + i)).Svg)];

        Assert.Distinct(drawings);
        foreach (var attributes in drawings.Select(svg => XElement.Parse(svg).Descendants().Attributes()))
        {
            var parts = attributes.Where(attribute => attribute.Name == "id").Select(id => "#" + id.Value);
            Assert.Empty(attributes.Where(attribute => attribute.Name == "href").Select(link => link.Value).Except(parts));
        }
    }
}
