/*
 * Fills the given shelf with menu sprites, so that the addresses asked for at run time lead to kit
 * drawings. Stock is the entry point: it tones one button drawing for plain buttons and tab faces,
 * then adds aliases that point at a toned button sprite and two icons.
 */
using WyrmArena.Content.Kit;

namespace WyrmArena.Content.Pages.Menus;

/// <summary>Shelves the menu sprites that are the kit's drawings under the addresses that the controllers ask for.</summary>
internal static class MenuSprites
{
    private const string Button = "Kit/Button";

    public static void Stock(Shelf shelf)
    {
        shelf.AddToned("MainUI/BTN_main", Button, Tone.Jade);
        shelf.AddToned("MainUI/BTN_main_2", Button, Tone.Sky);
        AddTabFaces(shelf, "SkinUI/puton", Tone.Jade);
        AddTabFaces(shelf, "SkinUI/xiyou", Tone.Sky);
        AddTabFaces(shelf, "SkinUI/shishi", Tone.Violet);
        shelf.AddAlias("WelfareCenterUI/getedbtn", Tone.Grey.Sprite("Button"));
        shelf.AddAlias("GiftUI/geineiron1", Icons.Coins);
        shelf.AddAlias("GiftUI/geineiron", Icons.Clock);
    }

    /// <summary>
    /// Digit 0 ends the grey face and digit 1 the chosen one, so "SkinUI/puton" gives a grey puton0
    /// and a jade puton1.
    /// </summary>
    private static void AddTabFaces(Shelf shelf, string path, Tone chosen)
    {
        shelf.AddToned(path + "0", Button, Tone.Grey);
        shelf.AddToned(path + "1", Button, chosen);
    }
}
