using WyrmArena.Framework;
using WyrmArena.Framework.UI;

namespace WyrmArena.Screens;

/// <summary>The heads-up page of a match that runs against the clock.</summary>
public abstract class TimedHeadsUpPage : HeadsUpPage
{
    public void GameTimeUpdateCtrEvent(int time) => SetText("gm_time", Tool.SecondToStringMinute(time));

    public void GameAddGameTimeCtrEvent(int gameMode, int addCount) =>
        GameUICtr.Instance.OpenUI(UINameEnum.GameTimeAddUI, gameMode, addCount);
}
