using WyrmArena.Framework;

namespace WyrmArena.Screens;

/// <summary>The heads-up page of a match that runs against the clock.</summary>
public abstract class TimedHeadsUpPage : HeadsUpPage
{
    public void GameTimeUpdateCtrEvent(int time) => SetText("gm_time", Tool.SecondToStringMinute(time));

    public void GameAddGameTimeCtrEvent(int gameMode, int addCount) =>
        Navigation.Open(UINameEnum.GameTimeAddUI, new SecondChanceArguments(gameMode, addCount).ToArray());
}
