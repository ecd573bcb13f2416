/*
 * Checks three pages that stand between the menu and a fight: the boss banner, the scene change
 * cover and the matching page. Each test owns a TestGame, disposed at its end, and moves time by
 * hand with Run, so a delay is pinned by a check shortly before and shortly after it. Where a page
 * hands control on, a counter shows how often it did so.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.UI;
using WyrmArena.Modes;
using WyrmArena.Screens;

namespace WyrmArena.Tests.Screens;

public sealed class FramingPageTests
{
    [Fact]
    public void The_boss_intro_starts_the_fight_once_after_its_banner()
    {
        using var game = new TestGame();
        UiCanvas.Create(SceneNames.Canvas);
        Stage stage = new SceneObject(SceneNames.Controller).Add<Stage>();
        game.Open<BossUICtr>(UINameEnum.BossUI);

        // The banner ends between 2.4 and 2.5 seconds. The 3 seconds run after that would expose a
        // second start.
        game.Run(2.4f);
        Parts.Equal((0, true), (stage.Fights, game.Widget("gm_Fight").Active));
        game.Run(0.1f);
        Parts.Equal((1, false), (stage.Fights, game.Widget("gm_Fight").Active));
        game.Run(3);
        Assert.Equal(1, stage.Fights);
    }

    [Fact]
    public void The_scene_change_page_covers_a_canvas_of_any_shape_and_runs_its_continuation()
    {
        using var game = new TestGame();
        UiCanvas.Create(SceneNames.Canvas).Object.Rect.Size = new Vector2(1500, 1334);
        int runs = 0;

        GameUICtr.Instance.OpenChangeSceneUI(UINameEnum.ChangeScene, () => { runs++; });
        game.Run(1.1f);

        Assert.Equal(1, runs);
        // 2668 is twice the canvas height of 1334, matching the bar's scale of 2, so the page
        // overflows a wide canvas in height instead of being squeezed.
        Assert.Equal(new Vector2(1500, 2668), game.Widget("cs_bg").Rect.Size);
        Assert.Equal(new Vector3(2, 2, 1), game.Widget("cs_bar2").LocalScale);
        Assert.Equal(1, game.Widget("cs_bar").Require<UiSlider>().Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Matching_reveals_everyone_and_follows_up_unless_closed_early(bool closedEarly)
    {
        using var game = new TestGame();
        game.StartAtMenu();
        int followUps = 0;
        SceneObject page = game.Open<MatchingUICtr>(UINameEnum.MatchingUI, MatchModes.Endless, () => { followUps++; }).Object;

        game.Run(5.5f);
        Assert.Equal(["无尽模式", "37", "/37"], new[] { "mc_modeTitle", "mc_number", "mc_allCount" }.Select(game.TextOf));
        Assert.Equal(37, page.Tree().Count(node => node is { Name: "show", IsShown: true }));
        Assert.Equal("您", page.Tree().Single(node => node is { Name: "me", IsShown: true }).Parent!.Child<UiText>("name").Text);

        // At 5.5 seconds the page is still open and would close itself within the next 0.6, so an
        // early close must also cancel the pending follow-up.
        if (closedEarly)
            GameUICtr.Instance.CloseUI(UINameEnum.MatchingUI);
        game.Run(0.6f);
        Assert.Null(game.Page(UINameEnum.MatchingUI));
        Assert.Equal(closedEarly ? 0 : 1, followUps);
    }

    private sealed class Stage : SceneBase
    {
        public int Fights { get; private set; }

        public void BossFightUIEvent() => Fights++;
    }
}
