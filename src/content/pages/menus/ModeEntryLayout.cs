/*
 * Builds the entry page for a match kind, with the controller type as T and the words and pictures
 * from a ModeLook. The page runs down from picture and pitch to the score well and the play
 * button. The score label is left blank, since its figure is no part of the look.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages.Menus;

/// <summary>The entry page of the bounty or the endless match.</summary>
internal static class ModeEntryLayout
{
    public static SceneObject Build<T>(ModeLook look) where T : ModeEntryUICtr, new()
    {
        SceneObject page = Layout.Page<T>();
        page.Backdrop();
        SceneObject panel = page.Panel("el_box", look.Title, 670, 730);
        panel.CloseButton("el_closeBtn");
        // Only the width is set here: the height follows the picture's proportions, so a taller
        // picture grows towards the pitch below.
        panel.Illustration(look.Picture, 594).AtTop(0, 196);
        panel.Label("pitch", look.Pitch, 30, 600).AtTop(0, 350);

        SceneObject score = panel.Well("score", 594, 136).AtTop(0, 464);
        score.Icon("figureIcon", look.FigureIcon, 88).AtLeft(70);
        score.Label("figureCaption", look.FigureCaption, 26, 300).Tinted(Theme.Muted).LeftAligned().AtLeft(132, 30);
        score.Label("el_level", "", 48, 330).Tinted(Theme.Red).LeftAligned().AtLeft(132, -20);
        score.IconButton("el_rankBtn", Icons.Trophy, "排行榜", 96).AtRight(76, 8);

        // The outer group bears the play button's name and matches the size of the button drawn
        // inside it.
        SceneObject play = panel.Group("el_playBtn", 380, 112).AtBottom(0, 108).Pressable();
        play.Button("btn", "开始游戏", Tone.Gold, 380, 112).Pressable(tag: "").AdvertBadge(62).AtTopLeft(12, 14);
        return page;
    }
}
