using WyrmArena.Framework;
using WyrmArena.Framework.UI;

namespace WyrmArena.Screens;

/// <summary>Announces the boss, and tells the stage when the banner has played.</summary>
public sealed class BossUICtr : UIPage
{
    private const float HoldSeconds = 1.5f;

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        SceneObject banner = Widget("gm_Fight");
        banner.SlideIn(HoldSeconds).OnComplete(() =>
        {
            banner.Active = false;
            SendEventToSceneManager(UIEventEnum.BossFight);
        });
    }
}
