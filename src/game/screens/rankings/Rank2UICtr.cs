/*
 * Shows one leaderboard at a time, chosen by the RankPageEnum property. Opening the page copies
 * the cached boards into DataMap and subscribes to updates; a board that arrives later goes
 * through Loaded, which redraws only if its tab is open. UpdatePage is the one way to switch tabs:
 * it repaints the tabs, then shows either a cached board or the friend canvas. Closing the page
 * drops the subscriptions again.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Platform;

namespace WyrmArena.Screens;

/// <summary>The leaderboard page: five tabs from the cache, and one for the platform's friend board.</summary>
public sealed class Rank2UICtr : UIPage
{
    private const float SpinnerSecondsPerTurn = 10;

    // Places among the board's children: whichever of the list and the friend canvas is drawn later hides the other.
    private const int Behind = 0;
    private const int FriendCanvasInFront = 2;
    private const int ListInFront = 6;

    private static readonly Rgba IdleTabText = Rgba.FromBytes(84, 85, 87);

    /// <summary>The tabs in the order shown, each with its caption and the name of its fixed button.</summary>
    public static IReadOnlyList<(RankPageEnum Page, string Caption, string Button)> Tabs { get; } =
    [
        (RankPageEnum.Global, "全球榜", "rank_globalBtn"),
        (RankPageEnum.Day, "每日榜", "rank_dayBtn"),
        (RankPageEnum.Kill, "击杀榜", "rank_killBtn"),
        (RankPageEnum.Endless, "无尽榜", "rank_endlessBtn"),
        (RankPageEnum.Bounty, "赏金榜", "rank_bountyBtn"),
        (RankPageEnum.Friend, "好友榜", "rank_friendBtn"),
    ];

    /// <summary>The selected tab.</summary>
    public RankPageEnum RankPageEnum { get; private set; } = RankPageEnum.Day;

    /// <summary>
    /// The boards received so far. A page without an entry is still loading, and UpdateUI shows the
    /// spinner for it.
    /// </summary>
    private Dictionary<RankPageEnum, RemoteRankData> DataMap { get; } = [];

    private RemoteRankData? RemoteRankData => DataMap.GetValueOrDefault(RankPageEnum);

    private SuperScaleView List => Widget<SuperScaleView>("rank_list");

    private SuperScaleView TabList => Widget<SuperScaleView>("rank_toplist");

    private SceneObject MyItem => Widget("my_Item");

    private SceneObject Spinner => Widget("rank_loading");

    private SceneObject LoadingNote => Widget("rank_loadingNote");

    /// <summary>
    /// Built anew on each read. Delegates to the same method of the same object are equal, so
    /// OnClose passes callbacks equal to those OnOpend set; lambdas would not promise that.
    /// </summary>
    private (RankPageEnum Page, Action Loaded)[] Subscriptions =>
    [
        (RankPageEnum.Global, LoadedGlobal),
        (RankPageEnum.Day, LoadedDay),
        (RankPageEnum.Kill, LoadedKill),
        (RankPageEnum.Endless, LoadEndless),
        (RankPageEnum.Bounty, LoadBounty),
    ];

    public override void InitView() => Spinner.Spin(SpinnerSecondsPerTurn);

    public override void OnOpend(params object?[] param)
    {
        base.OnOpend(param);
        // An optional first argument picks the tab. Without it the page keeps its current
        // selection, which starts as Day.
        if (param is [RankPageEnum first, ..])
            RankPageEnum = first;
        // Page and board are looked up when a row is drawn, not when the handler is set, so one
        // handler serves all the cached tabs.
        List.RenderHandler = (item, place, entry) =>
            new LeaderboardRow(item, RankPageEnum).ShowEntry(place, (RankeItemData)entry!, RemoteRankData?.self);
        TabList.RenderHandler = (item, index, _) => RenderTab(item.Child("btn"), index);
        TabList.SetDatas(Tabs);
        Widget("rank_box").FadeIn();
        // Done before the first UpdatePage, so that a board already in the cache is drawn at once
        // without a spinner.
        foreach ((RankPageEnum page, Action loaded) in Subscriptions)
        {
            TakeFromCache(page);
            RankDataManager.Instance.SetCallBack(page, loaded);
        }

        UpdatePage(RankPageEnum);
        Report("Ranking_list_watch");
    }

    public override void OnClose(params object?[] param)
    {
        foreach ((RankPageEnum page, Action loaded) in Subscriptions)
            RankDataManager.Instance.RemoveCallBack(page, loaded);
    }

    public void UpdatePage(RankPageEnum page)
    {
        // Set first, because PaintTab and RemoteRankData both read the selection.
        RankPageEnum = page;
        foreach (var tab in Tabs)
            PaintTab(Widget(tab.Button), tab.Page);
        // The same tabs also exist as rows of the scrolling tab list, which are repainted by its
        // own renderer.
        TabList.Refresh();
        if (page == RankPageEnum.Friend)
            ShowFriendBoard();
        else
            ShowCachedBoard();
    }

    public void SendRand() { }

    public void CloseRank() { }

    public void OpenRank() { }

    public void rank_friendBtnClickEvent(PointerEvent pointer) => Select(RankPageEnum.Friend);

    public void rank_dayBtnClickEvent(PointerEvent pointer) => Select(RankPageEnum.Day);

    public void rank_killBtnClickEvent(PointerEvent pointer) => Select(RankPageEnum.Kill);

    public void rank_globalBtnClickEvent(PointerEvent pointer) => Select(RankPageEnum.Global);

    public void rank_endlessBtnClickEvent(PointerEvent pointer) => Select(RankPageEnum.Endless);

    public void rank_bountyBtnClickEvent(PointerEvent pointer) => Select(RankPageEnum.Bounty);

    public void rank_shareBtnClickEvent(PointerEvent pointer) => Navigation.OpenShareDialog();

    public void rank_closeBtnClickEvent(PointerEvent pointer) => CloseSelf();

    public void rank_rankruleBtnClickEvent(PointerEvent pointer) => Navigation.Open(UINameEnum.RankRuleUI);

    /// <summary>Sends a leaderboard analytics event, all of which carry the month's best level.</summary>
    internal static void Report(string eventName) =>
        Analytics.Report(eventName, ("level", new PlayerInfoMode().GetItem(PlayerInfoMode.LevelScore, 0)));

    /// <summary>
    /// The callbacks take no arguments, so each board has a method of its own to say which one
    /// arrived.
    /// </summary>
    private void LoadedGlobal() => Loaded(RankPageEnum.Global);

    private void LoadedDay() => Loaded(RankPageEnum.Day);

    private void LoadedKill() => Loaded(RankPageEnum.Kill);

    private void LoadEndless() => Loaded(RankPageEnum.Endless);

    private void LoadBounty() => Loaded(RankPageEnum.Bounty);

    private void Loaded(RankPageEnum page)
    {
        Log.Info($"Loaded{page}Update");
        TakeFromCache(page);
        // A board for another tab is only stored, and gets drawn when that tab is selected.
        if (page == RankPageEnum)
            UpdateUI();
    }

    private void TakeFromCache(RankPageEnum page)
    {
        // An empty cache leaves the board that the page already holds.
        if (RankDataManager.Instance.GetData(page) is { } data)
            DataMap[page] = data;
    }

    private void Select(RankPageEnum page)
    {
        // Pressing the open tab again does nothing, which keeps the list's scroll position.
        if (page != RankPageEnum)
            UpdatePage(page);
    }

    private void RenderTab(SceneObject button, int index)
    {
        (RankPageEnum page, string caption, _) = Tabs[index];
        PaintTab(button, page);
        button.SetText("lab", caption);
        // Bound to the page and not to the row, since a row may be drawn again for another tab.
        button.Require<UiButton>().SetListener(() => Select(page));
    }

    private void PaintTab(SceneObject button, RankPageEnum page)
    {
        bool selected = page == RankPageEnum;
        button.Require<UiImage>().Load(selected ? "Rank2UI/selectbtn" : "Rank2UI/noselectbtn");
        button.Child<UiText>("lab").Color = selected ? Rgba.White : IdleTabText;
    }

    private void ShowCachedBoard()
    {
        Arrange(list: ListInFront, friendCanvas: Behind);
        Widget("rank_NoPrivacySetting").Active = false;

        // Emptying the list also takes it back to its top.
        List.SetDatas<RankeItemData>([]);
        // Fills the emptied list again if the board is there; otherwise it stays empty under the
        // spinner.
        UpdateUI();
    }

    private void ShowFriendBoard()
    {
        // Without the privacy permission both the list and the canvas go behind, and the notice is
        // shown in their stead.
        bool allowed = SDKManager.Instance.CheckPrivacySetting();
        Arrange(list: Behind, friendCanvas: allowed ? FriendCanvasInFront : Behind);
        Widget("rank_NoPrivacySetting").Active = !allowed;
        LoadingNote.Active = false;
        // Spins only while the canvas is allowed and HasGameed is still false.
        Spinner.Active = allowed && !SDKManager.Instance.HasGameed;
    }

    private void Arrange(int list, int friendCanvas)
    {
        // The player's own row moves together with the list, so it is hidden behind the friend
        // canvas as well.
        MyItem.SiblingIndex = list;
        List.Object.SiblingIndex = list;
        Widget("rank_sharedCanvas").SiblingIndex = friendCanvas;
    }

    private void UpdateUI()
    {
        // While the board is missing, the spinner and the note are shown and the player's row is
        // hidden; once it is there, the reverse holds.
        Spinner.Active = LoadingNote.Active = RemoteRankData is null;
        MyItem.Active = RemoteRankData is not null;
        if (RemoteRankData is not { } data)
            return;
        List.SetDatas(data.list);
        UpdateMyItem(data);
    }

    /// <summary>
    /// The fixed row at the page's side of the list uses the same drawing as the entries, but takes
    /// its place from the board's self entry.
    /// </summary>
    private void UpdateMyItem(RemoteRankData data) => new LeaderboardRow(MyItem, RankPageEnum).ShowPlayer(data);
}
