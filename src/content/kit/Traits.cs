using WyrmArena.Framework.UI;

namespace WyrmArena.Content.Kit;

/// <summary>Changes how any widget looks or behaves.</summary>
public static class Traits
{
    extension(SceneObject widget)
    {
        /// <summary>Adds a component, such as a controller or a <see cref="UiButton"/>.</summary>
        public SceneObject With<T>() where T : Component, new() => widget.With(new T());

        public SceneObject With(Component component)
        {
            widget.Add(component);
            return widget;
        }

        public SceneObject Hidden()
        {
            widget.Active = false;
            return widget;
        }

        /// <summary>Colours a label's letters, or multiplies an image.</summary>
        public SceneObject Tinted(Rgba colour)
        {
            widget.Require<UiGraphic>().Color = colour;
            return widget;
        }

        /// <summary>Lets a controller fade it with everything in it.</summary>
        public SceneObject Fading() => widget.With<OpacityGroup>();

        /// <summary>Makes presses stop at its rectangle, whether or not it shows anything.</summary>
        public SceneObject Blocking()
        {
            (widget.Get<UiGraphic>() ?? widget.Add(new UiImage { Color = Rgba.Clear })).TakesPresses = true;
            return widget;
        }

        /// <summary>Makes it take presses, which go to the controller's methods that are named after it.</summary>
        public SceneObject Pressable(string tag = WidgetTags.Button)
        {
            widget.Tag = tag;
            return widget.Blocking();
        }

        /// <summary>Makes it report to a <see cref="UiButton"/> in place of a method named after it.</summary>
        public SceneObject Listenable() => widget.Pressable("").With<UiButton>();

        /// <summary>Keeps a button's look but lets presses through to what it stands on.</summary>
        public SceneObject Inert()
        {
            (widget.Tag, widget.Require<UiGraphic>().TakesPresses) = ("", false);
            return widget;
        }

        /// <summary>Turns it clockwise for ever, also while the game is paused.</summary>
        public SceneObject Spinning(float degreesPerSecond = 24) => widget.With(new Spin { DegreesPerSecond = degreesPerSecond });
    }
}
