/*
 * Walks through every asset address that the code names or the shelf holds, loads each one and
 * gathers faults instead of stopping at the first. Load guards each address and hands the asset to
 * Inspect, which builds pages and scenes to check their buttons and letters, and reads the cells
 * of tables. Afterwards the texts in the compiled code are checked against the same font. All
 * faults end up in one sorted set, which FaultsOf returns.
 */
using System.Reflection;
using System.Text;
using System.Text.Json;
using SkiaSharp;
using WyrmArena.Content;
using WyrmArena.Desktop.Drawing.UI;
using WyrmArena.Framework.UI;
using WyrmArena.HostApp;

namespace WyrmArena.Tests.Content;

/// <summary>Loads everything that is shelved or can be asked for, and lists what is wrong with it, by address.</summary>
internal sealed class ContentCheck
{
    private const string Click = "ClickEvent";

    private static readonly Assembly[] CodeWithTexts =
        [typeof(UIPage).Assembly, typeof(GameContent).Assembly, typeof(HostActivity).Assembly];

    private readonly TestGame _game;
    private readonly SKFont _font;
    /// <summary>
    /// A set reports a repeated fault once, and ordinal order makes the result comparable with an
    /// expected list.
    /// </summary>
    private readonly SortedSet<string> _faults = new(StringComparer.Ordinal);

    private ContentCheck(TestGame game, SKFont font) => (_game, _font) = (game, font);

    /// <param name="game">A game that has not started yet.</param>
    public static IReadOnlyCollection<string> FaultsOf(TestGame game)
    {
        using var font = new SKFont(Lettering.FindFace());
        var check = new ContentCheck(game, font);
        // The menu must be reached first, because NamedAssets reads tables that the game loads on
        // its way there.
        game.StartAtMenu();
        // The union finds named addresses that are not shelved and still loads shelved ones that
        // no code names.
        foreach (string address in NamedAssets.All().Union(GameContent.Shelf.Addresses))
            check.Load(address);
        foreach (Type type in CodeWithTexts.SelectMany(CodeLiterals.TypesOf))
            check.CheckGlyphs(type.FullName!, CodeLiterals.TextsOf(type));
        return check._faults;
    }

    /// <summary>The page or widget that binds an object's presses: the nearest one above it.</summary>
    private static UIBase? OwnerOf(SceneObject widget) =>
        widget.Parent is { } parent ? parent.Get<UIBase>() ?? OwnerOf(parent) : null;

    private static IEnumerable<string> CellsOf(string table) =>
        JsonSerializer.Deserialize<Dictionary<string, object>[]>(table)!.SelectMany(row => row.Values).Select(cell => $"{cell}");

    private void Load(string address)
    {
        // A failing asset becomes a fault under its own address, so the remaining ones are still
        // checked.
        try
        {
            Inspect(address, _game.Assets.Find(address));
        }
        catch (Exception failure)
        {
            Note(address, failure.Message);
        }

        foreach (string error in _game.Errors)
            Note(address, error);
        // Cleared after each address, or the next one would be blamed for the same errors.
        _game.Errors.Clear();
    }

    private void Inspect(string address, object? asset)
    {
        // Assets of other kinds, such as sprites, need no more than to load without an error.
        switch (asset)
        {
            case null:
                Note(address, "there is no such asset");
                break;
            case Blueprint:
                SceneObject instance = _game.Engine.Assets.InstantiateNow(address);
                CheckWidgets(address, [.. instance.Tree()]);
                // Destroyed at once, so that the pieces built for one address do not stay in the
                // scene for the next.
                instance.DestroyNow();
                break;
            case SceneBlueprint:
                GameUICtr.Instance.CloseAll();
                _game.Engine.Assets.LoadScene(address);
                _game.Settle();
                CheckWidgets(address, [.. _game.Engine.Scene.Canvases.SelectMany(canvas => canvas.Object.Tree())]);
                break;
            case string table when address.StartsWith("Data/"):
                CheckGlyphs(address, CellsOf(table));
                break;
        }
    }

    private void CheckWidgets(string address, List<SceneObject> tree)
    {
        CheckGlyphs(address, tree.Select(node => node.Get<UiText>()?.Text ?? ""));
        List<SceneObject> buttons = tree.FindAll(node => node.Tag is WidgetTags.Button or WidgetTags.NoScaleButton);
        foreach (SceneObject button in buttons)
        {
            // The handler is looked up on the nearest owner by the button's name plus the suffix:
            // rr_okBtn needs rr_okBtnClickEvent. Only a button that has one is then tested for a
            // graphic that takes presses.
            if (OwnerOf(button) is not { } owner || NamedMethods.Find(owner.GetType(), button.Name, Click) is null)
                Note(address, $"the button \"{button}\" has no handler");
            else if (!button.Tree().Any(part => part.Get<UiGraphic>() is { TakesPresses: true }))
                Note(address, $"the button \"{button}\" takes no presses");
        }

        // The opposite direction: public click handlers, inherited ones included, that no button
        // calls. A button counts only for its nearest owner, so one inside a nested widget does
        // not satisfy the page around it.
        foreach (UIBase owner in tree.Select(node => node.Get<UIBase>()).OfType<UIBase>())
        {
            IEnumerable<string> handlers = owner.GetType().GetMethods().Select(method => method.Name);
            IEnumerable<string> bound = buttons.Where(button => OwnerOf(button) == owner).Select(button => button.Name + Click);
            foreach (string handler in handlers.Where(name => name.EndsWith(Click)).Except(bound))
                Note(address, $"the handler {handler} has no button");
        }
    }

    private void CheckGlyphs(string place, IEnumerable<string> texts)
    {
        // Runes keep a surrogate pair together as one letter, and Distinct looks each letter up
        // once.
        foreach (Rune letter in texts.SelectMany(text => text.EnumerateRunes()).Distinct())
        {
            // Control characters, such as line breaks, need no glyph.
            if (!Rune.IsControl(letter) && !_font.ContainsGlyph(letter.Value))
                Note(place, $"the font lacks U+{letter.Value:X4}");
        }
    }

    private void Note(string place, string fault) => _faults.Add($"{place}: {fault}");
}
