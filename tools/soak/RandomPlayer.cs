/*
 * Plays the game at random, one move for each call of Play, by sending pointers, keys and text to
 * the same input that the game reads. Play first looks at what is on show, be it an advert, a text
 * field in focus or a running match, and often does what fits it. Otherwise PickMove draws from a
 * weighted list. Moves are told as they are made, and the random choices come from the source
 * passed in, so the told lines retrace the way to a failure.
 */
using WyrmArena.HostApp;
using WyrmArena.Modes;
using WyrmArena.Tools.Play;

namespace WyrmArena.Tools.Soak;

/// <summary>A restless player who does anything that fingers and keys can do, and tells what it does.</summary>
public sealed class RandomPlayer(HeadlessGame game, RandomSource random, Action<string> tell)
{
    private const int SecondFinger = 1;

    // Quitting starts the app afresh, which would hide a slow leak if it happened often.
    private const float QuitChance = 0.05f;

    private static readonly string[] Typings = ["小龙", "Wyrm", " ", "a;b:c", "\"\\{0}<b>", "🐉🐉", "\t\n", "一条名字非常非常非常长的龙"];
    /// <summary>
    /// Three of the ten entries are 0, and Play adds one frame, so about a third of the moves get a
    /// single frame.
    /// </summary>
    private static readonly int[] Pauses = [0, 0, 0, 1, 2, 3, 10, 20, 40, 90];

    private readonly Pilot _pilot = new(game.Engine.Input);

    private InputRouter Input => game.Engine.Input;

    /// <summary>
    /// The list is made on first use, because its entries are methods of this instance. The weights
    /// add up to 178, so a plain tap is picked about 45 times in 100.
    /// </summary>
    private (int Weight, Action Move)[] Moves => field ??=
    [
        (80, Tap), (20, DoubleTap), (20, TapTwoWidgets), (20, PressWithTwoFingers), (10, TapAnywhere), (15, Drag),
        (5, TurnWheel), (2, JumpClock), (2, PressBack), (2, LoseFocus), (2, Linger),
    ];

    /// <summary>Makes one move and pauses; the pause is often nothing, so that moves land in the middle of transitions.</summary>
    public void Play()
    {
        // A chance that fails passes on to the next test, so even during an advert four moves in
        // ten are something else.
        if (game.Host.IsShowingAdvert && Chance(0.6f))
            WatchAdvert();
        else if (Input.Focus is not null && Chance(0.8f))
            Type();
        else if (game.Host.Cover is null && Navigator.Match is { GameState: GameState.Start } match && Chance(0.5f))
            Fly(match);
        else
            PickMove()();
        game.Step(1 + random.Pick(Pauses));
    }

    private bool Chance(float share) => random.Between(0, 1) < share;

    private Action PickMove()
    {
        int draw = random.Next(0, Moves.Sum(move => move.Weight));
        // Takes the weights off the draw until it falls below zero: 85 - 80 = 5, then 5 - 20 =
        // -15, which picks DoubleTap. The draw must be less than the sum, or First would find
        // nothing and throw.
        return Moves.First(move => (draw -= move.Weight) < 0).Move;
    }

    private Vector2 Anywhere() => new(random.Between(0, Screen.Width), random.Between(0, Screen.Height));

    private Vector2 AnyWidget()
    {
        // The quit button is left out of 19 lists in 20, and can be picked only from the rest.
        List<SceneObject> widgets = game.Tappable().FindAll(widget => widget.Name != ExitDialog.QuitButton || Chance(QuitChance));
        return widgets.Count > 0 ? random.Pick(widgets).Rect.ScreenCentre : Anywhere();
    }

    private void Down(Vector2 point, int finger = 0)
    {
        // Told before the pointer goes down, since the press itself may change what lies under the
        // point.
        tell($"finger {finger} down at {point:F0} on \"{Input.HitTest(point)}\"");
        Input.PointerDown(point, finger);
    }

    private void Up(Vector2 point, int finger = 0)
    {
        tell($"finger {finger} up at {point:F0}");
        Input.PointerUp(point, finger);
    }

    /// <summary>
    /// Down and up arrive with no frame between them, the shortest tap there can be.
    /// </summary>
    private void TapAt(Vector2 point)
    {
        tell($"tap at {point:F0} on \"{Input.HitTest(point)}\"");
        Input.PointerDown(point);
        Input.PointerUp(point);
    }

    /// <summary>Lets a few frames pass, or none: then what follows arrives in the same frame.</summary>
    private void Hesitate() => game.Step(Chance(0.4f) ? 0 : random.Next(1, 6));

    private void Tap() => TapAt(AnyWidget());

    private void TapAnywhere() => TapAt(Anywhere());

    private void DoubleTap()
    {
        // The point is kept, so the second tap hits whatever has come up there since the first.
        // TapTwoWidgets chooses again instead.
        Vector2 point = AnyWidget();
        TapAt(point);
        Hesitate();
        TapAt(point);
    }

    private void TapTwoWidgets()
    {
        Tap();
        Hesitate();
        Tap();
    }

    /// <summary>
    /// Both points are chosen before the first press and may be the same. The second finger is
    /// lifted first, while the first still holds.
    /// </summary>
    private void PressWithTwoFingers()
    {
        (Vector2 first, Vector2 second) = (AnyWidget(), AnyWidget());
        Down(first);
        Hesitate();
        Down(second, SecondFinger);
        Hesitate();
        Up(second, SecondFinger);
        Hesitate();
        Up(first);
    }

    private void Drag()
    {
        (Vector2 from, Vector2 to, int frames) = (AnyWidget(), Anywhere(), random.Next(1, 30));
        Down(from);
        // Counting from 1 makes the last move end exactly at the target, where the finger is then
        // lifted: with 4 frames the shares are 0.25, 0.5, 0.75 and 1.
        for (int frame = 1; frame <= frames; frame++)
        {
            Input.PointerMove(Vector2.Lerp(from, to, (float)frame / frames));
            game.Step();
        }

        Up(to);
    }

    /// <summary>
    /// No lifting follows the press; cancelling the pointers is what ends it.
    /// </summary>
    private void LoseFocus()
    {
        Down(AnyWidget());
        Hesitate();
        tell("the window loses the focus");
        Input.CancelPointers();
    }

    private void TurnWheel()
    {
        (Vector2 point, int notches) = (Anywhere(), random.Next(-10, 11));
        tell($"wheel by {notches} at {point:F0}");
        Input.Wheel(point, notches);
    }

    private void PressBack() => Press(Key.Back);

    private void Press(Key key)
    {
        tell($"key {key}");
        Input.PressKey(key);
    }

    private void Type()
    {
        if (Chance(0.3f))
        {
            Press(Chance(0.8f) ? Key.Backspace : Key.Enter);
            return;
        }

        string text = random.Pick(Typings);
        tell($"type \"{text}\"");
        // The text is first shown as being composed and then typed, as an input method does, with
        // or without frames between.
        Input.ComposeText(text);
        Hesitate();
        Input.TypeText(text);
    }

    private void JumpClock()
    {
        // One day comes twice in the list and so is twice as likely. The jump of -30 hours takes
        // the clock back past a whole day.
        game.Clock.Now += TimeSpan.FromHours(random.Pick([-30, 1, 7, 24, 24, 8 * 24, 40 * 24]));
        tell($"the clock jumps to {game.Clock.Now:u}");
    }

    /// <summary>Waits long enough for a dialog's count-down to run out, or nearly.</summary>
    private void Linger() => game.Run(random.Between(3, 11));

    private void WatchAdvert()
    {
        tell("watch the advert");
        game.RunUntil(() => !game.Host.IsShowingAdvert, what: "the advert to end");
    }

    private void Fly(ArenaMatch match)
    {
        _pilot.SeeksEnd = Chance(0.15f);
        tell(_pilot.SeeksEnd ? "steer into a stronger snake" : "steer towards food");
        // Flies for one to five seconds, but stops as soon as the match leaves its running state.
        for (int left = random.Next(1, 6) * GameTime.FramesPerSecond; left > 0 && match.GameState == GameState.Start; left--)
        {
            _pilot.Steer(match);
            game.Step();
        }

        // Reached also when the match ends early, so that the steering does not reach into the
        // next move.
        _pilot.LetGo();
    }
}
