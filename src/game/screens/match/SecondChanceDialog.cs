using WyrmArena.Framework.UI;
using WyrmArena.Modes;

namespace WyrmArena.Screens;

/// <summary>A dialog that offers to carry on a stopped match for an advert, and answers the match exactly once.</summary>
public abstract class SecondChanceDialog : UIPage
{
    protected int GameMode { get; private set; }

    /// <summary>How often this match has made the offer before.</summary>
    protected int EarlierOffers { get; private set; }

    /// <summary>Takes <see cref="SecondChanceArguments"/>.</summary>
    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        (GameMode, EarlierOffers) = SecondChanceArguments.From(param);
    }

    /// <summary>Asks for an advert, and gives the answer if it is watched to its end.</summary>
    protected void AnswerAfterAdvert(string offer, Action tellScene) =>
        new AdOffer(MatchModes.Word(GameMode) + offer) { FreezesTime = true }.Show(() => Answer(tellScene));

    /// <summary>Closes the dialog and tells the scene, which is the answer.</summary>
    protected void Answer(Action tellScene)
    {
        // An advert can end after the dialog has answered, when the match may already be asking anew.
        if (Object.IsDoomed)
            return;
        CloseSelf();
        tellScene();
    }
}
