/*
 * Checks rules that span the rows of the game's tables or tie them to shelved assets: unbroken
 * numbering, rising values, distinct names and pictures that exist. The constructor brings the
 * game to its menu before each test, and the tests then read the tables through their static
 * accessors.
 */
using WyrmArena.Content;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;

namespace WyrmArena.Tests.Content;

public sealed class TableTests : IDisposable
{
    private readonly TestGame _game = new();

    /// <summary>
    /// The test runner builds a new instance for each test, so each one has a game of its own,
    /// which Dispose ends.
    /// </summary>
    public TableTests() => _game.StartAtMenu();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Stages_count_from_one_with_ever_stronger_bosses_on_floors_that_exist()
    {
        IReadOnlyList<BossStageData> stages = BossStageData.GetAllData();
        Assert.Equal(Enumerable.Range(1, stages.Count), stages.Select(stage => stage.Id));
        AssertRising(stages.Select(stage => stage.BossLevel));
        Assert.All(stages, stage =>
        {
            Assert.Equal(1, SnackSkinData.GetDataById(stage.BossSkin).IsBoss);
            Assert.Contains(AssetAddress.Template("Plane/" + stage.MapName), GameContent.Shelf.Addresses);
            Assert.Contains(AssetAddress.Template("Plane/" + stage.BossMapName), GameContent.Shelf.Addresses);
        });
    }

    [Fact]
    public void There_are_enough_short_and_distinct_names_for_a_match()
    {
        List<string> names = [.. RankData.GetAllData().Select(row => row.NickName)];
        Assert.Distinct(names);
        // Names are distinct, so this lets AICount snakes each have a different one.
        Assert.True(names.Count >= ConfigCtr.AICount);
        Assert.All(names, name => Assert.InRange(name.Length, 2, 6));
    }

    [Fact]
    public void The_ladder_counts_from_zero_and_climbs_to_first_place_and_the_milestones_rise()
    {
        IReadOnlyList<WorldRankingRewardData> steps = WorldRankingRewardData.GetAllData();
        Assert.Equal(Enumerable.Range(0, steps.Count), steps.Select(step => step.Id));
        // The ladder runs from the worst place to the best, so it is read backwards: places 50,
        // 10, 1 become 1, 10, 50, which rises.
        AssertRising(steps.Reverse().Select(step => step.Name.ToInt()));
        Assert.Equal("1", steps[^1].Name);
        // The lowest step may not name a place beyond the number of rows in the ranking.
        Assert.InRange(steps[0].Name.ToInt(), 1, RankData.GetAllData().Count);
        AssertRising(MileageData.GetAllData().Select(milestone => milestone.Name.ToInt()));
    }

    [Fact]
    public void Every_listed_skin_has_a_tab_a_picture_and_a_way_to_be_had()
    {
        string[] tabs = [nameof(SkinQualityEnum.Common), nameof(SkinQualityEnum.Rare), nameof(SkinQualityEnum.Epic)];
        string[] buyTypes = [SnackSkinData.BuyWithGems, SnackSkinData.BuyWithAdverts, SnackSkinData.BuyAfterOffer];
        Assert.Distinct(SnackSkinData.GetAllData().Select(skin => skin.Id));
        Assert.All(SnackSkinData.GetAllData().Where(skin => skin.Show == 1), skin =>
        {
            // A skin that is listed must not be a boss's.
            Assert.Equal(0, skin.IsBoss);
            Assert.Contains(skin.Type, tabs);
            Assert.Contains(skin.BuyType, buyTypes);
            Assert.Contains(AssetAddress.Sprite(skin.Image), GameContent.Shelf.Addresses);
        });
    }

    /// <summary>
    /// Strictly rising: duplicates are dropped before sorting, so 1, 2, 2 is compared with 1, 2 and
    /// fails, as does 3, 1.
    /// </summary>
    private static void AssertRising(IEnumerable<int> numbers) => Assert.Equal(numbers.Distinct().Order(), numbers);
}
