using WyrmArena.Economy;
using WyrmArena.Framework;
using WyrmArena.Framework.UI;

namespace WyrmArena.Screens;

/// <summary>A page's two counters of the purse, named its prefix plus "_coin" and "_gem".</summary>
public readonly struct PursePills(UIPage page, string prefix)
{
    /// <summary>How many coins fly in a burst, whatever the amount.</summary>
    public const int Handful = 20;

    public const float TightBurst = 2;
    public const float WideBurst = 40;

    private SceneObject CoinPill => page.Widget(prefix + "_coin");

    private SceneObject GemPill => page.Widget(prefix + "_gem");

    private ItemBoomEffect _effect => page.Object.Require<ItemBoomEffect>();

    public void Refresh()
    {
        CoinPill.SetText("amountTxt", Tool.GetNumberAbbreviation(Purse.Coins));
        GemPill.SetText("amountTxt", Tool.GetNumberAbbreviation(Purse.Gems));
    }

    /// <summary>Bursts so many coins and gems out of a button and flies them to the counters.</summary>
    public void FlyIn(SceneObject button, int coins, int gems, Action landed, float radius = TightBurst)
    {
        // An advert may answer after its page has gone.
        if (page.IsAlive)
            _effect.Setup(button.Position, radius, coins, CoinPill.Position, gems, GemPill.Position, landed);
    }
}
