/*
 * Builds the page shown during a match in three variants that share one skeleton. Normal, Bounty
 * and Endless each pass Build a callback that adds their own figures, and Build surrounds it with
 * the joystick, the leader arrow, the ranking, the speed panel and the countdowns. Children added
 * later lie over earlier ones, so the order of the calls in Build decides what covers what. Many
 * widgets start hidden or with empty text, and their names are plain strings that the compiler
 * does not check.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Modes;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages;

/// <summary>The heads-up pages: figures along the top, the joystick under everything, and the middle left clear.</summary>
internal static class HeadsUpLayout
{
    private const float Margin = 16;
    private const float RowWidth = 264;
    private const float RowHeight = 48;
    /// <summary>
    /// Rows are 48 high, so a pitch of 52 leaves a gap of 4 between them.
    /// </summary>
    private const float RowPitch = 52;

    public static SceneObject Normal() => Build<GamingUICtr>(page =>
    {
        AddClock(page);
        SceneObject boss = Badge(page, 0, Icons.Skull, "0", "gm_bosslevelTxt");
        boss.OutlinedLabel("caption", "首领", 24, 56).AtLeft(84).Tinted(Theme.Gold);
        // The caption is centred at 84 and 56 wide, so it ends at 112; the level starts at 114 to
        // clear it.
        boss.Child("gm_bosslevelTxt").Stretched(114, 0, 18, 0);
        Badge(page, 1, "Match/swords", "x0", "gm_kill", width: 150);
        AddOffer(page, "gm_magnetPropBtn", Icons.Magnet, "磁铁", up: 430);
        AddOffer(page, "gm_speedPropBtn", Icons.Speed, "加速", up: 280);
    });

    public static SceneObject Bounty() => Build<GamingBountyUICtr>(page =>
    {
        AddClock(page);
        // The exclamation mark only silences the compiler: the mode must have a title in
        // MatchModes.
        Badge(page, 0, Icons.Coins, MatchModes.Title(MatchModes.Bounty)!, "modeTxt");
    });

    public static SceneObject Endless() =>
        Build<GamingEndlessUICtr>(page => Badge(page, 0, Icons.Star, MatchModes.Title(MatchModes.Endless)!, "modeTxt"));

    /// <summary>
    /// The type argument picks the controller and the callback adds what is special to the mode.
    /// The callback runs after the joystick, so its buttons lie above that full-screen surface and
    /// can still be pressed.
    /// </summary>
    private static SceneObject Build<T>(Action<SceneObject> addOwnWidgets) where T : HeadsUpPage, new()
    {
        SceneObject page = Layout.Page<T>();
        AddJoystick(page);
        // Beneath the figures, which it would hide when it comes to stand in a corner.
        AddLeaderArrow(page);
        addOwnWidgets(page);
        AddRanking(page);
        AddSpeedPanel(page);
        StartCountdown.AddTo(page, "gm_StartCountdown").At(0, 310);
        AddFinalCountdown(page);
        page.Band("gm_GameOver").OutlinedLabel("heading", "游戏结束", 92).Tinted(Theme.Cream);
        return page;
    }

    private static void AddJoystick(SceneObject page)
    {
        // The stick area covers the whole screen and blocks presses, which is why it has to be the
        // first child of the page.
        SceneObject stick = page.Group("gm_Joystick").Stretched().Blocking().Fading();
        stick.Add(new JoystickButton
        {
            normalPos = stick.Group("rest").AtBottom(0, 230).Rect,
            _background = stick.Image("base", "Match/stickBase").Rect,
            _handler = stick.Image("knob", "Match/stickKnob").Rect,
        });
    }

    private static void AddClock(SceneObject page)
    {
        SceneObject clock = page.Pill("clock", Icons.Clock, 176, "gm_time").AtTop(0, Margin + 30);
        UiText time = clock.Child<UiText>("gm_time");
        (time.Text, time.FontSize) = (Tool.SecondToStringMinute(ConfigCtr.GameTime), 36);
    }

    /// <summary>
    /// Adds a pill at the top left, where line counts downwards from 0. The position is that of the
    /// centre, so half the width is added to keep left edges flush: a width of 214 gives 135 and
    /// one of 150 gives 103, both starting at 28.
    /// </summary>
    private static SceneObject Badge(SceneObject page, int line, string icon, string text, string textName, float width = 214)
    {
        SceneObject badge = page.Pill("badge", icon, width, textName).AtTopLeft(Margin + 12 + width / 2, Margin + 30 + line * 74);
        badge.Child<UiText>(textName).Text = text;
        return badge;
    }

    /// <summary>
    /// Hidden has to come before Icon in the chain, since Icon returns the advert mark; applied
    /// later it would hide the mark and leave the button showing. As a child, the mark disappears
    /// with its button.
    /// </summary>
    private static void AddOffer(SceneObject page, string name, string icon, string caption, float up) =>
        page.IconButton(name, icon, caption).AtBottomRight(80, up).Hidden()
            .Icon("advertMark", Icons.Advert, 44).AtTopRight(12, 12);

    private static void AddRanking(SceneObject page)
    {
        string[] podium = ["First", "Second", "Third"];
        // Place counts from 0, while medal sprites and printed ranks count from 1. The name
        // "First" gives the prefix "gm_first" and so the texts gm_firstNameTxt, gm_firstScoreTxt
        // and gm_firstTxt.
        foreach ((int place, string name) in podium.Index())
        {
            string prefix = "gm_" + name.ToLowerInvariant();
            SceneObject row = RankingRow(page, name, prefix, place);
            row.Icon("medal", $"RankUI/ICN_Rank_{place + 1}", 50).AtLeft(27, -2);
            row.OutlinedLabel(prefix + "Txt", (place + 1).ToText(), 22, 30).AtLeft(27, 1);
        }

        RankingRow(page, "Me", "gm_me", podium.Length).Hidden().OutlinedLabel("meTxt", "", 22, 58).LeftAligned().AtLeft(10);
    }

    /// <summary>
    /// Lays out what the podium rows and the player's row have in common and returns the row, so
    /// that the caller can add a medal or a rank.
    /// </summary>
    private static SceneObject RankingRow(SceneObject page, string name, string prefix, int line)
    {
        SceneObject row = page.Group(name, RowWidth, RowHeight).Pivoted(1, 1).AtTopRight(Margin - 4, Margin + line * RowPitch);
        // Two plates lie on top of each other, the red one hidden, so a row can be highlighted by
        // switching plates.
        row.Plate("background", Theme.Red with { A = 0.92f }, RowWidth, RowHeight).Hidden();
        row.Plate("background1", Theme.Night with { A = 0.6f }, RowWidth, RowHeight);
        // The name starts behind whatever stands at the left: a medal ends at 27 + 25 = 52, the
        // player's rank at 10 + 58 = 68.
        row.OutlinedLabel(prefix + "NameTxt", "……", 22, 118).LeftAligned().AtLeft(line < 3 ? 56 : 74);
        row.OutlinedLabel(prefix + "ScoreTxt", "", 24, 74).RightAligned().AtRight(14).Tinted(Theme.Gold);
        return row;
    }

    private static void AddLeaderArrow(SceneObject page)
    {
        // Arrow and crown are separate children of the holder, so the arrow can be turned while
        // the crown stays upright.
        SceneObject holder = page.Group("gm_NoOne").Hidden();
        holder.Image("gm_NoOneArr", "Match/leaderArrow");
        holder.Icon("crown", Icons.Crown, 50).At(0, 2);
    }

    private static void AddFinalCountdown(SceneObject page)
    {
        // The outer text is the drop shadow of the inner one.
        SceneObject shadow = page.OutlinedLabel("gm_CountDownShow", "", 104).At(0, 330).Tinted(Theme.Plum).Hidden();
        // As a child of the shadow, this text appears and moves with it, but its wording is
        // separate and has to be set on both.
        shadow.OutlinedLabel("gm_CountDown", "", 104).At(0, 8).Tinted(Theme.Gold);
    }

    private static void AddSpeedPanel(SceneObject page)
    {
        // The first text doubles as the parent of the other lines and both buttons, so hiding it
        // hides the whole panel.
        SceneObject panel = page.OutlinedLabel("gm_Speed", "", 24, 340).LeftAligned().AtTopLeft(Margin, 260).Hidden();
        for (int line = 1; line <= 4; line++)
            panel.OutlinedLabel($"gm_Speed{line}", "", 24, 340).LeftAligned().AtLeft(0, -34 * line);
        panel.Button("gm_AddSpeedBtn", "加速", Tone.Jade, 120, 68).AtLeft(60, -200);
        panel.Button("gm_SubSpeedBtn", "减速", Tone.Red, 120, 68).AtLeft(190, -200);
    }
}
