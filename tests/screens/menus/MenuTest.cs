using WyrmArena.Framework.Data;
using WyrmArena.Modes;

namespace WyrmArena.Tests.Screens.Menus;

/// <summary>A game for one test of the menus, which fills the save and then starts it.</summary>
public abstract class MenuTest : IDisposable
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
