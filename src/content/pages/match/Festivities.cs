using WyrmArena.Content.Kit;

namespace WyrmArena.Content.Pages;

/// <summary>The decorations of the pages around a match.</summary>
internal static class Festivities
{
    public const string CurtainSprite = "Match/curtain";

    private const int ConfettiCount = 26;
    private const float ConfettiFallSeconds = 7;

    private static readonly Rgba[] ConfettiColours = [Theme.Gold, Theme.Red, Theme.Jade, Theme.Sky, Theme.Cream];

    extension(SceneObject parent)
    {
        /// <summary>A night sky that hides the finished match and keeps presses from it.</summary>
        public SceneObject Curtain() => parent.Image("curtain", CurtainSprite).Stretched().Blocking();

        /// <summary>Golden light with turning rays.</summary>
        public SceneObject Halo(float size)
        {
            SceneObject halo = parent.Group("halo");
            halo.Glow(Theme.Orange with { A = 0.55f }, size);
            halo.Rays(size: size).Spinning();
            return halo;
        }

        /// <summary>Paper that flutters down the whole screen without end.</summary>
        public SceneObject Confetti()
        {
            SceneObject shower = parent.Group("confetti");
            for (int i = 0; i < ConfettiCount; i++)
                shower.Image("paper", "Match/paper").Tinted(ConfettiColours[i % ConfettiColours.Length]);
            return shower.Animated("Fall", ConfettiFallSeconds, Flutter);
        }

        /// <summary>A lacquered band across the screen, parked hidden to the right until a controller slides it in.</summary>
        public SceneObject Band(string name, string sprite = "Match/band") =>
            parent.Image(name, sprite).At(Screen.Width, 190).Hidden();

        public SceneObject Animated(string name, float seconds, Action<SceneObject, float> pose) =>
            parent.With(new AnimationPlayer { Animations = [new Animation(name, seconds, pose)] });

        /// <summary>Makes a picture swell and shrink gently.</summary>
        public SceneObject Breathing(float seconds = 1.6f, float depth = 0.03f) => parent.Animated(
            "Breathe", seconds, (picture, time) => picture.SetUniformScale(1 + depth * MathF.Sin(time * MathF.Tau)));
    }

    private static void Flutter(SceneObject shower, float time)
    {
        for (int i = 0; i < shower.Children.Count; i++)
        {
            // Multiples of irrational numbers scatter evenly without a random source.
            float column = i * 0.618f % 1;
            float pace = 0.75f + i * 0.414f % 1 / 2;
            float fallen = (time * pace + i * 0.755f) % 1;
            float sway = time * pace * 24 + i;
            SceneObject paper = shower.Children[i].Turned(sway * 50);
            paper.LocalPosition = new Vector3(
                (column - 0.5f) * Screen.Width + 22 * MathF.Sin(sway), (0.5f - fallen) * (Screen.Height + 40), 0);
            paper.LocalScale = new Vector3(1, 0.65f + 0.35f * MathF.Cos(sway * 1.7f), 1);
        }
    }
}
