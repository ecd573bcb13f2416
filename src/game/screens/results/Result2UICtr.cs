using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Modes;

namespace WyrmArena.Screens;

/// <summary>The illustrated result page on which every kind of match ends.</summary>
public sealed class Result2UICtr : ResultPage
{
    private const string Sprites = "Result2UI/";
    private const int Podium = 3;

    private static GamingData? SetUp => SceneController.Instance.FindActiveSceneBase() switch
    {
        GamingBaseManager match => match.GamingData,
        BossManager duel => duel.GamingData,
        _ => null,
    };

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        Settle((int)param[0]!, (IReadOnlyList<GameRoleInfo>)param[1]!, (GameResultReason)param[2]!);
        Widget<OpacityGroup>("rs_box").FadeIn(EntranceSeconds);
        Widget("rs_light").Spin(WidgetMotions.LightTurnSeconds);
        if (MatchModes.Title(GameMode) is { } title)
            SetText("rs_modeTitle", title);
        SetText("rs_rank", $"第{PlayerIndex + 1}名");
        SetSprite("rs_titlebg", $"{Sprites}title{Math.Min(PlayerIndex, Podium) + 1}");
        FillRows(Widget("rs_content"), RenderItem);
    }

    public void rs_nextBtnClickEvent(PointerEvent pointer)
    {
        CloseSelf();
        if (GameMode != MatchModes.Bounty)
        {
            OpenReward();
            return;
        }

        Prizes.Pay(Coin, gems: 0);
        ShowClosingAdvert();
        GoHome();
    }

    private static void SetRowSprite(SceneObject row, string image, string sprite) =>
        ResourcesTool.Instance.LoadSprite(Sprites + sprite, row.Child<UiImage>(image));

    private static void ShowPlace(SceneObject row, int place)
    {
        bool hasMedal = place < Podium;
        row.Child<UiText>("rank").Text = (place + 1).ToText();
        row.Child("rank1bg").Active = hasMedal;
        row.Child("rank2bg").Active = row.Child("rank").Active = !hasMedal;
        if (hasMedal)
            SetRowSprite(row, "rank1bg", place.ToText());
    }

    private static void MarkOwner(SceneObject row, bool isPlayer)
    {
        string variant = isPlayer ? "2" : "1";
        SetRowSprite(row, "rank2bg", "mincibg" + variant);
        SetRowSprite(row, "boxbg1", "paiminboxtop" + variant);
        SetRowSprite(row, "boxbg", "paiminbox" + variant);
    }

    private void RenderItem(SceneObject row, int place)
    {
        GameRoleInfo record = RoleInfoList[place];
        Persona persona = record.IsPlayer ? Persona.OfPlayer() : Persona.OfRival(record.NickName, SetUp);
        AvatarPicture.Show(row.Child<UiImage>("mask/icon"), persona.Head);
        row.Child<UiText>("name").Text = persona.Name;
        row.Child<UiText>("level").Text = $"等级:{record.Level}";
        row.Child<UiText>("coin").Text = $"+{CoinsAt(place)}";
        ShowPlace(row, place);
        MarkOwner(row, record.IsPlayer);
    }
}
