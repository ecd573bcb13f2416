/*
 * Builds the guide from a mascot in a halo, a panel with one row per entry of Lessons, and a play
 * button. The texts live in the table and the loop only places them, so wording can change without
 * touching the layout.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages.Menus;

/// <summary>The guide: the three rules of the arena and a play button.</summary>
internal static class GuideLayout
{
    private static readonly (string Icon, string Heading, string Text)[] Lessons =
    [
        ("Icon/steer", "拖动转向", "按住屏幕拖动，指挥小龙前进"),
        (Icons.LevelUp, "吃食升级", "吃得越多，等级越高，身体越长"),
        (Icons.Skull, "以大吃小", "吞掉低等级的龙，躲开高等级的"),
    ];

    public static SceneObject Build()
    {
        SceneObject page = Layout.Page<NewGuildUICtr>();
        page.Curtain();
        // Halo and mascot share a centre; the halo is added first so that it lies behind.
        page.Halo(620).At(0, 410);
        page.Avatar("mascot", 260).At(0, 410);

        SceneObject panel = page.Panel("guide_box", "玩法指南", 660, 560).At(0, -60);
        foreach ((int place, (string icon, string heading, string text)) in Lessons.Index())
        {
            // Row centres fall at 156, 298 and 440, with gaps of 14 between rows. A fourth would
            // be centred at 582, beyond the panel's height of 560.
            SceneObject row = panel.Row("lesson", 576, 128).AtTop(0, 156 + place * 142);
            row.Icon("icon", icon, 88).AtLeft(70, 2);
            // The icon ends at 70 + 44 = 114, so both texts start at 136.
            row.Label("heading", heading, 32, 420).LeftAligned().AtLeft(136, 24);
            row.Label("text", text, 26, 420).Tinted(Theme.Muted).LeftAligned().AtLeft(136, -20);
        }

        page.Button("main_playBtn", "开始游戏", width: 420, height: 128).AtBottom(0, 210);
        return page;
    }
}
