/*
 * Runs the content check on the real game, where it must find nothing, and on a game with planted
 * faults, where it must report exactly those. A further test matches page names with page
 * controllers one to one. Together they show both that the content is sound and that the check
 * would notice if it were not.
 */
using WyrmArena.Content.Kit;
using WyrmArena.Framework;
using WyrmArena.Framework.UI;
using WyrmArena.Screens;

namespace WyrmArena.Tests.Content;

public sealed class ContentCheckTests
{
    [Fact]
    public void Everything_that_can_be_named_loads_is_wired_up_and_can_be_written()
    {
        using var game = new TestGame();

        IReadOnlyCollection<string> faults = ContentCheck.FaultsOf(game);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Each_page_name_has_a_controller_of_its_own_and_none_is_left_over()
    {
        using var game = new TestGame();
        // Abstract pages are left out, since they cannot be a page's own controller.
        IEnumerable<Type> written = typeof(UIPage).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(UIPage)) && !type.IsAbstract);

        List<string> names = [.. CodeLiterals.ConstantsOf(typeof(UINameEnum))];
        List<string> used =
        [
            .. names.Select(page => game.Engine.Assets.InstantiateNow(AssetAddress.Page(page)).Require<UIPage>().GetType().Name),
        ];

        // Two names that share a controller would leave fewer distinct types than names.
        Assert.Equal(names.Count, used.Distinct().Count());
        // Comparing the sorted lists also catches a controller that no page name leads to.
        Assert.Equal(written.Select(type => type.Name).Order(), used.Order());
    }

    [Fact]
    public void The_check_names_each_kind_of_fault_with_its_address()
    {
        using var game = new TestGame();
        string page = AssetAddress.Page(UINameEnum.RankRuleUI);
        // One or more addresses of each kind: a scene, a page, a piece, a template, a sound and
        // sprites, so that each way of naming assets is tried.
        string[] missing =
        [
            SceneNames.Boss, AssetAddress.Page(UINameEnum.MatchingUI), AssetAddress.Piece(ItemBoomEffect.GemPiece),
            AssetAddress.Template("Fx/Splash101"), AssetAddress.Sound(SoundNames.EatCoin, SoundType.Mp3),
            AssetAddress.Sprite("Result2UI/mincibg2"), AssetAddress.Sprite("GiftUI/geineiron"),
        ];
        // Replacements are set before the check starts the game; null makes an address look
        // missing.
        foreach (string address in missing)
            game.Assets.Replacements[address] = null;
        // U+FDD0 and U+FDD1 are Unicode noncharacters, so no font is expected to draw them. In
        // this raw string the escape reaches the JSON reader, which decodes it.
        game.Assets.Replacements["Data/TitleData"] = """[{ "Id": 1, "Type": "", "Name": "", "Label": "\uFDD0" }]""";
        // One wrong button causes three faults: it has no handler, its label has no glyph, and the
        // handler for rr_closeBtn is left without a button.
        game.Assets.Replacements[page] =
            new Blueprint(() => Layout.Page<RankRuleUICtr>().Button("rr_okBtn", "\uFDD1").Parent!);

        IEnumerable<string> expected =
        [
            .. missing.Select(address => $"{address}: there is no such asset"),
            $"{page}: the button \"rr_okBtn\" has no handler",
            $"{page}: the handler rr_closeBtnClickEvent has no button",
            $"{page}: the font lacks U+FDD1",
            "Data/TitleData: the font lacks U+FDD0",
        ];
        // Eleven faults in all, seven missing assets and four others, sorted as the check's own
        // set sorts them.
        Assert.Equal(expected.Order(StringComparer.Ordinal), ContentCheck.FaultsOf(game));

        // These are found through the code that names them, and not only because they are shelved.
        Assert.Empty(missing.Except(NamedAssets.All()));
        // Shows that the reader of compiled code does find a text written inside a method.
        Assert.Contains("宝石不足！", CodeLiterals.TextsOf(typeof(SkinUICtr)));
    }
}
