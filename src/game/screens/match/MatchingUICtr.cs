/*
 * Stages a search for opponents whose names the match setup already holds. Opening starts two
 * tweens of equal length, one scrolling the list and one revealing its slots, along with a timer
 * that closes the page and runs the caller's follow-up.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Modes;

namespace WyrmArena.Screens;

/// <summary>Plays at finding opponents: reveals the contestants one by one, then closes and runs a follow-up action.</summary>
public sealed class MatchingUICtr : UIPage
{
    private const int MatcingSecond = 5;
    /// <summary>
    /// 6000 ms, a second longer than the 5-second reveal, so the last contestant stays in view for
    /// a moment.
    /// </summary>
    private const int OpenMilliseconds = (MatcingSecond + 1) * 1000;
    private const float ListEnd = -0.008f;

    private Action? _followUp;

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        // The follow-up is optional: a missing second argument, or one that is no Action, gives
        // null, and Finish then just closes the page.
        _followUp = param.ElementAtOrDefault(1) as Action;
        if (MatchModes.Title((int)param[0]!) is { } title)
            SetText("mc_modeTitle", title);
        Widget("mc_box").FadeIn();
        ShowCrowleInfo();
        Widget("mc_load").Spin(secondsPerTurn: 1);
        TimeManager.Instance.One(OpenMilliseconds, Finish);
    }

    public void ShowCrowleInfo()
    {
        GamingData setUp = GamingBaseManager.Current.GamingData;
        List<Persona> contestants = [.. setUp.AIName.Select(name => Persona.OfRival(name, setUp.HeadMap))];
        int playerSlot = Engine.CosmeticRandom.Next(0, contestants.Count - 1);
        contestants.Insert(playerSlot, Persona.OfPlayer());
        // Counted after the player has joined the list, so 9 rivals show as "/10".
        SetText("mc_allCount", $"/{contestants.Count}");

        ScrollView list = Widget<ScrollView>("mc_list");
        Tween.Float(list, 1, ListEnd, MatcingSecond, y => list.NormalizedPosition = new Vector2(0, y)).WithEase(Ease.Linear);
        int revealed = -1;
        Tween.Int(this, 0, contestants.Count - 1, MatcingSecond, Reveal).WithEase(Ease.Linear);

        void Reveal(int slot)
        {
            // The tween can report the same slot in several frames, and the repeats are skipped.
            // Starting from -1 lets slot 0 through.
            if (slot == revealed)
                return;
            revealed = slot;
            (string head, string name) = contestants[slot];
            list.Content.Object.Children[slot].Require<MatchingHeadUI>().ShowInfo(head, name, slot == playerSlot);
            SetText("mc_number", (slot + 1).ToText());
        }
    }

    private void Finish(object?[] param)
    {
        CloseSelf();
        _followUp?.Invoke();
    }
}
