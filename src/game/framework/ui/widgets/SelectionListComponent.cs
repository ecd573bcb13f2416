/*
 * Shows a chosen value and a foldable list of alternatives, drawn by a SuperScaleView. SetDatas
 * takes the first item as the choice and reports it; a click on the component folds the list open
 * or shut. Each rendered item carries a listener that leads to Select, which stores the choice,
 * hides the list, reports it and redraws the highlight.
 */
namespace WyrmArena.Framework.UI;

/// <summary>One choice of a drop-down list.</summary>
public class SelectionItemData
{
    public string Content { get; init; } = "";
}

/// <summary>A drop-down list.</summary>
public sealed class SelectionListComponent : Component, IClickHandler
{
    private const float FoldSeconds = 0.2f;

    public event Action<SelectionItemData>? SelectHandle;

    public UiText Title { get; set; } = null!;

    public UiImage Arrow { get; set; } = null!;

    public SuperScaleView SuperScaleView { get; set; } = null!;

    /// <summary>Whether it renders the items itself, with <see cref="SelectListRander"/>.</summary>
    public bool DefaultRander { get; set; } = true;

    public SelectionItemData? SelectionItemData { get; private set; }

    private SceneObject List => SuperScaleView.Object;

    public void SetDatas<T>(IReadOnlyList<T> items) where T : SelectionItemData
    {
        // The choice is set before the view renders, because rendering compares each item with it
        // to show the highlight. An empty list keeps the previous choice and reports nothing.
        if (items.Count > 0)
            SelectionItemData = items[0];
        SuperScaleView.SetDatas(items);
        if (items.Count > 0)
            SelectHandle?.Invoke(items[0]);
    }

    public void OnClick(PointerEvent pointer)
    {
        bool opens = !List.Active;
        // The scale is put at the start of the fold first, so the tween runs the full way. Opening
        // shows the list at once; closing hides it only when the fold has finished.
        List.LocalScale = List.LocalScale with { Y = opens ? 0 : 1 };
        Tween fold = List.ScaleTo(List.LocalScale with { Y = opens ? 1 : 0 }, FoldSeconds);
        if (opens)
            ShowList(true);
        else
            fold.OnComplete(() => ShowList(false));
    }

    public void SelectListRander(SceneObject item, int index, object? data)
    {
        var choice = (SelectionItemData)data!;
        item.Child<UiText>("content").Text = choice.Content;
        // This compares references, so two items with equal text are still different choices.
        item.Child("bg").Active = choice == SelectionItemData;
        // Items are recycled for other values, so the listener has to be set at each render to
        // capture the current one.
        item.Require<UiButton>().SetListener(() => Select(choice));
    }

    protected override void OnCreate()
    {
        // Read once, on waking; setting DefaultRander later has no effect.
        if (DefaultRander)
            SuperScaleView.RenderHandler += SelectListRander;
        List.Active = false;
    }

    private void Select(SelectionItemData choice)
    {
        Title.Text = choice.Content;
        SelectionItemData = choice;
        ShowList(false);
        SelectHandle?.Invoke(choice);
        // Redrawing moves the highlight, so it must come after SelectionItemData has changed.
        SuperScaleView.Refresh();
    }

    private void ShowList(bool shown)
    {
        List.Active = shown;
        BackArray();
    }

    private void BackArray()
    {
        Vector3 scale = Arrow.Object.LocalScale;
        // Opening sets the arrow's Y scale to -1; closing negates it, turning -1 back into 1.
        Arrow.Object.LocalScale = scale with { Y = List.Active ? -1 : -scale.Y };
    }
}
