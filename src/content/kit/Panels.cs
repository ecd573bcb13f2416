namespace WyrmArena.Content.Kit;

/// <summary>Makes the surfaces that other widgets stand on.</summary>
public static class Panels
{
    extension(SceneObject parent)
    {
        /// <summary>Dims the whole parent and keeps presses from what lies under it.</summary>
        public SceneObject Backdrop(string name = "backdrop") => parent.Block(name, Theme.Dim).Stretched().Blocking();

        /// <summary>A cream dialog that can fade. Content keeps 36 units from its edges, and 70 from a titled top.</summary>
        public SceneObject Panel(string name, string? title, float width, float height, string titleName = "titleTxt")
        {
            SceneObject panel = parent.Image(name, "Kit/Panel").Sized(width, height).Blocking().Fading();
            if (title is not null)
                panel.Ribbon("ribbon", title, Math.Min(width - 150, 460), textName: titleName).AtTop(0, 8);
            return panel;
        }

        /// <summary>A lacquered banner, 104 units tall, with a heading on it.</summary>
        public SceneObject Ribbon(string name, string text, float width = 460, Tone? tone = null, string textName = "titleTxt")
        {
            tone ??= Tone.Red;
            SceneObject ribbon = parent.Image(name, tone.Sprite("Ribbon")).Sized(width, 104);
            ribbon.OutlinedLabel(textName, text, 42, outline: tone.Outline).Stretched(76, 4, 76, 22).Tinted(Theme.Cream);
            return ribbon;
        }

        /// <summary>A sunken, sand-coloured area of a panel.</summary>
        public SceneObject Well(string name, float width, float height) => parent.Image(name, "Kit/Well").Sized(width, height);

        /// <summary>A raised list row or card; a highlighted one is golden.</summary>
        public SceneObject Row(string name, float width, float height, bool highlighted = false) =>
            parent.Image(name, highlighted ? "Kit/RowLit" : "Kit/Row").Sized(width, height);

        /// <summary>A dark, see-through plate with a gold edge, for texts over the arena.</summary>
        public SceneObject Plaque(string name, float width, float height) => parent.Image(name, "Kit/Pill").Sized(width, height);
    }
}
