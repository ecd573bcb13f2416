namespace WyrmArena.HostApp;

/// <summary>Something that the host shows over the game. No frames run meanwhile, so it moves by its own clock.</summary>
public abstract class Overlay
{
    private const int OverEverything = int.MaxValue;
    private const float PopSeconds = 0.18f;
    private const float PopFrom = 0.85f;

    private protected Overlay(string name)
    {
        Canvas = UiCanvas.Create(name, OverEverything);
        Canvas.Object.SurviveSceneLoads();
    }

    internal UiCanvas Canvas { get; }

    internal bool IsOver { get; private set; }

    /// <summary>The seconds for which it has been up.</summary>
    private protected double Age { get; private set; }

    /// <summary>The scale of a part that pops up as the overlay opens.</summary>
    private protected Vector3 PopScale
    {
        get
        {
            float share = Math.Min(1, (float)Age / PopSeconds);
            return new Vector3(float.Lerp(PopFrom, 1, share * (2 - share)));
        }
    }

    internal void Advance(float seconds)
    {
        Age += seconds;
        Refresh();
    }

    private protected abstract void Refresh();

    /// <summary>Ends it with an outcome; only the first one counts, however many clicks a frame brings.</summary>
    private protected void End(Action? outcome = null)
    {
        if (IsOver)
            return;
        IsOver = true;
        outcome?.Invoke();
    }
}
