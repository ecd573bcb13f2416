/*
 * Builds the countdown and animates it from a single clock. AddTo adds three digit discs and then
 * the "go" text; Pose, called with the share of the animation that has passed, scales up one child
 * at a time and fades the group at the end. Pose picks children by index, so their order is the
 * order of the show.
 */
using WyrmArena.Content.Kit;

namespace WyrmArena.Content.Pages;

/// <summary>The "3, 2, 1, go" that fills the two seconds before a match and fades in the third.</summary>
internal static class StartCountdown
{
    private const float Seconds = 3;
    /// <summary>
    /// The three digits share these two seconds, so each lasts about 0.67 seconds and not a full
    /// one.
    /// </summary>
    private const float GoAt = 2;
    private const float PopSeconds = 0.22f;
    private const float FadeSeconds = 0.35f;

    private static readonly (string Text, Tone Tone)[] Counts = [("3", Tone.Red), ("2", Tone.Gold), ("1", Tone.Jade)];

    public static SceneObject AddTo(SceneObject page, string name)
    {
        // Fading supplies the OpacityGroup that Pose requires.
        SceneObject countdown = page.Group(name).Fading();
        foreach ((string text, Tone tone) in Counts)
            countdown.Icon("count", tone.Sprite("Disc"), 190).OutlinedLabel("digit", text, 120, 150, tone.Outline).At(0, 8);
        countdown.OutlinedLabel("go", "开始!", 130).Tinted(Theme.Gold);
        return countdown.Animated("Count", Seconds, Pose);
    }

    private static void Pose(SceneObject countdown, float time)
    {
        float seconds = time * Seconds;
        float beat = GoAt / Counts.Length;
        // At 1 second this gives 1, the "2"; from 2 seconds on the cap holds it at 3, the index of
        // the "go" text, which therefore has to stay the last child.
        int shown = Math.Min((int)(seconds / beat), Counts.Length);
        // A scale of 0 hides the others. The pop is timed from the start of the child's own beat.
        for (int i = 0; i < countdown.Children.Count; i++)
            countdown.Children[i].SetUniformScale(i == shown ? Pop((seconds - i * beat) / PopSeconds) : 0);
        // Stays at 1 until 2.65 seconds, then falls to 0 at 3; the clamp cuts off the larger
        // values before that.
        countdown.Require<OpacityGroup>().Opacity = Math.Clamp((Seconds - seconds) / FadeSeconds, 0, 1);
    }

    /// <summary>Grows from half size, overshoots a little and settles at 1.</summary>
    private static float Pop(float share) => share >= 1 ? 1 : 0.5f + 0.5f * share + 0.4f * MathF.Sin(share * MathF.PI);
}
