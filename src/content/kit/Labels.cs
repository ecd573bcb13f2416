namespace WyrmArena.Content.Kit;

/// <summary>Makes and adjusts texts.</summary>
public static class Labels
{
    private const float UsualWidth = 520;
    private const float LineHeight = 1.4f;

    extension(SceneObject parent)
    {
        /// <summary>Dark text, for cream.</summary>
        public SceneObject Label(string name, string text, float size = 30, float width = UsualWidth)
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(size, UiText.SmallestSize);
            return parent.Group(name, width, size * LineHeight)
                .With(new UiText { Text = text, FontSize = size, Bold = true, Color = Theme.Plum });
        }

        /// <summary>White text with a dark outline, for the arena, a backdrop or lacquer.</summary>
        public SceneObject OutlinedLabel(
            string name, string text, float size = 30, float width = UsualWidth, Rgba? outline = null)
        {
            SceneObject label = parent.Label(name, text, size, width).Tinted(Rgba.White);
            UiText letters = label.Require<UiText>();
            (letters.OutlineColor, letters.OutlineWidth) = (outline ?? Theme.Plum, 1.2f + size / 16);
            return label;
        }

        /// <summary>A sunken line of text that can be typed in.</summary>
        public SceneObject TextBox(string name, float width, float height = 64, float size = 30)
        {
            SceneObject box = parent.Well(name, width, height).Blocking();
            return box.With(new TextField { Label = box.Label("typed", "", size).Stretched(16, 0, 16, 0).Require<UiText>() });
        }
    }

    extension(SceneObject label)
    {
        /// <summary>Starts the text at its left edge, by which it is then placed.</summary>
        public SceneObject LeftAligned() => label.Aligned(TextAlign.Left).Pivoted(0, 0.5f);

        /// <summary>Ends the text at its right edge, by which it is then placed.</summary>
        public SceneObject RightAligned() => label.Aligned(TextAlign.Right).Pivoted(1, 0.5f);

        private SceneObject Aligned(TextAlign align)
        {
            label.Require<UiText>().Align = align;
            return label;
        }
    }
}
