/*
 * Exercises the saved models: how items and lists are written to preferences, how damaged text
 * reads, when gifts and scores run out, and how a leaderboard is cached. Every test gets a fresh
 * TestGame, with a four-row skin table planted before SnackSkinData loads it. A test writes
 * through a model and reads back through it or, with Stored, straight from the engine's
 * preferences. Where a period matters, the stamp is written first and the game's clock is moved by
 * hand after it.
 */
using WyrmArena.Framework.Data;
using WyrmArena.Modes;

namespace WyrmArena.Tests.Framework;

public sealed class StoredModelTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the game exists before the two models are built.
    /// </summary>
    private readonly TestGame _game = new();
    private readonly PlayerInfoMode _player = new();
    private readonly ShopInfoMode _shop = new();

    public StoredModelTests()
    {
        // Rows 4 and 5 can come up as the next unlock, 5 first because its Unlockindex is lower;
        // row 3 has another BuyType and row 6 has Show 0. The text has to be planted before Init
        // asks for the table.
        _game.Assets.Replacements["Data/SnackSkinData"] = """
            [{"Id":3,"Type":"Common","Name":"a","BuyType":"Gem","Show":1},
             {"Id":4,"Type":"Common","Name":"b","BuyType":"GemVideo","Show":1,"Unlockindex":2},
             {"Id":5,"Type":"Common","Name":"c","BuyType":"GemVideo","Show":1,"Unlockindex":1},
             {"Id":6,"Type":"Common","Name":"d","BuyType":"GemVideo","Show":0}]
            """;
        SnackSkinData.Init(null);
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Reading_a_key_again_allocates_nothing()
    {
        _player.SetItem(PlayerInfoMode.InitLevel, 7);
        int read = 0;

        // The fallback is 1, so a result of 7 shows that the stored value was read and not the
        // default.
        long bytes = Allocation.Of(() => read = _player.GetItem(PlayerInfoMode.InitLevel, 1));

        Parts.Equal((0L, 7), (bytes, read));
    }

    [Fact]
    public void Skins_are_stored_as_joined_lists_and_offered_in_their_turn()
    {
        Assert.Equal(5, _shop.GetUnLockSkinId());
        // Adding 5 twice must store it once, and owning it moves the offer on to 4.
        _shop.AddSkin(5);
        _shop.AddSkin(5);
        Assert.Equal(4, _shop.GetUnLockSkinId());
        // This ends the offer of 4 without making it owned: the list stored below is "3;5", with
        // no 4.
        _shop.SetUnLockSkin(4);
        Assert.Equal(ShopInfoMode.NoSkin, _shop.GetUnLockSkinId());

        _shop.SetIdSkinVideo(7, 2);
        _shop.SetIdSkinVideo(9, 1);
        Parts.Equal(("3;5", "7:2;9:1"), (Stored("ShopInfoModeSkin"), Stored("ShopInfoModeSkinVideo")));
    }

    [Fact]
    public void Damaged_values_read_as_their_defaults()
    {
        // Lists are read entry by entry, so an empty or unreadable entry is dropped and its
        // neighbours 3 and 5 survive.
        _shop.SetItem(ShopInfoMode.Skin, "3;;x;5");
        // A pair needs a number on both sides of its colon: "7" has no colon, "x:1" no key and
        // "8:y" no value, which leaves 9:2.
        _shop.SetItem(ShopInfoMode.SkinVideo, "7;x:1;8:y;9:2");
        // No row of the table has the id 77, so the chosen skin falls back to 3; likewise a level
        // of -4 gives stage 1.
        _shop.SetItem(ShopInfoMode.SkinIndex, 77);
        _player.SetItem(PlayerInfoMode.Level, -4);
        _player.SetItem(PlayerInfoMode.KillScoreTime, "soon");
        // A stamp that is a number but lies out of range reads as -1, just like the text "soon".
        _player.SetStamp(PlayerInfoMode.BountyScoreTime, long.MaxValue);

        Assert.Equal([3, 5], _shop.GetSkin());
        Assert.Equal(new Dictionary<int, int> { [9] = 2 }, _shop.GetSkinVideo());
        Parts.Equal((3, 1), (_shop.ChosenSkin, _player.Stage));
        Assert.Equal(-1, _player.GetStamp(PlayerInfoMode.KillScoreTime));
        Assert.Equal(-1, _player.GetStamp(PlayerInfoMode.BountyScoreTime));
    }

    // The first skin of the table, 3, is the one that a new save owns.
    [Theory]
    [InlineData(";;7;x", "3;7;5")]
    [InlineData("7", "3;7;5")]
    [InlineData("", "3;5")]
    [InlineData("7;3", "7;3;5")]
    public void The_skin_of_a_new_save_stays_owned_whatever_became_of_the_list(string stored, string afterBuying)
    {
        _shop.SetItem(ShopInfoMode.Skin, stored);

        // Reading already supplies 3 when the list lacks it. For ";;7;x" the readable part is 7, 3
        // goes in front, adding 3 again changes nothing and 5 is appended: "3;7;5". A list that
        // holds 3, such as "7;3", keeps its order.
        Assert.Contains(3, _shop.GetSkin());
        _shop.AddSkin(3);
        _shop.AddSkin(5);
        Assert.Equal(afterBuying, Stored("ShopInfoModeSkin"));
    }

    [Theory]
    [InlineData("", 4, 0.5f)]
    [InlineData("x", 4, 0.5f)]
    [InlineData("1.5e", 4, 0.5f)]
    [InlineData("7", 7, 7f)]
    [InlineData("2.5", 4, 2.5f)]
    public void A_number_from_the_platforms_storage_wins_and_anything_else_reads_as_the_local_value(
        string answer, int asInt, float asFloat)
    {
        // The model gives the same answer for both keys, so each answer is tried as an int and as
        // a float. "2.5" is no int, so Count stays at the local 4 while Share becomes 2.5.
        var model = new AnsweredModel(answer);
        model.SetItem("Count", 4);
        model.SetItem("Share", 0.5f);

        Parts.Equal((asInt, asFloat), (model.GetItem("Count", 0), model.GetItem("Share", 0f)));
    }

    [Fact]
    public void Gifts_are_on_offer_for_six_hours_and_claimed_twice_a_day()
    {
        var gift = new GiftMode();
        // Nothing is on offer until CheckGiftTime has opened an offer, so the order of these two
        // calls matters.
        Assert.False(gift.CheckGiftOutTime());
        Assert.True(gift.CheckGiftTime());
        // The count stops at its maximum of 2, so a third call returns 2 again.
        Assert.Equal([1, 2, 2], [gift.AddGiftGetMaxCount(), gift.AddGiftGetMaxCount(), gift.AddGiftGetMaxCount()]);
        // The coin gift keeps a count of its own and starts at 1 although the other gift has
        // reached its limit.
        Assert.Equal(1, new CoinGiftMode().AddGiftGetMaxCount());
        Assert.True(gift.CheckGiftOutTime());
        gift.AddGiftCount(2);
        gift.UseGiftCount();

        _game.Clock.Now += TimeSpan.FromHours(6);
        // At exactly six hours the offer is over, and no new one opens yet.
        Assert.False(gift.CheckGiftOutTime());
        Assert.False(gift.CheckGiftTime());
        // Twelve hours after the noon start it is midnight UTC, and a new offer opens with its
        // counts reset.
        _game.Clock.Now += TimeSpan.FromHours(6);
        Assert.True(gift.CheckGiftTime());
        // The fallback of -1 tells a stored 0 from a missing item.
        Assert.Equal(0, gift.GetItem(GiftMode.GiftCount, -1));
        Assert.Equal(0, gift.GetItem(GiftMode.CurUseGiftCount, -1));
        Assert.Equal(1, gift.AddGiftGetMaxCount());
    }

    // The clock starts at noon UTC on Wednesday the 15th of April, which is already the 16th where the machine stands; the
    // scores are stamped then, or so many days later (the Sunday at noon UTC, which is Monday there).
    [Theory]
    [InlineData(-48, 9, 9, 9)]
    [InlineData(11, 9, 9, 9)]
    [InlineData(12, 0, 9, 9)]
    [InlineData(4 * 24 + 11, 0, 9, 9)]
    [InlineData(4 * 24 + 12, 0, 0, 9)]
    [InlineData(15 * 24 + 11, 0, 0, 9)]
    [InlineData(15 * 24 + 12, 0, 0, 0)]
    [InlineData(11, 9, 9, 9, 4)]
    [InlineData(12, 0, 0, 9, 4)]
    public void Scores_end_with_their_day_week_or_month(int hoursLater, int day, int week, int month, int stampedDaysLater = 0)
    {
        // The clock moves before the scores are stamped, so with 4 the stamps fall on Sunday;
        // twelve hours later it is Monday in UTC, and day and week end together.
        _game.Clock.Now += TimeSpan.FromDays(stampedDaysLater);
        (string Key, string Stamp, int Left)[] scores =
        [
            (PlayerInfoMode.DayLevelScore, PlayerInfoMode.DayLevelScoreTime, day),
            (PlayerInfoMode.BountyCount, PlayerInfoMode.BountyCountTime, day),
            (PlayerInfoMode.EndlessScore, PlayerInfoMode.EndlessScoreTime, week),
            (PlayerInfoMode.BountyScore, PlayerInfoMode.BountyScoreTime, week),
            (PlayerInfoMode.LevelScore, PlayerInfoMode.LevelScoreTime, month),
            (PlayerInfoMode.KillScore, "never stamped", 9),
        ];
        foreach (var score in scores)
        {
            _player.SetItem(score.Key, 9);
            _player.StampNow(score.Stamp);
        }

        // Periods end at midnight UTC: 11 hours after noon keeps the day's scores and 12 ends
        // them. A clock set back by 48 hours ends nothing.
        _game.Clock.Now += TimeSpan.FromHours(hoursLater);
        ScorePeriods.CheckAll();
        Assert.Equal(scores.Select(score => score.Left), scores.Select(score => _player.GetItem(score.Key, -1)));
    }

    [Fact]
    public void A_leaderboard_drops_the_unscored_and_resorts_with_the_local_score()
    {
        RankDataManager cache = RankDataManager.Instance;
        // Before anything is stored the rank is NotCached, which differs from a rank of 0, and
        // loading gives a task that has already failed.
        Assert.Equal(RankDataManager.NotCached, cache.GetSelfRankIndex(RankPageEnum.Day));
        Assert.True(cache.LoadDayData().IsFaulted);
        _player.SetItem(PlayerInfoMode.DayLevelScore, 500);
        // The others score from 99 down to 0, and the player's own row arrives last with an
        // outdated 1.
        List<RankeItemData> rows = [.. Enumerable.Range(0, 100).Select(i => new RankeItemData { uid = $"u{i}", score = 99 - i })];
        rows.Add(new RankeItemData { uid = "me", score = 1, isSelf = true });
        cache.Store(RankPageEnum.Day, new RemoteRankData { list = rows });

        // The local 500 replaces that 1 and puts the player first. The 99 rows kept are the
        // player's and u0 to u97, so the last score is 2.
        Assert.Equal(0, cache.GetSelfRankIndex(RankPageEnum.Day));
        Parts.Equal((99, 2), (cache.GetData(RankPageEnum.Day)!.list.Count, cache.GetData(RankPageEnum.Day)!.list[^1].score));
    }

    /// <summary>
    /// Goes past the models to the raw text; a stored key is the model's name followed by the
    /// item's.
    /// </summary>
    private string Stored(string key) => _game.Engine.Preferences.GetText(key, "");

    /// <summary>A mirrored model whose platform storage gives one answer to every key.</summary>
    private sealed class AnsweredModel(string answer) : ModeBase(remote: true)
    {
        public override string GetModeName() => nameof(AnsweredModel);

        protected override string AskPlatformStorage(string storedKey) => answer;
    }
}
