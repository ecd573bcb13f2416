/*
 * Fills the illustrated result page with the player's rank, a title picture and one row per
 * contestant. Opening settles the match first, since the mode, ranking and coins used by the rest
 * come from Settle. The rows are drawn through FillRows, which calls RenderItem with a row and a
 * place. The next button leads to a reward page, except after a bounty match, which is paid here
 * and goes straight home.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Modes;

namespace WyrmArena.Screens;

/// <summary>The illustrated result page on which every kind of match ends.</summary>
public sealed class Result2UICtr : ResultPage
{
    private const string Sprites = "Result2UI/";
    /// <summary>
    /// Places 0 to 2 get a medal picture, and later ones a number.
    /// </summary>
    private const int Podium = 3;

    /// <summary>The rivals' avatars by name.</summary>
    private static IReadOnlyDictionary<string, string> HeadUrl => SceneController.Instance.FindActiveSceneBase() switch
    {
        GamingBaseManager match => match.GamingData.HeadMap,
        BossManager duel => duel.GamingData.HeadMap,
        _ => new Dictionary<string, string>(),
    };

    /// <summary>
    /// Filled in OnOpend before UpdateRoleInfo, because RenderItem takes the player's head and name
    /// from here instead of the match record.
    /// </summary>
    private string MyHead { get; set; } = "";

    private string MyName { get; set; } = "";

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        Settle(ResultArguments.From(param));
        Widget("rs_box").FadeIn();
        Widget("rs_light").Spin(WidgetMotions.LightTurnSeconds);
        if (MatchModes.Title(GameMode) is { } title)
            SetText("rs_modeTitle", title);
        (MyHead, MyName) = Persona.OfPlayer();
        SetText("rs_rank", $"第{PlayerIndex + 1}名");
        // Indexes 0, 1 and 2 give title1 to title3, and each later place shares title4.
        SetSprite("rs_titlebg", $"{Sprites}title{Math.Min(PlayerIndex, Podium) + 1}");
        UpdateRoleInfo();
    }

    public void rs_nextBtnClickEvent(PointerEvent pointer)
    {
        CloseSelf();
        if (GameMode != MatchModes.Bounty)
        {
            OpenReward();
            return;
        }

        // No reward page follows on this path, so the coins are paid and the closing advert is
        // shown here, which a RewardPage would otherwise do.
        Cashier.PayPrize(Coin, gems: 0);
        AdOffer.ShowClosingAdvert();
        Navigation.GoHome();
    }

    private static void ShowPlace(SceneObject row, int place)
    {
        bool hasMedal = place < Podium;
        row.SetText("rank", (place + 1).ToText());
        // The sprite is numbered from 0 and the text from 1: place 0 shows sprite 0, while place 3
        // hides the medal and reads 4.
        row.SetSpriteOrHide("rank1bg", hasMedal ? Sprites + place.ToText() : null);
        row.Child("rank2bg").Active = row.Child("rank").Active = !hasMedal;
    }

    private static void MarkOwner(SceneObject row, bool isPlayer)
    {
        string variant = isPlayer ? "2" : "1";
        row.SetSprite("rank2bg", $"{Sprites}mincibg{variant}");
        row.SetSprite("boxbg1", $"{Sprites}paiminboxtop{variant}");
        row.SetSprite("boxbg", $"{Sprites}paiminbox{variant}");
    }

    private void UpdateRoleInfo() => FillRows(Widget("rs_content"), RenderItem);

    /// <summary>
    /// The place can differ from the row's position, as the last row may stand for a player ranked
    /// below the list.
    /// </summary>
    private void RenderItem(SceneObject row, int place)
    {
        GameRoleInfo record = RoleInfoList[place];
        Persona persona = record.IsPlayer ? new Persona(MyHead, MyName) : Persona.OfRival(record.NickName, HeadUrl);
        AvatarPicture.Show(row.Child<UiImage>("mask/icon"), persona.Head);
        row.SetText("name", persona.Name);
        row.SetText("level", $"等级:{record.Level}");
        row.SetText("coin", $"+{CoinsAt(place)}");
        ShowPlace(row, place);
        MarkOwner(row, record.IsPlayer);
    }
}
