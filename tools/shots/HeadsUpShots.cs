using WyrmArena.Framework;
using WyrmArena.Framework.UI;
using WyrmArena.Modes;
using WyrmArena.Platform;
using WyrmArena.Tools.Headless;

namespace WyrmArena.Tools.Shots;

/// <summary>The heads-up pages over their running matches, and the dialogs that interrupt them.</summary>
internal sealed class HeadsUpShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Normal(UINameEnum.Gaming, 9),
        Normal(UINameEnum.Gaming + "-start", 0.3f),
        Normal(UINameEnum.Gaming + "-go", 2.3f),
        Normal(UINameEnum.Gaming + "-largest", 6, ShowLargest, offersProps: true),
        Normal(UINameEnum.Gaming + "-end", 6, game =>
        {
            GamingBaseManager.Current.PlayerDeathEvent(GamingBaseManager.Current.Player!);
            game.Run(4);
            game.Tap("gameover_cancelBtn");
            game.Run(1.5f);
        }),
        Dialog(UINameEnum.GameOver),
        Dialog(UINameEnum.GameTimeAddUI),
        Side<BountyManager>(UINameEnum.GamingBountyUI, SceneNames.Bounty),
        Side<EndlessManager>(UINameEnum.GamingEndlessUI, SceneNames.Endless),
    ];

    private static Shot Normal(string name, float seconds, Action<HeadlessGame>? then = null, bool offersProps = false) =>
        new(name, game =>
        {
            game.StartAtMenu();
            SDKManager.Instance.GamingProp = offersProps ? "1" : "0";
            GameUICtr.Instance.OpenAndCloseOtherUI(UINameEnum.Gaming);
            game.Run(seconds);
            then?.Invoke(game);
        });

    private static Shot Dialog(string page) => Normal(page, 6, game =>
    {
        GameUICtr.Instance.OpenUI(page, MatchModes.Normal, 1);
        game.Run(3.3f);
    });

    private static Shot Side<T>(string page, string scene) where T : SceneBase, new() => new(page, game =>
    {
        game.StartAtMenu();
        SceneController.Instance.LoadScene<T>(scene);
        game.Run(7);
        game.Engine.Input.PointerDown(new Vector2(480, 330));
        game.Engine.Input.PointerMove(new Vector2(540, 380));
        game.Run(2);
    });

    private static void ShowLargest(HeadlessGame game)
    {
        SceneController.Instance.SendEventToUI(CtrEventEnum.ShowCountDown, 4);
        game.Widget("Me").Active = true;
        (string Widget, string Text)[] texts =
        [
            ("gm_firstNameTxt", "小鱼干管家999"), ("gm_secondNameTxt", "小鱼干管家"),
            ("gm_firstScoreTxt", "88888"), ("gm_secondScoreTxt", "8888"),
            ("meTxt", "第36"), ("gm_kill", "x188"), ("gm_bosslevelTxt", "8888"),
        ];
        foreach ((string widget, string text) in texts)
            game.Widget(widget).Require<UiText>().Text = text;
    }
}
