/*
 * Draws a row in one of two ways: ShowEntry for a place in the list, ShowPlayer for the player's
 * own row. Both pass through ShowStanding, which sets rank, medal, title and score, and ShowUser,
 * which sets name and avatar. The page given to the constructor decides the caption, the titles
 * and which stored score is the player's.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;

namespace WyrmArena.Screens;

/// <summary>Fills one row of a leaderboard: an entry of the list or the player's own. Places count from 0.</summary>
internal sealed class LeaderboardRow(SceneObject row, RankPageEnum page)
{
    private const string Anonymous = "玩家_";
    private const int IdLettersShown = 6;
    private const int RotatingAvatars = 12;

    private static readonly Rgba[] MedalColours =
        [Rgba.FromBytes(241, 140, 50), Rgba.FromBytes(90, 230, 93), Rgba.FromBytes(85, 178, 250)];

    private static readonly Rgba EntryColour = Rgba.FromBytes(183, 194, 233);
    private static readonly Rgba PlayerColour = Rgba.FromBytes(158, 75, 255);

    private readonly SceneObject _box = row.Child("box");

    /// <summary>
    /// How many of the top places carry a title picture.
    /// </summary>
    private int TitledPlaces => page is RankPageEnum.Endless or RankPageEnum.Bounty ? 1 : 3;

    private string ScoreCaption => page switch
    {
        RankPageEnum.Endless => "无尽",
        RankPageEnum.Kill => "击杀",
        RankPageEnum.Bounty => "赏金",
        _ => "等级",
    };

    public void ShowEntry(int place, RankeItemData entry, RankeItemData? self)
    {
        int rank = place + 1;
        row.Name = rank.ToText();
        ShowStanding(place, entry.score, EntryColour);
        // The player's own entry may come without a picture; it then borrows the one from the
        // board's separate self entry.
        string icon = entry is { userIcon: "", isSelf: true } && self is not null ? self.userIcon : entry.userIcon;
        // Spreads the drawn avatars over the places: the first gets number 2, the eleventh gets 0,
        // and the cycle repeats after twelve.
        ShowUser(entry, icon, spareAvatar: (rank + 1) % RotatingAvatars);
    }

    /// <summary>
    /// The score is the locally stored one, not the board's. In a list of 101 entries, index 99 is
    /// shown as rank 100, while index 100 is the appended entry and counts as off the board, as
    /// does a score of 0.
    /// </summary>
    public void ShowPlayer(RemoteRankData board)
    {
        int score = new PlayerInfoMode().GetItem(RankDataManager.ScoreKey(page), 0);

        // The platform appends a player who missed the board as its last entry.
        int? place = board.self?.index is int index and >= 0 && index < board.list.Count - 1 && score != 0 ? index : null;
        ShowStanding(place, score, PlayerColour);
        RankeItemData player = board.self ?? new RankeItemData { userName = new SettingsModel().PlayerName };
        ShowUser(player, player.userIcon, spareAvatar: 0);
    }

    private static string NameOf(RankeItemData user)
    {
        if (user.userName != "" && !user.userName.Contains(Anonymous))
            return user.userName;
        // Takes the six characters before the last one, so "abcdefgh" gives "bcdefg". An id of six
        // characters or fewer is used whole.
        return Anonymous + (user.uid.Length > IdLettersShown ? user.uid[^(IdLettersShown + 1)..^1] : user.uid);
    }

    private void ShowStanding(int? place, int score, Rgba plainColour)
    {
        // A null place compares as false here and in the title test below, so an unplaced player
        // gets neither medal nor title.
        int? medal = place < MedalColours.Length ? place : null;
        _box.SetText("rank", (place + 1)?.ToText() ?? "未上榜");
        _box.Child<UiImage>("backgroundImg").Color = medal is { } won ? MedalColours[won] : plainColour;
        // Places start at 0 but the medal pictures at 1, so the winner gets ICN_Rank_1.
        _box.SetSpriteOrHide("rankbg", medal is null ? null : $"RankUI/ICN_Rank_{medal + 1}");
        _box.SetSpriteOrHide("title", place < TitledPlaces && score > 0 ? $"Icon/Title/{page}/{place}" : null);
        _box.SetText("scoreLab", ScoreCaption);
        _box.SetText("scoreTxt", score.ToText());
    }

    private void ShowUser(RankeItemData user, string icon, int spareAvatar)
    {
        _box.SetText("nameTxt", NameOf(user));

        // The drawn avatar also stands in during a download, or a recycled row would keep someone else's face.
        UiImage avatar = _box.Child<UiImage>("handmask/hand");
        string drawn = RankDataManager.Instance.HeadUrlMap.GetValueOrDefault(user.uid, $"Icon/Head/head{spareAvatar}");
        AvatarPicture.Show(avatar, drawn);
        if (icon != "")
            AvatarPicture.Show(avatar, icon);
    }
}
