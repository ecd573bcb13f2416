using WyrmArena.Framework.UI;

namespace WyrmArena.Content.Kit;

/// <summary>Makes the widgets that scroll by drag and wheel.</summary>
public static class Scrolling
{
    extension(SceneObject parent)
    {
        /// <summary>A clipped view that scrolls vertically; returns its child "content", which is as tall as asked.</summary>
        public SceneObject ScrollArea(string name, float width, float height, float contentHeight)
        {
            SceneObject content = parent.Viewport(name, width, height).Sized(width, contentHeight);
            content.Parent!.Add(new ScrollView { Content = content.Rect });
            return content;
        }

        /// <summary>A clipped <see cref="SuperScaleView"/>; returns the empty item that it copies, to be filled.</summary>
        public SceneObject RecyclingList(
            string name,
            float width,
            float height,
            int itemWidth,
            int itemHeight,
            int across = 1,
            int gap = 10,
            bool horizontal = false)
        {
            SceneObject content = parent.Viewport(name, width, height);
            SceneObject item = content.Group("item", itemWidth, itemHeight).Pivoted(0, 1).AtTopLeft(0, 0);
            content.Parent!.Add(new SuperScaleView
            {
                Content = content.Rect,
                ItemTemplate = item,
                IsHorizontal = horizontal,
                Cell = horizontal ? itemWidth : itemHeight,
                OtherCell = horizontal ? itemHeight : itemWidth,
                OtherCount = across,
                SpacingX = gap,
                SpacingY = gap,
            });
            return item;
        }

        private SceneObject Viewport(string name, float width, float height) =>
            parent.Group(name, width, height).Blocking().With(new ClipMask { CornerRadius = 12 })
                .Group("content", width, height).Pivoted(0, 1).AtTopLeft(0, 0);
    }
}
