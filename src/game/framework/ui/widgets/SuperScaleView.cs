/*
 * Scrolls through a long list of values using only as many items as the view needs. SetDatas
 * stores the values and RefreshScrollContent sizes the content; RefreshScrollView then returns
 * items outside the view to a pool and places and renders the ones that have come into it, as it
 * also does on each scroll. UseItemList holds the shown items by value index, PoolItemList the
 * spare ones. The optional carousel advances CurrIndex on a timer in OnFixedStep, while OnUpdate
 * eases the scroll position towards it.
 */
namespace WyrmArena.Framework.UI;

/// <summary>The axis that a list scrolls along.</summary>
public enum SuperScaleDirection
{
    Vertical = 0,
    Horizontal = 1,
}

/// <summary>Whether a list advances by itself.</summary>
public enum SuperScaleAutoCarousel
{
    On = 0,
    Off = 1,
}

/// <summary>Shows many values through a few recycled items, each anchored and pivoted at the content's top left.</summary>
public sealed class SuperScaleView : ScrollView
{
    private const float CarouselEase = 0.05f;

    public SuperScaleView() => Direction = SuperScaleDirection.Horizontal;

    public SuperScaleDirection Direction
    {
        get => IsHorizontal ? SuperScaleDirection.Horizontal : SuperScaleDirection.Vertical;
        set => IsHorizontal = value == SuperScaleDirection.Horizontal;
    }

    public SceneObject ItemTemplate { get; set; } = null!;

    /// <summary>An item's length along the axis.</summary>
    public int Cell { get; set; } = 10;

    /// <summary>An item's length across the axis.</summary>
    public int OtherCell { get; set; } = 200;

    public int FirstOffset { get; set; }

    public int LastOffset { get; set; }

    public int SpacingX { get; set; } = 5;

    public int SpacingY { get; set; } = 5;

    /// <summary>How many items stand across the axis; the values fill each such row before the next.</summary>
    public int OtherCount { get; set; } = 2;

    public SuperScaleAutoCarousel AutoCarousel { get; set; } = SuperScaleAutoCarousel.Off;

    public int CarouselSecond { get; set; } = 2;

    /// <summary>Fills an item with the value at an index.</summary>
    [NotCopied]
    public Action<SceneObject, int, object?>? RenderHandler { get; set; }

    public int CurrIndex { get; private set; }

    public bool IsDrap { get; private set; }

    public List<object?> Datas { get; } = [];

    /// <summary>The items that are shown, by index.</summary>
    public Dictionary<int, SceneObject> UseItemList { get; } = [];

    public Vector2 Size => UITramsfrom.Size;

    /// <summary>
    /// The distance from one line to the next, 10 + 5 = 15 by default. It must stay above zero,
    /// since RefreshScrollView divides by it.
    /// </summary>
    public int ItemSize => Cell + (IsHorizontal ? SpacingX : SpacingY);

    public int ItemOtherSize => OtherCell + (IsHorizontal ? SpacingY : SpacingX);

    /// <summary>The number of lines along the axis.</summary>
    public int MaxCount => (Datas.Count + OtherCount - 1) / OtherCount;

    private UiRect UITramsfrom => Object.Rect;

    private Queue<SceneObject> PoolItemList { get; } = new();

    private float CurrTime { get; set; }

    /// <summary>
    /// A drag suspends the carousel, and so does an empty list, which would otherwise make the
    /// index step divide by zero.
    /// </summary>
    private bool IsCarouselRunning => AutoCarousel == SuperScaleAutoCarousel.On && !IsDrap && Datas.Count > 0;

    private float Progress
    {
        get => IsHorizontal ? NormalizedPosition.X : NormalizedPosition.Y;
        set => NormalizedPosition = IsHorizontal ? new Vector2(value, 0) : new Vector2(0, value);
    }

    public void SetDatas<T>(IEnumerable<T> items)
    {
        Datas.Clear();
        // Every shown item is recycled, because RefreshScrollView renders only indexes that are
        // not yet shown and would leave old values on screen. The keys are copied since the loop
        // removes them.
        foreach (int index in UseItemList.Keys.ToArray())
            RecoryItemInPool(index);
        Datas.AddRange(items.Cast<object?>());
        RefreshScrollContent();
    }

    /// <summary>Renders the shown items again.</summary>
    public void Refresh()
    {
        // Works on a copy, so a render handler may change the shown items. Indexes past the end of
        // the values are skipped.
        foreach ((int index, SceneObject item) in UseItemList.Where(shown => shown.Key < Datas.Count).ToArray())
            RenderHandler?.Invoke(item, index, Datas[index]);
    }

    public bool JumpTo(int index)
    {
        // False means that there is no such value and nothing has moved.
        if (Datas.Count == 0 || index >= Datas.Count)
            return false;
        Progress = ProgressAt(index);
        // The carousel eases towards CurrIndex, so leaving the old index here would pull the list
        // back.
        CurrIndex = index;
        return true;
    }

    public int GetIndex<T>(T item) => Datas.IndexOf(item);

    public void RefreshScrollContent()
    {
        // Twenty values in two rows make 10 lines, so 150 units at 15 each, plus both offsets.
        float length = FirstOffset + MaxCount * ItemSize + LastOffset;
        Content.Size = IsHorizontal ? Content.Size with { X = length } : Content.Size with { Y = length };
        // The position is settled before the refresh, which reads it to decide which items show.
        KeepInRange();
        RefreshScrollView();
    }

    public void RefreshScrollView()
    {
        float view = Along(Size);
        float scrolled = Along(Content.AnchoredPosition);
        // Recycling comes first, so the items it frees can be reused in the loop below.
        RecoveryItem(view, scrolled);
        for (int row = 0; row < OtherCount; row++)
        {
            for (int line = (int)(scrolled / ItemSize); line < MaxCount; line++)
            {
                (int index, int start, int across) = (line + row * MaxCount, FirstOffset + line * ItemSize, row * ItemOtherSize);
                if (index >= Datas.Count || start - scrolled > view)
                    break;
                if (!UseItemList.ContainsKey(index))
                    GetItemByPool(index, IsHorizontal ? new Vector2(start, -across) : new Vector2(across, -start));
            }
        }
    }

    public override void OnDragBegin(PointerEvent pointer)
    {
        base.OnDragBegin(pointer);
        IsDrap = true;
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        IsDrap = false;
        // Turns the scroll share back into an index, so the carousel goes on from where the user
        // let go. With 10 values, 0.5 gives 4.5, which rounds to the even 4.
        if (Datas.Count > 0)
            CurrIndex = (int)MathF.Round(Progress * (Datas.Count - 1));
    }

    protected override void OnCreate()
    {
        // The template itself stays hidden; its clones are activated when they are placed.
        ItemTemplate.Active = false;
        CurrTime = CarouselSecond;
    }

    protected override void OnScrolled() => RefreshScrollView();

    protected override void OnFixedStep()
    {
        // The countdown runs only while the carousel does, so a drag pauses it and does not
        // restart it.
        if (!IsCarouselRunning || (CurrTime -= GameTime.FixedStepSeconds) > 0)
            return;
        CurrTime = CarouselSecond;
        // Wraps round: with 10 values, 9 is followed by 0.
        CurrIndex = (CurrIndex + 1) % Datas.Count;
    }

    protected override void OnUpdate()
    {
        if (IsCarouselRunning)
            Progress = float.Lerp(Progress, ProgressAt(CurrIndex), IsHorizontal ? CarouselEase : 1 - CarouselEase);
    }

    /// <summary>
    /// Content and items move in opposite directions on the two axes; the absolute value makes both
    /// a plain distance from the start.
    /// </summary>
    private float Along(Vector2 vector) => MathF.Abs(IsHorizontal ? vector.X : vector.Y);

    /// <summary>
    /// Maps the first index to 0 and the last to 1; index 3 of 7 values gives 0.5. A single value
    /// gives 0, avoiding a division by zero. With only one line, the remainder turns the last
    /// index's 1 into 0.
    /// </summary>
    private float ProgressAt(int index) => Datas.Count > 1 ? index / (Datas.Count - 1f) % MaxCount : 0;

    private void RecoveryItem(float view, float scrolled)
    {
        foreach ((int index, SceneObject item) in UseItemList.ToArray())
        {
            float start = Along(item.Rect.AnchoredPosition) - scrolled;
            // An item goes once its whole cell lies before the view or its start reaches the far
            // edge. With a cell of 10, a start of -15 is recycled and -5 is kept.
            if (start <= -Cell || start >= view)
                RecoryItemInPool(index);
        }
    }

    private void GetItemByPool(int index, Vector2 position)
    {
        SceneObject item = PoolItemList.TryDequeue(out SceneObject? spare) ? spare : ItemTemplate.Clone(Content.Object);
        // Registered, activated and placed before rendering, so the handler sees the item in its
        // final state and a refresh from within it does not create a second item for the index.
        UseItemList[index] = item;
        item.Active = true;
        item.Rect.AnchoredPosition = position;
        RenderHandler?.Invoke(item, index, Datas[index]);
    }

    private void RecoryItemInPool(int index)
    {
        // An index that is not shown is ignored, so no item enters the pool twice.
        if (!UseItemList.Remove(index, out SceneObject? item))
            return;
        item.Active = false;
        PoolItemList.Enqueue(item);
    }
}
