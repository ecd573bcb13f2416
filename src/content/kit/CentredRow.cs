namespace WyrmArena.Content.Kit;

/// <summary>Stands its active children side by side about its middle, so that a hidden one leaves no gap.</summary>
public sealed class CentredRow : Component
{
    protected override void OnLateUpdate()
    {
        SceneObject[] shown = [.. Object.Children.Where(child => child.Active)];
        float left = -shown.Sum(child => child.Rect.Size.X) / 2;
        foreach (SceneObject child in shown)
        {
            child.At(left + child.Rect.Size.X / 2, 0);
            left += child.Rect.Size.X;
        }
    }
}
