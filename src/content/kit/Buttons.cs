namespace WyrmArena.Content.Kit;

/// <summary>Makes the widgets that are pressed; each calls the controller's method that is named after it.</summary>
public static class Buttons
{
    // A raised button's lower lip is not part of its face.
    private const float Lip = 6;

    extension(SceneObject parent)
    {
        /// <summary>A raised button, gold by default, with an icon or the advert mark before its text.</summary>
        public SceneObject Button(
            string name,
            string text,
            Tone? tone = null,
            float width = 320,
            float height = 100,
            string? icon = null,
            bool advert = false,
            string textName = "btnTxt",
            string? iconName = null)
        {
            tone ??= Tone.Gold;
            SceneObject button = parent.Image(name, tone.Sprite("Button")).Sized(width, height).Pressable();
            float fontSize = Math.Clamp(MathF.Round(height * 0.38f), UiText.SmallestSize, 52);
            float margin = height * 0.2f;
            float iconSize = advert || icon is not null ? height * 0.56f : 0;
            if (iconSize > 0)
            {
                // Icon and text stand together in the middle, with room for a text that a controller makes longer.
                float textWidth = Math.Max(text.Length + 0.6f, 3) * fontSize;
                margin = Math.Max(margin, (width - iconSize - textWidth) / 2);
                button.Icon(iconName ?? (advert ? "advertMark" : "btnIcon"), advert ? Icons.Advert : icon, iconSize)
                    .AtLeft(margin + iconSize / 2, Lip / 2);
            }

            button.OutlinedLabel(textName, text, fontSize, outline: tone.Outline).Stretched(margin + iconSize, 0, margin, Lip);
            return button;
        }

        /// <summary>The quiet way out of a dialog: underlined words, dark for cream or light for a backdrop.</summary>
        public SceneObject TextButton(string name, string text, bool onCream = true, string textName = "btnTxt")
        {
            const float Size = 28;
            Rgba colour = onCream ? Theme.Muted : Theme.Cream;
            SceneObject button = parent.Group(name, Math.Max(260, (text.Length + 2) * Size), 64).Pressable();
            button.Label(textName, text, Size).Stretched().Tinted(colour);
            button.Block("underline", colour with { A = 0.6f }, text.Length * Size, 2).At(0, -20);
            return button;
        }

        /// <summary>A lacquered disc with an icon on it.</summary>
        public SceneObject RoundButton(string name, string icon, Tone? tone = null, float size = 80)
        {
            SceneObject button = parent.Icon(name, (tone ?? Tone.Gold).Sprite("Disc"), size).Pressable();
            button.Icon("btnIcon", icon, size * 0.58f).At(0, size * 0.035f);
            return button;
        }

        /// <summary>The red cross, which stands on its parent's upper right corner.</summary>
        public SceneObject CloseButton(string name) => parent.RoundButton(name, Icons.Close, Tone.Red).AtTopRight(22, 22);

        /// <summary>A picture on a disc with a caption across its foot, and a hidden red dot when that is given a name.</summary>
        public SceneObject IconButton(
            string name, string icon, string caption, float size = 108, string? dotName = null, Tone? tone = null)
        {
            SceneObject button = parent.Icon(name, tone?.Sprite("Disc") ?? "Kit/Medallion", size).Pressable();
            button.Icon("btnIcon", icon, size * 0.7f).At(0, size * 0.05f);
            button.OutlinedLabel("btnTxt", caption, 24, size + 30).AtBottom(0, 2);
            if (dotName is not null)
                button.RedDot(dotName).AtTopRight(size * 0.15f, size * 0.15f).Hidden();
            return button;
        }
    }

    extension(SceneObject button)
    {
        /// <summary>Outlines its text in a colour that also suits the grey face that a controller may give it.</summary>
        public SceneObject Greyable()
        {
            foreach (SceneObject child in button.Children)
                child.Get<UiText>()?.OutlineColor = Theme.Plum;
            return button;
        }
    }
}
