namespace WyrmArena.Content.Kit;

/// <summary>Sizes a widget and places it by its pivot, usually its centre; edge distances are measured inwards.</summary>
public static class Placement
{
    extension(SceneObject widget)
    {
        public SceneObject Sized(float width, float height)
        {
            widget.Rect.Size = new Vector2(width, height);
            return widget;
        }

        public SceneObject Sized(float side) => widget.Sized(side, side);

        /// <summary>Places it from the parent's centre, with y up.</summary>
        public SceneObject At(float x, float y) => widget.Anchored(0.5f, 0.5f, x, y);

        public SceneObject AtTop(float x, float down) => widget.Anchored(0.5f, 1, x, -down);

        public SceneObject AtBottom(float x, float up) => widget.Anchored(0.5f, 0, x, up);

        public SceneObject AtLeft(float inwards, float y = 0) => widget.Anchored(0, 0.5f, inwards, y);

        public SceneObject AtRight(float inwards, float y = 0) => widget.Anchored(1, 0.5f, -inwards, y);

        public SceneObject AtTopLeft(float inwards, float down) => widget.Anchored(0, 1, inwards, -down);

        public SceneObject AtTopRight(float inwards, float down) => widget.Anchored(1, 1, -inwards, -down);

        public SceneObject AtBottomLeft(float inwards, float up) => widget.Anchored(0, 0, inwards, up);

        public SceneObject AtBottomRight(float inwards, float up) => widget.Anchored(1, 0, -inwards, up);

        /// <summary>Makes it fill its parent, less a margin all round.</summary>
        public SceneObject Stretched(float margin = 0) => widget.Stretched(margin, margin, margin, margin);

        public SceneObject Stretched(float left, float top, float right, float bottom)
        {
            UiRect rect = widget.Rect;
            rect.Stretch();
            rect.ExtraSize = -new Vector2(left + right, top + bottom);
            rect.AnchoredPosition = new Vector2(left, bottom) + rect.ExtraSize * rect.Pivot;
            return widget;
        }

        /// <summary>Sets the point it is placed and scaled by, from (0, 0) at its lower left to (1, 1).</summary>
        public SceneObject Pivoted(float x, float y)
        {
            widget.Rect.Pivot = new Vector2(x, y);
            return widget;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public SceneObject Turned(float degrees)
        {
            widget.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
            return widget;
        }

        private SceneObject Anchored(float anchorX, float anchorY, float x, float y)
        {
            UiRect rect = widget.Rect;
            Vector2 size = rect.Size;
            rect.AnchorMin = rect.AnchorMax = new Vector2(anchorX, anchorY);
            (rect.Size, rect.AnchoredPosition) = (size, new Vector2(x, y));
            return widget;
        }
    }
}
