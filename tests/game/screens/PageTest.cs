using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Modes;

namespace WyrmArena.Tests.Screens;

/// <summary>A game for one test of the pages, which may fill the save before it starts it.</summary>
public abstract class PageTest : IDisposable
{
    protected TestGame Game { get; } = new();

    protected PlayerInfoMode Player { get; } = new();

    protected static GamingManager Home => (GamingManager)GamingBaseManager.Current;

    protected int Coins => Player.GetItem(PlayerInfoMode.Coin, 0);

    protected int Gems => Player.GetItem(PlayerInfoMode.Gem, 0);

    /// <summary>The advert and entry events reported so far, in order.</summary>
    protected IEnumerable<string> Reports => Game.Lines.Where(line => line.StartsWith("ad_watch_") || line.StartsWith("enter_"));

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string? SpriteOf(SceneObject widget) => widget.Require<UiImage>().Sprite?.Name;

    /// <summary>Starts the game with a page open over the main menu.</summary>
    protected SceneObject StartOn(string page, params object?[] param)
    {
        Game.StartAtMenu();
        return OpenByName(page, param);
    }

    protected SceneObject OpenByName(string page, params object?[] param) => Game.Open<UIPage>(page, param).Object;

    /// <summary>The text of the toast that is showing or about to, if there is one.</summary>
    protected string? Toast()
    {
        Game.Settle();
        return Game.Page(UINameEnum.TipBox) is null ? null : Game.TextOf("tip_lab");
    }

    protected void Open(string button, string page)
    {
        Game.Tap(button);
        Game.AwaitPage(page);
        Game.Settle();
    }

    protected void TapAndWatch(string button)
    {
        Game.Tap(button);
        Game.WatchAdvert();
    }

    protected bool Shows(string widget) => Game.Widget(widget).IsShown;

    protected string TextIn(string widget, string child) => Game.Widget(widget).Child<UiText>(child).Text;
}
