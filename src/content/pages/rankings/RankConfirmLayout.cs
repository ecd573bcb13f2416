/*
 * Builds the page that asks to use the player's picture and name on the leaderboard: two avatars
 * beside a trophy, the request, the prize and a confirm button.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages.Rankings;

/// <summary>The request for the player's platform profile.</summary>
internal static class RankConfirmLayout
{
    public static SceneObject Build()
    {
        SceneObject page = Layout.Page<RankConfirmUICtr>();
        page.Backdrop();
        SceneObject panel = page.Panel("rr_box", "加入排行榜", 620, 680);
        panel.CloseButton("rr_closeBtn");
        // The rays come first, so the avatars and the trophy are drawn over them.
        panel.Rays(size: 300).AtTop(0, 210).Spinning();
        panel.Avatar("rival", 120, picture: "Icon/Head/head5").AtTop(-170, 230);
        panel.Avatar("player", 120).AtTop(170, 230);
        panel.Icon("trophy", Icons.Trophy, 190).AtTop(0, 210);
        panel.Label("request", "允许使用你的头像和昵称上榜", 30).AtTop(0, 364);

        SceneObject prize = panel.Well("prize", 360, 80).AtTop(0, 446);
        prize.Label("caption", "授权即得", 28, 130).AtLeft(92);
        prize.Icon("coin", Icons.Coin, 52).At(16, 0);
        // The sum is a literal of this page and is not read from a constant.
        prize.Label("amount", "1000", 34, 110).AtRight(78);
        // The button is inert, so it is drawn here but does not take the press itself.
        panel.Button("rr_confirmBtn", "确认授权", Tone.Jade).AtBottom(0, 106).Inert();
        return page;
    }
}
