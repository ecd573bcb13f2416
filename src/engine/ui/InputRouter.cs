namespace WyrmArena.Engine.UI;

/// <summary>The keys that mean something to the game or to a text field.</summary>
public enum Key
{
    Back,
    Home,
    Backspace,
    Enter,
}

/// <summary>
/// Queues input events, in screen coordinates, and delivers them to the widgets at the start of the next frame.
/// </summary>
/// <remarks>
/// A press goes only to what had stood on the screen for a moment when it began. A layer is a canvas or the host's cover, or
/// one of their children, such as a page: one that has just appeared, or that another that takes presses has just stopped
/// covering, takes no press, so that the second click of a double-click, aimed at what stood there before, falls on nothing.
/// A layer that takes none, such as a toast, was never pressed, and its going changes nothing. What a loading screen hides is
/// out of sight, so it is new when the screen lifts.
/// </remarks>
public sealed class InputRouter
{
    /// <summary>How many frames a layer must have been in sight before it takes a press: a quarter of a second.</summary>
    public const int SettleFrames = GameTime.FramesPerSecond / 4;

    private readonly Queue<InputEvent> _events = new();
    private readonly List<Touch> _touches = [];
    private readonly List<Key> _pressedKeys = [];
    private readonly Scene _scene;
    private UiCanvas? _cover;

    // Each layer in sight; one that drops out of sight is new when it returns.
    private Dictionary<SceneObject, Sighting> _layersSeen = [];
    private Dictionary<SceneObject, Sighting> _layersStillSeen = [];
    private long _dispatches;

    internal InputRouter(Scene scene) => _scene = scene;

    private enum Kind
    {
        Down,
        Move,
        Up,
        Cancel,
        Wheel,
        Key,
        Text,
        Draft,
    }

    /// <summary>The pointers that are down, oldest first.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>The field that takes the keyboard, if any.</summary>
    public TextField? Focus
    {
        get => field is { IsRunning: true } ? field : null;
        internal set
        {
            field?.Draft = "";
            field = value;
        }
    }

    public void PointerDown(Vector2 point, int id = 0) => _events.Enqueue(new InputEvent(Kind.Down, id, point));

    public void PointerMove(Vector2 point, int id = 0) => _events.Enqueue(new InputEvent(Kind.Move, id, point));

    public void PointerUp(Vector2 point, int id = 0) => _events.Enqueue(new InputEvent(Kind.Up, id, point));

    /// <summary>Ends every press without a click, as when the window loses the focus.</summary>
    public void CancelPointers() => _events.Enqueue(new InputEvent(Kind.Cancel));

    public void Wheel(Vector2 point, float notches) =>
        _events.Enqueue(new InputEvent(Kind.Wheel, Point: point, Notches: notches));

    public void PressKey(Key key) => _events.Enqueue(new InputEvent(Kind.Key, Key: key));

    public void TypeText(string text) => _events.Enqueue(new InputEvent(Kind.Text, Text: text));

    /// <summary>Shows what an input method is composing.</summary>
    public void ComposeText(string draft) => _events.Enqueue(new InputEvent(Kind.Draft, Text: draft));

    /// <summary>Whether the key went down in this frame, and no text field took it.</summary>
    public bool WasPressed(Key key) => _pressedKeys.Contains(key);

    /// <summary>Whether a press at the point, made now, would reach whatever would take it.</summary>
    public bool IsSettledAt(Vector2 point)
    {
        // The next frame looks again, and would see what has come or gone since this one did.
        LookAtLayers(_scene.Engine.Host?.Cover, _dispatches + 1);
        return HitTest(point) is not { } hit || HasSettled(hit, _dispatches + 1);
    }

    /// <summary>The object that a press at the point would land on.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        if (_scene.Engine.Host?.Cover is { } cover)
            return cover.HitTest(point);
        for (int i = _scene.Canvases.Count - 1; i >= 0; i--)
        {
            if (_scene.Canvases[i].HitTest(point) is { } hit)
                return hit;
        }

        return null;
    }

    internal void Dispatch(UiCanvas? cover)
    {
        if (cover != _cover)
        {
            (_cover, Focus) = (cover, null);
            CancelTouches();
        }

        LookAtLayers(cover, ++_dispatches);
        _pressedKeys.Clear();
        foreach (Touch touch in _touches)
            (touch.Began, touch.Moved) = (false, false);
        while (_events.TryDequeue(out InputEvent next))
            Log.Guard((router: this, next), static call => call.router.Handle(call.next));
    }

    private void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.Down:
                Release(input.Id, null);
                Press(input.Id, input.Point);
                break;
            case Kind.Move:
                Move(input.Id, input.Point);
                break;
            case Kind.Up:
                Move(input.Id, input.Point);
                Release(input.Id, HitTest(input.Point));
                break;
            case Kind.Cancel:
                CancelTouches();
                break;
            case Kind.Wheel:
                Touch.Nearest(HitTest(input.Point), static node => node.Get<IWheelHandler>() is not null)
                    ?.Require<IWheelHandler>().OnWheel(input.Notches);
                break;
            case Kind.Key:
                HandleKey(input.Key);
                break;
            case Kind.Text:
                Focus?.Type(input.Text);
                break;
            case Kind.Draft:
                Focus?.Draft = input.Text;
                break;
        }
    }

    private void Press(int id, Vector2 point)
    {
        Focus = null;
        SceneObject? hit = HitTest(point);
        _touches.Add(new Touch(id, point, hit is not null && HasSettled(hit, _dispatches) ? hit : null));
        _touches[^1].Press();
    }

    // While the host covers the game, the game's own layers are out of sight, and so is what a loading screen hides.
    private void LookAtLayers(UiCanvas? cover, long now)
    {
        _layersStillSeen.Clear();
        if (cover is not null)
        {
            See(cover.Object, now);
        }
        else
        {
            for (int i = _scene.CanvasList.Count - 1; i >= 0; i--)
            {
                See(_scene.CanvasList[i].Object, now);
                if (_scene.CanvasList[i].IsHidingBelow)
                    break;
            }
        }

        foreach ((SceneObject layer, Sighting gone) in _layersSeen)
        {
            if (gone.Root != layer && gone.TakesPresses && !_layersStillSeen.ContainsKey(layer))
                Uncover(gone.Root, gone.Place, now);
        }

        (_layersSeen, _layersStillSeen) = (_layersStillSeen, _layersSeen);
    }

    private void See(SceneObject root, long now)
    {
        SeeLayer(root, root, 0, now);
        for (int place = 0; place < root.Children.Count; place++)
        {
            if (root.Children[place] is { Active: true, IsDoomed: false } layer)
                SeeLayer(layer, root, place, now);
        }
    }

    // A page stands complete when it comes into sight, so what of it takes presses is read then, once.
    private void SeeLayer(SceneObject layer, SceneObject root, int place, long now) =>
        _layersStillSeen[layer] = _layersSeen.TryGetValue(layer, out Sighting seen)
            ? seen with { Root = root, Place = place }
            : new Sighting(now, root, place, AnyTakesPresses(layer));

    private static bool AnyTakesPresses(SceneObject node)
    {
        if (node.Get<UiGraphic>() is { TakesPresses: true })
            return true;
        foreach (SceneObject child in node.Children)
        {
            if (AnyTakesPresses(child))
                return true;
        }

        return false;
    }

    // What lay under a layer that has gone is as new to the eye as a layer that has just come.
    private void Uncover(SceneObject root, int place, long now)
    {
        for (int below = 0; below < Math.Min(place, root.Children.Count); below++)
        {
            if (_layersStillSeen.TryGetValue(root.Children[below], out Sighting seen))
                _layersStillSeen[root.Children[below]] = seen with { Since = now };
        }
    }

    // What lies under the point belongs to a root and to the layer under that root.
    private bool HasSettled(SceneObject hit, long dispatch)
    {
        (SceneObject root, SceneObject layer) = (hit, hit);
        while (root.Parent is { } parent)
            (layer, root) = (root, parent);
        return IsSettled(root) && IsSettled(layer);

        bool IsSettled(SceneObject part) =>
            _layersSeen.TryGetValue(part, out Sighting seen) && dispatch - seen.Since >= SettleFrames;
    }

    private void Move(int id, Vector2 point)
    {
        if (TouchOf(id) is { } touch && touch.Position != point)
            touch.MoveTo(point, HitTest(point));
    }

    private void Release(int id, SceneObject? hit)
    {
        if (TouchOf(id) is { } touch && _touches.Remove(touch))
            touch.Release(hit);
    }

    private void CancelTouches()
    {
        while (_touches.Count > 0)
            Release(_touches[0].Id, null);
    }

    private void HandleKey(Key key)
    {
        if (Focus is not { } typingIn)
            _pressedKeys.Add(key);
        else if (key == Key.Backspace)
            typingIn.Backspace();
        else
            Focus = null;
    }

    private Touch? TouchOf(int id)
    {
        foreach (Touch touch in _touches)
        {
            if (touch.Id == id)
                return touch;
        }

        return null;
    }

    /// <summary>When a layer came into sight, where it stood when last seen, and whether any of it takes presses.</summary>
    private readonly record struct Sighting(long Since, SceneObject Root, int Place, bool TakesPresses);

    private readonly record struct InputEvent(
        Kind Kind, int Id = 0, Vector2 Point = default, float Notches = 0, Key Key = default, string Text = "");
}
