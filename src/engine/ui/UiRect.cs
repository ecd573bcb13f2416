namespace WyrmArena.Engine.UI;

/// <summary>A rectangle in some object's local space, with y up.</summary>
public readonly record struct Box2(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
}

/// <summary>The layout of a UI object: anchors in its parent's rectangle, and a pivot that is the object's own origin.</summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The lower left anchor, as shares of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>How much larger it is than the span of its anchors: its whole size when they coincide.</summary>
    public Vector2 ExtraSize { get; set; }

    /// <summary>Where the pivot lies, measured from the anchors.</summary>
    [NotCopied]
    public Vector2 AnchoredPosition
    {
        get => Object.Offset.AsVector2();
        set => Object.Offset = new Vector3(value, Object.Offset.Z);
    }

    [NotCopied]
    public Vector2 Size
    {
        get => AnchorSpan + ExtraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Box2 Bounds
    {
        get
        {
            Vector2 size = Size;
            return new Box2(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The screen point of the rectangle's centre.</summary>
    public Vector2 ScreenCentre => UiCanvas.WorldToScreen(Object.ToWorld(new Vector3(Bounds.Centre, 0)));

    internal Vector2 AnchorPoint
    {
        get
        {
            Box2 parent = ParentBounds;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentBounds.Size * (AnchorMax - AnchorMin);

    private Box2 ParentBounds => Object.Parent is { HasRect: true } parent ? parent.Rect.Bounds : default;

    /// <summary>Anchors it to all four sides of its parent, with no offsets.</summary>
    public void Stretch() => (AnchorMin, AnchorMax, ExtraSize, AnchoredPosition) = (Vector2.Zero, Vector2.One, default, default);

    public Vector2 ScreenToLocal(Vector2 screenPoint) => Object.ToLocal(UiCanvas.ScreenToWorld(screenPoint)).AsVector2();
}
