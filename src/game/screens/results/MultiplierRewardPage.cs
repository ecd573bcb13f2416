/*
 * Runs a pointer back and forth over a row of zones and multiplies the coin prize by the zone
 * where it stops. Opening starts the looping sweep, and each update recolours the zone texts and
 * shows the coins at stake. The advert button pauses the sweep and offers the advert, whose
 * callback pays through the base page's GetReward. The page then flies in the prize, refreshes the
 * totals, lingers and closes.
 */
using WyrmArena.Economy;
using WyrmArena.Framework;
using WyrmArena.Platform;

namespace WyrmArena.Screens;

/// <summary>A reward page whose coins an advert multiplies by the zone in which a swinging pointer was stopped.</summary>
public abstract class MultiplierRewardPage(string adType) : RewardPage
{
    /// <summary>The zones from left to right, each with the name of its text.</summary>
    public static readonly IReadOnlyList<(int Multiple, string Text)> Zones =
    [
        .. EconomyConfig.RewardMultiples.Zip(
            ["reward_multi2l", "reward_multi3l", "reward_multi4l", "reward_multi5", "reward_multi4r", "reward_multi3r", "reward_multi2r"]),
    ];

    protected const string AdvertButton = "reward_adRewardBtn";

    /// <summary>
    /// One sweep in one direction, so a full swing there and back takes 2 seconds.
    /// </summary>
    private const float SweepSeconds = 1;
    private const int LingerMilliseconds = 1000;

    /// <summary>The ascending pointer positions at which each zone after the first begins.</summary>
    public IReadOnlyList<float> multipleThresholds { get; set; } = [];

    /// <summary>
    /// The right end of the sweep; the left end is 0.
    /// </summary>
    public float pointerMaxPosX { get; set; }

    public Rgba defaultColor { get; set; }

    public Rgba multiTwoColor { get; set; }

    public Rgba multiThreeColor { get; set; }

    public Rgba multiFourColor { get; set; }

    public Rgba multiFiveColor { get; set; }

    /// <summary>The zone under the pointer.</summary>
    public int MultipleIndex => multipleThresholds.TakeWhile(threshold => _pointer.AnchoredPosition.X >= threshold).Count();

    protected override SceneObject Controls => Widget("reward_box");

    private UiRect _pointer => Widget("reward_pointer").Rect;

    private Tween? Sequence { get; set; }

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        // The two variants exclude each other, and any setting but "0" or "1" hides both.
        Widget("reward_normal1").Active = SDKManager.Instance.RewardMultiple == "0";
        Widget("reward_normal2").Active = SDKManager.Instance.RewardMultiple == "1";
        HandlePointerMovement();
    }

    /// <summary>
    /// Multiples outside 2 to 5 keep the default colour, even when their zone is active.
    /// </summary>
    public Rgba GetMultipleActiveColor(int multiple) => multiple switch
    {
        2 => multiTwoColor,
        3 => multiThreeColor,
        4 => multiFourColor,
        5 => multiFiveColor,
        _ => defaultColor,
    };

    public void HandlePointerMovement()
    {
        // Ends an earlier loop first, so that two sequences do not pull at the same pointer.
        Sequence?.Kill();
        Sequence = Tween.Sequence(this).Then(SweepTo(pointerMaxPosX)).Then(SweepTo(0)).OnUpdate(ShowZone).Looping();
    }

    public void reward_adRewardBtnClickEvent(PointerEvent pointer)
    {
        // Once the prize is paid, by either button, the advert is no longer offered.
        if (IsClose)
            return;
        // The pointer has to stay where it was stopped, because PayMultiplied reads the zone from
        // its position only after the advert.
        Sequence?.Pause();
        new AdOffer(adType).Show(PayMultiplied);
    }

    private Tween SweepTo(float x) =>
        _pointer.SlideTo(_pointer.AnchoredPosition with { X = x }, SweepSeconds).WithEase(Ease.Linear);

    private void ShowZone()
    {
        // The index counts the thresholds reached: with thresholds 100 and 200, a pointer at 150
        // gives 1, the second zone. There must be fewer thresholds than zones, or the lookup below
        // runs past the end.
        int active = MultipleIndex;
        for (int i = 0; i < Zones.Count; i++)
            Widget<UiText>(Zones[i].Text).Color = i == active ? GetMultipleActiveColor(Zones[i].Multiple) : defaultColor;
        foreach (SceneObject label in GetUIByNames("reward_afterAdRewardTxt"))
            label.Require<UiText>().Text = Tool.GetNumberAbbreviation(Zones[active].Multiple * Coin);
    }

    private void PayMultiplied()
    {
        // Multiplies only the coins, so 200 coins in a zone of 3 pay 600 while the gems stay as
        // they are. A prize already paid returns false and starts no second flight.
        if (!GetReward(Zones[MultipleIndex].Multiple))
            return;
        float radius = Gem > 0 ? PursePills.WideBurst : PursePills.TightBurst;
        Pills.FlyIn(Widget(AdvertButton), PursePills.Handful, Gem, LingerAndLeave, radius);
    }

    private void LingerAndLeave()
    {
        UpdateUI();
        TimeManager.Instance.One(LingerMilliseconds, CloseUI);
    }
}
