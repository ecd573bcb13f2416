namespace WyrmArena.Content.Kit;

/// <summary>Makes the widgets that only group or show something.</summary>
public static class Pictures
{
    extension(SceneObject parent)
    {
        /// <summary>An empty rectangle at the parent's centre.</summary>
        public SceneObject Group(string name, float width = 0, float height = 0)
        {
            var group = new SceneObject(name, parent);
            group.Add(new UiRect { ExtraSize = new Vector2(width, height) });
            return group;
        }

        /// <summary>A sprite at its natural size, which fills whatever size it is then given.</summary>
        public SceneObject Image(string name, string path)
        {
            Sprite sprite = GameContent.Sprite(path);
            return parent.Group(name, sprite.Size.X, sprite.Size.Y).With(new UiImage { Sprite = sprite });
        }

        /// <summary>A sprite that keeps its proportions in a square; with no path, a controller supplies it.</summary>
        public SceneObject Icon(string name, string? path, float size) =>
            parent.Group(name, size, size)
                .With(new UiImage { Sprite = GameContent.Sprite(path ?? "Kit/Blank"), KeepsAspect = true });

        /// <summary>A plain rectangle of colour.</summary>
        public SceneObject Block(string name, Rgba colour, float width = 0, float height = 0) =>
            parent.Group(name, width, height).With(new UiImage { Color = colour });

        /// <summary>A rounded rectangle of colour; at a height of 48 its ends are half circles.</summary>
        public SceneObject Plate(string name, Rgba colour, float width, float height) =>
            parent.Image(name, "Kit/Plate").Sized(width, height).Tinted(colour);

        /// <summary>A burst of light rays to stand behind a prize; see <see cref="Traits.Spinning"/>.</summary>
        public SceneObject Rays(string name = "rays", float size = 520) => parent.Icon(name, "Kit/Rays", size);

        /// <summary>A soft round light.</summary>
        public SceneObject Glow(Rgba colour, float size) => parent.Icon("glow", "Kit/Glow", size).Tinted(colour);

        /// <summary>The mark, at the parent's upper right corner, that says something waits there.</summary>
        public SceneObject RedDot(string name = "redDot") => parent.Icon(name, "Kit/RedDot", 34).AtTopRight(10, 10);

        /// <summary>A round portrait in a gold ring; the picture is at "mask/head" unless named otherwise.</summary>
        public SceneObject Avatar(
            string name, float size, string pictureName = "head", string maskName = "mask", string picture = Icons.App)
        {
            float rim = size * 0.06f;
            SceneObject avatar = parent.Group(name, size, size);
            SceneObject mask = avatar.Group(maskName).Stretched(rim).With(new ClipMask { CornerRadius = size / 2 - rim });
            mask.Image(pictureName, picture).Stretched();
            avatar.Image("ring", "Kit/Ring").Stretched();
            return avatar;
        }

        /// <summary>A track with a <see cref="UiSlider"/>, whose child image fills from the left.</summary>
        public SceneObject ProgressBar(string name, float width, float height = 36, Tone? tone = null, string fillName = "fill")
        {
            SceneObject track = parent.Image(name, "Kit/Track").Sized(width, height);
            UiImage bar = track.Image(fillName, (tone ?? Tone.Jade).Sprite("Bar")).Stretched(5).Require<UiImage>();
            bar.FillStyle = FillStyle.FromLeft;
            return track.With(new UiSlider { Bar = bar });
        }

        /// <summary>A dark capsule with an icon on its left end and an amount.</summary>
        public SceneObject Pill(string name, string icon, float width = 200, string amountName = "amountTxt")
        {
            SceneObject pill = parent.Image(name, "Kit/Pill").Sized(width, 56);
            pill.Icon("pillIcon", icon, 68).AtLeft(20);
            pill.OutlinedLabel(amountName, "0", 30).Stretched(58, 0, 18, 0);
            return pill;
        }
    }
}
