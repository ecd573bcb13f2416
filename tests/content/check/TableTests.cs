/*
 * Checks the loaded tables for the order, ranges and links that the code relies on, and for a
 * least number of rows in each. The constructor brings a fresh game to its menu before each test,
 * which loads the tables; Dispose ends it. The tests only read, and share AssertRising for columns
 * that must climb.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;

namespace WyrmArena.Tests.Content;

/// <summary>What the code takes for granted in the tables, and how much they must hold to last a player.</summary>
public sealed class TableTests : IDisposable
{
    private readonly TestGame _game = new();

    public TableTests() => _game.StartAtMenu();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Stages_count_from_one_with_ever_stronger_bosses()
    {
        IReadOnlyList<BossStageData> stages = BossStageData.GetAllData();
        Assert.Equal(Enumerable.Range(1, stages.Count), stages.Select(stage => stage.Id));
        Assert.True(stages.Count >= 20);
        AssertRising(stages.Select(stage => stage.BossLevel));
        Assert.All(stages, stage => Assert.Equal(1, SnackSkinData.GetDataById(stage.BossSkin).IsBoss));
    }

    [Fact]
    public void There_are_enough_short_and_distinct_names_each_with_a_score()
    {
        List<string> names = [.. RankData.GetAllData().Select(row => row.NickName)];
        Assert.Distinct(names);
        // The higher of the two bounds applies, so raising AICount above 100 raises the number of
        // names needed.
        Assert.True(names.Count >= Math.Max(100, ConfigCtr.AICount));
        Assert.All(names, name => Assert.InRange(name.Length, 2, 6));
        // A score that is not a whole number reads as null, and null > 0 is false, so it fails as
        // well.
        Assert.All(RankData.GetAllData(), row => Assert.True(row.Name.AsInt() > 0, row.NickName));
    }

    [Fact]
    public void The_ladder_counts_from_zero_and_climbs_to_first_place()
    {
        IReadOnlyList<WorldRankingRewardData> steps = WorldRankingRewardData.GetAllData();
        Assert.Equal(Enumerable.Range(0, steps.Count), steps.Select(step => step.Id));
        Assert.True(steps.Count >= 10);
        // Rows go from the worst place to the best, so they rise only when read backwards; the
        // last row must then be place 1.
        AssertRising(steps.Reverse().Select(step => step.Name.ToInt()));
        Assert.Equal("1", steps[^1].Name);
        Assert.InRange(steps[0].Name.ToInt(), 1, RankData.GetAllData().Count);
        Assert.All(steps, step => Assert.True(step.Reward_value > 0));
    }

    [Fact]
    public void The_milestones_rise_and_pay_coins_or_gems()
    {
        IReadOnlyList<MileageData> milestones = MileageData.GetAllData();
        Assert.True(milestones.Count >= 15);
        Assert.Distinct(milestones.Select(milestone => milestone.Id));
        AssertRising(milestones.Select(milestone => milestone.Name.ToInt()));
        // Both rewards of a milestone, the free one and the video one, need a type of 0 or 1 and
        // an amount above zero.
        Assert.All(milestones, milestone =>
            Assert.True(milestone is { FreeType: 0 or 1, FreeAmount: > 0, VideoType: 0 or 1, VideoAmount: > 0 }));
    }

    [Fact]
    public void The_prop_labels_are_whole_numbers_and_the_magnet_lasts_as_long_as_it_says()
    {
        Assert.NotNull(RemoteConfig.GetDataByType("L_B_SPEED")[0].Name.AsInt());
        // The label states the magnet's seconds as text, so changing only the table or only
        // OutMagnetTime fails here.
        Assert.Equal(ConfigCtr.OutMagnetTime, RemoteConfig.GetDataByType("L_B_MAGNET")[0].Name.ToInt());
    }

    [Fact]
    public void Every_players_skin_has_a_tab_and_a_way_to_be_had()
    {
        IReadOnlyList<SnackSkinData> skins = SnackSkinData.GetAllData();
        List<SnackSkinData> listed = [.. skins.Where(skin => skin.Show == 1)];
        Assert.Distinct(skins.Select(skin => skin.Id));
        // Listed skins and skins that are not a boss's must be the same rows in the same order, so
        // the two columns cannot drift apart.
        Assert.Equal(skins.Where(skin => skin.IsBoss == 0), listed);
        // The table's first row must itself be listed, which makes it the one that the price check
        // below skips.
        Assert.Same(skins[0], listed[0]);
        Assert.True(skins.Count - listed.Count >= 4);

        // Sorted by name, so the expected values stand in alphabetical order; a missing or an
        // unknown type fails alike.
        Assert.Equal(["Common", "Epic", "Rare"], listed.Select(skin => skin.Type).Distinct().Order());
        // With three types this asks for at least 18 listed skins.
        Assert.All(listed.CountBy(skin => skin.Type), quality => Assert.True(quality.Value >= 6));
        Assert.Equal(["Gem", "GemVideo", "Video"], listed.Select(skin => skin.BuyType).Distinct().Order());
        // The first skin is exempt from having a price.
        Assert.All(listed.Skip(1), skin => Assert.True(skin.Spend > 0));
        // No two skins bought after an offer may share an unlock index.
        Assert.Distinct(listed.Where(skin => skin.BuyType == SnackSkinData.BuyAfterOffer).Select(skin => skin.Unlockindex));
    }

    /// <summary>
    /// Equal neighbours fail too: 5, 5, 8 is compared with 5, 8.
    /// </summary>
    private static void AssertRising(IEnumerable<int> numbers) => Assert.Equal(numbers.Distinct().Order(), numbers);
}
