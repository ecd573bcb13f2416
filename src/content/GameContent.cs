/*
 * Fills one shelf for the whole process when its static property is initialised, and looks up
 * sprites there, throwing when an address is missing or holds something else.
 */
using WyrmArena.Content.Arena;
using WyrmArena.Content.Dragons;
using WyrmArena.Content.Kit;
using WyrmArena.Content.Pages;
using WyrmArena.Content.Platform;
using WyrmArena.Content.Scenes;
using WyrmArena.Framework;
using WyrmArena.Framework.UI;

namespace WyrmArena.Content;

/// <summary>Everything that the game's asset catalogue serves.</summary>
public static class GameContent
{
    public static Shelf Shelf { get; } = Stock();

    /// <summary>A sprite that a layout or a model shows from the start.</summary>
    public static Sprite Sprite(string path) =>
        Shelf.Find(AssetAddress.Sprite(path)) as Sprite ?? throw new InvalidDataException($"there is no sprite \"{path}\".");

    /// <summary>
    /// Shelf is still null while this runs, so makers may only be handed over here, not called: one
    /// that looks up a sprite through GameContent would find no shelf. The order of the calls is
    /// free, since an address can be taken only once.
    /// </summary>
    private static Shelf Stock()
    {
        var shelf = new Shelf();
        shelf.Add(AssetAddress.Font(UIBase.FontName), () => new FontFace(UIBase.FontName));
        EmbeddedFiles.Stock(shelf);
        KitSprites.Stock(shelf);
        SceneAssets.Stock(shelf);
        PlatformAssets.Stock(shelf);
        DragonAssets.Stock(shelf);
        ArenaAssets.Stock(shelf);
        MatchPages.Stock(shelf);
        ResultPages.Stock(shelf);
        MenuPages.Stock(shelf);
        RankingPages.Stock(shelf);
        return shelf;
    }
}
