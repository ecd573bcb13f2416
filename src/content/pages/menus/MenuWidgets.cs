using WyrmArena.Content.Kit;

namespace WyrmArena.Content.Pages.Menus;

/// <summary>The widgets that several menu pages share.</summary>
internal static class MenuWidgets
{
    extension(SceneObject parent)
    {
        /// <summary>The coins, with the button that leads to more, and the gems, along the top of a page.</summary>
        public void Purse(string prefix)
        {
            SceneObject coins = parent.Pill(prefix + "_coin", Icons.Coin, 250).AtTopLeft(165, 56);
            coins.Child("amountTxt").Stretched(58, 0, 48, 0);
            parent.RoundButton(prefix + "_coinaddBtn", Icons.Plus, Tone.Jade, 62).AtTopLeft(276, 56);
            parent.Pill(prefix + "_gem", Icons.Gem, 210).AtTopLeft(450, 56);
        }

        /// <summary>An outlined cream card that stands on the arena or on a backdrop.</summary>
        public SceneObject Card(string name, float width, float height) => parent.Image(name, "MainUI/card").Sized(width, height);

        /// <summary>An illustration with rounded corners, scaled to a width.</summary>
        public SceneObject Illustration(string path, float width)
        {
            Vector2 size = GameContent.Sprite(path).Size;
            SceneObject frame = parent.Group("illustration", width, width * size.Y / size.X);
            frame.With(new ClipMask { CornerRadius = 18 }).Image("picture", path).Stretched();
            return frame;
        }

        /// <summary>The advert mark on a button's corner, which a controller may hide without upsetting the caption.</summary>
        public SceneObject AdvertBadge(float size = 52) => parent.Icon("video", Icons.Advert, size).AtTopRight(12, 10);
    }
}
