/*
 * Builds the toast: a plaque a little above the centre, with a dark shade set in by 4 and, over
 * it, a blank label for the message.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Screens;

namespace WyrmArena.Content.Pages.Menus;

/// <summary>The toast, none of which takes a press.</summary>
internal static class ToastLayout
{
    public static SceneObject Build()
    {
        SceneObject page = Layout.Page<TipBoxUICtr>();
        SceneObject box = page.Plaque("tip_box", 490, 84).At(0, 120);
        box.Plate("shade", Theme.Night, 0, 0).Stretched(4);
        box.OutlinedLabel("tip_lab", "", 32).Stretched(32, 0, 32, 0).Tinted(Theme.Cream);
        return page;
    }
}
