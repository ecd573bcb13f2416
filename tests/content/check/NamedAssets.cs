/*
 * Gathers every address the game can ask for, so that a check can load them all. Most come from
 * constants, enum names and table rows, each turned into an address by the matching AssetAddress
 * method. Sprites with numbered paths are listed by hand, because their full paths are put
 * together only at run time. Paths written out in methods are then found by scanning the compiled
 * code and added as sprites.
 */
using System.Text.RegularExpressions;
using LumoSDK;
using Tavro;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Gameplay;
using WyrmArena.Screens;
using static WyrmArena.Tests.Content.CodeLiterals;

namespace WyrmArena.Tests.Content;

/// <summary>The addresses that the game's code and its loaded tables can ask the catalogue for.</summary>
internal static partial class NamedAssets
{
    /// <summary>The sprites whose paths end in a number, by the rest of the path.</summary>
    private static readonly (string Stem, int First, int Last)[] NumberedSprites =
    [
        ("Icon/Head/head", 0, 12), ("RankUI/ICN_Rank_", 1, 3),
        ("Icon/Title/Global/", 0, 2), ("Icon/Title/Day/", 0, 2), ("Icon/Title/Kill/", 0, 2),
        ("Icon/Title/Endless/", 0, 0), ("Icon/Title/Bounty/", 0, 0),
        ("Result2UI/", 0, 2), ("Result2UI/title", 1, 4), ("Result2UI/mincibg", 1, 2),
        ("Result2UI/paiminbox", 1, 2), ("Result2UI/paiminboxtop", 1, 2),
        ("SkinUI/puton", 0, 1), ("SkinUI/xiyou", 0, 1), ("SkinUI/shishi", 0, 1),
    ];

    /// <summary>
    /// Call this only once the game has loaded its tables, since the skins and stages are read from
    /// them.
    /// </summary>
    public static List<string> All()
    {
        List<string> listed =
        [
            .. ConstantsOf(typeof(SceneNames)).Where(name => name.StartsWith("Scenes/")),
            .. ConstantsOf(typeof(UINameEnum)).Append(nameof(TipBox)).Select(AssetAddress.Page),
            .. ConstantsOf(typeof(ItemBoomEffect)).Select(AssetAddress.Piece),
            .. ConstantsOf(typeof(SoundNames)).Select(name => AssetAddress.Sound(name, SoundType.Mp3)),
            .. Templates().Select(AssetAddress.Template),
            .. Sprites().Select(AssetAddress.Sprite),
            AssetAddress.Font(UIBase.FontName),
            LumoSDKManager.SceneObjectsAddress,
            ToastGUI.BackgroundAddress,
        ];

        // Any other path outside the SDKs is a sprite's. One that is only the stem of several belongs in the list above.
        IEnumerable<string> spelledOut = TypesOf(typeof(UIPage).Assembly)
            .Where(type => type.Namespace != typeof(ToastGUI).Namespace && type.Namespace != typeof(LumoSDKManager).Namespace)
            .SelectMany(TextsOf)
            .Where(text => ArtPath().IsMatch(text) && !listed.Exists(address => address.Contains(text)));
        // A path found in code is dropped if a listed address already contains it.
        // "Icon/Head/head" is thus not taken for a sprite, because head0 to head12 are listed.
        return [.. listed, .. spelledOut.Select(AssetAddress.Sprite)];
    }

    /// <summary>
    /// Stage meshes start at stage 1 and pair each stage with each body type: a count of 4 gives
    /// stages 1, 2 and 3. The names of prop types serve as template names unchanged.
    /// </summary>
    private static IEnumerable<string> Templates() =>
    [
        .. ConstantsOf(typeof(TemplateNames)),
        .. Enum.GetNames<PropType>(),
        .. from stage in Enumerable.Range(1, SkinStages.Count - 1)
           from kind in Enum.GetValues<BodyType>()
           select TemplateNames.StageMesh(kind, stage),
        .. SnackSkinData.GetAllData().SelectMany(skin => skin.IsBoss == 0 ? PlayersDragon(skin.Id) : Dragon(skin.Id)),
        .. BossStageData.GetAllData().SelectMany(Stage),
    ];

    /// <summary>
    /// A stage needs two floors and the parts of its boss.
    /// </summary>
    private static IEnumerable<string> Stage(BossStageData stage) =>
        [TemplateNames.Floor(stage.MapName), TemplateNames.Floor(stage.BossMapName), .. Dragon(stage.BossSkin)];

    private static string[] Dragon(int skin) =>
        [TemplateNames.Head(skin), TemplateNames.Body(skin), TemplateNames.Tail(skin), TemplateNames.Splash(skin)];

    /// <summary>
    /// Players' skins need two templates more than a boss's: the food they drop and the model for
    /// the shop.
    /// </summary>
    private static string[] PlayersDragon(int skin) =>
        [.. Dragon(skin), TemplateNames.DroppedFood(skin), TemplateNames.ShopModel(skin)];

    /// <summary>
    /// Both ends of a family are included: 1 to 3 gives three sprites, and 0 to 0 gives one.
    /// </summary>
    private static IEnumerable<string> Sprites() =>
    [
        .. SnackSkinData.GetAllData().Where(skin => skin.IsBoss == 0).Select(skin => skin.Image),
        .. from family in NumberedSprites
           from number in Enumerable.Range(family.First, family.Last - family.First + 1)
           select family.Stem + number.ToText(),
    ];

    // Tables and settings are left out: without them the game does not reach its menu.
    [GeneratedRegex(@"^(?!Data/|Config/)[A-Z]\w+/[\w/]*$", RegexOptions.ECMAScript)]
    private static partial Regex ArtPath();
}
