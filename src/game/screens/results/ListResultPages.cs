using WyrmArena.Framework;
using WyrmArena.Modes;

namespace WyrmArena.Screens;

/// <summary>A plain result page of one mode, with the ranking as a list.</summary>
public abstract class ListResultPage(int mode) : ResultPage
{
    private UiText _rankTxt => Widget<UiText>("result_rankTxt");

    private UiText _levelTxt => Widget<UiText>("result_levelTxt");

    private SceneObject _rankListTrans => Widget("result_rankList");

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        // These pages know their mode, and open with the rest.
        Settle(ResultArguments.From([mode, .. param]));
        _rankTxt.Text = (PlayerIndex + 1).ToText();
        _levelTxt.Text = (mode == MatchModes.Bounty ? Coin : PlayerInfo.Level).ToText();
        LoadResultList();
    }

    public void result_continueBtnClickEvent(PointerEvent pointer)
    {
        CloseSelf();
        OpenReward();
    }

    private void LoadResultList() => FillRows(_rankListTrans, (row, place) =>
    {
        row.Require<ResultRankListItemUI>().Init(place + 1, RoleInfoList[place].NickName, CoinsAt(place));
        row.Child("background").Active = place != PlayerIndex;
        row.Child("background1").Active = place == PlayerIndex;
    });
}

/// <summary>The list-style result of a normal match.</summary>
public sealed class ResultUICtr() : ListResultPage(MatchModes.Normal);

/// <summary>The list-style result of an endless match.</summary>
public sealed class EndlessResultUICtr() : ListResultPage(MatchModes.Endless);

/// <summary>The list-style result of a bounty match.</summary>
public sealed class BountyResultUICtr() : ListResultPage(MatchModes.Bounty);
