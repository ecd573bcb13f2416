namespace WyrmArena.Engine.UI;

/// <summary>Scrolls a content rectangle, anchored and pivoted at the view's top left, by drag, inertia and wheel.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 90;
    private const float GlideKept = 0.95f;
    private const float RestingSpeed = 0.2f;

    private Vector2 _glide;
    private Vector2 _dragged;
    private bool _dragging;

    public UiRect Content { get; set; } = null!;

    public bool IsHorizontal { get; set; }

    /// <summary>
    /// How far it has scrolled: x from 0 at the left to 1 at the right, y from 1 at the top to 0 at the bottom.
    /// </summary>
    [NotCopied]
    public Vector2 NormalizedPosition
    {
        get
        {
            Vector2 share = Vector2.Abs(Content.AnchoredPosition) / Vector2.Max(Overhang, new Vector2(Angles.Tiny));
            return share with { Y = 1 - share.Y };
        }

        set
        {
            _glide = Vector2.Zero;
            ScrollTo(new Vector2(-value.X, 1 - value.Y) * Overhang);
        }
    }

    private Vector2 Overhang => Vector2.Max(Content.Size - Object.Rect.Size, Vector2.Zero);

    public virtual void OnDragBegin(PointerEvent pointer) => (_dragging, _glide) = (true, Vector2.Zero);

    public void OnDrag(PointerEvent pointer)
    {
        Vector2 step = Object.Rect.ScreenToLocal(pointer.Position) - Object.Rect.ScreenToLocal(pointer.Position - pointer.Delta);
        _dragged += step;
        ScrollTo(Content.AnchoredPosition + step);
    }

    public virtual void OnDragEnd(PointerEvent pointer) => _dragging = false;

    public void OnWheel(float notches)
    {
        _glide = Vector2.Zero;
        ScrollTo(Content.AnchoredPosition + new Vector2(notches, -notches) * WheelStep);
    }

    /// <summary>Pulls the content back into range after its size has changed.</summary>
    protected void KeepInRange() => ScrollTo(Content.AnchoredPosition);

    protected virtual void OnScrolled() { }

    protected override void OnLateUpdate()
    {
        _glide = _dragging ? Vector2.Lerp(_glide, _dragged, 0.5f) : _glide * GlideKept;
        _dragged = Vector2.Zero;
        if (!_dragging && _glide.Length() > RestingSpeed)
            ScrollTo(Content.AnchoredPosition + _glide);
    }

    private void ScrollTo(Vector2 wanted)
    {
        Vector2 current = Content.AnchoredPosition;
        Vector2 next = IsHorizontal
            ? current with { X = Math.Clamp(wanted.X, -Overhang.X, 0) }
            : current with { Y = Math.Clamp(wanted.Y, 0, Overhang.Y) };
        if (next == current)
            return;
        Content.AnchoredPosition = next;
        OnScrolled();
    }
}
